namespace Pomeli.Engine.Scenes;

/// <summary>The living tree: the open scene, and beside it the nodes that are kept across scene changes.</summary>
public static class Stage
{
    static readonly PerGame<State> Current = new(() => new State());

    public static Node Root => Current.Value.Root;

    /// <summary>The parent of whatever outlives a scene.</summary>
    public static Node Kept => Current.Value.Kept;

    /// <summary>The top node of the open scene.</summary>
    public static Node Scene => Current.Value.Scene;

    public static string SceneName => Scene.Name;

    /// <param name="name">The name that opens the scene.</param>
    /// <param name="build">Builds the scene's tree.</param>
    /// <param name="art">The art folders and pictures to turn into textures before the scene opens.</param>
    public static void Register(string name, Func<IHasNode> build, params Art[] art) => Register(name, build, () => art);

    /// <summary>Registers a scene whose art depends on the state of the game when it is prepared.</summary>
    public static void Register(string name, Func<IHasNode> build, Func<Art[]> art) => Current.Value.Scenes[name] = (build, art);

    /// <summary>
    /// Names the sound files whose effects a scene plays: they are made ready while it is prepared, and the others are let go
    /// of. A scene that names none leaves them as they are.
    /// </summary>
    public static void RegisterSounds(string name, params string[] files) => Current.Value.Sounds[Checked(name)] = files;

    public static bool HasScene(string name) => Current.Value.Scenes.ContainsKey(name);

    /// <summary>Replaces the open scene at the end of this frame.</summary>
    public static void Open(string name) => Current.Value.Next = Checked(name);

    /// <summary>Starts to prepare a scene in the background. It opens when the load is released.</summary>
    public static SceneLoad Prepare(string name)
    {
        var state = Current.Value;
        if (state.Sounds.TryGetValue(Checked(name), out var sounds))
        {
            App.Current.Host.Speakers.Expect(sounds);
        }

        return new(name, App.Current.Host.Renderer.Textures.Prepare(state.Scenes[name].Art()));
    }

    /// <summary>
    /// Makes the texture of a picture that no scene names, such as one read from a file, ahead of its first drawing. The answer
    /// tells when that is done.
    /// </summary>
    public static Func<bool> Prepare(Picture picture) => App.Current.Host.Renderer.Textures.Prepare(picture);

    /// <summary>
    /// Lets go of a picture's textures unless the next drawing shows it, for a large picture that is seldom shown. Until the
    /// scene changes they would be kept otherwise.
    /// </summary>
    public static void Forget(Picture picture) => App.Current.Host.Renderer.Textures.Forget(picture);

    internal static void Doom(Node node) => Current.Value.Doomed.Enqueue(node);

    internal static void EndFrame()
    {
        var state = Current.Value;
        while (state.Doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }

        if (state.Next is { } name)
        {
            state.Next = null;
            Replace(state, name);
        }
    }

    static void Replace(State state, string name)
    {
        state.Scene.DestroyNow();
        state.Scene = state.Root.Add(new Node(name));
        App.Guard(() => state.Scene.Add(state.Scenes[name].Build()));
        App.Current.Host.Renderer.Textures.SceneOpened(state.Scenes[name].Art());
    }

    static string Checked(string name) => HasScene(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    sealed class State
    {
        public readonly Dictionary<string, (Func<IHasNode> Build, Func<Art[]> Art)> Scenes = [];
        public readonly Dictionary<string, string[]> Sounds = [];
        public readonly Queue<Node> Doomed = new();
        public readonly Node Root = Node.NewRoot();
        public readonly Node Kept;
        public Node Scene;
        public string? Next;

        public State()
        {
            Kept = Root.Add(new Node("kept"));
            Scene = Root.Add(new Node(""));
        }
    }
}

/// <summary>A scene that is being prepared and is held back until it is released.</summary>
public sealed class SceneLoad(string name, Func<float> prepared)
{
    /// <summary>The progress of a load that is ready and only waits for its release.</summary>
    public const float Ready = 0.9f;

    public float Progress => Ready * prepared();

    public void Release() => Stage.Open(name);
}
