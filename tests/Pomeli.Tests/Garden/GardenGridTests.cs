/*
 * Tests the grid under the garden: walking weights, footprints, occupation of cells, lawn flowers
 * and the developer's labels. Cells and items refer to each other, and a cell can hold one item on
 * top and another beneath, as with a bridge over a pond. The random test plays many moves and
 * compares both sides after each of them; the others set up one situation and read the cells
 * directly. Columns and rows count from 1, unlike the indexes of the path finder.
 */
using Pomeli.Game.Garden;
using static Pomeli.Playtest.GardenPlans;

namespace Pomeli.Tests;

public class GardenGridTests
{
    // Inside the wall a visitor keeps to pavings and bridges, even by the gate, because one who stepped on the lawn would fade away.
    [Theory]
    [InlineData(10, 5, 1, 1)]
    [InlineData(10, 6, 1, 0)]
    [InlineData(10, 7, 50, 0)]
    [InlineData(23, 11, 50, 0)]
    [InlineData(23, 13, 1, 0)]
    [InlineData(24, 12, 1, 1)]
    [InlineData(30, 12, 1, 1)]
    [InlineData(24, 5, 0, 0)]
    public void Gardeners_cross_anything_but_the_wall_and_visitors_keep_to_paths(int column, int row, byte gardener, byte visitor)
    {
        // The garden is put into the profile before the scene is built from it.
        using var game = TestGame.In("garden", player =>
            player.Garden = With(Item("darkstone", 10, 5), Item("grass", 10, 7), Item("roses", 23, 11)));
        game.Shown<Walker>().ToList().ForEach(walker => walker.SetActive(false));
        var planner = game.Grid.objectsWrapper.Add(new MovePathGrid());

        // The weights that a walk to the paving searches, which a gardener plans with OnlyRoad false and a visitor with true.
        byte WeightOnTheWay(bool OnlyRoad)
        {
            planner.MoveTo(new Vector2(10, 5), OnlyRoad);
            // MoveTo has to run first, since it provides the path finder read here. Its indexes
            // start at 0, so cell 10,5 is Grid[9, 4].
            return planner.WalkerPathFinder!.Grid[column - 1, row - 1];
        }

        // A weight of 0 bars the way. The lawn on 10,6 gives a gardener 1 and a visitor 0, the
        // roses on 23,11 cost a gardener 50 but do not stop him, and the wall on 24,5 bars both.
        Assert.Equal(gardener, WeightOnTheWay(OnlyRoad: false));
        Assert.Equal(visitor, WeightOnTheWay(OnlyRoad: true));
    }

    [Theory]
    [InlineData("1", "0,0")]
    [InlineData("12\r\n11", "-1,0 0,0 -1,1 0,1")]
    [InlineData("20\n12", "-1,-1 -1,0 0,0")]
    public void A_mask_gives_its_cells_around_its_last_pivot(string mask, string offsets)
    {
        using var game = TestGame.In("garden");
        var footprint = new BaseGrid { Grid = mask };

        // In "20\n12" the last 2, at the lower right, is the pivot. The upper left cell becomes
        // -1,-1, the lower left -1,0, and the 0 is left out. A mask without a 2 starts from its
        // only cell.
        footprint.GenerateGrid();

        Assert.Equal(offsets, string.Join(' ', footprint.GridObjectsInfo.Select(cell => $"{cell.GridPosition.X},{cell.GridPosition.Y}")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Cells_and_items_agree_whatever_the_player_does(int seed)
    {
        using var game = TestGame.InGarden(
            Item("lilypool", 19, 9), Item("bridge", 19, 9), Item("koipool", 22, 9), Item("bench", 17, 7), Item("gazebo", 21, 5));
        game.Player.Coin = 100_000;
        // A fixed seed repeats the same choices, so a failing run can be played again.
        var random = new Random(seed);
        string[] wares = ["bridge", "lilypool", "fence01", "bench", "daisies"];
        // Points are kept 180 units from the screen's edges, so that taps meant for the garden
        // miss the controls there.
        var clearOfHud = Screen.Rect.Grow(-180);
        Vector2 Anywhere() =>
            Vector2.Clamp(GameDriver.PlaceOfCell(random.Next(16, 24), random.Next(5, 13)), clearOfHud.Min, clearOfHud.Max);

        for (var move = 0; move < 400; move++)
        {
            // The item in hand and the buttons are looked up anew for each move, because the move
            // before may have changed both.
            var held = game.Grid.SelectedBuilding;
            var buttons = game.Shown<Button>()
                .Where(button => button.Node.GetAbove<ItemPanel>() is not null && game.CanClick(button)).ToList();
            // Tapping is listed twice and so comes up twice as often as the other moves. Without
            // an item in hand the drag stays on one spot.
            Action[] moves =
            [
                () => game.ClickAt(Anywhere()),
                () => game.ClickAt(Anywhere()),
                () => game.Drag(held?.Node.ScreenPosition() ?? default, held is null ? default : Anywhere(), frames: 2, restFrames: 2),
                () => game.ClickAt(buttons.Count > 0 ? GameDriver.MiddleOf(buttons[random.Next(buttons.Count)]) : Anywhere()),
                () => game.Wait(1),
            ];
            // Every twentieth move first takes up a new item, unless a dialog is open.
            if (move % 20 == 0 && Dialogs.Modals.Count == 0)
            {
                game.Grid.prepareToBuildAndWaitPosition(wares[random.Next(wares.Length)], SideOfCurrent: false);
            }

            moves[random.Next(moves.Length)]();
            var items = game.Shown<CSprite>().Where(item => item.placed).ToList();
            // Compares both directions: the cells an item claims, and the cells that name it as
            // occupant or as lying beneath.
            Assert.All(items, item => Assert.Equal(
                item.Cells.ToHashSet(), game.Grid.Cells.Where(cell => cell.Occupant == item || cell.Beneath == item).ToHashSet()));
            // An item in hand may hover over others, so only placed ones have to be free.
            Assert.DoesNotContain(items, item => item.Status == SpriteStatus.Placed && item.IsBlocked());
        }

        var stored = game.StoredItems();
        game.Restart("garden");
        Assert.Equal(stored, game.StoredItems());
    }

    [Fact]
    public void The_flowers_of_the_lawn_make_way_for_an_item_and_come_back_after_it()
    {
        using var game = TestGame.InGarden(Item("lilypool", 18, 7), Item("bridge", 18, 7));
        var cell = game.Grid.GetCTile(18, 7)!;
        // The sum over the cells must match the plan, so no flower is lost or planted twice.
        Assert.Equal(GroundsPlan.Standard.Lawn.Values.Sum(places => places.Length), game.Grid.Cells.Sum(own => own.Lawn?.Children.Count));

        // This takes the bridge, and the pond becomes the occupant, so the flowers stay hidden.
        // Only the second removal clears the cell.
        cell.Occupant!.RemoveNow(Canceling: false);
        Assert.False(cell.Lawn!.IsShown);
        cell.Occupant!.RemoveNow(Canceling: false);
        Assert.True(cell.Lawn.IsShown);
    }

    [Fact]
    public void The_key_G_labels_cells_and_items_for_a_developer_only()
    {
        using var game = TestGame.InGarden(Item("roses", 5, 7));
        // Without the development flag the key has no effect.
        game.Press(Key.G);
        Assert.False(game.Sees("5 -7"));

        game.Host.IsDevelopment = true;
        game.Press(Key.G);
        game.Step();
        // Other texts may be on the screen as well. The row is written with a minus, so "5 -7" is
        // the cell of the roses.
        Assert.Superset(new HashSet<string> { "5 -7", "740" }, game.ShownTexts.ToHashSet());

        game.Press(Key.G);
        game.Step();
        Assert.False(game.Sees("5 -7"));
    }
}
