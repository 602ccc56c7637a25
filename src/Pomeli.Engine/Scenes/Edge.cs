/*
 * Names points of a rectangle by their place from its centre, from -1 to 1 on each axis, with x
 * growing to the right and y upwards.
 */
namespace Pomeli.Engine.Scenes;

/// <summary>The points of a rectangle, as anchors and pivots.</summary>
public static class Edge
{
    public static readonly Vector2 TopLeft = new(-1, 1);
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Centre = new(0, 0);
    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 BottomLeft = new(-1, -1);
    public static readonly Vector2 Bottom = new(0, -1);
    public static readonly Vector2 BottomRight = new(1, -1);
}
