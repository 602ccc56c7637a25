namespace Pomeli.Game.Shell;

/// <summary>A panel that says, in place of its buttons, that a price is not covered.</summary>
public sealed class NeedMoreCoinsGems : Component
{
    static readonly PerGame<List<NeedMoreCoinsGems>> Panels = new(() => []);

    public CanvasGroup Buttons = null!;
    public Label labelNeedMoreCoins = null!;

    /// <summary>Every enabled panel.</summary>
    public static List<NeedMoreCoinsGems> NeedMoreCoinsGemsList => Panels.Value;

    /// <summary>Shows the notice on every enabled panel, and opens the shop in editions that have one.</summary>
    public static void ShowNeedMoreCoinsGems(int priceCoin, int priceGem)
    {
        NeedMoreCoinsGemsList.ForEach(panel => panel.Show(priceCoin, priceGem));
        if (Main.main.NeedShowInAppStore)
        {
            Main.main.formBuyGold?.Show(priceGem > 0);
        }
    }

    public void Show(int priceCoin, int priceGem)
    {
        Reset();
        labelNeedMoreCoins.SetTerm(priceCoin > 0 ? "needmorecoins" : "needmoregems", priceCoin > 0 ? priceCoin : priceGem).SetActive(true);
        Buttons.FadeTo(0, 0.5f);
        labelNeedMoreCoins.FadeTo(1, 0.5f).Delay(0.5f);
        labelNeedMoreCoins.FadeTo(0, 0.5f).Delay(3.5f);
        Buttons.FadeTo(1, 0.5f).Delay(4);
    }

    protected override void WhenEnabled() => NeedMoreCoinsGemsList.Add(this);

    protected override void WhenDisabled()
    {
        NeedMoreCoinsGemsList.Remove(this);
        Reset();
    }

    void Reset()
    {
        Buttons.KillTweens();
        labelNeedMoreCoins.KillTweens();
        (Buttons.Alpha, labelNeedMoreCoins.Alpha) = (1, 0);
    }
}
