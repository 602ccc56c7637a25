namespace Pomeli.Engine.Scenes;

// Where the node is, how large it is, and how it is drawn. Y is up; a larger z is farther away.
public sealed partial class Node
{
    public const string DefaultLayer = "Default";

    Vector3 position;
    Vector2 scale = Vector2.One;
    Vector2 tilt;
    Vector2 anchor;
    float rotation;
    float swell = 1;
    Matrix3x2 world;
    float worldZ;
    Node? uprightRoot;
    bool stale = true;

    /// <summary>The position within the parent, measured from the <see cref="Anchor"/>.</summary>
    public Vector3 Position { get => position; set => Change(ref position, value); }

    public float X { get => position.X; set => Position = position with { X = value }; }

    public float Y { get => position.Y; set => Position = position with { Y = value }; }

    public float Z { get => position.Z; set => Position = position with { Z = value }; }

    public Vector2 Scale { get => scale; set => Change(ref scale, value); }

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation { get => rotation; set => Change(ref rotation, value); }

    /// <summary>Degrees about the x and y axes: the flat picture is foreshortened, and mirrored past a quarter turn.</summary>
    public Vector2 Tilt { get => tilt; set => Change(ref tilt, value); }

    /// <summary>The point of the parent's rectangle that the position is measured from: see <see cref="Edge"/>.</summary>
    public Vector2 Anchor { get => anchor; set => Change(ref anchor, value); }

    /// <summary>The point of this node's own rectangle that lies on its position: see <see cref="Edge"/>.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    }

    /// <summary>The size of the rectangle that widgets fill; zero for things in the world that have their own.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Resized();
            }
        }
    }

    /// <summary>The rectangle in the node's own coordinates.</summary>
    public Rect Rect => Rect.Around(-Pivot * Size / 2, Size);

    /// <summary>Under a tilted camera this node's children are laid out in the picture plane, not on the ground.</summary>
    public bool Upright
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The layer that decides which cameras see the node; none means the parent's.</summary>
    public string? Layer { get; set; }

    public string EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? DefaultLayer;

    /// <summary>Added to the draw order of everything at or below this node.</summary>
    public int Order { get; set; }

    /// <summary>What lies below this node shows and takes the pointer only inside its rectangle.</summary>
    public bool Clips { get; set; }

    public Vector3 WorldPosition
    {
        get => new(World.Translation, worldZ);
        set => Position = Parent is null ? value : Parent.ToLocal(value) - new Vector3(AnchorPoint, 0);
    }

    /// <summary>From this node's coordinates to the world's x and y.</summary>
    public Matrix3x2 World
    {
        get
        {
            Recompute();
            return world;
        }
    }

    /// <summary>A further scale by which a widget answers the pointer without disturbing tweens of <see cref="Scale"/>.</summary>
    internal float Swell { get => swell; set => Change(ref swell, value); }

    internal Shade Shade { get; set; }

    internal CanvasGroup? Group { get; private set; }

    internal Node? UprightRoot
    {
        get
        {
            Recompute();
            return uprightRoot;
        }
    }

    /// <summary>With a value, the width or height follows the parent's, less this margin on both sides.</summary>
    internal (float? X, float? Y) Margins
    {
        get;
        set
        {
            field = value;
            FitParent();
        }
    }

    Vector2 AnchorPoint => Parent is null ? default : (anchor - Parent.Pivot) * Parent.Size / 2;

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY, World), worldZ + local.Z);

    public Vector3 ToLocal(Vector3 point) =>
        new(Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(point.XY, inverse) : default, point.Z - worldZ);

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            Invalidate();
        }
    }

    void Invalidate()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    void Recompute()
    {
        if (!stale)
        {
            return;
        }

        stale = false;
        var foreshortening = tilt == default ? Vector2.One : Vector2.Cos(Vector2.DegreesToRadians(new Vector2(tilt.Y, tilt.X)));
        world = Matrix3x2.CreateScale(scale * swell * foreshortening);
        if (rotation != 0)
        {
            world *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        }

        world.Translation = position.XY + AnchorPoint;
        world = Parent is null ? world : world * Parent.World;
        worldZ = position.Z + (Parent?.worldZ ?? 0);
        uprightRoot = Parent?.uprightRoot ?? (Upright ? this : null);
    }

    void FitParent()
    {
        if (Parent is not null)
        {
            Size = new Vector2(Parent.Size.X - (2 * Margins.X) ?? Size.X, Parent.Size.Y - (2 * Margins.Y) ?? Size.Y);
        }
    }

    void Resized()
    {
        for (var i = 0; i < children.Count; i++)
        {
            children[i].FitParent();
            children[i].Invalidate();
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].WhenResized();
        }

        Parent?.ChildrenChanged();
    }
}
