using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>Fills its node's rectangle with one colour, but for a rounded hole in the rectangle of each shown child.</summary>
public sealed class Stencil : Visual
{
    const float CornerRadius = 18;
    const float Softness = 3;
    const float RimWidth = 6;

    public Stencil(Color color) => Color = color;

    /// <summary>The colour of a glow round the holes. It fades with the fill.</summary>
    public Color Rim { get; init; } = Color.Clear;

    protected internal override void Draw(Painter painter)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness);
        using var glow = new SKPaint { Color = Rim.WithAlpha(Rim.A * Alpha * painter.Alpha).ToSkia(), MaskFilter = blur };
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        painter.Canvas.SaveLayer();
        painter.Fill(Node.Rect, Color);
        DrawHoles(painter.Canvas, glow, RimWidth);
        DrawHoles(painter.Canvas, eraser, 0);
        painter.Canvas.Restore();
    }

    void DrawHoles(SKCanvas canvas, SKPaint paint, float margin)
    {
        foreach (var hole in Node.children)
        {
            if (hole.IsShown)
            {
                var area = Painter.Flip(Rect.Around(hole.Position.XY, hole.Size).Grow(margin));
                canvas.DrawRoundRect(area, CornerRadius + margin, CornerRadius + margin, paint);
            }
        }
    }
}
