using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>
/// Copies of many textures side by side in one, at the scale at which a camera shows them. Drawn from here, hundreds of pictures
/// take one call to the graphics device. A picture gets its copy after its first drawing.
/// </summary>
sealed class StampSheet(GRContext? device) : IDisposable
{
    public const SKColorType ColorType = SKColorType.Rgba8888;

    /// <summary>As with the textures that it copies, no side of the sheet is a power of two.</summary>
    const int Width = 2040, LargestStamp = Width / 2, Gap = 2;

    /// <summary>The sheet starts as high as it needs to be, and is made again this much higher whenever it is full.</summary>
    const int HeightStep = 510, GreatestHeight = 2040;

    /// <summary>At a larger scale the copies would be huge, and few pictures are in view anyway.</summary>
    const float LargestScale = 0.8f;

    /// <summary>A stamp serves a picture that is shown at this much of the stamp's size; beyond that it would look rough.</summary>
    public const float LeastShare = 0.55f, MostShare = 1.22f;

    /// <summary>A sheet that cannot grow is started afresh after this many drawings, which rids it of what has left the view.</summary>
    const int DrawingsWhileFull = 300;

    /// <summary>Where each texture's copy lies; an empty rectangle while it has none.</summary>
    readonly Dictionary<Texture, SKRect> places = new(ReferenceEqualityComparer.Instance);
    readonly List<Texture> wanted = [];

    /// <summary>The room that is left on each shelf.</summary>
    readonly List<SKRectI> shelves = [];
    SKSurface? surface;
    int? drawingsSinceFull;
    int height = HeightStep;
    float lastScale;

    /// <summary>What the sheet lacks is copied at the end of the drawing.</summary>
    bool copying;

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

        if (copying)
        {
            places[texture] = default;
            wanted.Add(texture);
        }

        return null;
    }

    /// <summary>
    /// Answers whether the sheet is worth drawing from. A zoom goes on drawing from the sheet that it has, at the scale that it
    /// shows, for as long as that is near enough to the sheet's own: drawn one by one, hundreds of pictures would cost the
    /// graphics device as much memory as time. The sheet is made afresh once the scale holds still, or as soon as it is too far.
    /// </summary>
    public bool BeginDrawing(float scale)
    {
        var (holdsStill, nearEnough) = (scale == lastScale, IsNearEnough(scale));
        lastScale = scale;
        if (scale != Scale && (holdsStill || !nearEnough))
        {
            height = HeightStep;
            Renew(scale);
        }
        else if (scale == Scale && drawingsSinceFull is not null && (height < GreatestHeight || ++drawingsSinceFull > DrawingsWhileFull))
        {
            height = Math.Min(height + HeightStep, GreatestHeight);
            Renew(scale);
        }

        copying = Scale is > 0 and <= LargestScale && (scale == Scale || nearEnough);
        return copying || nearEnough;
    }

    public void EndDrawing()
    {
        if (wanted.Count == 0)
        {
            return;
        }

        // Software OpenGL holds on to the textures of every pass that it had to queue, so the queue is emptied first.
        device?.Flush(submit: true, synchronous: true);

        // A surface whose picture is still held would copy all its pixels before it changes.
        Image?.Dispose();
        if (surface is null)
        {
            height = Math.Max(height, HeightForWanted());
            var format = new SKImageInfo(Width, height, ColorType);
            surface = (device is null ? null : SKSurface.Create(device, budgeted: false, format)) ?? SKSurface.Create(format);
            surface.Canvas.Clear();
        }

        // The tallest go first, and the small ones fill the ends of their shelves.
        wanted.Sort(static (a, b) => b.Area.Height.CompareTo(a.Area.Height));
        foreach (var texture in wanted)
        {
            if (!texture.IsDisposed && Reserve(new SKSize(texture.Area.Width * Scale, texture.Area.Height * Scale)) is { } place)
            {
                surface.Canvas.DrawImage(texture.Image, places[texture] = place, texture.SamplingAt(Scale));
            }
        }

        wanted.Clear();
        Image = surface.Snapshot();
        device?.Flush(submit: true, synchronous: true);
    }

    public void Dispose()
    {
        Image?.Dispose();
        surface?.Dispose();
        (Image, surface, drawingsSinceFull) = (null, null, null);
        places.Clear();
        wanted.Clear();
        shelves.Clear();
    }

    bool IsNearEnough(float scale) => Image is not null && scale / Scale is >= LeastShare and <= MostShare;

    void Renew(float scale)
    {
        Dispose();
        Scale = scale;
    }

    int HeightForWanted()
    {
        const float RoomToSpare = 1.5f;
        var pixels = wanted.Sum(texture => texture.Area.Width * texture.Area.Height) * Scale * Scale * RoomToSpare;
        return Math.Min(GreatestHeight, ((int)(pixels / Width / HeightStep) + 1) * HeightStep);
    }

    /// <summary>None for what is too large or comes when the sheet is full: it goes on being drawn from its own texture.</summary>
    SKRect? Reserve(SKSize size)
    {
        if (Math.Max(size.Width, size.Height) > LargestStamp)
        {
            return null;
        }

        var (wide, high) = ((int)size.Width + 1 + Gap, (int)size.Height + 1 + Gap);
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Width >= wide && shelves[i].Height >= high && (best < 0 || shelves[i].Height < shelves[best].Height))
            {
                best = i;
            }
        }

        if (best < 0)
        {
            var top = shelves.Count == 0 ? Gap : shelves[^1].Bottom;
            if (top + high > height)
            {
                drawingsSinceFull ??= 0;
                return null;
            }

            best = shelves.Count;
            shelves.Add(new SKRectI(Gap, top, Width, top + high));
        }

        var room = shelves[best];
        shelves[best] = room with { Left = room.Left + wide };
        return SKRect.Create(room.Left, room.Top, size.Width, size.Height);
    }
}
