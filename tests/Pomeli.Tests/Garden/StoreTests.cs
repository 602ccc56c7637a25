/*
 * Uses the garden's store as a player would, by clicks, wheel and Escape. formStore.instance gives
 * the state to check: the cards, the selected one and the scroll offset. Choosing an item leads on
 * to IsoManager, where it follows the pointer until it is placed or given up.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Tests;

public class StoreTests : HudTest
{
    [Fact]
    public void A_locked_card_refuses_and_an_open_one_leads_to_placing_without_a_charge()
    {
        using var game = QuietGarden(player => player.Coin = 100);
        game.Click("garden_store");
        game.Click(game.Find("card_daffodils")!);
        Assert.Equal("sfx-wrong", game.Host.Sounds[^1]);
        Assert.False(formStore.instance.SelectedCard.IsRunning);

        game.Click("tulips");
        game.Click("store_buy");
        // Buying in the store merely puts the tulips in hand; the 100 coins are still untouched.
        Assert.Equal(("tulips", 100), (IsoManager.instance.MouseHoverFollowing?.MyName, game.Player.Coin));
    }

    [Fact]
    public void The_filter_and_the_scroll_position_survive_a_restart()
    {
        using var game = QuietGarden(player => player.XPLevel = 20);
        game.Click("garden_store");
        game.Click("store_onlyunlocked");
        game.Wheel(default, -2);
        // Lets the list come to rest, so that its final offset is the one kept.
        game.Wait(1);
        game.Click("close");
        game.WaitForInput();

        game.Restart("garden");
        game.Click("garden_store");
        game.WaitForInput();
        Assert.Equal(240, formStore.instance.PlantsContent.Offset, 1f);
        // With the filter on, a card runs exactly when its level is at most 20, the player's own.
        Assert.All(formStore.instance.PlantCards, card => Assert.Equal(card.XPLevelToUnlock <= 20, card.IsRunning));
    }

    [Fact]
    public void Escape_closes_the_card_before_the_store()
    {
        using var game = QuietGarden();
        game.Click("garden_store");
        game.Click("daisies");
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((false, true), (formStore.instance.SelectedCard.IsRunning, formStore.instance.IsRunning));

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(formStore.instance.IsRunning);
        Assert.Empty(Dialogs.Modals);
    }
}
