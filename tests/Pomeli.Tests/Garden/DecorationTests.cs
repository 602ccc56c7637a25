/*
 * Tests the living decorations of a garden: guests on seats, pandas in thickets, and fences that
 * take their shape from their neighbours. Gardens are laid out from Item rows, then changed or
 * left to run, and the outcome is read from the shown components or from the stored list. Guests
 * and pandas are tracked in static lists, which have to agree with what is alive in the scene.
 * Fence shapes settle some frames after a change, so the tests step the game before they read
 * them.
 */
using Pomeli.Game.Garden;
using static Pomeli.Playtest.GardenPlans;

namespace Pomeli.Tests;

public class DecorationTests
{
    [Fact]
    public void Every_haunt_is_for_sale_and_every_guest_has_a_seat()
    {
        var life = GardenLife.All;
        // A haunt may lack a left or right seat, which then counts as one without guests.
        var seated = life.Items.Values.SelectMany(haunt => new[] { haunt.LeftSeat, haunt.RightSeat })
            .SelectMany(seat => seat?.Guests ?? []);

        Assert.All(life.Items.Keys, name => Assert.NotNull(CatalogueEntry.Find(name)));
        // Equality works both ways: no guest lacks a seat, no seat names an unknown guest, and a
        // name listed twice among the guests would fail too.
        Assert.Equal(life.Guests.Select(guest => guest.Name).Order(), seated.Distinct().Order());
    }

    [Fact]
    public void Six_different_guests_sit_down_and_leave_a_seat_that_is_flipped_or_removed()
    {
        string[] seats = ["bench", "stonebench", "logseat", "swingseat", "teatable", "picnic"];
        using var game = TestGame.InGarden([.. seats.Select((name, i) => Item(name, 3 + (3 * i), 4))]);

        for (var shuffle = 0; shuffle < 20; shuffle++)
        {
            // Guests are already seated from the second round on, so a call has to reseat them:
            // adding to them would break the count of six.
            VipChar.ControlVips();
            Assert.Equal(6, game.Shown<Vip>().Select(vip => vip.Node.Name).Distinct().Count());
            // A guest's parent node stands for its seat. Six parents with one guest each mean that
            // no two share a seat.
            Assert.Equal(6, game.Shown<Vip>().CountBy(vip => vip.Node.Parent!).Count(seat => seat.Value == 1));
        }

        var (flipped, removed) = (game.Shown<Vip>().First().CSprite, game.Shown<Vip>().Last().CSprite);
        flipped.Flip(1);
        removed.RemoveNow(Canceling: false);
        game.Step();
        Assert.DoesNotContain(game.Shown<Vip>(), vip => vip.CSprite == flipped);
        // Guests must not stay in the static lists once their characters are gone.
        Assert.All(VipChar.CharLeftList.Concat(VipChar.CharRightList), character => Assert.True(character.IsAlive));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(7, 2)]
    [InlineData(14, 3)]
    public void A_share_of_the_pandas_peeps_out(int thickets, int atOnce)
    {
        using var game = TestGame.InGarden([.. Enumerable.Range(1, thickets).Select(column => Item("pandagrove", column, 4))]);
        var seen = false;

        // 120 steps of half a second watch a whole minute. A panda counts as seen only when a
        // sample meets it fully opaque and at its full height.
        for (var i = 0; i < 120; i++)
        {
            game.Wait(0.5f);
            seen |= Panda.PandaList.Exists(panda => panda.PandaSprite is { IsRunning: true, Alpha: 1, Node.Y: Panda.ShownHeight });
            Assert.InRange(Panda.TotalAnimatingPandas.Count, 0, atOnce);
        }

        game.Step(2);
        Assert.Equal((atOnce > 0, atOnce), (seen, Panda.TotalAnimatingPandas.Count));
    }

    [Fact]
    public void A_lattice_of_fences_takes_all_eleven_shapes_and_keeps_them_over_a_restart()
    {
        // Cells with an even column and an even row stay open, so 25 less 4 gives 21 pieces. Those
        // on the diagonal start flipped, and the shapes have to come out right all the same.
        using var game = TestGame.InGarden([
            .. from column in Enumerable.Range(1, 5)
               from row in Enumerable.Range(1, 5)
               where column % 2 == 1 || row % 2 == 1
               select Item("fence01", column, row, flipped: column == row)]);
        // A hole in the lattice gives an empty name.
        string[] Row(int row) =>
            [.. Enumerable.Range(1, 5).Select(column => game.ItemOn(column, row)?.Node.Require<Fence>().FenceName ?? "")];

        // Corners, junctions, the crossing and both straight pieces make up the eleven names in
        // these four rows.
        Assert.Equal(["upright", "fence01", "cross1", "fence01", "upleft"], Row(1));
        Assert.Equal(["fence02", "", "fence02", "", "fence02"], Row(2));
        Assert.Equal(["cross2", "fence01", "cross", "fence01", "cross4"], Row(3));
        Assert.Equal(["downright", "fence01", "cross3", "fence01", "downleft"], Row(5));
        var stored = game.StoredItems();
        // The stored name is "fencecross", while the component calls the same shape "cross".
        Assert.Contains("fencecross 3,3", stored);

        game.Restart("garden");

        Assert.Equal(stored, game.StoredItems());
        // The card's count has to be 21 again after loading, neither doubled nor lost.
        Assert.Equal(21, game.ItemOn(3, 3)!.PlantCard!.QtdeInCurrentGarden());
    }

    [Fact]
    public void Fences_join_and_part_as_pieces_are_moved_and_removed_and_a_lone_piece_stays()
    {
        // Because a fence is laid, moved and taken up one piece at a time, every run takes its shape anew as it changes.
        using var game = TestGame.InGarden(Item("fence01", 17, 9), Item("fence01", 18, 9), Item("fence01", 20, 10));

        game.SelectItemOn(20, 10);
        // The third piece moves below 18,9, which now has neighbours on two sides and turns into a
        // corner.
        game.DragCell((20, 10), (18, 10));
        game.PutItemDown();
        Assert.Equal(["fence01 17,9", "fence_upleft 18,9", "fence01 18,10"], game.StoredItems());

        game.Click(game.SelectItemOn(17, 9).btRemove);
        game.WaitUntil(() => game.ItemOn(17, 9) is null, "the piece to go");
        game.Step(2);
        // Without its neighbour on 17,9 the corner becomes a straight piece towards 18,10.
        Assert.Equal(["fence02 18,9", "fence01 18,10"], game.StoredItems());

        game.ItemOn(18, 10)!.RemoveNow(Canceling: false);
        game.Step(2);
        // The last piece keeps the shape it had, although its neighbour is gone.
        Assert.Equal(["fence02 18,9"], game.StoredItems());
    }

    [Theory]
    [InlineData("fence01")]
    [InlineData("fence_upleft")]
    [InlineData("fencecross")]
    public void A_piece_of_fence_on_its_own_stays_in_the_shape_that_it_has(string shape)
    {
        // The player paid for it, and the next piece laid beside it gives it the shape of the run.
        using var game = TestGame.InGarden(Item(shape, 10, 10));
        game.Wait(1);

        Assert.Equal([$"{shape} 10,10"], game.StoredItems());
    }
}
