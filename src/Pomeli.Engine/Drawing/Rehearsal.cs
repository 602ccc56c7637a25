using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>
/// Draws a picture out of sight in each way that visuals draw pictures: plain or shaded, whole or faded, laid over or added,
/// at its size or reduced, sliced, in a faded layer; and fills a rectangle. Software OpenGL prepares itself for each new way
/// of drawing when it first meets one, which takes up to a tenth of a second: better under the splash than when a dialog opens.
/// </summary>
sealed class Rehearsal(Picture picture)
{
    /// <summary>Each new way may cost the driver a tenth of a second, so the splash goes on moving.</summary>
    const int WaysADrawing = 2;

    /// <summary>Shown at this share of its texture, a picture is drawn from its reduced copies.</summary>
    const float Reduced = 0.4f;

    readonly Queue<Action<Painter>> ways = new(WaysOf(picture));

    public bool IsOver => ways.Count == 0;

    /// <summary>Draws the next few ways once the picture's texture exists. The drawing that follows covers them.</summary>
    public void DrawNext(Painter painter, Textures textures)
    {
        if (textures.Get(picture, 1) is null)
        {
            return;
        }

        var canvas = painter.Canvas;
        var outside = canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateTranslation(8, 8));
        painter.Scale = 1;
        for (var i = 0; i < WaysADrawing && ways.TryDequeue(out var way); i++)
        {
            way(painter);
        }

        canvas.RestoreToCount(outside);
        (painter.Alpha, painter.Shade) = (1, Shade.Normal);
    }

    static IEnumerable<Action<Painter>> WaysOf(Picture picture)
    {
        var (whole, reduced) = (SKRect.Create(picture.Size.X, picture.Size.Y), SKRect.Create(picture.Size.X * Reduced, picture.Size.Y * Reduced));
        (Shade Shade, float Alpha)[] looks = [(Shade.Normal, 1), (Shade.Normal, 0.5f), (Shade.Dim, 1), (Shade.Dim, 0.5f)];
        foreach (var (shade, alpha) in looks)
        {
            foreach (var target in (SKRect[])[whole, reduced])
            {
                foreach (var additive in (bool[])[false, true])
                {
                    yield return painter => Set(painter, shade, alpha).Draw(picture, target, Color.White, additive);
                }
            }

            yield return painter => Set(painter, shade, alpha).DrawSliced(picture, whole with { Right = whole.Right * 1.5f }, Color.White);
            yield return painter => Set(painter, shade, alpha).Fill(new Rect(Vector2.Zero, picture.Size), Color.Black.WithAlpha(alpha));
        }

        yield return painter =>
        {
            var canvas = Set(painter, Shade.Normal, 1).Canvas;
            var outside = canvas.Save();
            painter.BeginFadedLayer(whole, 0.5f);
            painter.Draw(picture, whole, Color.White);
            canvas.RestoreToCount(outside);
        };
    }

    static Painter Set(Painter painter, Shade shade, float alpha)
    {
        (painter.Alpha, painter.Shade) = (alpha, shade);
        return painter;
    }
}
