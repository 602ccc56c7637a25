namespace Pomeli.Tests;

// The editor edition, started from a folder without a save.
public sealed partial class TestGame
{
    public Designer Designer => new(this);

    /// <summary>The editor, after <paramref name="prepare"/> has put level files into its folder.</summary>
    public static TestGame InEditor(Action<Designer>? prepare = null)
    {
        var game = new TestGame(GameConfig.Load("editor"));
        prepare?.Invoke(game.Designer);
        game.Designer.Start();
        return game;
    }
}
