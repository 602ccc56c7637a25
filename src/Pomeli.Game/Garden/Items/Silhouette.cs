namespace Pomeli.Game.Garden;

/// <summary>Tells where a picture has paint, so that a tap between two crowns reaches what stands behind them.</summary>
static class Silhouette
{
    /// <summary>Shadows are fainter than this and belong to the ground.</summary>
    const byte SolidAlpha = 110;

    /// <param name="picture">The picture at its own size.</param>
    /// <param name="point">A point measured from its pivot, y up.</param>
    public static bool Covers(Picture picture, Vector2 point)
    {
        if (!picture.Bounds.Contains(point))
        {
            return false;
        }

        var squares = Coverage.Of(picture);
        var size = new Vector2(squares.GetLength(0), squares.GetLength(1));
        var square = Vector2.Clamp((picture.Pivot + (point with { Y = -point.Y })) / picture.Size * size, default, size - Vector2.One);
        return squares[(int)square.X, (int)square.Y] >= SolidAlpha;
    }
}
