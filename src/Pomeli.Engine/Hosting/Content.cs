namespace Pomeli.Engine.Hosting;

/// <summary>The read-only files that are built into the game.</summary>
public static class Content
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));
}
