namespace Pomeli.Game.Shell;

// Spending, and showing prices.
public sealed partial class Player
{
    /// <summary>"The operation that will be done" once a price is paid.</summary>
    public delegate void OperacaoVaiFazer();

    /// <summary>"The operation that will be done if there is no money".</summary>
    public delegate void OperacaoVaiFazerNaoTiverDinheiro();

    /// <summary>"Use coins": pays, or shows the need-more notice and answers false.</summary>
    public bool UsaCoin(int valor) => Spend(ref Coin, valor, "Gardening_GoldCoin", (valor, 0));

    /// <summary>"Use gems": pays, or shows the need-more notice and answers false.</summary>
    public bool UsaGem(int valor) => Spend(ref Gem, valor, "sfx_gem", (0, valor));

    /// <summary>
    /// "Carry out the operation if there is money": charges the coin price, or without one the gem price, and runs the
    /// operation when it is paid. A short wallet is told by the notice alone; the last argument is never run.
    /// </summary>
    public bool EfetuaOperacaoSeTiverDinheiro(
        int coin, int gem, OperacaoVaiFazer? vaiFazer, OperacaoVaiFazerNaoTiverDinheiro? vaiFazerNaoTiverDinheiro = null)
    {
        var paid = coin > 0 ? UsaCoin(coin) : gem <= 0 || UsaGem(gem);
        if (paid)
        {
            vaiFazer?.Invoke();
        }
        else
        {
            Sound.Play("sfx-wrong");
        }

        return paid;
    }

    /// <summary>Adds bought coins.</summary>
    public void CoinBonus(int amount) => (Coin, CoinsAnimating) = (Add(Coin, amount), Add(CoinsAnimating, amount));

    /// <summary>Adds bought gems.</summary>
    public void GemBonus(int amount) => (Gem, GemsAnimating) = (Add(Gem, amount), Add(GemsAnimating, amount));

    /// <summary>Notes an award that has set out for the wallet.</summary>
    public void ExpectAward(int coins, int gems) => (CoinsInFlight, GemsInFlight) = (CoinsInFlight + coins, GemsInFlight + gems);

    /// <summary>Moves an expected award into the wallet.</summary>
    public void ReceiveAward(int coins, int gems)
    {
        (CoinsInFlight, GemsInFlight) = (CoinsInFlight - coins, GemsInFlight - gems);
        (Coin, Gem) = (Add(Coin, coins), Add(Gem, gems));
    }

    /// <summary>The wallet takes its new value at once, so it is never counting.</summary>
    public bool AnimatingCoin(bool somenteAumentando) => false;

    /// <summary>A price in the world: a gem price overrides a coin price. White when the wallet covers it, else red.</summary>
    public void SetPriceLabel(Label labelPrice, int priceCoin, int priceGem) =>
        SetPriceLabel(labelPrice, priceGem > 0 ? 0 : priceCoin, priceGem, null);

    /// <summary>A price on the screen with its currency: a coin price overrides a gem price. White when covered, else red.</summary>
    public void SetPriceLabel(Label labelPrice, int priceCoin, int priceGem, Sprite? image)
    {
        var (price, owned, icon) = priceCoin > 0 ? (priceCoin, Coin, "garden/micro_coin_price") : (priceGem, Gem, "garden/gem");
        if (price > 0)
        {
            labelPrice.SetNumber(price, "x{0}").Color = owned >= price ? Color.White : Color.Red;

            // Red is lost on the dark rim that white needs.
            labelPrice.Outline = owned >= price ? labelPrice.Style.Outline : Color.White;
            image?.Picture = Picture.Named(icon);
        }
    }

    static int Add(int held, int amount) => int.CreateSaturating((long)held + amount);

    static bool Spend(ref int purse, int price, string sound, (int Coins, int Gems) needed)
    {
        if (purse < price)
        {
            NeedMoreCoinsGems.ShowNeedMoreCoinsGems(needed.Coins, needed.Gems);
            return false;
        }

        purse -= price;
        Sound.Play(sound);
        return true;
    }
}
