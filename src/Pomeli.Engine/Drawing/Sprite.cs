using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>Shows a picture: at its own size around its pivot, or in its node's rectangle when the node has a size.</summary>
public sealed class Sprite : Visual
{
    public Sprite(Picture? picture = null) => Picture = picture;

    public Sprite(string picture) : this(Picture.Named(picture))
    {
    }

    public Picture? Picture { get; set; }

    /// <summary>How the picture uses the node's rectangle. A picture with slice margins always stretches.</summary>
    public Fit Fit { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The picture adds light instead of covering what is behind it.</summary>
    public bool Additive { get; set; }

    public ShaderEffect? Effect { get; set; }

    /// <summary>The share of the picture that shows, kept within 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    public override Rect Bounds => Unflipped.Transform(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1));

    Rect Unflipped
    {
        get
        {
            if (Picture is null || Node.Size == default)
            {
                return Picture?.Bounds ?? default;
            }

            var ratio = Node.Size / Picture.Size;
            var scale = Fit == Fit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
            var fills = Picture.Slice != default || Fit == Fit.Tile;
            return fills ? Node.Rect : Rect.Around(Node.Rect.Centre, Picture.Size * scale);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null || FillAmount <= 0)
        {
            return;
        }

        var target = Painter.Flip(Unflipped);
        if (FlipX || FlipY)
        {
            painter.Canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        }

        if (FillAmount >= 1)
        {
            Draw(painter, Picture, target);
            return;
        }

        painter.Canvas.Save();
        ClipToFill(painter.Canvas, target, FillDirection, FillAmount);
        Draw(painter, Picture, target);
        painter.Canvas.Restore();
    }

    void Draw(Painter painter, Picture picture, SKRect target)
    {
        if (picture.Slice != default)
        {
            painter.DrawSliced(picture, target, Color);
        }
        else if (Fit == Fit.Tile)
        {
            var (left, top, right, bottom) = (target.Left, target.Top, target.Right, target.Bottom);
            using var area = Painter.Polygon(new(left, top), new(right, top), new(right, bottom), new(left, bottom));
            painter.DrawTiled(picture, Painter.Flip(picture.Bounds), area, Color);
        }
        else
        {
            painter.Draw(picture, target, Color, Additive, Effect);
        }
    }

    /// <summary>Clips the canvas to the share of the target that a sprite filled this far shows.</summary>
    internal static void ClipToFill(SKCanvas canvas, SKRect target, FillDirection direction, float amount)
    {
        if (direction == FillDirection.Right)
        {
            canvas.ClipRect(target with { Right = target.Left + (target.Width * amount) });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(target.MidX, target.MidY);
        builder.ArcTo(SKRect.Inflate(target, target.Width / 2, target.Height / 2), -90, 360 * amount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}

public enum Fit
{
    /// <summary>As large as fits inside the rectangle.</summary>
    Contain,

    /// <summary>As small as covers the rectangle.</summary>
    Cover,

    /// <summary>Repeated at its own size.</summary>
    Tile,
}

public enum FillDirection
{
    Right,
    Clockwise,
}
