using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Pomeli.Engine.Drawing;

/// <summary>
/// A drawing from content/art, named by its path without ".svg". It knows its measures; its pixels are the renderer's
/// business. Pictures never change, so all running games share them.
/// </summary>
public sealed class Picture
{
    static readonly ConcurrentDictionary<string, Picture?> Known = new();
    static readonly XmlReaderSettings HeaderOnly = new() { DtdProcessing = DtdProcessing.Ignore };

    readonly Action<SKCanvas> paint;

    Picture(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, Pivot, this.paint) = (name, size, size / 2, paint);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The point that stands on the node, measured from the top left corner.</summary>
    public Vector2 Pivot { get; private init; }

    /// <summary>The left, top, right and bottom margins that keep their size when the picture is stretched.</summary>
    public Vector4 Slice { get; private init; }

    /// <summary>What the picture covers at its own size, around its pivot with y up.</summary>
    public Rect Bounds => new(new Vector2(-Pivot.X, Pivot.Y - Size.Y), new Vector2(Size.X - Pivot.X, Pivot.Y));

    /// <summary>One layer of a puppet: mostly empty, so its texture is trimmed.</summary>
    internal bool IsLayer { get; private init; }

    /// <summary>The picture of that name, or none.</summary>
    public static Picture? Find(string name) => Known.GetOrAdd(name, Read);

    /// <summary>A picture that the game must have; a missing one is a fault and draws nothing.</summary>
    public static Picture Named(string name)
    {
        if (Find(name) is { } picture)
        {
            return picture;
        }

        Log.Fault($"There is no picture \"{name}\".");
        return new Picture(name, Vector2.One, _ => { });
    }

    /// <summary>A picture from the bytes of a PNG or JPEG file, one unit a pixel, or none when they are not an image.</summary>
    public static Picture? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= Textures.MaxSide, Height: > 0 and <= Textures.MaxSide } info }
            || codec.GetPixels(out _) != SKCodecResult.Success)
        {
            return null;
        }

        return new Picture(name, new Vector2(info.Width, info.Height), canvas =>
        {
            using var image = SKImage.FromEncodedData(bytes);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell));
        });
    }

    /// <summary>
    /// A picture from the bytes of a PNG or JPEG file, made as large as fits in <paramref name="fit"/> units, or the reason why
    /// there is none. It keeps its pixels only as many as it shows at <paramref name="pixelsPerUnit"/>, and compressed, so that
    /// a file far larger than it is shown costs no more than one of the right size once it is read. Slow, and safe on any thread.
    /// </summary>
    internal static DecodedPicture Decode(string name, byte[] bytes, Vector2 fit, float pixelsPerUnit)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0, Height: > 0 } info })
        {
            return new(null, "It is not a PNG or JPEG image.");
        }

        if (info.Width > Textures.MaxSide || info.Height > Textures.MaxSide)
        {
            return new(null, $"It is {info.Width} x {info.Height} pixels, more than {Textures.MaxSide} on a side.");
        }

        using var whole = new SKBitmap(new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(whole.Info, whole.GetPixels()) is not SKCodecResult.Success and var result)
        {
            return new(null, $"It is damaged ({result}).");
        }

        var size = fit.X * info.Height <= fit.Y * info.Width
            ? new Vector2(fit.X, fit.X * info.Height / info.Width)
            : new Vector2(fit.Y * info.Width / info.Height, fit.Y);
        var (width, height) = (Pixels(size.X, pixelsPerUnit), Pixels(size.Y, pixelsPerUnit));
        using var shown = width * height < info.Width * info.Height ? Reduced(whole, width, height) : null;
        using var encoded = (shown ?? whole).Encode(SKEncodedImageFormat.Png, 100);
        if (encoded is null)
        {
            return new(null, "Its pixels could not be kept.");
        }

        var png = encoded.ToArray();
        return new(new Picture(name, size, canvas =>
        {
            using var image = SKImage.FromEncodedData(png);
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }));
    }

    /// <summary>The pixels at a scale. Slow, and safe on any thread.</summary>
    public SKBitmap Rasterise(float scale)
    {
        var (width, height) = (Pixels(Size.X, scale), Pixels(Size.Y, scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        paint(canvas);
        return bitmap;
    }

    public override string ToString() => Name;

    /// <summary>How many pixels a side of so many units takes at a scale.</summary>
    internal static int Pixels(float units, float scale) => Math.Max(1, (int)MathF.Round(units * scale));

    internal static string PathOf(string name, string extension = ".svg") => Content.PathOf($"art/{name}{extension}");

    internal static float[] Numbers(string? text) =>
    [
        .. from number in (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
           select float.Parse(number, CultureInfo.InvariantCulture),
    ];

    internal Picture Layer(Func<string> svg) => new(Name, Size, canvas => PaintSvg(canvas, svg())) { Pivot = Pivot, IsLayer = true };

    static SKBitmap Reduced(SKBitmap whole, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        whole.ScalePixels(bitmap, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return bitmap;
    }

    static Picture? Read(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            return null;
        }

        using var reader = XmlReader.Create(path, HeaderOnly);
        reader.MoveToContent();
        var size = new Vector2(Numbers(reader.GetAttribute("viewBox")).AsSpan(2));
        return new Picture(name, size, canvas => PaintSvg(canvas, File.ReadAllText(path)))
        {
            Pivot = Numbers(reader.GetAttribute("data-pivot")) is [var x, var y] ? new Vector2(x, y) : size / 2,
            Slice = Numbers(reader.GetAttribute("data-slice")) is { Length: 4 } margins ? new Vector4(margins) : default,
        };
    }

    static void PaintSvg(SKCanvas canvas, string text)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is { } drawing)
        {
            canvas.DrawPicture(drawing);
        }
    }
}

/// <summary>A picture read from a file, or the reason why there is none.</summary>
public sealed record DecodedPicture(Picture? Picture, string Error = "");
