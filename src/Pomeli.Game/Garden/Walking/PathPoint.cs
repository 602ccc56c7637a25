namespace Pomeli.Game.Garden;

/// <summary>One point of a walk.</summary>
/// <param name="GridTile">The cell that the walker counts as standing on once he is here.</param>
/// <param name="Position">The place in the world.</param>
/// <param name="TimeMultiplier">A factor on the time of the step to this point.</param>
public readonly record struct PathPoint(CTile GridTile, Vector3 Position, float TimeMultiplier = 1)
{
    public Vector2 GridPosition => GridTile.GridPosition;
}

/// <summary>Where a character faces: Up and Down along the rows, Left and Right along the columns.</summary>
public enum MoveDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 4,
}
