using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Pomeli.Playtest;

/// <summary>What the commands share: ranges of seeds, and running many games side by side with a line for each.</summary>
public static class Runs
{
    static int Threads =>
        int.TryParse(Environment.GetEnvironmentVariable("POMELI_THREADS"), out var asked) && asked > 0 ? asked : Environment.ProcessorCount;

    /// <summary>An option "--seeds A-B" that gives the seeds from A to B.</summary>
    public static Option<int[]> SeedsOption() => new("--seeds")
    {
        Description = "One seed, or a range such as 1-20.",
        HelpName = "A-B",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [1],
        CustomParser = result =>
        {
            var ends = result.Tokens[0].Value.Split('-');
            if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
            {
                return [.. Enumerable.Range(first, last - first + 1)];
            }

            result.AddError("--seeds takes a number or a range such as 1-20.");
            return [];
        },
    };

    /// <summary>
    /// Runs the jobs on all cores, or on as many as POMELI_THREADS says. Prints each job's own line or its failure, then one
    /// summary line, and gives the exit code.
    /// </summary>
    public static int All(string what, IEnumerable<Job> jobs)
    {
        var (passed, failed) = (0, 0);
        var watch = Stopwatch.StartNew();
        var oneByOne = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Threads }, job =>
        {
            try
            {
                Console.WriteLine($"{job.Name}: {job.Run()}");
                Interlocked.Increment(ref passed);
            }
            catch (Exception exception)
            {
                Console.WriteLine($"{job.Name} FAILED: {(exception is PlaytestException ? exception.Message : exception)}");
                Interlocked.Increment(ref failed);
            }
        });
        Console.WriteLine($"{what}: {passed} passed, {failed} failed in {watch.Elapsed.TotalSeconds:0} s");
        return failed == 0 && passed > 0 ? 0 : 1;
    }

    /// <summary>Tries every seed, also after one has failed, and gives a line for each failure.</summary>
    public static string FailuresOf(int[] seeds, Action<int> trial)
    {
        var failures = "";
        foreach (var seed in seeds)
        {
            try
            {
                trial(seed);
            }
            catch (PlaytestException failure)
            {
                failures += $"\n  seed {seed}: {failure.Message}";
            }
        }

        return failures;
    }
}

/// <summary>A piece of a command's work. It gives its line of the report, or throws.</summary>
public sealed record Job(string Name, Func<string> Run);
