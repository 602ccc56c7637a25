using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>
/// Copies of many textures side by side in one, at the scale at which a camera shows them. Drawn from here, hundreds of pictures
/// take one call to the graphics device, and most need no filtering. A picture gets its copy after its first drawing.
/// </summary>
sealed class StampSheet(GRContext? device) : IDisposable
{
    const int Side = 2048, LargestStamp = Side / 2, Gap = 2;

    /// <summary>A shelf takes only stamps whose heights round up to the same multiple of this.</summary>
    const int ShelfStep = 32;

    /// <summary>Where each texture's copy lies; an empty rectangle while it has none.</summary>
    readonly Dictionary<Texture, SKRect> places = new(ReferenceEqualityComparer.Instance);
    readonly List<Texture> wanted = [];

    /// <summary>For each height, the next free place on its latest shelf.</summary>
    readonly Dictionary<int, SKPointI> shelves = [];
    SKSurface? surface;
    int usedHeight;

    /// <summary>The pixels per unit of the copies, or 0.</summary>
    public float Scale { get; private set; }

    public SKImage? Image { get; private set; }

    /// <summary>The texture's place in <see cref="Image"/>, or none while it has no copy.</summary>
    public SKRect? Find(Texture texture)
    {
        if (places.TryGetValue(texture, out var place))
        {
            return place.IsEmpty ? null : place;
        }

        places[texture] = default;
        wanted.Add(texture);
        return null;
    }

    /// <summary>Starts afresh when the scale has changed. Answers whether it has stayed, so that copies are worth making.</summary>
    public bool BeginDrawing(float scale)
    {
        if (scale != Scale)
        {
            Dispose();
            Scale = scale;
            return false;
        }

        return scale > 0;
    }

    public void EndDrawing()
    {
        if (wanted.Count == 0)
        {
            return;
        }

        // A surface whose picture is still held would copy all its pixels before it changes.
        Image?.Dispose();
        if (surface is null)
        {
            var format = new SKImageInfo(Side, Side, SKColorType.Rgba8888);
            surface = (device is null ? null : SKSurface.Create(device, budgeted: false, format)) ?? SKSurface.Create(format);
            surface.Canvas.Clear();
        }

        foreach (var texture in wanted)
        {
            if (!texture.IsDisposed && Reserve(texture.Area.Width * Scale, texture.Area.Height * Scale) is { } place)
            {
                surface.Canvas.DrawImage(texture.Image, places[texture] = place, texture.SamplingAt(Scale));
            }
        }

        wanted.Clear();
        Image = surface.Snapshot();
    }

    public void Dispose()
    {
        Image?.Dispose();
        surface?.Dispose();
        (Image, surface, usedHeight) = (null, null, 0);
        places.Clear();
        wanted.Clear();
        shelves.Clear();
    }

    /// <summary>None for what is too large or comes when the sheet is full: it goes on being drawn from its own texture.</summary>
    SKRect? Reserve(float width, float height)
    {
        if (Math.Max(width, height) > LargestStamp)
        {
            return null;
        }

        var (wide, high) = ((int)width + 1 + Gap, (((int)height + Gap) / ShelfStep * ShelfStep) + ShelfStep);
        if (!shelves.TryGetValue(high, out var corner) || corner.X + wide > Side)
        {
            if (usedHeight + high + Gap > Side)
            {
                return null;
            }

            corner = new SKPointI(Gap, usedHeight + Gap);
            usedHeight += high;
        }

        shelves[high] = corner with { X = corner.X + wide };
        return SKRect.Create(corner.X, corner.Y, width, height);
    }
}
