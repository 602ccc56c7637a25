using Pomeli.Game.Garden;

namespace Pomeli.Tests;

/// <summary>What the tests of the garden's interface start from.</summary>
public abstract class HudTest
{
    protected static UIScript Hud => UIScript.instance;

    /// <summary>A garden that takes input, in which nobody speaks up.</summary>
    protected static TestGame QuietGarden(Action<Player>? prepare = null)
    {
        var game = TestGame.In("garden", player =>
        {
            GameDriver.SkipGardenStory(player);
            prepare?.Invoke(player);
        });
        game.WaitForInput();
        return game;
    }

    protected static void Pick(TestGame game, string item)
    {
        game.Click("garden_store");
        game.Click(item);
        game.Click("store_buy");
    }
}
