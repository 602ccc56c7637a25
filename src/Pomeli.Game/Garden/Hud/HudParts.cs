namespace Pomeli.Game.Garden;

/// <summary>Small pieces of layout that the garden's screens share.</summary>
static class HudParts
{
    /// <summary>A plot is three cells wide, and things on it are drawn this much smaller than in the garden.</summary>
    const float PlotScale = 0.42f;

    static readonly Vector2 PlotCell = new(38, 19);

    public static readonly TextStyle Figure = Styles.Heading with { Size = 21 };

    /// <summary>For prices and other white figures, which need a dark rim to be read on paper.</summary>
    public static readonly TextStyle Price = Styles.Light with { Size = 21, Color = Color.White, Outline = Color.Hex("#42220c") };

    /// <summary>An icon with a figure after it.</summary>
    public static Node Amount(out Sprite icon, string picture, out Label figure, TextStyle style, float width = 64)
    {
        var size = style.Size * 1.4f;
        figure = new Label(style) { Alignment = Edge.Left, Wraps = false }.Sized(width, size);
        return Kit.Row(3, icon = Kit.Icon(picture, size), figure);
    }

    /// <summary>A wooden tag for a garden's number.</summary>
    public static Sprite Tag(out Label number, float size) => Kit.Icon("ui/round-wood", size)
        .Holding(number = Kit.Label(size * 0.8f, size * 0.8f, Styles.On(Tone.Wood) with { Size = size * 0.52f }).At(0, size * 0.05f));

    /// <summary>A padlock, and the XP level that opens it.</summary>
    public static Node LockedUntil(out Label level) =>
        Kit.Row(6, Kit.Icon("ui/lock", 38), Amount(out _, "ui/xp", out level, Styles.Heading with { Size = 24 }, 36));

    /// <summary>A patch of lawn with things on it, given from the back to the front by their cells' distance from its middle.</summary>
    public static Sprite Plot(params ReadOnlySpan<(string Picture, float Column, float Row)> things)
    {
        var plot = new Sprite("hud/plot");
        foreach (var (picture, column, row) in things)
        {
            plot.Holding(new Sprite(picture).Scaled(PlotScale).At((column + row) * PlotCell.X, (column - row) * PlotCell.Y));
        }

        return plot;
    }

    /// <summary>A wood-and-paper window of a fixed size with a ribbon across its top.</summary>
    public static Sprite Window(string titleTerm, float width, float height, params ReadOnlySpan<IHasNode> content) =>
        Kit.Board("panel", width, height).Holding(content).Holding(Kit.Title(titleTerm, 480).Anchored(Edge.Top, 0, -38));
}
