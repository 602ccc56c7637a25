using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>Fills its node's rectangle with one colour, but for a soft-edged hole in the rectangle of each shown child.</summary>
public sealed class Stencil : Visual
{
    const float CornerRadius = 26;
    const float Softness = 4;

    public Stencil(Color color) => Color = color;

    protected internal override void Draw(Painter painter)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness);
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, MaskFilter = blur };
        painter.Canvas.SaveLayer();
        painter.Fill(Node.Rect, Color);
        foreach (var hole in Node.children)
        {
            if (hole.IsShown)
            {
                painter.Canvas.DrawRoundRect(Painter.Flip(Rect.Around(hole.Position.XY, hole.Size)), CornerRadius, CornerRadius, eraser);
            }
        }

        painter.Canvas.Restore();
    }
}
