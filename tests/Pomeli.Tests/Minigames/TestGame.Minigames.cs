using Pomeli.Game.Minigames;

namespace Pomeli.Tests;

// Starting in a minigame.
public sealed partial class TestGame
{
    public MinigameRobot MinigameRobot => new(this);

    /// <summary>A game in a minigame, past the introduction unless asked otherwise. With a builder, that builds the scene.</summary>
    public static TestGame InMinigame<T>(
        string name, out T scene, Action<Player>? prepare = null, Func<IHasNode>? build = null, bool introduced = true)
        where T : MinigameScene
    {
        var game = new TestGame();
        game.WriteProfile(prepare);
        game.Start();
        if (build is not null)
        {
            Stage.Register(name, build);
        }

        scene = (T)game.OpenMinigame(name);
        if (introduced)
        {
            game.MinigameRobot.CloseNarrator();
        }

        return game;
    }
}
