/*
 * Ties one objective widget to the count of its type on the current board. EditorLevelObjectives
 * calls UpdateVisibility on each fixed step, for hidden widgets too, so one can come back when the
 * board changes.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>Shows one objective of the level while the board has something for it, and changes its count.</summary>
public sealed class EditorBoardObjective(BoardObjectiveType type) : Component, IPointerTarget
{
    public Sprite image = null!;
    public Label label = null!;

    public BoardObjectiveType ObjectiveType => type;

    public BoardObjective Objective => Board.board.Objectives[type];

    /// <summary>The count is what the board holds, and cannot be set by hand.</summary>
    public bool IsDerived =>
        type is BoardObjectiveType.SpecialToken1 or BoardObjectiveType.Pomeli3D or BoardObjectiveType.Gem or BoardObjectiveType.Seed;

    static int Step => Keys.Held(Key.LeftControl) ? 10 : 1;

    /// <summary>
    /// Relies on the colour types standing next to each other in the enum, from Token1 to Token5.
    /// </summary>
    bool IsColour => type is >= BoardObjectiveType.Token1 and <= BoardObjectiveType.Token5;

    public void Plus() => Objective.Qtde += Step;

    /// <summary>
    /// Stops at zero: a count of 4 less a step of 10 gives 0, not -6.
    /// </summary>
    public void Minus() => Objective.Qtde = Math.Max(0, Objective.Qtde - Step);

    public void UpdateVisibility()
    {
        var contents = Board.board.Statistics;
        // The four obstacle kinds go by the board's contents, not by the count, so a count of 0
        // stays on show and can be raised. A colour shows while its slot has a sprite, and the
        // rest while their count is above 0.
        Node.Active = type switch
        {
            BoardObjectiveType.RollingRock => contents.RollingRock > 0,
            BoardObjectiveType.Box => contents.Box > 0,
            BoardObjectiveType.Earth => contents.Earth > 0,
            BoardObjectiveType.Crystal => contents.Crystal > 0,
            _ => IsColour ? Objective.spriteID != "" : Objective.Qtde > 0,
        };
        label.SetNumber(Objective.Qtde, Objective.Qtde > 0 ? "x {0}" : "");
        if (IsColour && Node.Active)
        {
            image.Picture = Board.board.getSprite(Objective.spriteID);
        }
    }

    public void PointerEntered() => Board.board.ShowAllSpecialTokens = type == BoardObjectiveType.SpecialToken1;

    public void PointerLeft() => Board.board.ShowAllSpecialTokens = false;
}
