/*
 * Drives a single game through a fixed script of clicks and pictures. Each step relies on the
 * screen the previous one left open, so steps can't be reordered or dropped on their own.
 */
using Pomeli.Game.Menu;
using Pomeli.Game.Services;

namespace Pomeli.Playtest;

/// <summary>What the store edition adds: the shop, the rating prompt and the cross-promotion screen.</summary>
static class ServicesTour
{
    public static void Run(Shots shots)
    {
        using var game = shots.NewGame(GameConfig.Load("store"));
        void TakeAfter(float seconds, string picture)
        {
            game.Wait(seconds);
            shots.Take(game, picture);
        }

        game.StartIn(MainMenu.SceneName, player => (player.Coin, player.Gem) = (1240, 35));
        TakeAfter(4, "store-menu");
        game.Click("extras");
        TakeAfter(1, "store-extras");
        game.Press(Key.Escape);

        // The `!` only silences the compiler, so the main menu must have created this form by now
        // or the call throws.
        Main.main.formBuyGold!.Show(gemsfirst: false);
        TakeAfter(1, "shop-coins");
        game.Click("ok");
        Main.main.formBuyGold.Show(gemsfirst: true);
        TakeAfter(1, "shop-gems");
        game.Click("CardGem_zv4_pileofgems");
        TakeAfter(1, "shop-test-store");
        game.Click("teststore/fail");
        TakeAfter(0.5f, "shop-test-store-failed");
        game.Click("cancel");
        // Buys the same card again after cancelling the failed attempt, this time confirming, so
        // both outcomes get a picture.
        game.Click("CardGem_zv4_pileofgems");
        game.Click("teststore/confirm");
        TakeAfter(1, "shop-award");

        game.Restart(MainMenu.SceneName);
        game.Restart(MainMenu.SceneName);
        game.WaitUntil(() => RateControl.IsAsking, "the rating prompt");
        TakeAfter(1.5f, "rating");
        // Puts the prompt off so the tour can go on to the menu's own button.
        game.Click("CrossPromotion/remindlater");

        game.Click("ourgames");
        game.WaitForScene(crosspromotion.SceneName);
        TakeAfter(3, "cross-promotion");
    }
}
