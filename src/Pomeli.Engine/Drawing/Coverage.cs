using System.Collections.Concurrent;
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>
/// How solid a picture's paint is in each square of a few units, for telling what a point falls on. A picture's coverage is taken
/// from its first texture while that is made, so that asking for it seldom means drawing the picture again.
/// </summary>
public static class Coverage
{
    public const float UnitsPerSquare = 8;

    /// <summary>Pictures never change, so all running games share this.</summary>
    static readonly ConcurrentDictionary<Picture, byte[,]> Known = new();

    /// <summary>The opacity, from 0 to 255, of each square by column and row from the top left corner.</summary>
    public static byte[,] Of(Picture picture) => Known.GetOrAdd(picture, static picture =>
    {
        using var bitmap = picture.Rasterise(1 / UnitsPerSquare);
        return Sample(picture, bitmap);
    });

    /// <summary>Takes a whole picture's coverage from its pixels at any scale, unless it is known. Safe on any thread.</summary>
    internal static void Note(Picture picture, SKBitmap pixels)
    {
        if (!picture.IsLayer && !Known.ContainsKey(picture))
        {
            Known.TryAdd(picture, Sample(picture, pixels));
        }
    }

    /// <summary>Averages the opacity of the pixels that fall in each square.</summary>
    static byte[,] Sample(Picture picture, SKBitmap bitmap)
    {
        const int AlphaByte = 3;
        var (columns, rows) = (Squares(picture.Size.X), Squares(picture.Size.Y));
        var (sums, counts) = (new int[columns, rows], new int[columns, rows]);
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = y * rows / height;
            for (var x = 0; x < width; x++)
            {
                var column = x * columns / width;
                sums[column, row] += pixels[(((y * width) + x) * 4) + AlphaByte];
                counts[column, row]++;
            }
        }

        var squares = new byte[columns, rows];
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                squares[column, row] = (byte)(sums[column, row] / Math.Max(1, counts[column, row]));
            }
        }

        return squares;
    }

    static int Squares(float units) => Math.Max(1, (int)MathF.Round(units / UnitsPerSquare));
}
