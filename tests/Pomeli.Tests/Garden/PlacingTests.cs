/*
 * Places, drags, flips and removes items in a test garden and compares the stored items, the
 * occupied cells and the order of drawing. An item is named by its pivot, the cell in its last
 * column and row, and covers the cells before it. While it is held it may lie on a blocked place;
 * putting it down decides whether the move stands or is undone. A bridge and a pond may share
 * cells, which gives them rules of their own.
 */
using Pomeli.Game.Garden;
using static Pomeli.Playtest.GardenPlans;

namespace Pomeli.Tests;

public class PlacingTests
{
    [Theory]
    [InlineData(18, 12, "bench 18,12")]
    [InlineData(20, 8, "bench 18,9")]
    [InlineData(21, 13, "bench 18,9")]
    public void One_flick_carries_an_item_all_the_way_and_a_blocked_move_is_undone(int column, int row, string stored)
    {
        // A pointer may cross several cells between two frames, and an item that went only to a neighbour would be left behind.
        using var game = TestGame.InGarden(Item("bench", 18, 9), Item("daisies", 20, 7));
        game.SelectItemOn(18, 9);
        // Taken before the drag, to show that carrying an item leaves the camera alone.
        var (bench, view) = (game.ItemOn(18, 9)!, game.Player.CameraPosition);

        game.DragCell((18, 9), (column, row), frames: 1);
        // While held, the bench follows even onto a blocked place such as (20, 8), where its
        // second cell (20, 7) meets the daisies. The way back comes with PutItemDown.
        Assert.Equal(new Vector2(column, row), bench.PivotCell!.GridPosition);
        game.PutItemDown();

        Assert.Equal([stored, "daisies 20,7"], game.StoredItems());
        Assert.Equal(bench.Cells, game.Grid.Cells.Where(cell => cell.Occupant == bench));
        // The count is 6 in the moved and the undone cases alike, so no cell stays occupied where
        // the bench has been.
        Assert.Equal(6, game.Grid.Cells.Count(cell => !cell.Empty));
        Assert.Equal(view, game.Player.CameraPosition);
    }

    [Fact]
    public void A_flip_into_a_neighbour_is_undone()
    {
        using var game = TestGame.InGarden(Item("bench", 20, 9), Item("daisies", 19, 9));
        // The bench covers (20, 8) and (20, 9), so a tap on its second cell selects it too.
        // Flipped, it lies along row 9 and reaches the daisies on (19, 9).
        game.Click(game.SelectItemOn(20, 8).btFlip);
        Assert.True(game.ItemOn(20, 9)!.IsBlocked());

        game.PutItemDown();

        Assert.Equal(["bench 20,9", "daisies 19,9"], game.StoredItems());
    }

    [Theory]
    [InlineData(0, 170, "orangetree")]
    [InlineData(70, 50, "darkstone")]
    public void A_tap_takes_the_picture_it_hits_and_otherwise_the_cell(float x, float y, string selected)
    {
        using var game = TestGame.InGarden(Item("orangetree", 19, 9), Item("darkstone", 20, 9), Item("grass", 21, 7));

        // The offset is measured in the unzoomed picture. Scaling it by the zoom keeps the point
        // on the same spot of the tree.
        game.ClickAt(GameDriver.PlaceOfCell(19, 9) + (new Vector2(x, y) * game.Grid.isoCamera.Zoom));

        Assert.Equal(selected, game.Grid.SelectedBuilding?.MyName);
    }

    /// <summary>
    /// A bridge covers two cells and a lilypool two by two. With the pool on columns 9 and 10, a
    /// bridge at column 10 spans it, one at 11 would have one end in the water and is blocked, and
    /// one at 14 stands on bare ground.
    /// </summary>
    [Theory]
    [InlineData("lilypool", 10, 10, false, false)]
    [InlineData("lilypool", 9, 10, true, false)]
    [InlineData("koipool", 10, 9, false, false)]
    [InlineData("koipool", 10, 10, true, true)]
    [InlineData("royalpool", 10, 9, false, true)]
    [InlineData("lilypool", 11, 10, false, true)]
    [InlineData("lilypool", 14, 10, false, false)]
    [InlineData("willow", 10, 10, false, true)]
    public void A_bridge_stands_on_free_ground_or_spans_a_pond_from_bank_to_bank(
        string other, int column, int row, bool flipped, bool blocked)
    {
        using var game = TestGame.InGarden(Item(other, 10, 10));
        var bridge = game.Grid.CreateItem("bridge");
        bridge.Flip(flipped ? 1 : 0);

        bridge.Runtime.GridPosition.GridCTile = game.Grid.GetCTile(column, row);

        Assert.Equal(blocked, bridge.IsBlocked());
    }

    [Theory]
    [InlineData("lilypool", "bridge")]
    [InlineData("bridge", "lilypool")]
    public void A_bridge_and_its_pond_each_outlast_the_moving_and_removing_of_the_other(string going, string staying)
    {
        // The bridge lies along the pond's far row, so that its rails hide none of the water.
        static int RowOf(string name) => name == "bridge" ? 8 : 9;
        var rowOfGoing = RowOf(going);
        foreach (var remove in (bool[])[false, true])
        {
            using var game = TestGame.InGarden(Item(going, 19, rowOfGoing), Item(staying, 19, RowOf(staying)));
            // The restart has the pair loaded again, one item over the other, before anything is
            // moved.
            game.Restart("garden");
            game.WaitForInput();
            // When the bridge is the one to go, both items lie on the tapped cell, and the tap has
            // to find the bridge.
            var panel = game.SelectItemOn(19, rowOfGoing);
            var item = game.Grid.SelectedBuilding!;
            Assert.Equal(going, item.MyName);
            if (remove)
            {
                game.Click(panel.btRemove);
                game.WaitUntil(() => !item.IsAlive, "the removal");
            }
            else
            {
                game.DragCell((19, rowOfGoing), (22, rowOfGoing));
                game.PutItemDown();
            }

            var stayed = $"{staying} 19,{RowOf(staying)}";
            Assert.Equal(remove ? [stayed] : [$"{going} 22,{rowOfGoing}", stayed], game.StoredItems());
            // The cells that both had shared must now belong to the one that stayed, instead of
            // being cleared along with the other.
            Assert.All([game.ItemOn(18, 8), game.ItemOn(19, 8)], left => Assert.Equal(staying, left?.MyName));
            Assert.False(game.Grid.GetCTile(19, RowOf(staying))!.Empty);
        }
    }

    [Fact]
    public void A_pond_under_a_bridge_is_free_where_it_lies_but_cannot_slide_along_beneath_it()
    {
        using var game = TestGame.InGarden(Item("lilypool", 19, 9), Item("bridge", 19, 8));
        game.SelectItemOn(19, 9);
        var pond = game.ItemOn(19, 9)!;
        Assert.False(pond.IsBlocked());

        // In row 8 the pond would still lie beneath the whole bridge, and yet it counts as blocked
        // there.
        game.DragCell((19, 9), (19, 8));
        Assert.True(pond.IsBlocked());
        game.PutItemDown();

        Assert.Equal(["lilypool 19,9", "bridge 19,8"], game.StoredItems());
    }

    [Fact]
    public void An_item_that_fits_nowhere_brings_the_notice_instead()
    {
        using var game = TestGame.InGarden(Late());

        game.Grid.prepareToBuildAndWaitPosition("carousel", SideOfCurrent: false);
        game.Step();

        Assert.Equal([UIScript.instance.formOutOfSpace], Dialogs.Modals);
        // Selecting must still be possible, so the failed attempt leaves no half-begun placing
        // behind.
        Assert.True(game.Grid.PodeSelecionarBuilding());
    }

    [Theory]
    [InlineData("greenhouse", 3, 3)]
    [InlineData("bench", 1, 2)]
    [InlineData("willow", 2, 2)]
    public void Neighbours_of_a_large_item_are_drawn_in_front_of_its_near_sides_and_behind_its_far_ones(string name, int columns, int rows)
    {
        // By the middle of the footprint, because an order from the pivot, in its nearest row, would cover the neighbours at its side.
        var (left, top) = (20 - columns, 9 - rows);
        // For the greenhouse left is 17 and top is 6, as it covers columns 18 to 20 and rows 7 to
        // 9. Near are column 17 and row 10, far are column 21 and row 6; the corners are left out.
        var near = Enumerable.Range(1, rows).Select(i => (left, top + i))
            .Concat(Enumerable.Range(1, columns).Select(i => (left + i, 10))).ToList();
        var far = Enumerable.Range(1, rows).Select(i => (21, top + i))
            .Concat(Enumerable.Range(1, columns).Select(i => (left + i, top))).ToList();
        var ring = near.Concat(far).Select(cell => Item("cypress", cell.Item1, cell.Item2));
        using var game = TestGame.InGarden([Item(name, 20, 9), .. ring]);

        // Fills Renderer.Drawn, which is read next; the picture itself is not needed.
        game.Host.Draw().Dispose();

        var drawn = game.Host.Renderer.Drawn.ToList();
        int TurnOf((int Column, int Row) cell) => drawn.IndexOf(game.ItemOn(cell.Column, cell.Row)!.FrontSprite);
        Assert.All(near, cell => Assert.True(TurnOf(cell) > TurnOf((20, 9))));
        // IndexOf gives -1 for a sprite that was not drawn, which the lower bound of 0 refuses.
        Assert.All(far, cell => Assert.InRange(TurnOf(cell), 0, TurnOf((20, 9))));
    }

    [Fact]
    public void An_item_held_at_the_edge_of_the_window_takes_the_view_along_and_stops_at_the_wall()
    {
        using var game = TestGame.InGarden(Item("willow", 19, 9));
        game.SelectItemOn(19, 9);
        var willow = game.Grid.SelectedBuilding!;

        // The pointer rests 5 units inside the window's edge for 900 frames, time enough for the
        // view to travel to the wall.
        game.Drag(GameDriver.PlaceOfCell(19, 9), new Vector2(Screen.Rect.Min.X + 5, 0), restFrames: 900);
        // Escape ends the move without taking it back: the willow's cells, read afterwards, still
        // touch column 1 or row 1.
        game.Press(Key.Escape);
        game.Step();

        Assert.Equal(4, willow.Cells.Count);
        Assert.Contains(willow.Cells, cell => cell.GridPosition is { X: 1 } or { Y: 1 });
        Assert.False(game.Grid.MovingConstruction);
    }
}
