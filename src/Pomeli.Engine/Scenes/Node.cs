namespace Pomeli.Engine.Scenes;

/// <summary>
/// A named place in the scene's tree that carries components. A tree is built and wired first, and comes to life
/// when it is added to a node of the <see cref="Stage"/>.
/// </summary>
public sealed partial class Node : IHasNode
{
    internal readonly List<Node> children = [];
    internal readonly List<Component> components = [];

    public Node(string name, params ReadOnlySpan<IHasNode> children)
    {
        Name = name;
        foreach (var child in children)
        {
            Add(child);
        }
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The names from the top of the tree down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IHasNode.Node => this;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local position, and gives it back.</summary>
    public T Add<T>(T child) where T : IHasNode
    {
        var node = child.Node;
        node.Detach();
        node.Parent = this;
        children.Add(node);
        node.FitParent();
        node.Invalidate();
        ChildrenChanged();
        if (IsOnStage)
        {
            node.EnterStage();
        }

        node.RefreshShown();
        return child;
    }

    /// <summary>Puts a component on this node and gives it back.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        Group ??= component as CanvasGroup;
        component.WhenResized();
        if (IsOnStage)
        {
            component.Create();
        }

        return component;
    }

    /// <summary>This node's first component of a kind, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node's first component of a kind that it must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this node or above it, or none.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every component of a kind on this node and below it, shown or not, depth first.</summary>
    public IEnumerable<T> GetBelow<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first node of that name at or below this one, or none.</summary>
    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Becomes the last of its siblings, drawn over them.</summary>
    public void MoveToLast() => MoveAmongSiblings(Parent!.children.Count - 1);

    /// <summary>Becomes the first of its siblings, drawn under them.</summary>
    public void MoveToFirst() => MoveAmongSiblings(0);

    public override string ToString() => Path;

    void MoveAmongSiblings(int index)
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(index, this);
        Parent.ChildrenChanged();
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    void ChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].WhenChildrenChanged();
        }
    }
}
