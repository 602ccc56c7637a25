using SkiaSharp;

namespace Pomeli.Game.Garden;

/// <summary>Covers the ground between two corner cells with copies of a picture that is four cells wide and high on the screen.</summary>
public sealed class Turf : Visual
{
    static readonly Vector2 HalfCell = new Vector2(1, 0.5f) * IsoManager.CellSize / MathF.Sqrt(2);

    readonly Picture picture;
    readonly SKPath outline;

    public Turf(string picture, Vector2 from, Vector2 to)
    {
        this.picture = Picture.Named(picture);
        Node.Position = IsoManager.WorldPosition(from);

        // The picture's whole-number size is a little off the cells', which would show after a few copies.
        Node.Scale = HalfCell * 8 / this.picture.Size;
        SKPoint Corner(float columns, float rows) =>
            new((columns + rows) * this.picture.Size.X / 8, (rows - columns) * this.picture.Size.Y / 8);

        var size = to - from;
        using var builder = new SKPathBuilder();
        builder.AddPoly([Corner(0, 0), Corner(size.X, 0), Corner(size.X, size.Y), Corner(0, size.Y)], close: true);
        outline = builder.Detach();
        var box = outline.Bounds;
        Bounds = new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
    }

    public override Rect Bounds { get; }

    protected override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipPath(outline);
        painter.DrawTiled(picture, Painter.Flip(Bounds), Color);
        painter.Canvas.Restore();
    }

    protected override void WhenDestroyed() => outline.Dispose();
}
