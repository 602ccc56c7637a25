/*
 * Hands the arguments to the playtest command they name, and returns its result as the exit code
 * of the process.
 */
using System.CommandLine;
using Pomeli.Playtest;

var root = new RootCommand("Plays Pomeli Garden without a window, through the pointer and the keys.")
{
    ShotsCommand.Create(),
    LevelsCommand.Create(),
    MinigamesCommand.Create(),
    SoundsCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    FaultsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
