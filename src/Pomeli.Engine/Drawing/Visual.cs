namespace Pomeli.Engine.Drawing;

/// <summary>A component that is drawn.</summary>
public abstract class Visual : Component, IFading
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Higher orders are drawn in front. The orders of the node and its ancestors are added.</summary>
    public int Order { get; set; }

    /// <summary>What the visual covers, in its node's coordinates.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>Draws with the origin on the node and y pointing down, as in a picture file.</summary>
    protected internal abstract void Draw(Painter painter);
}

/// <summary>Fills its node's rectangle with one colour: shades, overlays and rules.</summary>
public sealed class ColorBlock : Visual
{
    public ColorBlock(Color color) => Color = color;

    protected internal override void Draw(Painter painter) => painter.Fill(Node.Rect, Color);
}
