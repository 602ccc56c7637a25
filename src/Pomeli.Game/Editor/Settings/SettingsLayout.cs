/*
 * Builds the picker of colours and the settings panel, and wires both to a BoardEditor. While the
 * tree of nodes is put together, the editor is handed its labels and panels, by assignments within
 * the arguments and by the out parameter of Setting, and Counts adds its labels to ContentCounts.
 * The steppers call the editor's methods directly. No figure is filled in here: the editor writes
 * them once the layout stands.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>Lays out the two side panels: the picker of colours, and under it the level's settings.</summary>
static class SettingsLayout
{
    /// <summary>
    /// The picker's 236 and the settings panel's SideHeight - 236 + 8 add up to 8 more than the
    /// side's height, so the two plates overlap by that much and leave no gap.
    /// </summary>
    const float PickerHeight = 236, Overlap = 8, InnerWidth = 312, RowHeight = 40, ValueWidth = 74;

    static readonly TextStyle Figure = Styles.Heading with { Size = 21 };
    static readonly TextStyle Note = Styles.Small with { Size = 17 };

    /// <summary>
    /// Each picture stands beside the figure that its function reads from the statistics. A new
    /// kind of content needs only a new pair here.
    /// </summary>
    static readonly (string Picture, Func<BoardStatistics, int> Count)[] Contents =
    [
        ("chain_1", all => all.Chain1), ("chain_2", all => all.Chain2), ("rock1", all => all.Rock), ("box1", all => all.Box),
        ("goal_pomeli3D", all => all.Pomeli3D), ("rolling_rock", all => all.RollingRock), ("earth1", all => all.Earth),
        ("earth_gem1a", all => all.EarthGem), ("crystal1", all => all.Crystal), ("vines_top", all => all.Vines),
    ];

    public static Node Build(BoardEditor editor) => Kit.Space(Workbench.SideWidth, Workbench.SideHeight,
        editor.AvailableTokens = Panel("picker", PickerHeight, Edge.Top,
            editor.labelAvailableTokens = Kit.Label(InnerWidth, 32, Figure),
            Colours(editor),
            Kit.IconButton("shuffle", "editor_randomtokens", editor.ShuffleTokens, 230, Tone.Wood, 46)),
        editor.Config = Panel("config", Workbench.SideHeight - PickerHeight + Overlap, Edge.Bottom,
            Setting("editor_timelimit", out editor.labelTimeLimitValue, editor.LessTimeLimit, editor.MoreTimeLimit),
            Setting("editor_moveslimit", out editor.labelMovimentsLimitValue, editor.LessMoviments, editor.MoreMovimentsLimit),
            Setting("editor_levelgold", out editor.labelLevelGoldValue, editor.LessLevelGold, editor.MoreLevelGold),
            Kit.Text("editor_steps", InnerWidth, 46, Note),
            Setting("editor_totalgold", out editor.labelTotalGoldValue),
            Setting("editor_size", out editor.labelSize),
            Setting("editor_background", out editor.labelBackground, editor.PriorBackground, editor.NextBackground),
            new Sprite("ui/divider").Sized(InnerWidth - 20, 20),
            Counts(editor)));

    /// <summary>
    /// The offset runs against the edge's sign, by half the height, to bring the whole plate
    /// inside: an edge Y of 1 and a height of 236 give -118.
    /// </summary>
    static Node Panel(string name, float height, Vector2 edge, params ReadOnlySpan<IHasNode> rows) =>
        Kit.Plate(Workbench.SideWidth, height).Named(name).Anchored(edge, 0, -edge.Y * height / 2)
            .Holding(Kit.Column(4, rows).At(0, 2)).Node;

    static GridLayout Colours(BoardEditor editor)
    {
        var tile = new Vector2(54, 56);
        // The callback drops the toggle's new value and does not say which colour changed, so
        // SetAvailableTokens has to work out the whole choice by itself.
        return new GridLayout(6, tile).Holding(
        [
            .. Enumerable.Range(1, TokenInfo.Colours).Select(number =>
                Kit.Choice($"token{number}", tile, changed: _ => editor.SetAvailableTokens())
                    .Holding(Kit.Icon($"board/token{number}", 40).At(0, 2))),
        ]);
    }

    static Node Setting(string term, out Label value, Action? less = null, Action? more = null)
    {
        // A row without a step gets a blank of the button's size, so its figure stays in line with
        // those of the other rows.
        static Node Stepper(string icon, Action? step) =>
            step is null ? Kit.Space(RowHeight, RowHeight) : Kit.RoundButton(icon, step, Tone.Wood, RowHeight).Node;

        // The caption takes what the figure and two steppers leave: 312 - 74 - 80 = 158.
        var caption = Kit.Text(term, InnerWidth - ValueWidth - (2 * RowHeight), RowHeight, Styles.Small with { Size = 19 }, Edge.Left);
        value = new Label(Figure) { Wraps = false }.Sized(ValueWidth, RowHeight);
        return Kit.Row(0, caption.Named("caption"), Stepper("minus", less), value, Stepper("plus", more)).Named(term);
    }

    static GridLayout Counts(BoardEditor editor)
    {
        var grid = new GridLayout(5, new Vector2(64, 40));
        foreach (var (picture, count) in Contents)
        {
            var label = new Label(Figure with { Size = 17 }) { Wraps = false }.Sized(30, 30);
            // The list is only added to, so building twice for one editor would keep the labels of
            // the first layout in it.
            editor.ContentCounts.Add((label, count));
            grid.Holding(Kit.Row(0, Kit.Icon($"board/{picture}", 32), label));
        }

        return grid;
    }
}
