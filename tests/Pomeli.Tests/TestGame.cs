namespace Pomeli.Tests;

/// <summary>A headless game for one test. Each area adds its own ways to start one, in a file of its own.</summary>
public sealed partial class TestGame(GameConfig? config = null, int seed = 1, Action<HeadlessHost>? setUpHost = null)
    : GameDriver(config, seed, setUpHost)
{
    /// <summary>A game with one profile, in a scene.</summary>
    public static TestGame In(string scene, Action<Player>? prepare = null, GameConfig? config = null)
    {
        var game = new TestGame(config);
        game.StartIn(scene, prepare);
        return game;
    }

    /// <summary>A game with one profile, in a scene that holds only a canvas with what <paramref name="build"/> makes.</summary>
    public static TestGame Showing(Func<IHasNode> build, Action<Player>? prepare = null)
    {
        var game = new TestGame();
        game.WriteProfile(prepare);
        game.Start();
        Stage.Register("test", () => new Canvas(0).Holding(build()));
        game.Open("test");
        return game;
    }
}
