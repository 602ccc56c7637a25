namespace Pomeli.Engine.Scenes;

/// <summary>Lends out nodes made from templates and takes them back, ending their tweens and routines.</summary>
public sealed class Pool(string name) : Component
{
    static readonly PerGame<Dictionary<string, Pool>> Pools = new(() => []);

    readonly Dictionary<string, Queue<Node>> idle = [];
    readonly Dictionary<Node, Queue<Node>> lent = [];

    /// <summary>The pool of that name in the open scene.</summary>
    public static Pool Of(string name) =>
        Pools.Value.GetValueOrDefault(name).OrNone() ?? throw new InvalidOperationException($"There is no pool \"{name}\".");

    /// <summary>Shows a node of the template at a world position, under the pool's own node unless a parent is given.</summary>
    public Node Spawn(string template, Vector3 position, IHasNode? parent = null)
    {
        if (!idle.TryGetValue(template, out var home))
        {
            idle[template] = home = new Queue<Node>();
        }

        var node = TakeLiving(home) ?? Templates.Build(template).Named(template).Hidden();
        var holder = (parent ?? this).Node;
        if (node.Parent != holder)
        {
            holder.Add(node);
        }

        lent[node] = home;
        node.WorldPosition = position;
        node.Active = true;
        node.Tell(static component => component.WhenSpawned());
        return node;
    }

    /// <inheritdoc cref="Spawn(string, Vector3, IHasNode?)"/>
    public T Spawn<T>(string template, Vector3 position, IHasNode? parent = null) where T : Component =>
        Spawn(template, position, parent).Require<T>();

    public bool IsSpawned(IHasNode thing) => lent.ContainsKey(thing.Node);

    /// <summary>Takes a node back. One that is not out does nothing.</summary>
    public void Despawn(IHasNode thing)
    {
        var node = thing.Node;
        if (!lent.Remove(node, out var home))
        {
            return;
        }

        node.Tell(static component => component.WhenDespawned());
        node.Active = false;
        node.EndLife();
        home.Enqueue(node);
    }

    /// <summary>Takes a node back after some seconds, unless it has come back by then.</summary>
    public void Despawn(IHasNode thing, float delay) => thing.After(delay, () => Despawn(thing));

    protected internal override void WhenCreated() => Pools.Value[name] = this;

    /// <summary>An idle node stays under its last parent, and is destroyed with it.</summary>
    static Node? TakeLiving(Queue<Node> home)
    {
        while (home.TryDequeue(out var node))
        {
            if (node.IsAlive)
            {
                return node;
            }
        }

        return null;
    }
}
