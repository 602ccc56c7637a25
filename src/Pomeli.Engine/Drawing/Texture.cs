using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>The pixels of a picture at one scale, and the area of the picture that they cover.</summary>
/// <param name="CanReduce">
/// It has reduced copies, or can be given them cheaply. One on the device that has none would have to be copied to be drawn
/// reduced, so it is drawn smoothed instead.
/// </param>
sealed record Texture(SKImage Image, SKRect Area, float Scale, bool CanReduce = true) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public bool IsDisposed => Image.Handle == 0;

    /// <summary>
    /// The picture's pixels at about that scale. Software OpenGL prepares each way of drawing again for textures whose sides
    /// are powers of two, which costs a hitch the first time that one is drawn; so no side is one, a pixel or two more or
    /// less than the scale would give.
    /// </summary>
    public static Texture Of(Picture picture, float scale)
    {
        scale = OffPowersOfTwo(picture.Size, scale);
        using var bitmap = picture.Rasterise(scale);
        Coverage.Note(picture, bitmap);
        var used = picture.IsLayer ? OffPowersOfTwo(UsedPixels(bitmap), bitmap.Info.Rect) : bitmap.Info.Rect;
        using var whole = bitmap.PeekPixels();
        using var pixels = whole.ExtractSubset(used);
        var (x, y) = (picture.Size.X / bitmap.Width, picture.Size.Y / bitmap.Height);
        return new Texture(SKImage.FromPixelCopy(pixels), new SKRect(used.Left * x, used.Top * y, used.Right * x, used.Bottom * y), scale);
    }

    /// <summary>Moves the pixels to the graphics device, so that they are not held twice.</summary>
    public Texture Upload(GRContext? device, bool mayShrink)
    {
        // Backdrops are never shown much smaller than they are, so they need no reduced copies.
        const int BackdropPixels = 1_000_000;
        var mipmapped = mayShrink && Image.Width * Image.Height < BackdropPixels;
        if (device is null || Image.ToTextureImage(device, mipmapped, budgeted: false) is not { } uploaded)
        {
            return this;
        }

        Image.Dispose();
        return this with { Image = uploaded, CanReduce = mipmapped };
    }

    public SKSamplingOptions SamplingAt(float pixelsPerUnit) => CanReduce && pixelsPerUnit < Scale * 0.55f ? Reduced : Smooth;

    public void Dispose() => Image.Dispose();

    /// <summary>A scale near this one at which neither side of the picture's pixels is a power of two.</summary>
    static float OffPowersOfTwo(Vector2 size, float scale)
    {
        const int Tries = 8;
        var longer = Math.Max(size.X, size.Y);
        var pixels = MathF.Round(longer * scale);
        var step = pixels + Tries > Textures.MaxSide ? -1 : 1;
        for (var i = 0; i < Tries && (IsPowerOfTwo(size.X, scale) || IsPowerOfTwo(size.Y, scale)); i++)
        {
            pixels += step;
            scale = pixels / longer;
        }

        return scale;
    }

    static bool IsPowerOfTwo(float units, float scale) => BitOperations.IsPow2(Picture.Pixels(units, scale));

    /// <summary>Takes in transparent pixels where a side of the used pixels is a power of two, as far as there are any to take.</summary>
    static SKRectI OffPowersOfTwo(SKRectI used, SKRectI whole)
    {
        // One pixel more is enough for any side but one pixel.
        for (var i = 0; i < 2; i++)
        {
            if (BitOperations.IsPow2(used.Width))
            {
                used = used.Right < whole.Right ? used with { Right = used.Right + 1 } : used with { Left = Math.Max(whole.Left, used.Left - 1) };
            }

            if (BitOperations.IsPow2(used.Height))
            {
                used = used.Bottom < whole.Bottom ? used with { Bottom = used.Bottom + 1 } : used with { Top = Math.Max(whole.Top, used.Top - 1) };
            }
        }

        return used;
    }

    static SKRectI UsedPixels(SKBitmap bitmap)
    {
        const int Rim = 2;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, top) = (Math.Min(left, first), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        var used = new SKRectI(left - Rim, top - Rim, right + Rim, bottom + Rim);
        return right == 0 ? new SKRectI(0, 0, 1, 1) : SKRectI.Intersect(used, bitmap.Info.Rect);
    }
}
