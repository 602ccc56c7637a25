/*
 * Watches visitors walk the garden's paths, cross bridges, stay in a gazebo and leave. Visitors
 * lists those who count at the moment: one who is inside a gazebo or has been sent away is missing
 * from it, though his Walker lives on. Tests about one walker therefore take hold of him at the
 * start and follow that object, and Single also proves that just one came. BesideGazebo lays out
 * the garden for the visits.
 */
using Pomeli.Game.Garden;
using static Pomeli.Playtest.GardenPlans;

namespace Pomeli.Tests;

public class VisitorTests
{
    /// <summary>
    /// A property, so the list is asked for anew at each use and shows who counts after the latest
    /// frame.
    /// </summary>
    static List<Walker> Visitors => Garden.garden.GardenRuntime.Visitors.VisitorsList();

    [Fact]
    public void In_a_full_garden_visitors_keep_to_the_paths_never_share_a_goal_and_all_stay()
    {
        using var game = TestGame.InGarden(Late());
        var everyone = Visitors;
        var trodden = new HashSet<CTile>();

        // 600 waits of 0.2 seconds watch two minutes. Goals are compared among the moving walkers;
        // those who stand are left out.
        for (var i = 0; i < 600; i++)
        {
            game.Wait(0.2f);
            trodden.UnionWith(Visitors.Select(walker => walker.Path.CTileNow!));
            Assert.Distinct(Visitors.Where(walker => walker.Path.Playing).Select(walker => walker.Path.Destino));
        }

        Assert.All(trodden, cell => Assert.True(cell.isWalkable()));
        // Makes sure that somebody did cross a bridge, or the check of walkable cells would have
        // said nothing about bridges.
        Assert.Contains(trodden, cell => cell.isOnTheBridge());
        Assert.All(everyone, walker => Assert.False(walker.Morrendo));
    }

    [Fact]
    public void Visitors_wear_every_look_before_any_is_worn_twice_and_each_keeps_a_lane_of_his_own()
    {
        // So that a crowd shows no twins while a look is left, and two who meet on a path do not melt into one figure.
        using var game = TestGame.InGarden(Late());
        var worn = GardenLife.All.Visitors.Select(look => Visitors.Count(walker => walker.Figure.Look == look)).ToList();

        // With more visitors than looks, some look must repeat. Counts of 2, 2 and 1 would pass,
        // while 2, 2 and 0 would not.
        Assert.True(Visitors.Count > worn.Count);
        Assert.InRange(worn.Max() - worn.Min(), 0, 1);
        Assert.Distinct(Visitors.Select(walker => walker.spriteOffSet));
    }

    [Theory]
    [InlineData(false, MoveDirection.Right)]
    [InlineData(true, MoveDirection.Down)]
    public void A_bridge_is_crossed_over_its_arch_at_an_even_pace_without_turning(bool flipped, MoveDirection facing)
    {
        // The pavings lie right before and behind the bridge, which covers cells 4 and 5 of its
        // row or, when flipped, of its column.
        var (from, to) = flipped ? (Item("darkstone", 5, 3), Item("darkstone", 5, 6)) : (Item("darkstone", 3, 5), Item("darkstone", 6, 5));
        using var game = TestGame.InGarden(from, to, Item("bridge", 5, 5, flipped), Item("roses", 1, 1));
        var walker = Visitors[0];
        walker.Path.Speed = 2;
        walker.Path.Appear(game.Grid.GetCTile(from.GridPosition)!);

        walker.MoveTo(to.GridPosition);

        var (frames, highest) = (0, 0f);
        for (; walker.Path.Playing; frames++)
        {
            game.Step();
            // Checked after each frame, because a turn on the bridge might last for just a few.
            Assert.Equal(facing, walker.Path.Direction);
            highest = Math.Max(highest, walker.Figure.Body.Y);
        }

        // From 3 to 6 are three cells, at 120 frames each, so the arch costs no extra time. The
        // second range is the lift of the body at the top of the arch.
        Assert.InRange(frames, 360, 361);
        Assert.InRange(highest, 33, 34);
    }

    [Fact]
    public void Nobody_cuts_across_the_lawn_by_the_gate_and_vanishes_there()
    {
        using var game = TestGame.InGarden(Item("darkstone", 22, 11), Item("darkstone", 22, 13), Item("roses", 1, 1));
        var walker = Visitors.Single();

        // A short look would prove little, so he gets five minutes in which to go astray.
        game.Wait(300);

        Assert.False(walker.Morrendo);
    }

    [Fact]
    public void A_visitor_whose_paving_is_taken_fades_away_and_nobody_replaces_him()
    {
        using var game = TestGame.InGarden(Item("darkstone", 5, 5), Item("roses", 1, 1));
        var walker = Visitors.Single();
        // Put on the paving directly, so that he stands there when it is taken away.
        walker.Path.Appear(game.Grid.GetCTile(5, 5)!);

        game.ItemOn(5, 5)!.RemoveNow(Canceling: false);
        game.Wait(1.5f);
        Assert.Equal(0, walker.Sprite.Alpha);
        // Invisible comes before gone: after these three seconds the walker itself has ended, and
        // the list is empty.
        game.Wait(3);

        Assert.False(walker.IsAlive);
        Assert.Empty(Visitors);
    }

    [Fact]
    public void A_visitor_sent_away_stops_counting_and_leaves()
    {
        using var game = TestGame.InGarden(Item("darkstone", 19, 12), Item("roses", 1, 1));
        var walker = Visitors.Single();

        walker.GoAway();

        // He drops out of the count at once, while his Walker lives on until he has left.
        Assert.Empty(Visitors);
        game.WaitUntil(() => !walker.IsAlive, "him to leave", 90);
    }

    [Fact]
    public void A_click_to_move_character_walks_to_the_clicked_cell()
    {
        using var game = TestGame.InGarden();
        // A Visitor is not one of the Walkers in the list. It is put together by hand here, needs
        // a look and a starting cell, and then goes where a tap sends it.
        var visitor = new Visitor();
        var node = game.Grid.objectsWrapper.Add(GardenLifeLayout.Mover("Visitor", visitor));
        node.Require<Figure>().Wear(GardenLife.All.Visitors[0]);
        node.Require<MovePathGrid>().Appear(game.Grid.GetCTile(16, 10)!);
        game.Wait(1);

        game.TapCell(18, 9);
        game.WaitUntil(() => visitor.Status == VisitorMoveStatus.Stop, "him to stop");

        Assert.Equal(new Vector2(18, 9), node.Require<MovePathGrid>().LastValidGridTile);
    }

    [Fact]
    public void A_gazebo_opens_after_a_while_keeps_a_visitor_and_lets_him_out_by_its_lower_cell()
    {
        using var game = BesideGazebo(flipped: false, out var gazebo, out var walker);

        game.WaitUntil(() => gazebo.WalkerInside == walker, "a visit", 200);
        // The visit must not have begun within the first ten seconds. While he is inside, the list
        // leaves him out.
        Assert.True(Garden.garden.RunningTime > 10);
        Assert.Empty(Visitors);
        game.WaitUntil(() => gazebo.WalkerInside is null, "the visit's end");

        // He has to come out on paving, here (18, 11), and walk on as the same Walker that went
        // in.
        Assert.Equal(new Vector2(18, 11), walker.Path.CTileNow!.GridPosition);
        Assert.InRange(gazebo.NaoPodeEntrarTickCount, 9.9f, 29);
        Assert.True(walker is { IsRunning: true, Morrendo: false, Status: WalkerMoveStatus.Walking });
    }

    [Fact]
    public void A_gazebo_that_faces_another_way_takes_nobody()
    {
        // The same places as in the flipped garden of BesideGazebo, where a visitor does go in.
        // Only the flip differs, so the door must be what keeps him out for these 90 seconds.
        using var game = TestGame.InGarden(Item("gazebo", 21, 11), Item("darkstone", 19, 12));
        var gazebo = game.Shown<GazeboWalker>().Single();

        for (var second = 0; second < 90; second++)
        {
            game.Wait(1);
            Assert.Null(gazebo.WalkerInside);
        }
    }

    [Theory]
    [InlineData("remove")]
    [InlineData("move")]
    [InlineData("flip")]
    public void A_gazebo_that_is_disturbed_ends_its_visit_and_lets_the_visitor_out(string what)
    {
        using var game = BesideGazebo(flipped: true, out var gazebo, out var walker);
        game.WaitUntil(() => gazebo.WalkerInside == walker, "a visit", 200);
        // Puts the disturbance some way into the visit, not at the moment of entering.
        game.Wait(5);

        // The drag and the flip both work on a selected gazebo, so it is selected before any of
        // the three ways is tried.
        var panel = game.SelectItemOn(21, 11);
        Action disturb = what switch
        {
            "remove" => () => gazebo.Gazebo.RemoveNow(Canceling: false),
            "move" => () => game.DragCell((21, 11), (18, 9)),
            _ => () => game.Click(panel.btFlip),
        };
        disturb();
        game.Wait(3);

        Assert.True(walker is { IsAlive: true, IsRunning: true, Morrendo: false });
        Assert.Equal([walker], Visitors);
        // Let out must mean onto a cell he can walk on, even when the gazebo has moved or turned
        // in the meantime.
        Assert.True(walker.Path.CTileNow!.isWalkable());
        // gazebo.Walker is a figure apart from the visitor himself, who is running again; it must
        // be off once he is out.
        Assert.False(gazebo.Walker.IsRunning);
    }

    /// <summary>A garden with one visitor, and a gazebo whose door is on the path from the gate.</summary>
    static TestGame BesideGazebo(bool flipped, out GazeboWalker gazebo, out Walker walker)
    {
        // The flipped gazebo is reached from the single paving on (19, 12). The other needs the
        // path led on through column 18, where (18, 11) is the cell he comes out on.
        var game = flipped
            ? TestGame.InGarden(Item("gazebo", 21, 11, flipped), Item("darkstone", 19, 12))
            : TestGame.InGarden(
                Item("gazebo", 20, 11), Item("darkstone", 19, 12),
                Item("darkstone", 18, 12), Item("darkstone", 18, 11), Item("darkstone", 18, 10));
        (gazebo, walker) = (game.Shown<GazeboWalker>().Single(), Visitors.Single());
        return game;
    }
}
