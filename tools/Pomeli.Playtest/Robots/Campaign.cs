/*
 * Takes a new profile through the levels in order, and throws as soon as the game differs from its
 * own reckoning. Each turn of the loop starts in the garden, wins the minigame in front of the
 * level if there is one, then the level, and ends in the garden again. Rewards are added up in
 * earned, spending is read from the gardener's purchases, and the wallet must match the
 * difference. As earned starts at zero, the new profile must start with an empty wallet.
 */
using Pomeli.Game.Garden;
using Pomeli.Game.Match3;
using Pomeli.Game.Minigames;

namespace Pomeli.Playtest;

/// <summary>
/// Plays from the first splash to the last level through the pointer alone, and keeps its own books: the wallet must always
/// hold what the screens promised, less what was spent.
/// </summary>
sealed class Campaign(GameDriver game)
{
    const int LevelsBetweenRestarts = 4;

    /// <summary>
    /// Kept for the whole campaign, restarts included, because its list of purchases is the only
    /// record of what was spent.
    /// </summary>
    readonly GardenRobot gardener = new(game);
    (int Coins, int Gems) earned;

    public static string Play(int seed)
    {
        using var game = new GameDriver(seed: seed);
        return new Campaign(game).Play();
    }

    string Play()
    {
        game.Start();
        MakeProfile();
        EnterGarden();
        for (var level = 1; level <= Player.LevelCount; level++)
        {
            // The gardener starts whichever level the profile is at, so without this check a
            // skipped or repeated level would go unnoticed.
            Expect(game.Player.Level == level, $"Level {level} is due, but the profile is at {game.Player.Level}.");
            if (game.Player.getMinigameControl(level) is not null)
            {
                PlayNext(WinMinigame);
            }

            PlayNext(WinLevel);
            if (level % LevelsBetweenRestarts == 0)
            {
                Restart();
                Console.WriteLine($"level {level}: {Standing()}");
            }
        }

        CheckTheEnd();
        return Standing();
    }

    void MakeProfile()
    {
        game.WaitForScene("mainmenu");
        game.WaitForInput();
        game.Type("Robin");
        game.Click("ok");
        game.Click("timed");
        game.Click("ok");
    }

    void EnterGarden()
    {
        game.WaitForScene("mainmenu");
        game.Click("play");
        game.WaitForScene("garden");
    }

    void PlayNext(Func<(int Coins, int Gems)> win)
    {
        gardener.DismissDialogs();
        gardener.StartNext();
        // StartNext has waited for the new scene by now, so win can rely on that scene's instance.
        var (coins, gems) = win();
        earned = (earned.Coins + coins, earned.Gems + gems);
        game.WaitForScene("garden");
        // Checked before and after tending, so that a wrong reward is told apart from wrong
        // spending.
        CheckTheBooks();
        gardener.Tend();
        CheckTheBooks();
    }

    /// <summary>Answers the reward that the results screen shows once its count is over.</summary>
    (int, int) WinLevel()
    {
        // Keeps the digits alone, so "+1,250" reads as 1250; a label without digits makes the
        // parse throw.
        static int Figure(Label label) => int.Parse(string.Concat(label.PlainText.Where(char.IsAsciiDigit)));

        var robot = new LevelRobot(game);
        robot.Play();
        var results = formLevelCompleted.instance;
        game.WaitUntil(() => game.CanClick(results.btContinue), "the count of the results", seconds: 60);
        game.Wait(8);
        var shown = (Figure(results.lbLevelGold), Figure(results.lbLevelGem));
        robot.Continue();
        return shown;
    }

    (int, int) WinMinigame()
    {
        // The scene is held here so that its rewards can be read after the narrator is closed,
        // whatever the instance refers to by then.
        var (robot, scene) = (new MinigameRobot(game), MinigameScene.instance);
        robot.Win();
        robot.CloseNarrator();
        return (scene.CoinReward, scene.GemReward);
    }

    void Restart()
    {
        game.Restart();
        EnterGarden();
        // The sums in earned outlive the restart, so this shows whether the wallet came back from
        // the save intact.
        CheckTheBooks();
        game.App.LoseFocus();
        var saved = game.Saved.playerList[0];
        foreach (var bought in gardener.Purchases.GroupBy(purchase => purchase.Garden))
        {
            var standing = saved.GardenAt(bought.Key)!.ListBoughtItems.Count;
            // A garden may also hold things that were not bought, so the count may be higher but
            // not lower.
            Expect(standing >= bought.Count(), $"{bought.Count()} things were bought for garden {bought.Key}, but {standing} stand in it.");
        }
    }

    void CheckTheBooks()
    {
        var spent = (Coins: gardener.Purchases.Sum(bought => bought.Coins), Gems: gardener.Purchases.Sum(bought => bought.Gems));
        // With 100 coins earned and 30 spent, 70 are due.
        var due = (earned.Coins - spent.Coins, earned.Gems - spent.Gems);
        var held = (game.Player.Coin, game.Player.Gem);
        Expect(held == due, $"At level {game.Player.Level} the coins and gems are {held}, not {due}.");
    }

    void CheckTheEnd()
    {
        gardener.DismissDialogs();
        game.Click("garden_gardens");
        game.WaitForInput();
        // A garden counts as open if its button can be clicked, so the dialog must be up and
        // taking input first.
        var open = game.Shown<GardensButton>().Count(garden => game.CanClick(garden.Button));
        Expect(open == Player.GardenCount, $"Only {open} gardens are open. {Standing()}");
        Expect(game.Player.XPLevel == Main.MaxXPLevel, $"The last XP level is not reached. {Standing()}");
        Expect(game.Player.LevelStatistics.TrueForAll(level => level.Completed), "A level is not recorded as won.");
        Expect(game.Player.Minigames.TrueForAll(minigame => minigame.Completed), "A minigame is not recorded as won.");
    }

    string Standing() =>
        $"XP level {game.Player.XPLevel}, {earned.Coins} coins and {earned.Gems} gems earned, {gardener.Purchases.Count} things bought, "
        + $"{game.Player.Tutorials.Count} tutorials seen";
}
