/*
 * Tests what of a garden reaches the saved profile and how it is rebuilt from there. Items are
 * kept as rows of name, cell and flip; tests hand such rows in, play or restart, and compare the
 * stored list. That list leaves out the four pavings of the starting layout. Loading goes through
 * the rows in order, so an earlier row wins a disputed cell, and a row that cannot be used is
 * skipped while the others still load. The last tests cover what follows from the loaded garden:
 * visitors and waiting XP.
 */
using Pomeli.Game.Garden;
using static Pomeli.Playtest.GardenPlans;

namespace Pomeli.Tests;

public class GardenRecordTests
{
    [Fact]
    public void A_new_profile_gets_the_starting_layout_and_keeps_it()
    {
        using var game = TestGame.In("garden");

        Assert.Equal(GardenRecords.BuildableCells, game.Grid.Cells.Count(cell => !cell.Locked));
        // The restart makes the game save, and the profile is read after it.
        game.Restart();
        var garden = game.Saved.playerList[0].Garden;
        Assert.Equal(["darkstone", "darkstone", "darkstone", "darkstone"], garden.ListBoughtItems.Select(row => row.prefab_name));
        Assert.Equal(With().ListScenarioItem.Count, garden.ListScenarioItem.Count);
        // Four pavings of one cell each on 509 cells give the share.
        Assert.Equal(4 / 509f, garden.CompletedPercentage);
    }

    [Fact]
    public void A_full_garden_comes_back_whole_with_nothing_in_the_way_of_anything()
    {
        using var game = TestGame.InGarden(Late());
        var before = game.StoredItems();

        game.Restart("garden");

        // Late counts the four pavings of the starting layout among its rows, but StoredItems does
        // not list them.
        Assert.Equal(Late().ListBoughtItems.Count - 4, before.Length);
        Assert.Equal(before, game.StoredItems());
        Assert.DoesNotContain(game.Shown<CSprite>(), item => item.placed && item.IsBlocked());
    }

    [Fact]
    public void A_save_in_any_frame_of_a_change_of_gardens_keeps_both()
    {
        using var game = TestGame.InGarden(Item("willow", 18, 9));
        game.Player.Garden2 = With(Item("roses", 3, 3));
        var first = Garden.garden;

        // The index changes first and the scene only later. In between, the old garden is still
        // alive while the profile already points to the second one, so a save must not write the
        // one into the other.
        game.Player.ActiveGardenIndex = 2;
        LoadingScreen.LoadLevel("garden");

        // Runs until the old garden is gone and the new one has run for over 0.1 seconds, checking
        // both lists in each frame on the way.
        while (first.IsAlive || Sole<Garden>.OrNone is not { RunningTime: > 0.1f })
        {
            Assert.Equal(["willow 18,9"], game.StoredItems());
            Assert.Equal(["roses 3,3"], game.StoredItems(player => player.Garden2));
            game.Step();
        }

        Assert.Equal("roses", game.ItemOn(3, 3)?.MyName);
    }

    [Fact]
    public void What_changes_after_the_last_save_is_stored_when_the_scene_goes()
    {
        using var game = TestGame.InGarden();
        var bought = game.BuyItem("daisies").PivotCell!.GridPosition;

        // An empty scene takes the garden's place, so the purchase can only have been stored on
        // the way out.
        Stage.Register("elsewhere", () => new Node("nothing"));
        game.Open("elsewhere");

        Assert.Equal([$"daisies {bought.X},{bought.Y}"], game.StoredItems());
    }

    [Fact]
    public void An_item_in_hand_is_stored_as_it_last_stood_and_one_not_paid_for_is_not_stored()
    {
        using var game = TestGame.InGarden(Item("bench", 18, 9));
        game.Click(game.SelectItemOn(18, 9).btFlip);
        game.DragCell((18, 9), (20, 10));
        // The bench is flipped and moved but still in hand, so its row keeps the old place and
        // side.
        Assert.Equal(["bench 18,9"], game.StoredItems());

        // Taking up another item puts the bench down and thereby stores it. The tulips are not
        // paid for and stay out of the list.
        game.Grid.prepareToBuildAndWaitPosition("tulips", SideOfCurrent: false);
        game.Step();
        Assert.Equal(["bench 20,10 flipped"], game.StoredItems());
    }

    [Fact]
    public void Rows_that_make_no_sense_are_skipped_and_the_rest_is_shown()
    {
        var oddlyFlipped = Item("fern", 5, 5);
        // 77 is not a usable side. The fern is kept all the same, and shown unflipped.
        oddlyFlipped._baseData.Flipped = (FlippedStatus)77;
        // The prefix of the first name is dropped when it is read. The tulips fall on a taken
        // cell, the triffid is unknown, and the second fern lies outside the grid.
        var garden = With(
            Item("prefab_roses", 4, 4), Item("tulips", 4, 4), Item("triffid", 2, 2), Item("house", 2, 3),
            Item("fern", 99, -1), oddlyFlipped);
        garden.ListScenarioItem.Add(new ScenarioItem { prefab_name = "../moon" });

        using var game = TestGame.InGarden(garden);

        Assert.Equal(["roses 4,4", "fern 5,5"], game.StoredItems());
        Assert.Contains("Cannot find prefab triffid", game.Host.LogLines);
        Assert.Contains("Prefab does not exists : Prefabs/../moon", game.Host.LogLines);
    }

    [Theory]
    [InlineData("gazebo 5,5; roses 4,4", "gazebo 5,5", "Skipped roses at 4,4: its cell 4,4 is taken by gazebo at 5,5")]
    [InlineData("roses 4,4; gazebo 5,5", "roses 4,4", "Skipped gazebo at 5,5: its cell 4,4 is taken by roses at 4,4")]
    [InlineData("gazebo 5,5; willow 6,5", "gazebo 5,5", "Skipped willow at 6,5: its cell 5,4 is taken by gazebo at 5,5")]
    [InlineData("koipool 5,7; bridge 5,6", "koipool 5,7; bridge 5,6", null)]
    [InlineData("bridge 5,6; koipool 5,7", "bridge 5,6; koipool 5,7", null)]
    [InlineData("koipool 5,7; bridge 5,6; bridge 6,6", "koipool 5,7; bridge 5,6",
        "Skipped bridge at 6,6: its cell 5,6 is taken by bridge at 5,6")]
    public void A_row_on_a_cell_that_an_earlier_row_covers_is_skipped_but_a_bridge_may_span_a_pond(
        string rows, string kept, string? logged)
    {
        static string[] Split(string list) => list.Split("; ");
        // A row such as "gazebo 5,5" splits at the space and the comma into name, column and row.
        var garden = With(Split(rows).Select(row => row.Split(' ', ','))
            .Select(row => Item(row[0], int.Parse(row[1]), int.Parse(row[2]))));

        using var game = TestGame.InGarden(garden);

        // The gazebo at 5,5 also covers 4,4, so whichever of it and the roses comes first stays. A
        // bridge and a pond may share cells in either order, but a second bridge may not cross the
        // first.
        Assert.Equal(Split(kept), game.StoredItems());
        // Where no message is expected, no line at all may start with "Skipped".
        Assert.Equal(logged is null ? [] : [logged], game.Host.LogLines.Where(line => line.StartsWith("Skipped")));
        game.Restart("garden");
        Assert.Equal(Split(kept), game.StoredItems());
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 1)]
    [InlineData(7, true, 2)]
    [InlineData(7, false, 0)]
    public void Visitors_come_for_pavings_once_there_is_something_to_see(int pavings, bool planted, int visitors)
    {
        // The pavings run from column 19 downwards, so seven of them reach column 13.
        var path = Enumerable.Range(1, pavings).Select(step => Item("darkstone", 20 - step, 12));
        using var game = TestGame.InGarden([.. planted ? path.Append(Item("roses", 3, 3)) : path]);

        // The starting pavings alone bring nobody, and seven more bring two visitors only if the
        // roses are there to see.
        Assert.Equal(visitors, Garden.garden.GardenRuntime.Visitors.Count());
    }

    [Fact]
    public void Waiting_XP_is_credited_once_no_dialog_is_open()
    {
        using var game = TestGame.InGarden();
        game.Press(Key.Escape);
        game.Player.XPToReceive = 30;
        // Three seconds with the dialog open must not credit anything.
        game.Wait(3);
        Assert.Equal(0, game.Player.XP);

        game.Press(Key.Escape);
        game.Wait(2);
        // The waiting amount goes to zero with the credit, so it cannot be paid out again.
        Assert.Equal((30, 0), (game.Player.XP, game.Player.XPToReceive));
    }
}
