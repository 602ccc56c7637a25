/*
 * Checks what a won level pays, saves, logs and shows on its results sheet, and which level comes
 * next. Most tests start from Won, which wins a fixed board in one move, sets the playing time and
 * stops as the results appear. From there a test presses Continue early, lets the count run out,
 * or reads the player's best values. Expected totals build on Pay, to which a case may add a
 * bonus.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class ResultsTests
{
    /// <summary>The level's 250, two gold tiles at 2 and three strawberries at 1.</summary>
    const int Pay = 250 + 4 + 3;

    /// <summary>Continue pays all that the count has awarded, landed or not, because hurrying past the count must not cost coins.</summary>
    [Theory]
    [InlineData(GameMode.gmTimed, 100.4f, 1, 47)]
    [InlineData(GameMode.gmTimed, 250, 1, 0)]
    [InlineData(GameMode.gmUntimed, 100.4f, 1, 0)]
    [InlineData(GameMode.gmUntimed, 100.4f, Main.MaxXPLevel, 100)]
    public void Continue_pays_everything_once_however_soon_it_is_pressed(GameMode mode, float seconds, int xpLevel, int bonus)
    {
        using var game = Won(seconds, player => (player.GameMode, player.XPLevel) = (mode, xpLevel));
        game.Press(Key.Space);
        game.WaitUntil(() => game.Find("continue") is not null, "Continue");
        // The gold counted so far is below the total, which proves that Continue is pressed before
        // the count has ended.
        Assert.True(formLevelCompleted.instance.Gold < Pay + bonus);

        // The same button is clicked twice, 0.9 seconds apart, before the scene changes. A second
        // payment would show in the saved coins as well as in the live player's.
        var proceed = game.Find("continue")!.Require<Button>();
        proceed.Click();
        game.Wait(0.9f);
        proceed.Click();
        game.WaitForScene("garden");

        var saved = game.Saved.playerList[0];
        Assert.Equal((Pay + bonus, 100, 50, 2), (saved.Coin, saved.Gem, saved.XPToReceive, saved.Level));
        Assert.Equal((Pay + bonus, 2), (game.Player.Coin, game.Player.Level));
        Assert.True(saved.GetLevelStatistic(1).Completed);
    }

    [Fact]
    public void The_count_left_to_run_ends_on_the_same_totals_and_logs_them()
    {
        using var game = Won(100.4f, player => player.GameMode = GameMode.gmTimed);
        game.Wait(20);

        // Subset asks only that these five texts are among those shown; others may be there too.
        // With the bonus of 47 the gold reads 257 + 47 = 304.
        Assert.Subset(game.ShownTexts.ToHashSet(), new HashSet<string> { "1:40", "4:00", $" x {Pay + 47}", "x 100", "+50" });
        Assert.Equal(
            $"Level;Total Gold;Total Gems;Time;Movements;Matchs;Skipped;Game Mode\r\n1;{Pay + 47};100;100;1;1;False;gmTimed\r\n",
            File.ReadAllText(Path.Combine(game.DataFolder, LevelLog.FileName)));
    }

    [Fact]
    public void Only_better_values_replace_the_best()
    {
        using var game = Won(100.4f, player =>
        {
            // The old time of 60 beats 100.4 and is kept, while 1 movement beats 9 and the harder
            // mode replaces the easy one.
            var best = player.GetLevelStatistic(1);
            (best.Time, best.Movements, best.GameMode) = (60, 9, GameMode.gmPieceOfCake);
        });

        var best = game.Player.GetLevelStatistic(1);
        Assert.Equal((60, 1, GameMode.gmUntimed), (best.Time, best.Movements, best.GameMode));
    }

    [Fact]
    public void After_the_last_level_comes_the_first()
    {
        using var game = Won(10, _ => { });
        game.Player.Level = Player.LevelCount;
        new LevelRobot(game).Continue();
        Assert.Equal(1, game.Saved.playerList[0].Level);
    }

    [Fact]
    public void More_than_four_paying_objectives_all_get_a_slot_on_the_sheet()
    {
        // Every goal is set to 2, so that all of them need a slot. Counting only slots whose
        // position lies inside the sheet also catches any pushed off its edge.
        using var game = TestGame.OnBoard("r r b r / g y g y", level => level.Objetives.All.ToList().ForEach(goal => goal.Qtde = 2));
        game.Board.Skip();
        game.WaitUntil(() => game.Find("continue") is not null, "Continue", seconds: 40);

        var sheet = formLevelCompleted.instance.Dialog.ScreenRect();
        Assert.Equal(9, game.Shown<ObjectiveCompleted>().Count(slot => sheet.Contains(slot.ScreenPosition())));
    }

    static TestGame Won(float seconds, Action<Player> prepare)
    {
        var game = TestGame.OnBoard(
            "r+gold r+gold b r / gem gem g y",
            level =>
            {
                var goals = level.Objetives;
                (goals.Token5.Qtde, goals.Token1.Qtde, goals.SpecialToken1.Qtde, goals.Gem.Qtde) = (0, 3, 2, 2);
            },
            prepare);
        // The swap gives r r r b. That one run takes three reds and both gold tiles and hits the
        // two gems below it, so all goals are met with 1 movement and 1 match.
        game.Swap((3, 0), (2, 0)).WaitUntil(() => game.Board.Status == BoardStatus.bsCompleted, "the level's end");
        // The time must be set after the win and before the results appear, because they are
        // worked out from it. The caller owns the returned game and disposes it.
        game.Board.Statistics.TimePlaying = seconds;
        game.WaitUntil(() => LevelInterface.instance.formLevelCompleted.IsRunning, "the results");
        return game;
    }
}
