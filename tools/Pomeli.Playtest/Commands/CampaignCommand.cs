/*
 * Plays the campaign as a single job with one seed, so Runs.All prints the line that Campaign.Play
 * returns, or its failure, and gives exit code 1 if it throws.
 */
using System.CommandLine;

namespace Pomeli.Playtest;

/// <summary>A new profile plays the whole game.</summary>
static class CampaignCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "The seed of the game's random numbers." };
        var command = new Command("campaign", "A new profile plays everything in order and spends its earnings in the garden.") { seed };
        command.SetAction(result => Run(result.GetValue(seed)));
        return command;
    }

    static int Run(int seed) => Runs.All("campaign", [new Job($"seed {seed}", () => Campaign.Play(seed))]);
}
