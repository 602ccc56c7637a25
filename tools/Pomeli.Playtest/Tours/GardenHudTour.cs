/*
 * Plays through the garden's interface as a player would, by clicking buttons by name and taking
 * pictures between clicks. Story follows the tutorial dialogs, Panels walks the tools, level list
 * and help, and Late shows what a richer player meets. Each of the three opens a game of its own,
 * and StartIn adjusts the player's profile through a callback before the pictures begin. Panels
 * and Late share Midway as their base profile. The clicks depend on the screen the previous click
 * left behind, so their order matters.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Playtest;

/// <summary>The garden's story, store, tools, level list and dialogs.</summary>
static class GardenHudTour
{
    /// <summary>A new player's first visits, with every speaker and arrow on the way.</summary>
    public static void Story(Shots shots)
    {
        using var game = shots.NewGame();
        void Hear(string key)
        {
            var form = UIScript.instance.dialogTutorial;
            // Waits until the dialog has finished showing itself and carries exactly this term, so
            // a picture can't catch the previous text or a half-open form. The key also names the
            // wait.
            game.WaitUntil(() => form is { IsRunning: true, Showing: false } && form.labelText.Term == key, key);
            shots.Take(game, $"garden-story-{key}");
            game.Click("continue");
        }

        game.StartIn("garden", player => player.Coin = 320);
        Array.ForEach(["dialog1", "dialog2", "dialog3", "dialog4", "dialog5"], Hear);
        game.Click("garden_store");
        Hear("dialog6");
        game.Click("tulips");
        Hear("dialog7");
        game.Click("store_buy");
        Hear("dialog8");
        game.Click("garden_place");
        Hear("dialog9");

        // Starts over with a far advanced player: top experience level, and the last level
        // completed although Level is 11. This leads to the two endings as well as the later
        // dialogs.
        game.StartIn("garden", player =>
        {
            (player.XPLevel, player.Level, player.GetLevelStatistic(Player.LevelCount).Completed) = (Main.MaxXPLevel, 11, true);
            player.Messages.Dialogs = ["dialog1", "dialog3", "dialog4", "dialog9"];
        });
        // Hear waits for one given term at a time, so this list must follow the order in which the
        // game speaks; dialog14 comes before dialog13.
        Array.ForEach(["dialog10", "dialog11", "dialog12", "dialog14", "dialog13", "endingxp", "endinglevel"], Hear);
    }

    public static void Panels(Shots shots)
    {
        using var game = shots.NewGame();
        void Show(string button, string picture, float seconds = 1.5f)
        {
            game.Click(button);
            game.Wait(seconds);
            shots.Take(game, $"garden-{picture}");
        }

        game.StartIn("garden", player => Midway(player, xpLevel: 3));
        game.WaitForInput();
        shots.Take(game, "garden-hud");
        Show("garden_paths", "paving");
        Show("delete", "paving-delete");
        game.Click("done");
        Show("garden_store", "store-plants");
        Show("store_manmade", "store-decorations");
        Show("bench", "store-card");
        Show("store_buy", "placing");
        game.Click("garden_place");
        // Single throws unless the garden holds exactly one bench, so the profile must not start
        // with one.
        var bench = Garden.garden.CSprites.Single(item => item.MyName == "bench");
        // Building takes a while, hence the explicit limit of 60; the picture of the experience
        // won follows 0.3 seconds after completion.
        game.WaitUntil(() => bench.SaveData.BuldingCompleted, "the bench", 60);
        game.Wait(0.3f);
        shots.Take(game, "garden-xp-won");
        game.ClickAt(bench.ScreenPosition());
        game.Wait(1);
        shots.Take(game, "garden-selected");
        game.Click("another");
        game.Wait(1.5f);
        Show("garden_place", "need-more");
        game.Click("cancel");
        game.Wait(3);
        UIScript.instance.BusyNotice.Show();
        game.Wait(2);
        shots.Take(game, "garden-busy");

        Show("levels", "levels", 3);
        Show("skip", "levels-skip", 3);
        Show("garden_skipyes", "levels-skipped");
        game.Wheel(default, -100);
        game.Wait(1);
        shots.Take(game, "garden-levels-end");
        game.Click("close");

        Show("menu", "menu");
        Show("howtoplay", "help-1");
        // Page 1 has been taken already, so a form of five pages gives four more clicks and
        // pictures, help-2 to help-5.
        for (var page = 2; page <= game.Shown<formHowToPlay>().Single().HelpList.Count; page++)
        {
            Show("right", $"help-{page}", 0.2f);
        }
    }

    /// <summary>A level-up, the gardens, and every card of the store, in an edition with a shop.</summary>
    public static void Late(Shots shots)
    {
        using var game = shots.NewGame(new GameConfig { InAppStore = true });
        game.StartIn("garden", player =>
        {
            // Midway has to run first, because it sets 400 coins, which the next statement
            // replaces with 12480. Receiving the full cost of level 29 on top of the 70 points
            // held brings about the level-up.
            Midway(player, xpLevel: 29);
            (player.Coin, player.XPToReceive, player.Garden2.CompletedPercentage) = (12480, GameEconomy.XPToLevelUp(29), 0.4567f);
        });
        game.Wait(3.2f);
        shots.Take(game, "garden-level-up");
        game.Click("continue");
        game.Click("garden_store");
        // The array reads formStore.instance as it is built, so the store has to be open by now.
        foreach (var (tab, page) in new[] { ("plants", formStore.instance.PlantsContent), ("manmade", formStore.instance.ManMadeContent) })
        {
            game.Click($"store_{tab}");
            // Progress is tested before the scroll, so the pass that reaches the end still takes
            // its picture. A page already at 1 would give none.
            for (var part = 1; page.Progress < 1; part++)
            {
                // The first pass turns the wheel by 0 and so shows the top of the page; later
                // passes move on by 3.75.
                game.Wheel(default, part == 1 ? 0 : -3.75f);
                game.Wait(0.5f);
                shots.Take(game, $"garden-store-{tab}-{part}");
            }
        }

        game.Click("close");
        game.WaitForInput();
        Dialogs.ShowDialog(UIScript.instance.formOutOfSpace);
        game.Wait(1);
        shots.Take(game, "garden-out-of-space");

        game.StartIn("garden", player =>
        {
            Midway(player, xpLevel: 17);
            player.Garden2.CompletedPercentage = 0.4567f;
        });
        game.Click("garden_gardens");
        game.Wait(1);
        shots.Take(game, "garden-selector");
    }

    /// <summary>Ten levels are won, the third minigame is next, and the story has been heard.</summary>
    static void Midway(Player player, int xpLevel)
    {
        (player.Level, player.XPLevel, player.XP, player.Coin, player.Gem) = (11, xpLevel, 70, 400, 150);
        GameDriver.SkipGardenStory(player);
        // Level is 11 here, so this covers levels 1 to 10. It must be assigned before the loop.
        for (var level = 1; level < player.Level; level++)
        {
            // Times and modes vary with the number to make the records look played: level 1 gets
            // 63 and mode 1, level 3 gets 89 and mode 0, level 10 gets 180 and mode 1.
            var record = player.GetLevelStatistic(level);
            (record.Locked, record.Completed, record.Time, record.GameMode) = (false, true, 50 + (level * 13), (GameMode)(level % 3));
            // Not every level has a minigame; a null answer is passed over.
            if (player.getMinigameControl(level) is { } minigame)
            {
                (minigame.Locked, minigame.Completed, minigame.Time) = (false, true, 84);
            }
        }
    }
}
