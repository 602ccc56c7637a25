/*
 * Follows the first gardener through his jobs: he comes out when an item is bought, moved or to be
 * removed, walks to it, works amid dust and a progress bar, then fades on his way home and sleeps.
 * The tests advance the game by frames, by seconds or until a condition holds, and read his state
 * through First, so a game must have been made before. Two further tests take the figure's fades
 * and the text of the remaining time by themselves.
 */
using Pomeli.Game.Garden;
using static Pomeli.Playtest.GardenPlans;

namespace Pomeli.Tests;

public class GardenerTests
{
    static Gardener First => Garden.garden.GardenerList[0];

    [Theory]
    [InlineData("tulips", "plant_", "Gardening_ShovelDirt1")]
    [InlineData("bench", "construct_", "Gardening_Wood")]
    public void A_gardener_comes_out_works_and_fades_on_his_way_home(string name, string clip, string sound)
    {
        using var game = TestGame.InGarden();
        Assert.False(First.AnimationControl.Visible);

        var item = game.BuyItem(name);
        game.WaitUntil(First.isWorking, "the work");
        game.Wait(1.5f);

        Assert.Equal(item.PivotCell, First.Path.CTileNow);
        Assert.StartsWith(clip, First.AnimationControl.Sprite.ClipName);
        Assert.Equal(2, game.Host.Sounds.Count(played => played == sound));
        Assert.Equal((1, name), (First.ProgressBar.CanvasGroup.Alpha, First.ProgressBar.labelName.Term));
        // Kept as a list so that these same clouds can be checked again once he sleeps.
        var dust = First.Dust.ToList();
        Assert.Equal(item.Cells.Count, dust.Count);

        // Less than half visible he is still walking: the fade belongs to the way home, not to its
        // end.
        game.WaitUntil(() => First.AnimationControl.Alpha < 0.5f, "him to fade", 60);
        Assert.True(First.Path.Playing);
        game.WaitUntil(() => First.Status == GardenerMoveStatus.Sleeping, "him to sleep");
        Assert.Equal(0, First.ProgressBar.CanvasGroup.Alpha);
        Assert.DoesNotContain(dust, cloud => cloud.IsRunning);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.6f)]
    public void A_new_job_before_he_is_home_sends_him_straight_there_without_a_jump(float secondsAfterFirst)
    {
        using var game = TestGame.InGarden(Item("roses", 3, 3));
        var first = game.BuyItem("daisies");
        game.WaitUntil(() => first.SaveData.BuldingCompleted, "the daisies");
        // The two delays catch him at different points of his way home.
        game.Wait(secondsAfterFirst);

        game.ItemOn(3, 3)!.PleaseRemove(now: false, canceling: false);

        while (!First.isWorking())
        {
            // A jump would show as more than 10 units between two frames. The goal must be (3, 3)
            // from the first frame on, without a stop at home.
            var before = First.Node.WorldPosition;
            game.Step();
            Assert.InRange(Vector3.Distance(before, First.Node.WorldPosition), 0, 10);
            Assert.Equal(new Vector2(3, 3), First.Path.Destino);
        }
    }

    [Fact]
    public void He_follows_an_item_that_is_moved_and_goes_home_when_it_is_destroyed()
    {
        using var game = TestGame.InGarden();
        var item = game.BuyItem("gazebo");
        // Read before the drag, because PivotCell changes as the item moves.
        var (column, row) = ((int)item.PivotCell!.GridPosition.X, (int)item.PivotCell.GridPosition.Y);
        game.WaitUntil(First.isWorking, "the work");

        game.TapCell(column, row);
        game.DragCell((column, row), (column - 3, row));
        game.PutItemDown();
        game.WaitUntil(() => First.isWorking() && First.Path.CTileNow == game.Grid.GetCTile(column - 3, row), "him to follow");
        item.Node.Destroy();
        game.Step();

        Assert.True(First.LivrePraTrabalhar());
        game.WaitUntil(() => First.Status == GardenerMoveStatus.Sleeping, "him to sleep");
    }

    /// <summary>
    /// 3725 is 1 hour, 2 minutes and 5 seconds. Parts of a second are cut, zero minutes stay once
    /// hours stand before them, and less than one whole second gives null.
    /// </summary>
    [Theory]
    [InlineData(3725, "01h:02m:05 s")]
    [InlineData(3600.5, "01h:00m:00 s")]
    [InlineData(125, "02m:05 s")]
    [InlineData(5, "05 s")]
    [InlineData(0.4, null)]
    [InlineData(-7, null)]
    public void The_time_left_drops_its_leading_zeros(double seconds, string? text) =>
        Assert.Equal(text, CBuildProgressBar.TimeText(seconds));

    [Fact]
    public void A_fade_in_overrules_a_fade_out_but_not_the_other_way_round()
    {
        using var game = TestGame.InGarden();
        var figure = First.AnimationControl;
        // Switched off so that the calls below alone drive the figure.
        First.Enabled = false;
        figure.Visible = true;
        figure.ActiveAnimation = "Left";
        Assert.Equal(("walk_down", true), (figure.Sprite.ClipName, figure.Sprite.FlipX));

        figure.FadeOut();
        game.Wait(0.1f);
        figure.FadeIn();
        // Fading in restarts from 0 and breaks off the fade-out begun 0.1 seconds earlier. The
        // FadeOut half a second later meets an unfinished fade-in and is ignored, so the figure
        // ends at full alpha.
        Assert.Equal((0, ""), (figure.Alpha, figure.ActiveAnimation));
        game.Wait(0.5f);
        figure.FadeOut();
        game.Wait(0.6f);

        Assert.Equal((1, 1, false), (figure.Sprite.Alpha, figure.Shadow.Alpha, figure.Fading));
    }
}
