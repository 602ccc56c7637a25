namespace Pomeli.Game.Match3;

/// <summary>Lays out the bar along the top of a level, and the overlay that waits for the first tap.</summary>
static class HudLayout
{
    const float BarHeight = 84;
    const float PlateHeight = 78;
    const float ButtonSize = 64;

    static readonly TextStyle Figures = Styles.Heading with { Size = 32 };

    /// <summary>The parts drift apart as the screen widens; the clock and the objectives stay above the board.</summary>
    public static Node TopBar(LevelInterface hud, Level level) => new Node(
        "topBar",
        Kit.Row(4, Clock(hud), Objectives()).Anchored(new Vector2(-0.13f, 0), -219),
        hud.labelLevel = Kit.Label(144, 56, Styles.Title with { Size = 38 }).Named("title").Anchored(new Vector2(0.2f, 0), -82, 2),
        Purse(hud).Anchored(new Vector2(0.4f, 0), 0),
        Buttons(hud).Pivoted(Edge.Right).Anchored(Edge.Right, -8),
        level.btBackToEditor = Kit.Button("backtoeditor", level.BackToEditor, 130, Tone.Wood, 52).Anchored(Edge.Right, -74, -70).Node)
        .Sized(0, BarHeight).Stretched(0, null).Anchored(Edge.Top, 0, -(BarHeight / 2) - 2);

    public static ColorBlock StartOverlay(LevelInterface hud, Level level) => new ColorBlock(Color.Clear)
        .Named("start").Stretched().Hidden()
        .With(new Button(level.FadeOutBlack) { Bounce = 0 })
        .Holding(hud.LabelClickToStart = Banner("clicktostart"));

    /// <summary>A text across the board, which carries its own ribbon.</summary>
    public static Label Banner(string term)
    {
        var text = Kit.Text(term, 440, 56, Styles.On(Tone.Red) with { Size = 40 });
        text.Order = 1;
        return text.Holding(new Sprite("ui/ribbon").Sized(640, 110).At(0, -4));
    }

    public static LevelObjective Counter()
    {
        var counter = new LevelObjective();
        return counter.Holding(
            counter.ObjectiveSprite = new Sprite(),
            counter.label = Kit.Label(40, 24, Figures with { Size = 18, Outline = Styles.Cream }, Edge.Left),
            counter.Completed = Kit.Icon("ui/tick", 28).Hidden().Node);
    }

    /// <summary>Puts a counter's number beside its picture, or over its lower edge when the bar is crowded.</summary>
    public static void Arrange(LevelObjective counter, bool crowded)
    {
        var (picture, size, number) = crowded
            ? (new Vector2(-7, 4), 35, new Vector2(9, -7))
            : (new Vector2(-18, 1), 32, new Vector2(18, 1));
        counter.ObjectiveSprite.Sized(size, size).At(picture.X, picture.Y);
        counter.label.Sized(35, 24).At(number.X, number.Y);
        counter.Completed.At(number.X, crowded ? number.Y + 5 : number.Y);
    }

    /// <summary>Without a countdown, a cup of tea keeps its place.</summary>
    static Node Clock(LevelInterface hud)
    {
        const float Width = 132;
        hud.TimeLeft = Kit.Plate(Width, PlateHeight).Named("TimeLeft").Node.Holding(
            Kit.Icon("ui/clock", 36).At(-36, 2),
            hud.TimeLeftLabel = Kit.Label(72, 44, Figures).At(17, 2));
        var teaTime = Kit.Plate(Width, PlateHeight).Holding(Kit.Icon("menu/mode-untimed", 52).At(0, 5));
        return Kit.Space(Width, PlateHeight, teaTime, hud.TimeLeft);
    }

    /// <summary>The bar widens its plate with each counter.</summary>
    static Sprite Objectives()
    {
        var bar = new LevelObjectives { Group = new GridLayout(1, default) };
        return Kit.Plate(PlateHeight, PlateHeight).With(bar).Holding(bar.Group);
    }

    static Node Purse(LevelInterface hud) => Kit.Row(
        2,
        Total("ui/coin", 114, out hud.RewardCoin, out hud.RewardCoinLabel),
        Total("ui/gem", 98, out hud.RewardGem, out hud.RewardGemLabel));

    static Sprite Total(string picture, float width, out Sprite icon, out LabelIncreasing counter)
    {
        var label = Kit.Label(width - 54, 36, Figures with { Size = 24 }).At(15, 2);
        (icon, counter) = (Kit.Icon(picture, 32).Anchored(Edge.Left, 27, 2), new LabelIncreasing(label));
        return Kit.Plate(width, 64).Holding(icon, label.With(counter));
    }

    static Node Buttons(LevelInterface hud) => Kit.Row(
        2,
        ShuffleButton(hud),
        Kit.RoundButton("help", hud.GameHelp, Tone.Wood, ButtonSize),
        Kit.RoundButton("menu", hud.Menu, Tone.Wood, ButtonSize));

    /// <summary>The button is grey while it recharges, and its colour comes back like the hand of a clock.</summary>
    static Node ShuffleButton(LevelInterface hud)
    {
        hud.btShuffle = Kit.RoundButton("shuffle", hud.Shuffle, size: ButtonSize);
        hud.btShuffleFill = new Sprite("ui/round-green") { FillDirection = FillDirection.Clockwise, Alpha = 0.4f };
        return Kit.Space(ButtonSize, ButtonSize, hud.btShuffle, hud.btShuffleFill.Stretched());
    }
}
