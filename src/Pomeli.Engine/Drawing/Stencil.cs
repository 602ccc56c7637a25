using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>Fills its node's rectangle with one colour, but for a rounded hole in the rectangle of each shown child.</summary>
public sealed class Stencil : Visual
{
    const float CornerRadius = 18;
    const float Softness = 3;
    const float RimWidth = 6;

    readonly List<Rect> shownHoles = [];

    public Stencil(Color color) => Color = color;

    /// <summary>The colour of a glow round the holes. It fades with the fill.</summary>
    public Color Rim { get; init; } = Color.Clear;

    protected internal override void Draw(Painter painter)
    {
        shownHoles.Clear();
        foreach (var hole in Node.children)
        {
            if (hole.IsShown)
            {
                shownHoles.Add(Rect.Around(hole.Position.XY, hole.Size));
            }
        }

        Draw(painter, Node.Rect, CollectionsMarshal.AsSpan(shownHoles));
    }

    /// <summary>Fills the area but for holes in the given rectangles.</summary>
    internal void Draw(Painter painter, Rect area, ReadOnlySpan<Rect> holes)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness);
        using var glow = new SKPaint { Color = Rim.WithAlpha(Rim.A * Alpha * painter.Alpha).ToSkia(), MaskFilter = blur };
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        painter.Canvas.SaveLayer();
        painter.Fill(area, Color);
        foreach (var (paint, margin) in (ReadOnlySpan<(SKPaint, float)>)[(glow, RimWidth), (eraser, 0)])
        {
            foreach (var hole in holes)
            {
                var rim = Painter.Flip(hole.Grow(margin));
                painter.Canvas.DrawRoundRect(rim, CornerRadius + margin, CornerRadius + margin, paint);
            }
        }

        painter.Canvas.Restore();
    }
}
