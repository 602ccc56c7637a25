namespace Pomeli.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a node. It is attached with <see cref="Node.Attach"/>, or gets a node of its own the first
/// time it is placed.
/// </summary>
public abstract class Component : IHasNode
{
    Node? node;
    bool created;

    public Node Node => node ?? new Node(GetType().Name).Attach(this).node!;

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>The component is enabled and its node is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => Node.IsAlive;

    internal bool IsAttached => node is not null;

    internal bool HasStarted { get; set; }

    /// <summary>The lists of the <see cref="Schedule"/> that hold this component now.</summary>
    internal Calls Scheduled { get; set; }

    internal void Bind(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");

    internal void Create()
    {
        if (!created)
        {
            created = true;
            Call(static component => component.WhenCreated());
            Refresh();
        }
    }

    internal void Destroy()
    {
        if (created)
        {
            Call(static component => component.WhenDestroyed());
        }
    }

    internal void Refresh()
    {
        var running = created && Enabled && node!.IsShown;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Schedule.Current.Add(this);
            Call(static component => component.WhenEnabled());
        }
        else
        {
            Call(static component => component.WhenDisabled());
        }
    }

    internal void Call(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>Once, when the node comes on stage, shown or not. A whole tree is created before any of it is enabled.</summary>
    protected internal virtual void WhenCreated() { }

    /// <summary>Each time the component begins to run.</summary>
    protected internal virtual void WhenEnabled() { }

    /// <summary>Once, before the component's first frame or fixed step, in the order of enabling.</summary>
    protected internal virtual void WhenStarted() { }

    protected internal virtual void EachFrame() { }

    /// <summary>After every component's frame, the tweens and the routines.</summary>
    protected internal virtual void EachLateFrame() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds.</summary>
    protected internal virtual void EachFixedStep() { }

    /// <summary>Each time the component stops running, also on the way to being destroyed.</summary>
    protected internal virtual void WhenDisabled() { }

    protected internal virtual void WhenDestroyed() { }

    /// <summary>The node was taken from its <see cref="Pool"/>; it is shown and in place.</summary>
    protected internal virtual void WhenSpawned() { }

    /// <summary>The node is going back to its <see cref="Pool"/>.</summary>
    protected internal virtual void WhenDespawned() { }

    /// <summary>The node's rectangle changed, on stage or not.</summary>
    protected internal virtual void WhenResized() { }

    /// <summary>A child was added, removed, moved, resized or switched, on stage or not.</summary>
    protected internal virtual void WhenChildrenChanged() { }
}
