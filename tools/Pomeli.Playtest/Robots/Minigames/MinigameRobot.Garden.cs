using Pomeli.Game.Garden;
using Pomeli.Game.Minigames;

namespace Pomeli.Playtest;

// From the garden into a minigame and back.
public sealed partial class MinigameRobot
{
    /// <summary>
    /// Starts the current level's minigame from the garden's level list, wins it and returns. It ends with the list open on the
    /// unlocked level, and fails unless the reward was paid exactly once.
    /// </summary>
    public void PlayFromGarden()
    {
        var player = game.Player;
        var record = player.getMinigameControl(player.Level) ?? throw new PlaytestException($"Level {player.Level} has no minigame.");
        var play = CurrentEntry(minigame: true).btPlayMinigame;
        ReachInList(play);
        Expect(player.GetLevelStatistic(player.Level).Locked, "The level is open before its minigame is won.");
        game.Click(play);
        game.WaitForScene(record.Scene);

        var scene = MinigameScene.instance;
        var due = (player.Coin + scene.CoinReward, player.Gem + scene.GemReward);
        Win();
        CloseNarrator();
        game.WaitForScene("garden");
        ReachInList(CurrentEntry(minigame: false).Play);

        Expect(record.Completed, "The win is not recorded.");
        Expect((player.Coin, player.Gem) == due, $"The coins and gems are {(player.Coin, player.Gem)}, not {due}.");
    }

    /// <summary>Opens the level list and hears out whoever speaks up, until a button of the list can be clicked.</summary>
    public void ReachInList(Button button)
    {
        const int Glances = 400;
        var hud = UIScript.instance;
        for (var glance = 0; glance < Glances; glance++)
        {
            var inTheWay = Dialogs.Modals.LastOrDefault()?.Node ?? (hud.interfaceLevelUp.IsRunning ? hud.interfaceLevelUp.Node : null);
            var next = inTheWay is not null ? inTheWay.Find("continue") ?? inTheWay.Get<Dialog>()?.EscapeButton?.Node
                : hud.formLevels.IsRunning ? button.Node
                : game.Find("levels");
            if (next is not null && game.CanClick(next))
            {
                if (next == button.Node)
                {
                    return;
                }

                game.Click(next);
            }

            game.Wait(0.25f);
        }

        throw new PlaytestException($"{button.Node.Path} cannot be reached in the level list.");
    }

    LevelInfo CurrentEntry(bool minigame) =>
        UIScript.instance.Levels.LevelButtons.First(entry => entry.Level == game.Player.Level && entry.IsMinigame == minigame);
}
