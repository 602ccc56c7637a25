namespace Pomeli.Engine.Drawing;

/// <summary>
/// The interface's camera: a node as large as the screen that draws what is below it, by order and then in tree order.
/// On a canvas a world position is a screen position.
/// </summary>
public sealed class Canvas : Camera
{
    public Canvas(int depth)
    {
        Depth = depth;
        Layers = [];
        Node.Size = Screen.Size;
    }

    internal override float DistanceTo(Node node) => 0;

    protected internal override void EachFrame() => Node.Size = Screen.Size;
}
