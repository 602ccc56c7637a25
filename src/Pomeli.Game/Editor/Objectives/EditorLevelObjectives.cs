namespace Pomeli.Game.Editor;

/// <summary>The row of objectives under the board, which shrinks when there are more than fit.</summary>
public sealed class EditorLevelObjectives : Component
{
    public EditorBoardObjective[] Objectives = [];
    public Node Row = null!;

    protected override void EachFixedStep()
    {
        foreach (var objective in Objectives)
        {
            objective.UpdateVisibility();
        }

        Row.Scale = new Vector2(Node.Size.X / Math.Max(Node.Size.X, Row.Size.X));
    }
}
