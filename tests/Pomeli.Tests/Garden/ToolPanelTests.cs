/*
 * Tests the panels that come with the garden's tools: placing, selecting, paving, zooming and
 * changing to another garden. Input goes through the interface, and the result is read from
 * IsoManager.instance, Hud and the buttons that Find gives. Panels take time to slide in and out,
 * so a test waits before it checks them, or cuts the wait short on purpose to catch one on its
 * way.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Tests;

public class ToolPanelTests : HudTest
{
    [Fact]
    public void A_tool_pushes_the_buttons_away_and_they_return_when_it_is_put_down()
    {
        using var game = QuietGarden();
        Pick(game, "daisies");
        // Time for the buttons to slide out; after that Find no longer gives them.
        game.Wait(1.5f);
        Assert.Null(game.Find("levels"));

        game.Press(Key.Escape);
        game.Wait(1.5f);
        Assert.Null(IsoManager.instance.MouseHoverFollowing);
        Assert.Null(game.Find("garden_place"));
        Assert.True(game.CanClick(game.Find("levels")!));
    }

    [Fact]
    public void A_panel_that_is_called_back_on_its_way_out_stays_and_shows_the_new_item()
    {
        using var game = QuietGarden(player => player.Coin = 500);
        foreach (var item in new[] { "daisies", "tulips" })
        {
            Pick(game, item);
            game.Click("garden_place");
        }

        // Gives the gardeners time to finish both items, since the loop takes up just those that
        // are Selectable.
        game.Wait(40);
        foreach (var item in Garden.garden.CSprites.Where(item => item.PlantCard is not null && item.Information.Selectable).ToList())
        {
            // A tap on bare ground sends the panel out. The next tap comes 0.2 seconds later,
            // while it is still on its way, and has to bring it back with the tapped item's name.
            game.TapCell(12, 18);
            game.Wait(0.2f);
            game.TapCell((int)item.PivotCell!.GridPosition.X, (int)item.PivotCell.GridPosition.Y);
            game.Wait(2);
            Assert.True(game.CanClick(game.Find("trash")!));
            Assert.True(game.Sees(Texts.Get(IsoManager.instance.SelectedBuilding!.MyName)));
        }
    }

    [Fact]
    public void The_paving_tool_refuses_a_locked_paving_and_starts_afresh_each_time()
    {
        using var game = QuietGarden();
        game.Click("garden_paths");
        game.Click("locked");
        // The refused paving leaves darkstone as the choice.
        Assert.Equal(("sfx-wrong", "darkstone"), (game.Host.Sounds[^1], IsoManager.instance.PathWaySendoConstruida?.ItemName));

        game.Click("delete");
        game.Step();
        Assert.True(Hud.CursorPathway.IsRunning);

        game.Click("done");
        game.Step();
        Assert.False(Hud.CursorPathway.IsRunning);

        game.Click("garden_paths");
        game.Wait(2);
        // Closing has ended the delete mode, so the tool opens ready to lay darkstone.
        Assert.True(IsoManager.instance.IsPaving);
        Assert.Equal((false, "darkstone"), (interfacePathWay.instance.Deleting, IsoManager.instance.PathWaySendoConstruida?.ItemName));
    }

    [Theory]
    [InlineData(false, 22, 10, "pave")]
    [InlineData(false, 18, 10, "none")]
    [InlineData(true, 22, 10, "none")]
    [InlineData(true, 19, 8, "take up")]
    [InlineData(true, 19, 9, "take up")]
    [InlineData(true, 21, 9, "keep")]
    [InlineData(true, 20, 12, "keep")]
    [InlineData(true, 18, 10, "keep")]
    public void The_paving_tool_marks_the_cell_under_the_pointer_with_what_a_tap_there_does(
        bool deleting, int column, int row, string mark)
    {
        // The mark tells what a tap does, which is not whether a thing can be walked on: grass is taken up and a bridge is not.
        using var game = QuietGarden(player => player.Garden = GardenPlans.With(
            GardenPlans.Item("darkstone", 19, 8), GardenPlans.Item("grass", 19, 9),
            GardenPlans.Item("bridge", 21, 9), GardenPlans.Item("roses", 18, 10)));
        game.Click("garden_paths");
        if (deleting)
        {
            game.Click("delete");
        }

        game.MoveMouse(GameDriver.PlaceOfCell(column, row));
        game.Step(2);

        // Roses on (18, 10) give no mark while paving and red while deleting; bare ground on (22,
        // 10) is white while paving and unmarked while deleting.
        var expected = mark switch
        {
            "pave" => new Color(1, 1, 1, 0.35f),
            "take up" => new Color(0, 1, 0, 0.5f),
            "keep" => new Color(1, 0, 0, 0.5f),
            _ => Color.Clear,
        };
        Assert.Equal(expected, game.Shown<GroundTaps>().Single().MouseOver.Color);
    }

    [Fact]
    public void A_short_wallet_is_told_the_price_and_keeps_the_item_in_hand()
    {
        // One coin short of the 30 that daisies cost.
        using var game = QuietGarden(player => player.Coin = 29);
        Pick(game, "daisies");
        game.Click("garden_place");
        game.Wait(1);
        Assert.True(game.Sees(Texts.Get("needmorecoins", 30)));
        Assert.NotNull(IsoManager.instance.MouseHoverFollowing);
    }

    [Fact]
    public void A_purchase_that_finds_no_free_gardener_is_explained_and_costs_nothing()
    {
        // Told, because an item that is gone at the press of the button with not a word would look like a fault.
        using var game = TestGame.InGarden();
        // A fountain under construction keeps its gardener, so buying goes on until none is free.
        // The coins are read after the loop, to keep the fountains out of the comparison.
        while (Garden.garden.GardenersAvailableCount() > 0)
        {
            game.BuyItem("fountain");
        }

        var coins = game.Player.Coin;
        game.BuyItem("daisies");
        game.Wait(2);
        Assert.True(game.Sees(Texts.Get("garden_busy")));
        Assert.Equal(coins, game.Player.Coin);

        // About five seconds after the refusal the notice has gone by itself.
        game.Wait(3);
        Assert.False(Hud.BusyNotice.IsRunning);
    }

    [Fact]
    public void The_zoom_slider_brings_the_garden_nearer_towards_its_plus()
    {
        using var game = QuietGarden();
        game.Click("zoom");
        var (zoom, middle) = (CameraZoom.cameraZoom, GameDriver.MiddleOf(game.Find("zoom")!));
        game.Drag(middle, middle + new Vector2(0, 100));
        // A smaller dist is nearer, so dragging up by 100 has to reach distMin, the near end of
        // the range.
        Assert.Equal(zoom.distMin, zoom.dist);
    }

    [Fact]
    public void A_garden_opens_only_at_its_XP_level()
    {
        // XP level 10 opens garden 2 but not garden 3. The 0.4567 shows as 45%, cut off and not
        // rounded to 46.
        using var game = QuietGarden(player => (player.XPLevel, player.Garden2.CompletedPercentage) = (10, 0.4567f));
        game.Click("garden_gardens");
        game.WaitForInput();
        Assert.True(game.Sees("45%"));
        Assert.False(game.CanClick(game.Find("garden3")!));

        game.Click("garden2");
        game.WaitForScene("garden");
        Assert.Equal("2", Garden.garden.GardenLabel.Text);
    }
}
