/*
 * Starts a headless game in a late garden with its story already marked as heard and brings the
 * middle into view. Speed, allocation and drawing are then measured in turn on that one running
 * game.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Playtest;

/// <summary>Measures a full garden with its visitors, seen from its middle.</summary>
static class GardenBench
{
    public static void Run(Bench bench)
    {
        using var game = new GameDriver();
        game.StartIn("garden", player =>
        {
            player.Garden = GardenPlans.Late();
            GameDriver.SkipGardenStory(player);
        });
        game.WaitForInput();
        game.LookAt(12, 12);

        var name = $"full garden with {Garden.garden.GardenRuntime.TotalWalker} visitors";
        bench.Speed(name, atLeast: 50, () => game.Wait(120));
        bench.Allocation(name, game);
        bench.Drawing(name, atMostBackdrops: 6, () => game.Step());
    }
}
