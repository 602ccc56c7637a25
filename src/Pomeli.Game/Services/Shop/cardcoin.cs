/*
 * Shows one pack with its reward and price, and orders it when pressed. While enabled, the card
 * listens for its pack's id, so a completed purchase comes to FinishPurchase, which flies the
 * award from the card to the matching counter in the shop. Once it is disabled, InAppStoreControl
 * credits the purchase itself.
 */
namespace Pomeli.Game.Services;

/// <summary>The shop's card for one pack of coins or gems.</summary>
public sealed class cardcoin(Pack pack, InAppStoreControl store) : Component
{
    static readonly Color CoinColor = new(1, 0.84705883f, 0);
    static readonly Color GemColor = new(1, 0.69803923f, 1);

    public Label labelTitle = null!;
    public Label labelPrice = null!;
    public Label labelReward = null!;

    public int RewardValue => pack.Amount;

    public cardcoinreward RewardType => pack.Reward;

    bool IsCoins => RewardType == cardcoinreward.Coin;

    public void Buy()
    {
        Log.Info($"Buying {pack.Id}");
        store.Buy(pack.Id);
    }

    public void FinishPurchase(Purchase purchase)
    {
        var counter = IsCoins ? formBuyGold.instance.labelCoin : formBuyGold.instance.labelGem;
        // One of the two amounts is always 0: a pack of 50 gems passes 0 and 50, and Spawn then
        // picks the gem label. The award goes to the buyer, who need not be the active profile.
        CoinGemBonusGlobal.Spawn(pack.Coins, pack.Gems, Node.WorldPosition, counter.Node.WorldPosition, owner: purchase.Buyer);
    }

    protected override void WhenEnabled()
    {
        store.Listen(pack.Id, FinishPurchase);
        Node.Name = (IsCoins ? "CardCoin_" : "CardGem_") + pack.Id;
        // The enum's number selects the sprite, 0 for coins and 1 for gems, so the order of
        // cardcoinreward's members matters here.
        labelReward.Text = $"<sprite={(int)RewardType}>{RewardValue:n0}";
        labelTitle.SetTerm(pack.Id);
        labelTitle.Color = labelReward.Color = IsCoins ? CoinColor : GemColor;
        if (store.Find(pack.Id) is { } product)
        {
            labelPrice.Text = Markup.Literal(product.LocalizedPrice);
        }
        else
        {
            Log.Error($"The store has no product \"{pack.Id}\".");
        }
    }

    protected override void WhenDisabled() => store.StopListening(pack.Id);
}
