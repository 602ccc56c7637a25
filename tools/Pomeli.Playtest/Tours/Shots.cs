namespace Pomeli.Playtest;

/// <summary>What a tour takes its pictures with: games of the asked size and language, and a check that all texts fit.</summary>
sealed class Shots(DirectoryInfo folder, string language, Vector2 size)
{
    readonly SortedSet<string> overflows = [];
    int taken;

    /// <summary>A game that is not started yet.</summary>
    public GameDriver NewGame(GameConfig? config = null, int seed = 1) =>
        new(config, seed, host => (host.PixelSize, host.SystemLanguage) = (size, language));

    public void Take(GameDriver game, string name)
    {
        folder.Create();
        game.Screenshot(Path.Combine(folder.FullName, name + ".png"));
        overflows.UnionWith(
            from label in game.Shown<Label>()
            where label.Overflows
            select $"\"{label.PlainText}\" ({label.Term ?? label.Node.Path})");
        taken++;
    }

    public string Follow(Action<Shots> tour)
    {
        tour(this);
        Expect(overflows.Count == 0, $"Too long for its box:\n  {string.Join("\n  ", overflows)}");
        return $"{taken} pictures";
    }
}
