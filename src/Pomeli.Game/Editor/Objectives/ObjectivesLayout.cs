/*
 * Turns the table of kinds into widgets, puts them in a row and wraps that in a plate. The holder
 * component keeps both the widgets, to refresh them, and the row, to scale it.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>Lays out the row of objectives.</summary>
static class ObjectivesLayout
{
    const float Height = 118;

    /// <summary>A colour's picture follows the level.</summary>
    static readonly (BoardObjectiveType Type, string Picture)[] Kinds =
    [
        (BoardObjectiveType.SpecialToken1, "goal_gold"), (BoardObjectiveType.Pomeli3D, "goal_pomeli3D"),
        (BoardObjectiveType.Gem, "goal_gem"), (BoardObjectiveType.Seed, "daisy"),
        (BoardObjectiveType.RollingRock, "rolling_rock"), (BoardObjectiveType.Box, "box1"),
        (BoardObjectiveType.Earth, "earth1"), (BoardObjectiveType.Crystal, "crystal1"),
        .. Enumerable.Range(0, BoardObjectives.Colours).Select(index => (BoardObjectiveType.Token1 + index, "token1")),
    ];

    public static Sprite Build()
    {
        var holder = new EditorLevelObjectives { Objectives = [.. Kinds.Select(kind => Objective(kind.Type, kind.Picture))] };
        holder.Row = Kit.Row(6, holder.Objectives);
        // The holder is 32 narrower than the plate, and its width is the limit the row is shrunk
        // to. All thirteen widgets of 68 with gaps of 6 would take 956.
        return Kit.Plate(Workbench.DockWidth, Height).Holding(holder.Sized(Workbench.DockWidth - 32, Height).At(0, 2).Holding(holder.Row));
    }

    static EditorBoardObjective Objective(BoardObjectiveType type, string picture)
    {
        var widget = new EditorBoardObjective(type);
        // Starts hidden, until the first refresh finds something to show.
        widget.Named($"objective{type}").Sized(68, 92).With(new Collider()).Hidden().Holding(
            widget.image = Kit.Icon($"board/{picture}", 40).At(0, 25),
            widget.label = new Label(Styles.Heading with { Size = 18 }) { Wraps = false }.Sized(68, 26).At(0, -4));
        // A derived count gets no buttons, because the editor recounts it from the board on each
        // fixed step and a change by hand would be lost.
        return widget.IsDerived ? widget : widget.Holding(
            Kit.RoundButton("minus", widget.Minus, Tone.Wood, 32).At(-16, -31),
            Kit.RoundButton("plus", widget.Plus, size: 32).At(16, -31));
    }
}
