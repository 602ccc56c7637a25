namespace Pomeli.Engine.Drawing;

/// <summary>
/// An orthographic view of the nodes on its layers. It looks along z unless it is tilted over the x–z ground; pictures
/// always face it. What it sees is drawn by order, then from far to near, then in tree order.
/// </summary>
public class Camera : Component
{
    static readonly PerGame<List<Camera>> Running = new(() => []);

    Vector3 forward = Vector3.UnitZ;
    Tween? shake;
    Vector2 shakeOffset;
    Vector2 pixelOffset;

    /// <summary>Half the height of the view in world units: larger shows more.</summary>
    public float Size { get; set; } = Screen.Height / 2;

    /// <summary>Cameras and canvases of a greater depth are drawn over those of a smaller one.</summary>
    public int Depth { get; init; }

    /// <summary>The scale at which most things in view stand; <see cref="KeepsToPixels"/> makes its copies for that scale.</summary>
    public float ContentScale { get; init; } = 1;

    public string[] Layers { get; set; } = [Node.DefaultLayer];

    /// <summary>What has an order in this range is drawn from far to near first, and by its order only at equal distances.</summary>
    public (int Lowest, int Highest)? OrdersByDistance { get; init; }

    /// <summary>
    /// For a view of hundreds of still pictures: they are drawn at whole pixels from copies of just their size, which is much faster.
    /// One camera at a time can have this.
    /// </summary>
    public bool KeepsToPixels { get; init; }

    /// <summary>Where the camera draws when it is not to the screen. The pointer does not look through such a camera.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The world direction of the screen's x axis.</summary>
    public Vector3 Right { get; private set; } = Vector3.UnitX;

    /// <summary>The world direction of the screen's y axis.</summary>
    public Vector3 Up { get; private set; } = Vector3.UnitY;

    /// <summary>Screen units per world unit.</summary>
    public float Zoom => Screen.Height / 2 / Size;

    /// <summary>The running cameras and canvases, from the bottom up.</summary>
    internal static List<Camera> All => Running.Value;

    bool IsTilted => forward != Vector3.UnitZ;

    /// <summary>The canvas that holds a node, or else the topmost running camera that sees its layer, or none.</summary>
    public static Camera? Showing(IHasNode thing)
    {
        if (thing.Node.GetAbove<Canvas>() is { } canvas)
        {
            return canvas;
        }

        var cameras = All;
        var layer = thing.Node.EffectiveLayer;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Target is null && cameras[i].Sees(layer))
            {
                return cameras[i];
            }
        }

        return null;
    }

    /// <summary>Turns about the vertical by <paramref name="heading"/> and then down by <paramref name="pitch"/> degrees.</summary>
    public Camera Tilted(float heading, float pitch)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(heading), float.DegreesToRadians(pitch), 0);
        Right = Vector3.Transform(Vector3.UnitX, turn);
        Up = Vector3.Transform(Vector3.UnitY, turn);
        forward = Vector3.Transform(Vector3.UnitZ, turn);
        return this;
    }

    public Vector2 ToScreen(Vector3 point)
    {
        var offset = point - Node.WorldPosition;
        return (new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) * Zoom) + shakeOffset;
    }

    /// <summary>A point's place in the view, from 0 to 1 across and up the screen.</summary>
    public Vector2 ToViewport(Vector3 point) => (ToScreen(point) / Screen.Size) + new Vector2(0.5f);

    /// <summary>The point under a place on the screen: at z = 0, or on the ground when the camera is tilted.</summary>
    public Vector3 ToWorld(Vector2 screen)
    {
        var view = (screen - shakeOffset) / Zoom;
        var point = Node.WorldPosition + (Right * view.X) + (Up * view.Y);
        return point - (forward * (IsTilted ? point.Y / forward.Y : point.Z));
    }

    /// <summary>From a node's own coordinates to the screen.</summary>
    public Matrix3x2 MatrixOf(Node node)
    {
        var standing = IsTilted ? node.UprightRoot ?? node : node;
        var matrix = node.World;
        matrix.Translation -= standing.World.Translation;
        matrix *= Zoom;
        matrix.Translation += ToScreen(standing.WorldPosition) + pixelOffset;
        return matrix;
    }

    /// <summary>Shakes the picture by some screen units, leaving the camera's position alone.</summary>
    public void Shake(float strength, float seconds)
    {
        shake?.Kill();
        shake = Node.Shake(seconds, 28, swing => shakeOffset = swing * strength);
    }

    /// <summary>Makes the picture move by whole pixels, so that things which are rounded to them all move together.</summary>
    internal void AlignWithPixels()
    {
        var origin = ToScreen(Vector3.Zero) * Screen.PixelsPerUnit;
        pixelOffset = (Vector2.Round(origin) - origin) / Screen.PixelsPerUnit;
    }

    internal bool Sees(string layer) => Array.IndexOf(Layers, layer) >= 0;

    /// <summary>Of two things that this camera sees, the one with the greater rank is on top.</summary>
    internal (int Band, float Nearness, int Order) RankOf(Node node, int order) =>
        (OrdersByDistance is var (lowest, highest) && order >= lowest && order <= highest ? lowest : order, -DistanceTo(node), order);

    internal virtual float DistanceTo(Node node) => Vector3.Dot((IsTilted ? node.UprightRoot ?? node : node).WorldPosition, forward);

    protected internal override void WhenEnabled() => All.Insert(All.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected internal override void WhenDisabled() => All.Remove(this);
}

/// <summary>Asks where things are on the screen.</summary>
public static class OnScreen
{
    /// <summary>From a node's own coordinates to the screen, through the camera or canvas that shows it.</summary>
    public static Matrix3x2 ScreenMatrix(this IHasNode thing) => Camera.Showing(thing)?.MatrixOf(thing.Node) ?? thing.Node.World;

    public static Vector2 ScreenPosition(this IHasNode thing) => thing.ScreenMatrix().Translation;

    public static Rect ScreenRect(this IHasNode thing) => thing.Node.Rect.Transform(thing.ScreenMatrix());

    /// <summary>A place on the screen in the node's own coordinates.</summary>
    public static Vector2 FromScreen(this IHasNode thing, Vector2 screen) =>
        Matrix3x2.Invert(thing.ScreenMatrix(), out var inverse) ? Vector2.Transform(screen, inverse) : default;
}
