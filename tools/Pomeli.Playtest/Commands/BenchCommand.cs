/*
 * Runs the benchmark cases one after another on a shared Bench, which counts the figures met and
 * missed, and turns the count of misses into the exit code. With --window a real window is opened
 * first and handed to the Bench; otherwise the Bench gets null.
 */
using System.CommandLine;
using Pomeli.Desktop;

namespace Pomeli.Playtest;

/// <summary>Measures time and allocation per frame in the busiest scenes.</summary>
static class BenchCommand
{
    static readonly Action<Bench>[] Cases = [BoardBench.Run, GardenBench.Run];

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Also measures drawing, in a real window." };
        var command = new Command("bench", "Measures time and allocation per frame in the busiest scenes.") { window };
        command.SetAction(result => Run(result.GetValue(window)));
        return command;
    }

    static int Run(bool inWindow)
    {
        try
        {
            using var window = inWindow ? new GameWindow(GameConfig.ProductName, _ => new Vector2(1366, 768)) : null;
            window?.StopWaitingForDisplay();
            var bench = new Bench(window);
            Array.ForEach(Cases, run => run(bench));
            Console.WriteLine($"bench: {bench.Met} figures met, {bench.Missed} missed");
            return bench.Missed == 0 ? 0 : 1;
        }
        catch (Exception exception) when (exception is HostException or PlaytestException)
        {
            // Either of these exceptions ends the run at once: the cases after it go unmeasured
            // and no summary is printed.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
