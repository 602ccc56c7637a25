using System.CommandLine;

namespace Pomeli.Playtest;

/// <summary>A new profile plays the whole game.</summary>
static class CampaignCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "A new profile plays everything in order and spends its earnings in the garden.") { seed };
        command.SetAction(result => Runs.All("campaign", [($"seed {result.GetValue(seed)}", () => Campaign.Play(result.GetValue(seed)))]));
        return command;
    }
}
