/*
 * Plays levels by means of LevelRobot and photographs what comes up. Screens covers a win, a
 * timeout and a level that can't be read, each in a game of its own. Tutorials hunts for one
 * tutorial at a time over several seeds, while Boards reuses one game and walks through the level
 * files. Outside the tutorial hunt, WithoutTutorials usually keeps tutorial dialogs from covering
 * the board.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>The level scene's screens, every tutorial, and every level's opening board.</summary>
static class LevelTour
{
    /// <summary>A roomy level, on which power-ups soon come about.</summary>
    const int BusyLevel = 10;

    public static void Screens(Shots shots)
    {
        PlayAndWin(shots);
        RunOutOfTime(shots);

        using var game = shots.NewGame();
        // Looks for level 1 in the new game's own data folder instead of the default place, which
        // brings up the unreadable-level screen.
        new LevelFile(1, Folder: game.DataFolder).Open(game);
        game.WaitForInput();
        shots.Take(game, "level-unreadable");
    }

    public static void Tutorials(Shots shots)
    {
        foreach (var row in TutorialRows.All)
        {
            // Any stops at the first seed that works, so a tutorial met with seed 3 costs three
            // games. After 20 failures the tour ends with an exception.
            if (!Enumerable.Range(1, 20).Any(seed => TryTutorial(shots, row, seed)))
            {
                throw new PlaytestException($"The robot never came upon \"{row.Tag}\".");
            }
        }
    }

    public static void Boards(Shots shots)
    {
        using var game = shots.NewGame();
        game.StartIn("level", WithoutTutorials);
        foreach (var level in LevelFile.In(null))
        {
            game.Player.Level = level.Number;
            game.Open("level");
            new LevelRobot(game).Begin();
            shots.Take(game, $"board-{level.Number:000}");
        }
    }

    static void WithoutTutorials(Player player) => player.ShowTutorials = TipoTutorial.Disabled;

    static void PlayAndWin(Shots shots)
    {
        using var game = shots.NewGame();
        new LevelFile(BusyLevel).Open(game, WithoutTutorials);
        game.WaitForInput();
        shots.Take(game, "level-start");

        var robot = new LevelRobot(game);
        robot.Begin();
        game.Click("menu");
        game.WaitForInput();
        shots.Take(game, "level-menu");

        game.Click("levelmenu_resume");
        game.Click("help");
        game.WaitForInput();
        // The page count is read once, and Return turns the page after each picture. The form must
        // still be open after the last press, since "close" is clicked next.
        foreach (var page in Enumerable.Range(1, game.Shown<formHowToPlay>().Single().HelpList.Count))
        {
            shots.Take(game, $"level-help{page}");
            game.Press(Key.Return);
        }

        game.Click("close");
        game.WaitForInput();
        robot.Play();
        // Short enough to catch the results while they are still counting; "continue" appears once
        // the count has ended.
        game.Wait(1.4f);
        shots.Take(game, "level-results-opening");
        game.WaitUntil(() => game.Find("continue") is not null, "the count to end");
        game.Wait(1);
        shots.Take(game, "level-results");
    }

    static void RunOutOfTime(Shots shots)
    {
        using var game = shots.NewGame();
        new LevelFile(1).Open(game, WithoutTutorials);
        new LevelRobot(game).Begin();
        // The limit lies 60 beyond the level's own time, so the wait can't give up before the
        // clock has run out.
        game.WaitUntil(Dialogs.IsThereAnyVisible, "time to run out", Board.board.Info.TimeLimit + 60);
        game.WaitForInput();
        shots.Take(game, "level-timeover");

        game.Click("timeover_relax");
        game.WaitForInput();
        shots.Take(game, "level-untimed");
    }

    /// <summary>Plays with a profile that has seen every other tutorial, and answers whether this one came up.</summary>
    static bool TryTutorial(Shots shots, TutorialRow row, int seed)
    {
        using var game = shots.NewGame(seed: seed);
        new LevelFile(row.Level == TutorialRow.AnyLevel ? BusyLevel : row.Level).Open(game, player =>
        {
            // With the other tags marked as seen, this row's tutorial is the one left to appear,
            // so the picture can safely bear its tag.
            player.Tutorials.AddRange(TutorialRows.All.Where(other => other != row).Select(other => other.Tag));
            player.ShuffleTickCount = LevelInterface.ShuffleRechargeSeconds;
        });
        var robot = new LevelRobot(game) { WhenReading = () => shots.Take(game, row.Tag) };
        robot.Begin();
        game.Wait(3);
        // Goes on after the tag is recorded for as long as a dialog is open, so the robot can read
        // it and WhenReading can take the picture. The loop also ends when the board stops
        // playing, and the tag then decides the answer.
        while (Board.board.Status == BoardStatus.bsPlaying && (Dialogs.IsThereAnyVisible() || !game.Player.Tutorials.Contains(row.Tag)))
        {
            robot.TakeTurn();
        }

        return game.Player.Tutorials.Contains(row.Tag);
    }
}
