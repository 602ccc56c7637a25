/*
 * Builds the pager dialog that GardenHudLayout keeps as hud.formGameHelp. Build gathers one array
 * of nodes per page, from Earning to Looking, and Page wraps each in a help page whose terms come
 * from its place in the list. The page methods draw on Lawn, Arrow and Glyph for their repeated
 * pieces. Lawn goes through HudParts.Plot, so the numbers beside its pictures are cells, not
 * pixels.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lays out the garden's help: a picture, a heading and a few words on each page.</summary>
static class GardenHelpLayout
{
    /// <summary>The pieces on the first page, which earn what the garden is made of.</summary>
    static readonly int[] EarningPieces = [2, 4, 3, 1, 1, 1, 3, 2, 4];

    /// <summary>The pictures that stand outside the garden's own folders.</summary>
    public static IEnumerable<string> Art() => EarningPieces.Distinct().Select(Piece);

    public static Dialog Build()
    {
        // The order is tied to the texts: the first entry gets garden_help1 and garden_help1_text,
        // the sixth garden_help6. Moving or inserting an entry shifts the terms of those after it.
        IHasNode[][] pictures = [Earning(), Placing(), Changing(), Visitors(), Growing(), Looking()];
        return Kit.HelpPager("formGameHelp", [.. pictures.Select(Page)]);
    }

    static Node Page(IHasNode[] picture, int index) => Kit.HelpPage($"garden_help{index + 1}", $"garden_help{index + 1}_text", picture);

    static IHasNode[] Earning() =>
    [
        Kit.Board("card", 236, 236).At(-190, 0).Holding(new GridLayout(3, new Vector2(68)).At(0, 3).Holding(
            [.. EarningPieces.Select(colour => Kit.Icon(Piece(colour), 68))])),
        Arrow(10),
        Kit.Icon("ui/coin", 110).At(140, 50),
        Kit.Icon("ui/xp", 110).At(256, 40),
        Kit.Icon("ui/gem", 110).At(192, -60),
    ];

    static IHasNode[] Placing()
    {
        // Held before the tulips, so that the green cell lies under them.
        var spot = new Sprite("garden/grid") { Color = Color.Hex("#2fe02fb0") }.Scaled(0.5f);
        return
        [
            Lawn(-185).Holding(spot, new Sprite("garden/tulips").Scaled(0.5f), Kit.Icon("icons/move", 40).At(40, 62)),
            Arrow(0, 70),
            Lawn(185, ("walkers/gardener1", -0.3f, -0.8f), ("garden/tulips", 0.2f, 0.3f)),
        ];
    }

    static IHasNode[] Changing() =>
    [
        Lawn(-150, ("garden/orangetree", 1, 0.2f), ("garden/bench", -0.5f, 0)),
        Glyph("move", Tone.Wood).At(120, 52),
        Glyph("flip", Tone.Wood).At(230, 52),
        Glyph("plus", Tone.Green).At(120, -52),
        Glyph("trash", Tone.Red).At(230, -52),
    ];

    /// <summary>
    /// The stones at columns 1, 0 and -1 land at x 38, 0, -38 and y 19, 0, -19, which makes a
    /// slanting path. The visitors come last to be drawn over it.
    /// </summary>
    static IHasNode[] Visitors() =>
    [
        Lawn(0,
            ("garden/darkstone", 1, 0), ("garden/darkstone", 0, 0), ("garden/darkstone", -1, 0),
            ("garden/daisies", 0.9f, -1), ("garden/tulips", -0.9f, -1),
            ("walkers/visitor1", 0.8f, 0), ("walkers/visitor3", -0.6f, 0.1f)).Scaled(1.55f).At(0, -14),
    ];

    static IHasNode[] Growing() =>
    [
        Lawn(-215, ("garden/daisies", 0, 0)).Scaled(1),
        Kit.Icon("ui/xp", 100).At(-30, 66),
        Arrow(-30, -24),
        Lawn(185, ("garden/roses", -1, -1), ("garden/fountain", 0, 0), ("garden/irises", 1, 1)),
    ];

    static IHasNode[] Looking() =>
    [
        Lawn(-150, ("garden/well", 0.5f, -0.5f), ("garden/hydrangea", -0.8f, -0.4f)).Holding(Kit.Icon("icons/move", 56).At(50, -16)),
        Glyph("zoom-in", Tone.Wood).At(120, 52),
        Glyph("zoom-out", Tone.Wood).At(230, 52),
        Glyph("eye", Tone.Wood).At(175, -52),
    ];

    static Sprite Lawn(float x, params ReadOnlySpan<(string, float, float)> things) => HudParts.Plot(things).Scaled(1.25f).At(x, -24);

    static Sprite Arrow(float x, float y = 0) => Kit.Icon("ui/arrow", 84).Rotated(90).At(x, y);

    /// <summary>
    /// The tone's name in lower case picks the disc, so Tone.Wood needs a picture at ui/round-wood.
    /// </summary>
    static Sprite Glyph(string icon, Tone tone) =>
        Kit.Icon($"ui/round-{tone.ToString().ToLowerInvariant()}", 92).Holding(Kit.Icon($"icons/{icon}", 56).At(0, 3));

    /// <summary>
    /// Shared by Art and Earning, so the pictures that Art lists are the ones the first page shows.
    /// </summary>
    static string Piece(int colour) => $"board/token{colour}";
}
