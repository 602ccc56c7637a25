using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>What a visual draws with. It applies the alpha and the shade that the visual inherits from its ancestors.</summary>
public sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Unfiltered = new(SKFilterMode.Nearest);

    readonly Textures textures;
    readonly Dictionary<(uint Tint, Shade Shade), SKColorFilter> filters = [];
    readonly SKPaint paint = new();
    readonly SKPaint textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>What the paint is set up for; most pictures in a row want the same.</summary>
    (Color Tint, Shade Shade, bool Additive)? prepared;

    /// <summary>Hands what has been drawn so far to the graphics device, which draws it while the rest is gathered.</summary>
    readonly Action? passOn;

    /// <summary>The image drawn from last, and how often it has changed since the device was last told to draw.</summary>
    SKImage? drawnFrom;
    int changes;

    internal Painter(Textures textures, Action? passOn)
    {
        this.textures = textures;
        this.passOn = passOn;
    }

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The alpha of the canvas groups above the visual.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Pixels per unit of the visual's node.</summary>
    public float Scale { get; internal set; }

    internal Shade Shade { get; set; }

    /// <summary>The copies to draw from while the camera has any.</summary>
    internal StampSheet? Stamps { get; set; }

    /// <summary>Starts a drawing, in which nothing has yet been handed on.</summary>
    internal void BeginDrawing() => (drawnFrom, changes) = (null, 0);

    /// <summary>A rectangle of a node, whose y is up, in the coordinates that a visual draws in.</summary>
    public static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public void Fill(Rect rect, Color color)
    {
        Prepare(Color.White, additive: false);
        (paint.Color, prepared) = (color.WithAlpha(color.A * Alpha).ToSkia(), null);
        Canvas.DrawRect(Flip(rect), paint);
    }

    /// <summary>Draws a picture stretched over a rectangle.</summary>
    public void Draw(Picture picture, SKRect target, Color tint, bool additive = false, ShaderEffect? effect = null)
    {
        var (x, y) = (target.Width / picture.Size.X, target.Height / picture.Size.Y);
        var shown = Scale * Math.Max(x, y);
        if (textures.Get(picture, shown) is not { Area: var area } texture)
        {
            return;
        }

        Prepare(tint, additive);
        var covered = SKRect.Create(target.Left + (area.Left * x), target.Top + (area.Top * y), area.Width * x, area.Height * y);
        if (effect is null)
        {
            DrawPlain(texture, covered, shown);
            return;
        }

        using var shader = effect.Over(texture.Image, covered, textures);
        FillWith(shader, covered);
    }

    /// <summary>Draws a picture stretched over a rectangle, keeping the shape of its margins.</summary>
    public void DrawSliced(Picture picture, SKRect target, Color tint)
    {
        var (slice, size) = (picture.Slice, picture.Size);
        var margins = new Vector2(slice.X + slice.Z, slice.Y + slice.W);

        // A three-slice follows its height; margins shrink together when the target is too small for them.
        var scale = margins.Y == 0 ? target.Height / size.Y : Math.Min(1, target.Height / margins.Y);
        scale = margins.X == 0 ? Math.Min(scale, target.Width / size.X) : Math.Min(scale, target.Width / margins.X);
        if (textures.Get(picture, Scale * scale) is not { Image: var image } texture)
        {
            return;
        }

        Prepare(tint, additive: false);
        var (px, py) = (image.Width / size.X, image.Height / size.Y);
        ReadOnlySpan<float> fromX = [0, slice.X * px, (size.X - slice.Z) * px, image.Width];
        ReadOnlySpan<float> fromY = [0, slice.Y * py, (size.Y - slice.W) * py, image.Height];
        ReadOnlySpan<float> toX = [target.Left, target.Left + (slice.X * scale), target.Right - (slice.Z * scale), target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + (slice.Y * scale), target.Bottom - (slice.W * scale), target.Bottom];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
            if (to is { Width: > 0, Height: > 0 })
            {
                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                Canvas.DrawImage(texture.Image, from, to, Texture.Smooth, paint);
            }
        }
    }

    /// <summary>Fills a convex polygon with copies of a picture, one of which covers <paramref name="tile"/>.</summary>
    public void DrawTiled(Picture picture, SKRect tile, SKPath area, Color tint)
    {
        const float SameSize = 0.02f;
        var shown = Scale * tile.Width / picture.Size.X;
        if (textures.Get(picture, shown) is not { Image: var image } texture)
        {
            return;
        }

        Prepare(tint, additive: false);
        var sampling = Math.Abs((shown / texture.Scale) - 1) < SameSize ? Unfiltered : texture.SamplingAt(shown);
        var placing = SKMatrix.CreateScaleTranslation(tile.Width / image.Width, tile.Height / image.Height, tile.Left, tile.Top);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling, placing);
        paint.Shader = shader;
        Canvas.DrawPath(area, paint);
        paint.Shader = null;
    }

    /// <summary>A polygon to fill.</summary>
    public static SKPath Polygon(params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        return builder.Detach();
    }

    public void Dispose()
    {
        ForgetFilters();
        paint.Dispose();
        textPaint.Dispose();
    }

    internal void Draw(SKImage image, SKRect target, Color tint, ShaderEffect effect, bool flipY)
    {
        Prepare(tint, additive: false);
        using var shader = effect.Over(image, target, textures, flipY);
        FillWith(shader, target);
    }

    /// <summary>Draws glyphs filled, or with an <paramref name="outline"/> width as their outline.</summary>
    internal void DrawText(SKTextBlob glyphs, float x, float y, Color color, float outline = 0)
    {
        textPaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        textPaint.ColorFilter = Filter(Color.White);
        textPaint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        textPaint.StrokeWidth = outline * 2;
        Canvas.DrawText(glyphs, x, y, textPaint);
    }

    /// <summary>Until the canvas is restored, what is drawn fades as one picture, with no layer showing through another.</summary>
    internal void BeginFadedLayer(SKRect bounds, float alpha)
    {
        Prepare(Color.White.WithAlpha(alpha), additive: false);
        (paint.ColorFilter, prepared) = (null, null);
        Canvas.SaveLayer(bounds, paint);
        Alpha = 1;
    }

    static SKColorFilter MakeFilter(Color tint, Shade shade)
    {
        var (colour, gain, lift) = shade switch
        {
            Shade.Bright => (1, 1.06f, 0.045f),
            Shade.Dim => (1, 0.87f, 0),
            Shade.Grey => (0.08f, 0.8f, 0.17f),
            _ => (1f, 1f, 0f),
        };
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * (1 - colour);
        var r = (grey + (Vector3.UnitX * colour)) * tint.R * gain;
        var g = (grey + (Vector3.UnitY * colour)) * tint.G * gain;
        var b = (grey + (Vector3.UnitZ * colour)) * tint.B * gain;
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, lift, g.X, g.Y, g.Z, 0, lift, b.X, b.Y, b.Z, 0, lift, 0, 0, 0, 1, 0]);
    }

    SKRect? StampOf(Texture texture, float shown) =>
        shown / Stamps?.Scale is >= StampSheet.LeastShare and <= StampSheet.MostShare ? Stamps!.Find(texture) : null;

    void DrawPlain(Texture texture, SKRect covered, float shown)
    {
        // Round numbers are common, and must not fall on the line between two pixels.
        const float OffTheLine = 0.03f, SameSize = 0.05f;
        if (StampOf(texture, shown) is not { } stamp)
        {
            DrawingFrom(texture.Image);
            Canvas.DrawImage(texture.Image, covered, texture.SamplingAt(shown), paint);
            return;
        }

        var matrix = Canvas.TotalMatrix;
        var pixels = matrix.MapRect(covered);
        if (matrix is { SkewX: 0, SkewY: 0 } && Math.Abs(pixels.Width - stamp.Width) + Math.Abs(pixels.Height - stamp.Height) < SameSize)
        {
            // Between pixels the stamp would be blurred a second time.
            var corner = matrix.MapPoint(covered.Location);
            covered.Offset(
                (MathF.Round(corner.X + OffTheLine) - corner.X) / matrix.ScaleX,
                (MathF.Round(corner.Y + OffTheLine) - corner.Y) / matrix.ScaleY);
        }

        DrawingFrom(Stamps!.Image!);
        Canvas.DrawImage(Stamps!.Image, stamp, covered, Texture.Smooth, paint);
    }

    /// <summary>
    /// Software OpenGL keeps a copy of the whole drawing state, tens of kilobytes, for every change of picture until the pass
    /// is drawn; a garden of a thousand pictures would hold tens of megabytes. Passing the work on in parts keeps that small.
    /// </summary>
    void DrawingFrom(SKImage image)
    {
        const int ChangesAPass = 48;
        if (!ReferenceEquals(image, drawnFrom))
        {
            drawnFrom = image;
            if (++changes == ChangesAPass)
            {
                changes = 0;
                passOn?.Invoke();
            }
        }
    }

    void FillWith(SKShader shader, SKRect area)
    {
        paint.Shader = shader;
        Canvas.DrawRect(area, paint);
        paint.Shader = null;
    }

    void Prepare(Color tint, bool additive)
    {
        var wanted = (tint.WithAlpha(tint.A * Alpha), Shade, additive);
        if (prepared != wanted)
        {
            prepared = wanted;
            paint.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
            paint.ColorFilter = Filter(tint);
            paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        }
    }

    SKColorFilter? Filter(Color tint)
    {
        const int MostFilters = 1024;
        if (Shade == Shade.Normal && tint is { R: 1, G: 1, B: 1 })
        {
            return null;
        }

        var key = ((uint)tint.ToSkia() & 0xfcfcfc, Shade);
        if (!filters.TryGetValue(key, out var filter))
        {
            if (filters.Count == MostFilters)
            {
                ForgetFilters();
            }

            filters[key] = filter = MakeFilter(tint, Shade);
        }

        return filter;
    }

    void ForgetFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
