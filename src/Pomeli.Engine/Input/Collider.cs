namespace Pomeli.Engine.Input;

/// <summary>The box by which the pointer finds a node. Only the topmost one under the pointer hears of it.</summary>
public sealed class Collider : Component
{
    static readonly PerGame<HashSet<Collider>> Running = new(() => []);

    /// <summary>The box in the node's coordinates; none is the node's rectangle, or its visual's when it has no size.</summary>
    public Rect? Box { get; set; }

    /// <summary>Like a visual's order, with the nodes' orders added: the highest is on top.</summary>
    public int Order { get; set; }

    public Rect Bounds => Box ?? (Node.Size == default && Node.Get<Visual>() is { } visual ? visual.Bounds : Node.Rect);

    public bool IsOnCanvas => Node.GetAbove<Canvas>() is not null;

    /// <summary>Neither the interface's gate nor a canvas group keeps the pointer's messages from it.</summary>
    public bool TakesInput => (Pointer.InterfaceEnabled || !IsOnCanvas) && IsInteractable(Node);

    public static Collider Sized(float width, float height) => new() { Box = Rect.Around(default, new Vector2(width, height)) };

    /// <summary>The topmost collider at a place on the screen among those that pass a filter, or none.</summary>
    public static Collider? At(Vector2 screen, Func<Collider, bool>? filter = null)
    {
        Collider? top = null;
        (int, (int, float, int)) topRank = default;
        foreach (var collider in Running.Value)
        {
            if (Camera.Showing(collider) is not { IsRunning: true } camera
                || !collider.Covers(screen, camera) || filter?.Invoke(collider) == false)
            {
                continue;
            }

            var rank = (Camera.All.IndexOf(camera), camera.RankOf(collider.Node, collider.Order + OrderOf(collider.Node)));
            if (top is null || rank.CompareTo(topRank) > 0 || (rank == topRank && ComesAfter(collider.Node, top.Node)))
            {
                (top, topRank) = (collider, rank);
            }
        }

        return top;
    }

    protected internal override void WhenEnabled() => Running.Value.Add(this);

    protected internal override void WhenDisabled() => Running.Value.Remove(this);

    static bool IsInteractable(Node? node) => node is null || (node.Group is not { Interactable: false } && IsInteractable(node.Parent));

    static int OrderOf(Node? node) => node is null ? 0 : node.Order + OrderOf(node.Parent);

    /// <summary>The first node is later than the second in a depth-first walk, and so drawn over it.</summary>
    static bool ComesAfter(Node node, Node other)
    {
        if (node.IsWithin(other) || other.IsWithin(node))
        {
            return node.IsWithin(other);
        }

        while (!other.IsWithin(node.Parent!))
        {
            node = node.Parent!;
        }

        while (other.Parent != node.Parent)
        {
            other = other.Parent!;
        }

        return node.Parent!.children.IndexOf(node) > node.Parent.children.IndexOf(other);
    }

    bool Covers(Vector2 screen, Camera camera)
    {
        if (!Matrix3x2.Invert(camera.MatrixOf(Node), out var inverse) || !Bounds.Contains(Vector2.Transform(screen, inverse)))
        {
            return false;
        }

        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Group is { BlocksPointer: false } || (node.Clips && !node.ScreenRect().Contains(screen)))
            {
                return false;
            }
        }

        return true;
    }
}
