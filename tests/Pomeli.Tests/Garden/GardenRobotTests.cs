/*
 * Lets a GardenRobot play whole rounds of a test game and checks what it leaves behind. Tend buys
 * and places items and returns its purchases, which are compared with the purse and the stored
 * garden; StartNext then names the scene that was begun.
 */
using Pomeli.Game.Garden;
using static Pomeli.Playtest.GardenPlans;

namespace Pomeli.Tests;

public class GardenRobotTests
{
    [Fact]
    public void A_new_player_hears_the_story_spends_everything_levels_up_and_starts_the_first_level()
    {
        using var game = TestGame.In("garden", player => (player.Coin, player.XPToReceive) = (1200, 50));
        var robot = new GardenRobot(game);

        var bought = robot.Tend(pavings: 5);

        Assert.Equal(1200 - game.Player.Coin, bought.Sum(purchase => purchase.Coins));
        // Daisies cost 30 coins, so a rest of 0 to 29 would not pay even for those.
        Assert.InRange(game.Player.Coin, 0, 29);
        Assert.Equal(bought.Count, game.StoredItems().Length);
        Assert.Equal(2, game.Player.XPLevel);
        Assert.NotEqual(0, Garden.garden.GardenRuntime.TotalWalker);
        Assert.Equal("level", robot.StartNext());
    }

    [Fact]
    public void From_a_full_garden_it_goes_on_to_the_next_and_then_to_a_minigame_far_down_the_list()
    {
        // Leaves (1, 23) as the one cell without a fern in 23 by 23, so the second purchase has to
        // go into garden 2.
        var nearlyFull = With(
            from column in Enumerable.Range(1, 23)
            from row in Enumerable.Range(1, 23)
            where (column, row) != (1, 23)
            select Item("fern", column, row));
        using var game = TestGame.InGarden(nearlyFull);
        var minigame = game.Player.Minigames[^1];
        game.Player.Level = minigame.Level;
        var robot = new GardenRobot(game);

        var bought = robot.Tend(mostItems: 2);

        Assert.Equal([1, 2], bought.Select(purchase => purchase.Garden));
        Assert.Equal(minigame.Scene, robot.StartNext());
    }
}
