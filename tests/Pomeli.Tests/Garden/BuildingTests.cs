/*
 * Plays purchases, removals and paving in a running garden and compares purse, XP, cells and
 * stored items with what they should be. The figures build on a purse of 5000 coins and 500 gems
 * and on no XP. Price and reward fall at different moments: coins go when the order is given, XP
 * comes when the work is done. Tests therefore advance the game with Wait, Step or WaitUntil
 * between an action and its check, and shorten the list of gardeners before ordering anything when
 * they need a shortage.
 */
using Pomeli.Game.Garden;
using static Pomeli.Playtest.GardenPlans;

namespace Pomeli.Tests;

public class BuildingTests
{
    [Fact]
    public void A_purchase_is_paid_at_once_and_built_from_when_the_gardener_arrives()
    {
        using var game = TestGame.InGarden();

        var tree = game.BuyItem("orangetree");
        var (card, gardener) = (tree.PlantCard!, tree.GardenerWorkingOnIt!);
        game.WaitUntil(gardener.isWorking, "the gardener");
        // Building time counts from the gardener's arrival. This stops 0.2 seconds short of its
        // end, and the 0.4 seconds further down carry the game past it.
        game.Wait((float)card.TimeToBuild - 0.2f);
        Assert.Equal((5000 - card.PriceCoin, 0, false), (game.Player.Coin, game.Player.XP, tree.FrontSprite.IsRunning));

        game.Wait(0.4f);
        Assert.Equal((card.XPOnBuy, true, true), (game.Player.XP, tree.FrontSprite.IsRunning, gardener.LivrePraTrabalhar()));
    }

    [Fact]
    public void Nothing_is_charged_without_a_free_gardener_and_a_short_wallet_leaves_the_item_in_hand()
    {
        using var game = TestGame.InGarden();
        // One gardener is left and the first purchase occupies him, so the second finds nobody.
        Garden.garden.GardenerList.RemoveRange(1, Garden.garden.GardenerList.Count - 1);
        var first = game.BuyItem("goldenpomeli");
        var wallet = (game.Player.Coin, game.Player.Gem);

        var second = game.BuyItem("daisies");
        game.Step();
        Assert.Equal((wallet, false), ((game.Player.Coin, game.Player.Gem), second.IsAlive));

        // Cancelling frees the gardener, which leaves the purse of one coin as the only obstacle
        // for the third item.
        first.RemoveNow(Canceling: true);
        game.Player.Coin = 1;
        var third = game.BuyItem("daisies");
        Assert.Equal((SpriteStatus.BuildMode, 1, 1), (third.Status, game.Player.Coin, Garden.garden.GardenersAvailableCount()));
    }

    [Fact]
    public void An_item_without_a_build_time_takes_its_whole_footprint_and_shows_the_currency_paid()
    {
        using var game = TestGame.InGarden();
        // The card is changed before the purchase, because the purchase reads its price and build
        // time.
        var card = GardenPlants.instance.getPlantCard("willow")!;
        (card.TimeToBuild, card.PriceCoin, card.PriceGem) = (0, 0, 40);

        var willow = game.BuyItem("willow");

        // The willow covers four cells, and 500 gems less 40 leave 460.
        Assert.Equal((4, 460), (game.Grid.Cells.Count(cell => cell.Occupant == willow), game.Player.Gem));
        Assert.Equal((true, false), (game.Find("GemUse") is not null, game.Find("CoinUse") is not null));
    }

    [Fact]
    public void A_half_built_item_finishes_by_itself_when_the_garden_opens_again()
    {
        using var game = TestGame.InGarden();
        var card = game.BuyItem("tulips").PlantCard!;

        game.Restart("garden");
        // The full build time is waited again after the restart, with no gardener called by the
        // test. XP equal to XPOnBuy also shows that the reward was not given twice.
        game.Wait((float)card.TimeToBuild + 0.1f);

        Assert.Equal(card.XPOnBuy, game.Player.XP);
    }

    [Fact]
    public void Removing_an_item_that_was_just_moved_frees_both_places_and_ends_its_ambience()
    {
        using var game = TestGame.InGarden(Item("fountain", 19, 9));
        var panel = game.SelectItemOn(19, 9);
        var fountain = game.ItemOn(19, 9)!;
        // The fountain is dragged but not put down, so at the click on remove both its old and its
        // new cells are involved.
        game.DragCell((19, 9), (21, 9));

        game.Click(panel.btRemove);
        game.WaitUntil(() => !fountain.IsAlive, "the removal");

        Assert.Equal((5000 - fountain.PlantCard!.PriceCoinGemRemove, fountain.PlantCard.XPOnRemove), (game.Player.Coin, game.Player.XP));
        // 505 is the 509 buildable cells less the four pavings of the starting layout; a cell
        // still held at either place would lower it.
        Assert.Equal(505, game.Grid.Cells.Count(cell => cell.isEmpty()));
        Assert.Contains("Ambience_Fountain", game.Host.StoppedSounds);
    }

    [Theory]
    [InlineData("grass", 5000, MouseButton.Main, "darkstone 20,9")]
    [InlineData("grass", 0, MouseButton.Main, "grass 20,9")]
    [InlineData("daisies", 5000, MouseButton.Main, "daisies 20,9")]
    [InlineData("grass", 0, MouseButton.Middle, null)]
    public void Paving_replaces_only_other_pavings_and_only_when_it_is_paid_for(
        string standing, int coins, MouseButton button, string? stored)
    {
        using var game = TestGame.InGarden(Item(standing, 20, 9));
        game.Player.Coin = coins;
        UIScript.instance.BuyPathWay();
        game.Wait(1);

        // A middle tap takes a paving up, as the last case shows for the grass, but the item on
        // 21,12 has to withstand it.
        game.TapCell(21, 12, MouseButton.Middle);
        game.TapCell(20, 9, button);

        // SingleOrDefault throws if there are two stored items, so a paving added beside the old
        // item would fail as well.
        Assert.Equal(stored, game.StoredItems().SingleOrDefault());
        Assert.NotNull(game.ItemOn(21, 12));
    }

    [Fact]
    public void A_removal_is_paid_once_needs_a_free_gardener_and_is_forgotten_when_the_garden_is_left()
    {
        using var game = TestGame.InGarden(Item("roses", 3, 3), Item("fern", 19, 9));
        Garden.garden.GardenerList.RemoveRange(1, Garden.garden.GardenerList.Count - 1);
        var (roses, fern) = (game.ItemOn(3, 3)!, game.ItemOn(19, 9)!);

        // The second call for the roses must not charge again. The fern comes last, when the only
        // gardener is already busy, and therefore stays placed.
        Array.ForEach([roses, roses, fern], item => item.PleaseRemove(now: false, canceling: false));
        Assert.Equal((5000 - roses.PlantCard!.PriceCoinGemRemove, false), (game.Player.Coin, roses.CanSelectNow()));
        Assert.Equal(SpriteStatus.Placed, fern.Status);

        // Leaving the garden drops the pending removal: 20 seconds later the roses still stand and
        // can be selected.
        game.Restart("garden");
        game.Wait(20);
        Assert.True(game.ItemOn(3, 3)!.CanSelectNow());
    }
}
