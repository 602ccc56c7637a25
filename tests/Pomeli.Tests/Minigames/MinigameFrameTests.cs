/*
 * Checks what the minigames share, whichever puzzle is played: reward, record, skipping, clock,
 * and the narrator who opens and closes a game. rust1 serves for rewards and records, weed for the
 * clock, and ho1 where a win has to arrive late, since its items take some three seconds to vanish
 * after the tap. Record fetches the entry of rust1 from a live or a saved player. Dialogs.Modals
 * tells which dialogs are open.
 */
using Pomeli.Game.Minigames;

namespace Pomeli.Tests;

public sealed class MinigameFrameTests
{
    /// <summary>
    /// A first win pays in full with 50 experience; a repeated one pays a tenth and no experience.
    /// Halves go to the even number: 25 gives 2.5 and so 2, 35 gives 3.5 and so 4. When both
    /// rewards are paid, as in the third row, the text names only the coins.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false, 100, 0, "100 <sprite=0> and 50<sprite=2>")]
    [InlineData(0, 5, false, 0, 5, "5 <sprite=1> and 50<sprite=2>")]
    [InlineData(100, 30, true, 10, 3, "10 <sprite=0>")]
    [InlineData(25, 0, true, 2, 0, "2 <sprite=0>")]
    [InlineData(35, 0, true, 4, 0, "4 <sprite=0>")]
    public void A_win_is_paid_marked_and_saved_before_its_text_is_closed(
        int coinReward, int gemReward, bool repeat, int coins, int gems, string text)
    {
        using var game = TestGame.InMinigame("rust1", out RustScene scene, player =>
        {
            player.Coin = player.Gem = 0;
            (Record(player).Completed, Record(player).Skipped) = (repeat, !repeat);
        });
        (scene.CoinReward, scene.GemReward) = (coinReward, gemReward);

        // Saved at once, so that leaving other than through the closing text cannot part the win from its reward.
        game.MinigameRobot.Win();

        var saved = game.Saved.playerList[0];
        // The line break in front makes the reward the whole last line, so an extra word or number
        // before it would fail.
        Assert.EndsWith("\n" + text, scene.HODialog.labelText.Text);
        Assert.Equal((coins, gems, repeat ? 0 : 50), (saved.Coin, saved.Gem, saved.XPToReceive));
        Assert.Equal((true, false, scene.TimePlaying), (Record(saved).Completed, Record(saved).Skipped, Record(saved).Time));

        game.MinigameRobot.CloseNarrator();
        game.WaitUntil(() => Stage.SceneName == "loading", "the way back");
        // The amounts are the same as in the save above, so closing the text pays nothing a second
        // time.
        Assert.Equal(("garden", coins, gems), (LoadingScreen.SceneToLoad, game.Player.Coin, game.Player.Gem));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skip_is_saved_and_marks_only_a_game_that_was_never_won(bool won)
    {
        using var game = TestGame.InMinigame("rust1", out RustScene _, player => Record(player).Completed = won);
        var coins = game.Player.Coin;

        game.Click("skip");
        game.Click("yes");

        var saved = game.Saved.playerList[0];
        // A game won before stays won and is not marked as skipped, one never won gets the mark,
        // and neither brings coins.
        Assert.Equal((won, !won, coins), (Record(saved).Completed, Record(saved).Skipped, saved.Coin));
        Assert.True(LoadingScreen.IsChanging);
    }

    [Fact]
    public void The_narrator_cannot_be_cut_short_and_starts_the_game_once_however_often_she_is_clicked()
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene, introduced: false);
        // Two seconds in, Return must not close her yet. After the third second the clicks on
        // btClose are accepted.
        game.Wait(2);
        game.Press(Key.Return);
        Assert.True(scene.HODialog.IsOpen);

        game.Wait(1);
        // The second click, the skip and the later Escape all come after she was told to leave,
        // and none may start the game again, mark it as skipped or leave a dialog behind.
        game.Click(scene.HODialog.btClose);
        game.Click(scene.HODialog.btClose);
        game.Click("skip");
        game.Wait(3);
        game.Press(Key.Escape);
        game.Wait(3);

        Assert.Empty(Dialogs.Modals);
        Assert.Equal(-325, scene.BottomBar.Y);
        Assert.Equal(-60, scene.HintDial.Y, 0.01f);
        Assert.False(scene.MinigameSave.Skipped);
    }

    [Fact]
    public void The_clock_stands_while_a_dialog_is_open()
    {
        using var game = TestGame.InMinigame("weed", out WeedScene scene);
        var before = scene.TimePlaying;
        game.Wait(4);
        game.Press(Key.Escape);
        game.Wait(10);

        Assert.Equal([scene.formMenu], Dialogs.Modals);
        // Fourteen seconds have passed, of which only the four before the menu opened may count.
        Assert.Equal(4, scene.TimePlaying - before, 0.1f);
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("skip")]
    public void A_win_that_arrives_under_a_dialog_takes_its_place(string button)
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene);
        game.Wait(1);
        // The items are tapped but not yet gone, which leaves time to open the dialog before the
        // win arrives.
        scene.itemsToFind.ToList().ForEach(game.MinigameRobot.Find);
        game.Click(button);
        game.Wait(4);

        Assert.Equal([scene.HODialog.Dialog], Dialogs.Modals);
        Assert.Equal("puzzle_ho1_completed", scene.HODialog.Tag);
        game.MinigameRobot.CloseNarrator();
        Assert.True(LoadingScreen.IsChanging);
    }

    [Fact]
    public void A_win_that_arrives_as_the_narrator_leaves_keeps_her_as_the_end_of_her_leaving_would_skip_the_closing_text()
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene);
        var narrator = scene.HODialog;
        scene.itemsToFind.ToList().ForEach(game.MinigameRobot.Find);
        game.Click("skip");
        // The narrator asks the skip question herself, and her entrance must be over before the
        // answer.
        game.WaitUntil(() => !narrator.Animating, "the question to be asked");
        game.Click("no");
        // Makes sure of the moment: she is closed but still to be seen, with the question as her
        // text. The win must fall into this short time, or the test would show nothing.
        Assert.Equal((false, true, "skippuzzlemessage"), (narrator.IsOpen, narrator.Node.Active, narrator.Tag));

        game.Wait(0.45f);
        Assert.Equal("puzzle_ho1_completed", narrator.Tag);
        // Three seconds outlast her leaving, whose end must not hide her now that she has the
        // closing text.
        game.Wait(3);
        Assert.Equal([narrator.Dialog], Dialogs.Modals);
        Assert.True(narrator.Node.Active);
    }

    /// <summary>
    /// The key must be the one the scene itself saves under. An unknown key is expected to give
    /// null, which the tests would meet at their first use of the record.
    /// </summary>
    static MinigameControl Record(Player player) => player.getMinigameControl("rust1_15")!;
}
