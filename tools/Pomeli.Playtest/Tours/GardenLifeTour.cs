/*
 * Photographs moving things in small gardens laid out around cell (10, 10). Visit builds such a
 * garden, waits for dry weather and points the camera, and the scene methods then wait for the
 * behaviour they want before taking pictures. Gardeners and Fences run once, while the other four
 * run twice, the second time with their items flipped. Run hands those four a Take helper that
 * adds "-flipped" to the names, which keeps the two sets of pictures apart. A single game is
 * reused throughout, with Visit starting the garden afresh for each scene.
 */
using Pomeli.Game.Garden;
using static Pomeli.Playtest.GardenPlans;

namespace Pomeli.Playtest;

/// <summary>Whatever lives in the garden, from close by: guests, animals, fences, gardeners and visitors.</summary>
static class GardenLifeTour
{
    const float ClosestView = 1;

    public static void Run(Shots shots)
    {
        using var game = shots.NewGame();
        Gardeners(shots, game);
        Fences(shots, game);
        foreach (var flipped in new[] { false, true })
        {
            void Take(string name) => shots.Take(game, $"garden-life-{name}{(flipped ? "-flipped" : "")}");
            Guests(game, flipped, Take);
            Animals(game, flipped, Take);
            Bridge(game, flipped, Take);
            Gazebo(game, flipped, Take);
        }
    }

    /// <summary>Opens a garden of these items in dry weather, with the closest view on cell (10, 10).</summary>
    static void Visit(GameDriver game, params IEnumerable<BoughtItem> items)
    {
        game.StartIn("garden", player =>
        {
            (player.Garden, player.XPLevel, player.Coin, player.CameraZoom) = (With(items), Main.MaxXPLevel - 1, 5000, ClosestView);
            GameDriver.SkipGardenStory(player);
        });
        // Restarts the scene until the weather comes out dry; there is no limit on the number of
        // attempts. Input and camera are dealt with afterwards because a restart would undo them.
        while (Garden.garden.ItsRaining)
        {
            game.Restart("garden");
        }

        game.WaitForInput();
        game.LookAt(10, 10);
    }

    /// <summary>Keeps the visitors away from the paving by the gate, so that they stay in view.</summary>
    static Walker OnlyVisitor(int column, int row)
    {
        Garden.garden.WalkableCSprites.RemoveAll(item => item.PivotCell!.OnlyPathway);
        var walkers = Garden.garden.GardenRuntime.Visitors.VisitorsList();
        // ToList takes a snapshot first, so destroying walkers can't disturb the enumeration. The
        // first visitor is kept, which means the list must not be empty.
        walkers.Skip(1).ToList().ForEach(walker => walker.Node.Destroy());
        // The cell has to exist in the garden, since a null tile is not handled here.
        walkers[0].Path.Appear(IsoManager.instance.GetCTile(column, row)!);
        return walkers[0];
    }

    static void Gardeners(Shots shots, GameDriver game)
    {
        Visit(game, Item("appletree", 12, 9), Item("hedge", 8, 9));
        // Three orders are placed one after another so that the gardeners have work for the
        // pictures below. The camera goes to each cell before its item is prepared there.
        foreach (var (name, column, row) in new[] { ("tulips", 8, 8), ("gazebo", 12, 13), ("lilypool", 10, 10) })
        {
            game.LookAt(column, row);
            IsoManager.instance.prepareToBuildAndWaitPosition(name, SideOfCurrent: false);
            game.Click("garden_place");
        }

        for (var moment = 1; moment <= 6; moment++)
        {
            // Checked anew for each of the six pictures, because a gardener may finish one job and
            // be on the way to the next.
            game.WaitUntil(() => Garden.garden.GardenerList.Exists(gardener => gardener.isWorking()), "a gardener at work");
            game.Wait(1.3f);
            shots.Take(game, $"garden-life-gardeners-{moment}");
        }
    }

    static void Fences(Shots shots, GameDriver game)
    {
        // Leaves out the cells where both numbers are odd, such as (9, 9) and (11, 9). The 21
        // fences left form a lattice with corners, T-joints, a crossing at (10, 10) and straight
        // runs.
        Visit(game,
            from column in Enumerable.Range(8, 5)
            from row in Enumerable.Range(8, 5)
            where column % 2 == 0 || row % 2 == 0
            select Item("fence01", column, row));
        shots.Take(game, "garden-life-fences");
    }

    static void Guests(GameDriver game, bool flipped, Action<string> take)
    {
        // Takes whatever has a left seat in the GardenLife table, so a new seat there is
        // photographed without a change here.
        var seats = GardenLife.All.Items.Where(pair => pair.Value.LeftSeat is not null).Select(pair => pair.Key);
        foreach (var (index, few) in seats.Chunk(3).Index())
        {
            // Three items at most share a garden, on the diagonal cells (8, 8), (10, 10) and (12,
            // 12).
            Visit(game, few.Select((name, i) => Item(name, 8 + (2 * i), 8 + (2 * i), flipped)));
            take($"guests-{index + 1}");
        }
    }

    static void Animals(GameDriver game, bool flipped, Action<string> take)
    {
        string[] perches = ["birdhouse", "birdbath", "scarecrow", "well", "sundial", "dovecote"];
        Visit(game,
        [
            .. perches.Select((name, i) => Item(name, 9 + i, 6 + i, flipped)),
            .. Enumerable.Range(0, 4).Select(i => Item("pandagrove", 5 + i, 12 + i, flipped)),
            Item("lilypool", 7, 8, flipped), Item("koipool", 10, 11, flipped), Item("royalpool", 13, 15, flipped),
        ]);
        game.Click("eye");
        // Waits for a panda at full opacity, so that it isn't caught while fading.
        game.WaitUntil(() => Panda.PandaList.Exists(panda => panda.PandaSprite.Alpha == 1), "a panda", 60);
        for (var moment = 1; moment <= 2; moment++)
        {
            take($"animals-{moment}");
            game.Wait(1.2f);
        }
    }

    static void Bridge(GameDriver game, bool flipped, Action<string> take)
    {
        // Turns a step along the path into a cell, swapping the axes when flipped: Along(8, 1) is
        // (8, 11) normally and (11, 8) flipped. The whole scene thus turns with one switch.
        Vector2 Along(int step, int aside = 0) => flipped ? new(10 + aside, step) : new(step, 10 + aside);
        BoughtItem At(string name, Vector2 cell, bool turned = false) => Item(name, (int)cell.X, (int)cell.Y, turned);
        Visit(game,
            At("koipool", Along(10, 1), flipped), At("bridge", Along(10), flipped),
            At("darkstone", Along(8)), At("darkstone", Along(11)), At("darkstone", Along(7)), At("darkstone", Along(12)),
            At("daisies", Along(8, 1)), At("daisies", Along(11, -1)));
        // The visitor starts at step 8, before the bridge at step 10, and is sent to step 12
        // beyond it.
        var walker = OnlyVisitor((int)Along(8).X, (int)Along(8).Y);
        walker.MoveTo(Along(12));
        for (var moment = 1; moment <= 6; moment++)
        {
            // Scaling the pause by the walker's own Speed keeps the six pictures spread over the
            // same stretch of the walk if that value changes.
            game.Wait(walker.Path.Speed * 0.45f);
            take($"bridge-{moment}");
        }
    }

    static void Gazebo(GameDriver game, bool flipped, Action<string> take)
    {
        // The paving runs along column 9, or along row 11 when flipped. Both lines contain (9,
        // 11), where the visitor is put down below.
        Visit(game,
        [
            Item("gazebo", 11, 10, flipped),
            .. Enumerable.Range(8, 5).Select(step => flipped ? Item("darkstone", step, 11) : Item("darkstone", 9, step)),
        ]);
        OnlyVisitor(9, 11);
        var gazebo = game.Shown<GazeboWalker>().Single();
        // The visitor goes in when it chooses, hence the long limit of 300.
        game.WaitUntil(() => gazebo.WalkerInside is not null, "a visitor to go in", 300);
        // The pauses add up: the pictures come 2, 3, 3.8, 4.6, 6.6 and 9.6 seconds after the wait
        // ends.
        foreach (var (moment, seconds) in new[] { 2, 1, 0.8f, 0.8f, 2, 3 }.Index())
        {
            game.Wait(seconds);
            take($"gazebo-{moment + 1}");
        }
    }
}
