using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>
/// Draws a picture out of sight in each way that visuals draw pictures: plain or shaded, whole or faded, laid over or added,
/// at its size or reduced, sliced, tiled, part way round, in faded layers small and as large as the window, and copied into a
/// stamp sheet; fills a rectangle; and draws a stencil with a glowing hole at the window's scale, on which its blur depends.
/// Then it does the same from the picture's enlarged texture, which has no reduced copies, as a zoom into the garden does.
/// Software OpenGL prepares itself for each new way of drawing when it first meets one, which takes up to a tenth of a second:
/// better under the splash than when a dialog opens, a tutorial points or the garden is zoomed.
/// </summary>
sealed class Rehearsal
{
    /// <summary>Each new way may cost the driver a tenth of a second, so the splash goes on moving.</summary>
    const int WaysADrawing = 2;

    /// <summary>The ways are drawn this many pixels in from the window's corner.</summary>
    const int Inset = 8;

    /// <summary>Shown at this share of its texture, a picture is drawn from its reduced copies.</summary>
    const float Reduced = 0.4f;

    /// <summary>Shown at this share of its texture, a picture is drawn smoothed from the texture itself.</summary>
    const float Shown = 0.8f;

    /// <summary>Shown at this share of the window's scale, a picture has an enlarged texture.</summary>
    const float Enlarged = 2;

    /// <summary>A device that cannot hold the enlarged texture leaves the rest of the rehearsal out after this many drawings.</summary>
    const int DrawingsToEnlarge = 120;

    /// <summary>Where the tiles are drawn: a little of the first, square as a sprite fills, or slanted as the garden's ground.</summary>
    static readonly SKPath Square = Painter.Polygon(new(0, 0), new(16, 0), new(16, 16), new(0, 16)),
        Slanted = Painter.Polygon(new(8, 0), new(16, 8), new(8, 16), new(0, 8));

    readonly Picture picture;
    readonly GRContext device;
    readonly Queue<Action<Painter>> ways, enlargedWays;
    int drawingsEnlarging;

    /// <summary>What the ways draw from now.</summary>
    Texture texture = null!;

    public Rehearsal(Picture picture, GRContext device)
    {
        (this.picture, this.device) = (picture, device);
        (ways, enlargedWays) = (new(WaysOf(enlarged: false)), new(WaysOf(enlarged: true)));
    }

    public bool IsOver => ways.Count == 0 && enlargedWays.Count == 0;

    /// <summary>Draws the next few ways once the picture's texture exists. The drawing that follows covers them.</summary>
    public void DrawNext(Painter painter, Textures textures)
    {
        if (textures.Get(picture, 1) is not { } usual)
        {
            return;
        }

        var enlarging = ways.Count == 0;
        var scale = enlarging ? Screen.PixelsPerUnit * Enlarged : 1;
        var drawn = enlarging ? textures.Get(picture, scale) : usual;
        if (drawn is null || (enlarging && drawn.CanReduce))
        {
            // The enlarged texture is made on a worker once the picture has been asked for at that size twice running.
            if (++drawingsEnlarging > DrawingsToEnlarge)
            {
                enlargedWays.Clear();
            }

            return;
        }

        var (queue, canvas) = (enlarging ? enlargedWays : ways, painter.Canvas);
        var outside = canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateTranslation(Inset, Inset));
        (painter.Scale, texture) = (scale, drawn);
        for (var i = 0; i < WaysADrawing && queue.TryDequeue(out var way); i++)
        {
            way(painter);
        }

        canvas.RestoreToCount(outside);
        (painter.Alpha, painter.Shade) = (1, Shade.Normal);
    }

    /// <summary>An enlarged texture is drawn smoothed at any size, so it is not drawn reduced, nor in a faded layer again.</summary>
    IEnumerable<Action<Painter>> WaysOf(bool enlarged)
    {
        var (whole, reduced) = (SKRect.Create(picture.Size.X, picture.Size.Y), SKRect.Create(picture.Size.X * Reduced, picture.Size.Y * Reduced));
        (Shade Shade, float Alpha)[] looks = [(Shade.Normal, 1), (Shade.Normal, 0.5f), (Shade.Dim, 1), (Shade.Dim, 0.5f)];
        foreach (var (shade, alpha) in looks)
        {
            foreach (var target in enlarged ? [whole] : (SKRect[])[whole, reduced])
            {
                foreach (var additive in (bool[])[false, true])
                {
                    yield return painter => Set(painter, shade, alpha).Draw(picture, target, Color.White, additive);
                }
            }

            yield return painter => Set(painter, shade, alpha).DrawSliced(picture, whole with { Right = whole.Right * 1.5f }, Color.White);

            if (!enlarged)
            {
                yield return painter => Set(painter, shade, alpha).Fill(new Rect(Vector2.Zero, picture.Size), Color.Black.WithAlpha(alpha));
            }
        }

        // Tiles of the texture's own size are drawn unfiltered. The garden's ground, which is seen at any size, is never
        // shaded nor faded; a sprite that fills with tiles fades with its dialog.
        foreach (var share in enlarged ? [1, 1.5f] : (float[])[1, 1.5f, Reduced])
        {
            yield return painter => Set(painter, Shade.Normal, 1).DrawTiled(picture, Tile(painter, share), Slanted, Color.White);
        }

        foreach (var (share, alpha) in enlarged ? [(1, 1), (1, 0.5f)] : ((float, float)[])[(1, 1), (1, 0.5f), (1.5f, 1), (1.5f, 0.5f)])
        {
            yield return painter => Set(painter, Shade.Normal, alpha).DrawTiled(picture, Tile(painter, share), Square, Color.White);
        }

        yield return _ => Stamp();
        if (enlarged)
        {
            yield break;
        }

        // A gauge fills round from a sliver a pixel wide, and each is clipped in another way than a wider wedge or one of more
        // than half. Shown at its texture's size and on the pixels it is drawn unfiltered.
        foreach (var amount in (float[])[0.005f, 0.05f, 0.3f, 0.6f])
        {
            foreach (var (share, offset) in ((float, float)[])[(1, 0), (1, 0.5f), (Shown, 0), (Reduced, 0)])
            {
                foreach (var alpha in (float[])[1, 0.5f])
                {
                    yield return painter => DrawWedge(Set(painter, Shade.Normal, alpha), amount, share, offset);
                }
            }
        }

        yield return painter =>
        {
            var stencil = new Stencil(Color.Black) { Rim = Color.White };
            painter.Canvas.Scale(Screen.PixelsPerUnit);
            stencil.Draw(Set(painter, Shade.Normal, 1), new Rect(new Vector2(-120, -80), new Vector2(120, 80)), [new Rect(new Vector2(-80, -40), new Vector2(80, 40))]);
        };

        // The device rounds a layer's sides up, to powers of two below 1024 pixels and to steps of half of one above. What is
        // filled in a layer is prepared apart from what is filled on the screen, whose pixels are of another kind.
        var window = App.Current.Host.Display.PixelSize;
        foreach (var bounds in (SKRect[])[whole, SKRect.Create(-Inset, -Inset, window.X, window.Y)])
        {
            yield return painter =>
            {
                var canvas = Set(painter, Shade.Normal, 1).Canvas;
                var outside = canvas.Save();
                painter.BeginFadedLayer(bounds, 0.5f);
                painter.Fill(new Rect(Vector2.Zero, picture.Size), Color.Black);
                painter.Draw(picture, whole, Color.White);
                canvas.RestoreToCount(outside);
            };
        }
    }

    /// <summary>A tile that shows the texture at this share of its own size.</summary>
    SKRect Tile(Painter painter, float share) =>
        SKRect.Create(picture.Size.X * share * texture.Scale / painter.Scale, picture.Size.Y * share * texture.Scale / painter.Scale);

    /// <summary>
    /// Draws the picture filled part way round, at a share of its size, wholly in sight and this far off the pixels. Gauges are
    /// plain pictures, which a sprite of the rehearsed picture would draw sliced.
    /// </summary>
    void DrawWedge(Painter painter, float amount, float share, float offset)
    {
        var size = picture.Size * share * texture.Scale / painter.Scale;
        var target = SKRect.Create(offset, offset, size.X, size.Y);
        var canvas = painter.Canvas;
        canvas.Save();
        Sprite.ClipToFill(canvas, target, FillDirection.Clockwise, amount);
        painter.Draw(picture, target, Color.White);
        canvas.Restore();
    }

    /// <summary>Copies the texture as a stamp sheet does, at its size and smaller, into a sheet of the same kind.</summary>
    void Stamp()
    {
        using var sheet = SKSurface.Create(device, budgeted: false, new SKImageInfo(64, 64, StampSheet.ColorType));
        if (sheet is null)
        {
            return;
        }

        var (width, height) = (texture.Image.Width, texture.Image.Height);
        foreach (var share in (float[])[1, Shown, Reduced])
        {
            sheet.Canvas.DrawImage(texture.Image, SKRect.Create(width * share, height * share), texture.SamplingAt(texture.Scale * share));
        }

        device.Flush(submit: true);
    }

    static Painter Set(Painter painter, Shade shade, float alpha)
    {
        (painter.Alpha, painter.Shade) = (alpha, shade);
        return painter;
    }
}
