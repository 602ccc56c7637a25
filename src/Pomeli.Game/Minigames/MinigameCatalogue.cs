namespace Pomeli.Game.Minigames;

/// <summary>Makes a scene of every file in content/minigames; the name without its number says which game it is.</summary>
public static class MinigameCatalogue
{
    public static IReadOnlyList<string> Scenes { get; } =
        [.. Directory.GetFiles(Content.PathOf("minigames"), "*.json").Select(file => Path.GetFileNameWithoutExtension(file)).Order()];

    /// <summary>Reads a scene's file, and gives its builder and the art that it shows.</summary>
    public static (Func<IHasNode> Build, string[] Art) Read(string scene) => scene.TrimEnd([.. "0123456789"]) switch
    {
        "ho" => Read<HiddenObjectData>(scene, HiddenObjectLayout.Build),
        "ladybug" => Read<LadyBugData>(scene, LadyBugLayout.Build),
        "rust" => Read<RustData>(scene, RustLayout.Build),
        "weed" => Read<WeedData>(scene, WeedLayout.Build),
        _ => throw new InvalidDataException($"minigames/{scene}.json is not named for a kind of minigame."),
    };

    static (Func<IHasNode>, string[]) Read<T>(string scene, Func<T, Node> build) where T : MinigameData
    {
        var data = MinigameData.Read<T>(scene);
        return (() => build(data), [.. data.Art]);
    }
}
