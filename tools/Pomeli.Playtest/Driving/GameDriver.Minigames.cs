using Pomeli.Game.Minigames;

namespace Pomeli.Playtest;

// A short cut into the minigames, for tours and tests.
public partial class GameDriver
{
    /// <summary>Jumps to a minigame's scene with the first record that plays it, and gives its controller.</summary>
    public MinigameScene OpenMinigame(string scene)
    {
        WaitForRoot();
        Handover.Minigame = Player.Minigames.First(record => record.Scene == scene).Minigame;
        Open(scene);
        return MinigameScene.instance;
    }
}
