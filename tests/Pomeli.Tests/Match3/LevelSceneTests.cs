/*
 * Runs the level scene through its HUD and dialogs as a player would: the clock, time over, the
 * shuffle button, the goal counters, the unreadable level notice and the skip key. Tests open the
 * real first level or a small drawn board, act by clicks, keys and swaps, let game time pass and
 * then read the board, the profile or the HUD. The waits are part of what is tested, so changing
 * one can change its meaning.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class LevelSceneTests
{
    /// <summary>
    /// Swapping (3, 0) with (2, 0) turns the upper row into r r r b, a match of three, which is the
    /// move the tests make.
    /// </summary>
    const string Quiet = "r r b r / g y g y";

    static LevelInterface Hud => LevelInterface.instance;

    [Fact]
    public void The_clock_waits_for_a_click_that_the_first_four_seconds_do_not_take()
    {
        using var game = TestGame.In("level", player => player.ShowTutorials = TipoTutorial.Disabled);
        // At 3.7 seconds the click comes too early to count. The 3 seconds after it would show on
        // the clock if it had been accepted.
        game.Wait(3.7f);
        game.ClickAt(default);
        game.Wait(3);
        Assert.Equal(0, game.Board.Statistics.TimePlaying);
        Assert.Equal(1, game.Player.GetLevelStatistic(1).Played);

        game.ClickAt(default);
        game.Wait(1.5f);
        // Of the 1.5 seconds since the click about one is counted, so the clock starts roughly
        // half a second after it.
        Assert.InRange(game.Board.Statistics.TimePlaying, 0.9f, 1.1f);
    }

    /// <summary>
    /// Time below zero shows as 0:00. Whole hours are dropped: 3700 seconds are 61 minutes and 40
    /// seconds, shown as 1:40.
    /// </summary>
    [Theory]
    [InlineData(65, "1:05")]
    [InlineData(-3, "0:00")]
    [InlineData(3700, "1:40")]
    public void The_clock_shows_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, LevelInterface.ClockText(seconds));

    [Fact]
    public void After_time_over_the_player_can_go_on_untimed()
    {
        using var game = OutOfTime();
        game.Click("timeover_relax");
        game.WaitForInput();
        game.Swap((3, 0), (2, 0)).UntilStill();

        Assert.Equal((GameMode.gmUntimed, 1), (game.Player.GameMode, game.Board.Statistics.Movements));
        Assert.False(Hud.TimeLeft.IsShown || Dialogs.IsThereAnyVisible());
    }

    [Fact]
    public void After_time_over_the_player_can_start_again()
    {
        using var game = OutOfTime();
        game.Click("levelmenu_restart");
        game.WaitForScene("level");

        // A restart counts as a second play and keeps the timed mode, unlike the relax button,
        // which switches to untimed.
        Assert.Equal((GameMode.gmTimed, 2), (game.Player.GameMode, game.Player.GetLevelStatistic(1).Played));
        Assert.Equal(0, game.Board.Statistics.TimePlaying);
    }

    [Fact]
    public void The_shuffle_button_recharges_with_play_but_not_under_the_menu()
    {
        // Starts just short of a full charge, so that 5 seconds under the menu would fill it if
        // they were counted.
        using var game = TestGame.OnBoard(Quiet, prepare: player => player.ShuffleTickCount = 178);
        game.Press(Key.Escape);
        game.Wait(5);
        game.Click("levelmenu_resume");
        game.WaitForInput();
        Assert.False(Hud.btShuffle.Interactable);

        game.Click("shuffle");
        game.Step();
        Assert.Equal(1, game.Board.Statistics.Shuffle);
        // The shuffle has used up the charge, so the button is off again.
        Assert.False(Hud.btShuffle.Interactable);
    }

    [Fact]
    public void Counters_follow_what_lands_and_stop_at_a_tick()
    {
        using var game = TestGame.OnBoard("r+gold r+gold b r / g y g y+gold", level =>
            (level.Objetives.Token1.Qtde, level.Objetives.SpecialToken1.Qtde) = (2, 3));
        game.Swap((3, 0), (2, 0)).Wait(1.5f);
        Assert.Equal(4, Assert.Single(CoinBonus.CoinList).Value);

        game.Wait(4);
        var counters = LevelObjectives.instance.Objectives;
        Assert.Equal(["goal_gold", "token1", "token5"], counters.Select(counter => counter.Objective.spriteID));
        // The match clears columns 0 to 2, of which two have gold: 3 - 2 leaves x1 and no tick.
        // Three red pieces against a goal of 2 stop at x0 with the tick.
        Assert.Equal(("x1", false), (counters[0].label.Text, counters[0].Completed.IsShown));
        Assert.Equal(("x0", true), (counters[1].label.Text, counters[1].Completed.IsShown));
        Assert.True(game.Sees("254"));
    }

    [Fact]
    public void A_gold_tile_that_nobody_asked_for_is_not_taken_for_a_blossom()
    {
        using var game = TestGame.OnBoard("r+gold r b r / g y g y", level => level.Objetives.Pomeli3D.Qtde = 1);
        game.Swap((3, 0), (2, 0)).Wait(4);
        // The gold is gone from the cell, yet the blossom goal has not moved.
        Assert.Equal((0, 0), (game.CellAt(0, 0).TokenSpecial, game.Board.Objectives.Pomeli3D.QtdeCompleted));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"BoardTabs\": [")]
    public void A_level_that_cannot_be_read_says_so_and_leads_back_with_the_profile_intact(string? text)
    {
        using var game = new TestGame();
        game.WriteProfile(player => (player.Level, player.Coin) = (7, 123));
        game.Start();
        // Points the game at a folder without level files. The null case leaves it so, and the
        // other puts a JSON text there that breaks off.
        LevelFiles.BuiltInFolder = game.DataFolder;
        if (text is not null)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, "007.txt"), text);
        }

        game.Open("level");
        Assert.True(game.Sees("missing or damaged"));
        game.Click("levelunreadable_back");
        game.WaitForScene("garden");
        // The failed opening must not count as a play, nor cost the player level or coins.
        Assert.Equal((7, 123, 0), (game.Player.Level, game.Player.Coin, game.Player.GetLevelStatistic(7).Played));
    }

    [Theory]
    [InlineData(false, BoardStatus.bsPlaying)]
    [InlineData(true, BoardStatus.bsCompleted)]
    public void The_skip_key_needs_cheats(bool cheats, BoardStatus status)
    {
        var edition = new GameConfig { CheatMode = cheats };
        using var game = TestGame.In("level", player => player.ShowTutorials = TipoTutorial.Disabled, edition);
        new LevelRobot(game).Begin();
        game.Press(Key.N);
        game.Wait(3);
        game.Press(Key.N);
        Assert.Equal(status, game.Board.Status);
    }

    [Fact]
    public void A_jewel_whose_gem_bomb_is_gone_lands_harmlessly()
    {
        using var game = TestGame.OnBoard("jewel gembomb");
        game.CellAt(0, 0).QuebraSeTiverAlgo();
        Assert.Single(game.Shown<JewelFound>());
        // The bomb has to go after the jewel has set off, so that the flight loses its target on
        // the way.
        game.PieceAt(1, 0).Despawn();
        game.Wait(4);
        Assert.Empty(game.Shown<JewelFound>());
    }

    /// <summary>
    /// Plays a timed level with a 4 second limit until the time over form runs. The caller owns the
    /// game and must dispose of it.
    /// </summary>
    static TestGame OutOfTime()
    {
        var game = TestGame.OnBoard(Quiet, level => level.Info.TimeLimit = 4, player => player.GameMode = GameMode.gmTimed);
        game.WaitUntil(() => Hud.formTimeOver.IsRunning, "time over", seconds: 5);
        return game;
    }
}
