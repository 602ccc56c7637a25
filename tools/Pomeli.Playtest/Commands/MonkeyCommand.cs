/*
 * Makes one job for each seed. The minutes are game time and count for each seed, not for the
 * whole run: --seeds 1-20 with the default of 10 plays 200 minutes in all.
 */
using System.CommandLine;

namespace Pomeli.Playtest;

/// <summary>Gives the game random input, in every edition and scene.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seeds = Runs.SeedsOption();
        var minutes = new Option<uint>("--minutes") { Description = "Minutes of game time for each seed.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Gives the game random input, with saves and restarts between.") { seeds, minutes };
        command.SetAction(result => Runs.All("monkey",
            from seed in result.GetRequiredValue(seeds)
            select new Job($"seed {seed}", () => Monkey.Play(seed, result.GetValue(minutes)))));
        return command;
    }
}
