/*
 * Cuts the seeds of each trial into batches of at most 25 and runs every batch as a job of
 * Runs.All. The same program can also be started as the victim: when the hidden option gives a
 * folder, the command goes into HardKill.SaveForever and tries nothing itself.
 */
using System.CommandLine;

namespace Pomeli.Playtest;

/// <summary>Kills the game while it saves, and feeds it damaged files.</summary>
static class FaultsCommand
{
    const int SeedsPerJob = 25;

    /// <summary>
    /// A trial takes only the seeds that its Share divides: of seeds 1-20 the hard kills get 5, 10,
    /// 15 and 20, and of the default seed 1 they get none.
    /// </summary>
    static readonly (string Name, int Share, Action<int> Try)[] Trials =
    [
        ("hard kills", 5, HardKill.Try),
        ("damaged saves", 1, DamagedFiles.TrySave),
        ("damaged levels", 1, DamagedFiles.TryLevel),
        ("damaged games lists", 1, DamagedFiles.TryGamesList),
    ];

    public static Command Create()
    {
        var seeds = Runs.SeedsOption();
        var victim = new Option<string>(HardKill.VictimOption) { Hidden = true };
        var command = new Command("faults", "Tries a damaged save, level and games list for each seed, and a hard kill for every fifth.")
        {
            seeds, victim,
        };
        command.SetAction(result => result.GetValue(victim) is { } folder ? HardKill.SaveForever(folder) : Runs.All("faults",
            from trial in Trials
            from batch in result.GetRequiredValue(seeds).Where(seed => seed % trial.Share == 0).Chunk(SeedsPerJob)
            select new Job($"{trial.Name}, seeds {batch[0]}-{batch[^1]}", () => TryAll(trial.Try, batch))));
        return command;
    }

    static string TryAll(Action<int> trial, int[] seeds)
    {
        var failures = Runs.FailuresOf(seeds, trial);
        Expect(failures == "", failures);
        return $"{seeds.Length} survived";
    }
}
