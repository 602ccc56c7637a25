/*
 * Builds the nodes for XPBar, XP_win and interfaceLevelUp, and stores the labels, pictures and
 * bars that change in the fields of those components. RegisterTemplates supplies factories for the
 * floating amounts, while Bar and LevelUpWindow each return a finished tree. Rosette is shared, so
 * the level looks alike in the bar and in the window.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lays out the XP bar, the floating amounts and the level-up window.</summary>
static class ExperienceLayout
{
    /// <summary>In front of everything that stands in the garden.</summary>
    const int FloatingOrder = 6000;

    public static void RegisterTemplates()
    {
        // The three differ only in icon, colour and height. At 150, 110 and 70 they are 40 apart,
        // so amounts that appear at one spot do not start on top of each other.
        Templates.Register(XP_win.XPTemplate, () => Floating("ui/xp", "#d8f4ff", 150));
        Templates.Register(XP_win.CoinTemplate, () => Floating("ui/coin", "#ffe27a", 70));
        Templates.Register(XP_win.GemTemplate, () => Floating("ui/gem", "#f8c8ff", 110));
    }

    public static XPBar Bar()
    {
        // XPValue is made first because the tree below nests it inside the progress bar.
        var bar = new XPBar { XPValue = Kit.Label(180, 30, HudParts.Price with { Size = 20 }) };
        return bar.Sized(300, 68).Holding(
            Kit.Plate(280).At(14, 0).Holding(Kit.Bar(204, out bar.Bar, 36).At(20, 2).Holding(bar.XPValue)),
            Rosette(out bar.XPLabel, 92).At(-118, 0));
    }

    public static interfaceLevelUp LevelUpWindow()
    {
        // CardLevelUp is given the Card method and not a finished card, so the window can make as
        // many as it needs for UpgradeCardsArea.
        var window = new interfaceLevelUp { CardLevelUp = Card, UpgradeCardsArea = Kit.Row(10) };
        // Showing the window does not start the confetti; the window reaches it through
        // LevelUpParticles.
        var confetti = new Particles("level-up") { PlaysWhenShown = false };
        window.LevelUpParticles.Add(confetti);
        var rays = new Sprite("effects/rays") { Color = Color.Hex("#ffc233") }.Sized(300, 300);
        // Building the panel also sets labelXPValue and labelNews, so neither can be used before
        // this statement.
        var panel = Kit.Panel("levelup", 740,
            Kit.Title("garden_levelup"),
            Kit.Space(600, 150, rays, Rosette(out window.labelXPValue, 170)),
            window.labelNews = Kit.Label(640, 40, Styles.Heading),
            Kit.Space(640, 210, window.UpgradeCardsArea),
            Kit.Button("continue", window.CloseLevelUp, 260));
        // The x scale of -1 mirrors the speaker on the right, so that the two stand symmetrically
        // about the panel.
        window.Onlookers = new Node("onlookers",
            new Speaker(Character.Tobin).At(-520, 0),
            new Speaker(Character.Posy).Scaled(-1, 1).At(520, 0));
        // The backdrop, onlookers, panel and confetti share one group, so they can be changed
        // together without touching the window's own node.
        window.Pergaminho = new CanvasGroup().Stretched().Holding(
            Kit.Backdrop(0.6f),
            window.Onlookers.Anchored(Edge.Bottom, 0, -2),
            panel.At(0, -10),
            confetti.At(0, 180));
        return window.Named("interfaceLevelUp").Stretched().Hidden().Holding(window.Pergaminho);
    }

    static Sprite Rosette(out Label level, float size)
    {
        // Text and box grow with the rosette: size 92 gives text of 27.6 in a box 46 wide, size
        // 170 gives 51 in one 85 wide.
        var style = Styles.Light with { Size = size * 0.3f, Color = Color.White, Outline = Color.Hex("#17407a") };
        return Kit.Icon("hud/rosette", size).Holding(level = new Label(style) { Wraps = false }.Sized(size * 0.5f, size * 0.44f).At(0, 1));
    }

    static CardLevelUp Card()
    {
        // The picture and the name start empty, and are kept in fields for whoever asks for the
        // card to fill.
        var card = new CardLevelUp();
        return card.With(new Sprite("ui/card")).Sized(190, 210).Holding(
            PlantCardLayout.Backlight(170).At(0, 24),
            card.Image = new Sprite().Sized(156, 136).At(0, 26),
            card.Name = Kit.Label(170, 48, HudParts.Figure).At(0, -66));
    }

    static XP_win Floating(string icon, string color, float height)
    {
        var amount = new XP_win();
        amount.Node.Upright = true;
        amount.Node.Order = FloatingOrder;
        // Icon and label take the same height, which keeps them on one line.
        return amount.Holding(
            amount.spriteXPup = Kit.Icon(icon, 84).At(-70, height),
            amount.labelAmmount = Kit.Label(260, 90, Styles.Light with { Size = 60, Color = Color.Hex(color) }, Edge.Left).At(108, height));
    }
}
