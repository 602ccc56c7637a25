/*
 * Runs the shop's dialog: the order of the cards, the scroll position and the guard against clicks
 * while scrolling. Show opens the dialog, re-enables the cards so that they read their prices and
 * listen again, then sorts them and rewinds the strip. Content follows the shop's own state, so
 * closing the shop disables the cards and later deliveries go to the wallet.
 */
namespace Pomeli.Game.Services;

/// <summary>The coin and gem shop: a strip of cards that can be shown over any scene.</summary>
public sealed class formBuyGold : Component, IShop
{
    const float RestAfterScrolling = 0.4f;

    public readonly List<Node> Coins = [];
    public readonly List<Node> Gems = [];

    /// <summary>Further cards, which stand before the packs.</summary>
    public readonly List<Node> Others = [];
    public Node Content = null!;
    public ScrollView ScrollRect = null!;
    public CanvasGroup ScrollRectCanvasGroup = null!;
    public Label labelCoin = null!;
    public Label labelGem = null!;
    public Label labelOk = null!;

    float DisableButtonsTickCount;

    public static formBuyGold instance => Sole<formBuyGold>.Value;

    public void Show(bool gemsfirst)
    {
        Dialogs.ShowDialog(this);

        // A card reads its price when it is enabled.
        foreach (var card in Gems.Concat(Coins))
        {
            card.Active = false;
            card.Active = true;
        }

        // Each card moves to the front, so the list is walked backwards to keep its order: for
        // gems A, B, C the moves are C, B, A and the strip begins A, B, C. Others move last and so
        // end up before them.
        foreach (var card in Enumerable.Reverse(gemsfirst ? Gems : Coins).Concat(Others))
        {
            card.MoveToFirst();
        }

        ScrollRect.Halt();
        ScrollRect.Progress = 0;
        labelOk.SetTerm("ok");
    }

    public void Ok() => Dialogs.CloseDialog(this);

    /// <summary>
    /// Each scroll event restarts the rest, so cards stay unclickable until 0.4 seconds after the
    /// last one.
    /// </summary>
    public void DisableButtonsScrolling() => DisableButtonsTickCount = RestAfterScrolling;

    protected override void WhenEnabled()
    {
        // Set on enabling, because FinishPurchase finds the counters through instance.
        Sole<formBuyGold>.Set(this);
        Content.Active = true;
    }

    protected override void WhenDisabled()
    {
        Content.Active = false;
        Dialogs.Modals.Remove(Node.Require<Dialog>());
    }

    protected override void EachFrame()
    {
        DisableButtonsTickCount = DisableButtonsTickCount.Towards(0, Clock.Delta);
        // The cards take the pointer only once the rest has run down to 0.
        ScrollRectCanvasGroup.BlocksPointer = DisableButtonsTickCount <= 0;
    }
}
