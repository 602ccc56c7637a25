using System.Collections.Concurrent;

namespace Pomeli.Game.Garden;

/// <summary>Tells where a picture has paint, so that a tap between two crowns reaches what stands behind them.</summary>
static class Silhouette
{
    const float SamplesPerUnit = 1 / 8f;

    /// <summary>Shadows are fainter than this and belong to the ground.</summary>
    const byte SolidAlpha = 110;

    static readonly ConcurrentDictionary<Picture, bool[,]> Masks = new();

    /// <param name="picture">The picture at its own size.</param>
    /// <param name="point">A point measured from its pivot, y up.</param>
    public static bool Covers(Picture picture, Vector2 point)
    {
        if (!picture.Bounds.Contains(point))
        {
            return false;
        }

        var mask = Masks.GetOrAdd(picture, Trace);
        var size = new Vector2(mask.GetLength(0), mask.GetLength(1));
        var sample = Vector2.Clamp((picture.Pivot + (point with { Y = -point.Y })) / picture.Size * size, default, size - Vector2.One);
        return mask[(int)sample.X, (int)sample.Y];
    }

    static bool[,] Trace(Picture picture)
    {
        using var bitmap = picture.Rasterise(SamplesPerUnit);
        var mask = new bool[bitmap.Width, bitmap.Height];
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                mask[x, y] = bitmap.GetPixel(x, y).Alpha >= SolidAlpha;
            }
        }

        return mask;
    }
}
