/*
 * Makes one job for each level file in the range; within it a robot plays the level once per seed,
 * each time in a new untimed game without tutorials. A game that throws a PlaytestException fails
 * the level, but the remaining seeds are still played. Keeping within the time limit is a figure
 * in the report, not a condition of this command.
 */
using System.CommandLine;

namespace Pomeli.Playtest;

/// <summary>Lets the robot play levels untimed, and reports each against its time limit.</summary>
static class LevelsCommand
{
    public static Command Create()
    {
        var first = new Option<int>("--from") { DefaultValueFactory = _ => 1, Description = "The first level." };
        var last = new Option<int>("--to") { DefaultValueFactory = _ => Player.LevelCount, Description = "The last level." };
        var seeds = Runs.SeedsOption();
        var folder = new Option<DirectoryInfo>("--dir") { Description = "A folder of NNN.txt files to play instead of the game's." };
        folder.AcceptExistingOnly();

        var command = new Command("levels", "A robot plays each level; fails on a broken board or a level that it cannot win.")
        {
            first, last, seeds, folder,
        };
        command.SetAction(result => Runs.All("levels",
            from level in LevelFile.In(result.GetValue(folder)?.FullName)
            where level.Number >= result.GetValue(first) && level.Number <= result.GetValue(last)
            select new Job($"level {level.Number:000}", () => PlayAll(level, result.GetRequiredValue(seeds)))));
        return command;
    }

    static string PlayAll(LevelFile level, int[] seeds)
    {
        List<LevelOutcome> wins = [];
        // An outcome is added only when Play returns, so wins can be shorter than seeds and even
        // empty. Figures can't take an empty list, as it indexes and divides by the count.
        var failures = Runs.FailuresOf(seeds, seed => wins.Add(Play(level, seed)));
        var line = $"{wins.Count}/{seeds.Length} won{(wins.Count > 0 ? Figures(wins) : "")}";
        Expect(failures == "", line + failures);
        return line;
    }

    static LevelOutcome Play(LevelFile level, int seed)
    {
        using var game = new GameDriver(seed: seed);
        level.Open(game, player => (player.GameMode, player.ShowTutorials) = (GameMode.gmUntimed, TipoTutorial.Disabled));
        return new LevelRobot(game).Play();
    }

    static string Figures(List<LevelOutcome> wins)
    {
        // For an even count this is the upper of the two middle values: of 4 wins it takes index
        // 2, the third smallest.
        float Median(Func<LevelOutcome, float> figure) => wins.Select(figure).Order().ElementAt(wins.Count / 2);

        // The share in time is an integer division and rounds down: 2 of 3 wins give 66 %.
        return $", median {Median(win => win.Moves),3:0} moves and {Median(win => win.Seconds),3:0} s of {wins[0].TimeLimit} s"
            + $" ({wins.Min(win => win.Seconds):0} to {wins.Max(win => win.Seconds):0} s)"
            + $", {100 * wins.Count(win => win.InTime) / wins.Count} % in time"
            + $", {wins.Average(win => win.Shuffles):0.#} shuffles a game";
    }
}
