namespace Pomeli.Game.Garden;

/// <summary>Moves on the garden's ground, and how they look in the picture.</summary>
public static class Ground
{
    /// <summary>The picture's units, across and up, for one world unit along the columns.</summary>
    public static readonly Vector2 Slant = new Vector2(1, 0.5f) / MathF.Sqrt(2);

    /// <summary>The point of the ground in the middle of an item's footprint.</summary>
    public static Vector3 CentreOf(CSprite item) =>
        item.Node.WorldPosition + IsoManager.WorldOffset(item.Runtime.GridObjects.Centre(item.SaveData.Flipped));

    public static Vector3 FromPicture(Vector2 move)
    {
        var half = move / Slant / 2;
        return new Vector3(half.Y + half.X, 0, half.Y - half.X);
    }

    public static MoveDirection DirectionOf(Vector3 move) => Math.Abs(move.X) > Math.Abs(move.Z)
        ? move.X > 0 ? MoveDirection.Right : MoveDirection.Left
        : move.Z > 0 ? MoveDirection.Up : MoveDirection.Down;

    /// <summary>One world unit in a direction.</summary>
    public static Vector3 Ahead(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => Vector3.UnitZ,
        MoveDirection.Down => -Vector3.UnitZ,
        MoveDirection.Left => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };
}
