namespace Pomeli.Game.Match3;

/// <summary>Where the level files are: built into the game, or in the save folder of an editor build.</summary>
public static class LevelFiles
{
    static readonly PerGame<string> BuiltIn = new(() => Content.PathOf("levels"));

    /// <summary>The folder that an ordinary build plays from.</summary>
    public static string BuiltInFolder { get => BuiltIn.Value; set => BuiltIn.Value = value; }

    static string EditorFolder => Path.Combine(Main.main.SaveFolder, "levels");

    public static string NameOf(int level) => $"{level:000}.txt";

    public static bool Exists(int level) => File.Exists(PathOf(level));

    internal static string Read(int level) =>
        Exists(level) ? File.ReadAllText(PathOf(level)) : throw new FileNotFoundException($"There is no file {NameOf(level)}.");

    internal static void Write(int level, string json)
    {
        Directory.CreateDirectory(EditorFolder);
        Files.Replace(Path.Combine(EditorFolder, NameOf(level)), json);
    }

    static string PathOf(int level) => Path.Combine(Main.main.Config.LevelEditor ? EditorFolder : BuiltInFolder, NameOf(level));
}
