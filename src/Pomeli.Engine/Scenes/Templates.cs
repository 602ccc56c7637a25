namespace Pomeli.Engine.Scenes;

/// <summary>Trees that are built by name, so that whoever asks for one need not know its builder.</summary>
public static class Templates
{
    static readonly PerGame<Dictionary<string, Func<IHasNode>>> Builders = new(() => []);

    public static void Register(string name, Func<IHasNode> build) => Builders.Value[name] = build;

    /// <summary>Builds a tree that is not on stage yet.</summary>
    public static Node Build(string name) =>
        Builders.Value.TryGetValue(name, out var build) ? build().Node : throw new ArgumentException($"There is no template \"{name}\".");

    public static Node Create(string name, IHasNode parent) => parent.Node.Add(Build(name));
}
