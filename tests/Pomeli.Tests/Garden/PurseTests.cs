/*
 * Checks how the coins and gems on display catch up with the player's after a sudden rise.
 */
namespace Pomeli.Tests;

public sealed class PurseTests : HudTest
{
    [Fact]
    public void The_purse_counts_only_the_last_500_of_a_rise_so_that_a_pack_from_the_shop_does_not_count_for_minutes()
    {
        using var game = QuietGarden(player => (player.Coin, player.Gem) = (40, 0));
        (game.Player.Coin, game.Player.Gem) = (10_040, 50);
        game.Step();
        // The count starts at 10,040 - 500 = 9,540, while 50 gems, a rise below 500, are counted
        // from 0.
        Assert.InRange(Shown(Hud.labelGold), 9_540, 9_545);
        Assert.InRange(Shown(Hud.labelGem), 1, 5);

        game.Wait(5.1f);
        Assert.Equal((10_040, 50), (Shown(Hud.labelGold), Shown(Hud.labelGem)));
    }

    static int Shown(Label label) => int.Parse(label.PlainText);
}
