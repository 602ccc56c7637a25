/*
 * Sends a figure to the cell under the pointer when it is pressed. MovePathGrid does the walking;
 * EachFrame then reads its state and hands cell, position and direction on to the figure and its
 * animation.
 */
namespace Pomeli.Game.Garden;

public enum VisitorMoveStatus
{
    Walking = 0,
    Stop = 1,
}

/// <summary>A character who walks to whichever cell is clicked, for trying out paths.</summary>
public sealed class Visitor : Component
{
    /// <summary>"Standing": the prefix of his animation's name while he waits.</summary>
    const string Parado = "Parado ";

    static readonly Vector2 FirstTarget = new(10, 10);

    public VisitorMoveStatus Status;
    public Vector3 spriteOffSet;

    MultipleAnimation animation = null!;
    MovePathGrid path = null!;
    Figure figure = null!;
    string prefix = "";

    protected override void WhenStarted()
    {
        (animation, path, figure) = (Node.Require<MultipleAnimation>(), Node.Require<MovePathGrid>(), Node.Require<Figure>());
        MoveTo(FirstTarget);
    }

    protected override void EachFrame()
    {
        if (Pointer.Pressed() && IsoManager.instance.tileHoverObject is { } cell)
        {
            MoveTo(cell.GridPosition);
        }

        Status = path.Playing ? VisitorMoveStatus.Walking : VisitorMoveStatus.Stop;
        figure.StandOn(path.CTileNow, path.Position + spriteOffSet);
        animation.ActiveAnimation = prefix + path.Direction;
        // Set after the name is built, so it counts from the next frame: in the frame in which he
        // stops, the name still lacks "Parado ".
        prefix = Status == VisitorMoveStatus.Stop ? Parado : "";
    }

    void MoveTo(Vector2 pos)
    {
        // Drops the walk in progress, so that a new click replaces it midway.
        path.CancelMovements();
        path.MoveTo(pos, OnlyRoad: false);
    }
}
