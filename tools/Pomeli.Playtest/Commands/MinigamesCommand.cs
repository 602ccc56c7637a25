/*
 * Makes a job for each pair of seed and scheduled minigame. A job starts in the garden with the
 * player at the minigame's level, lets a robot enter and win it from there, and then reads the
 * save back from disk, so a win counts only once it has been written.
 */
using System.CommandLine;

namespace Pomeli.Playtest;

/// <summary>Wins all 26 minigames, each entered from the level list.</summary>
static class MinigamesCommand
{
    /// <summary>Seeds take these window widths in turn; seed 1 has the narrowest, in which things are hardest to reach.</summary>
    static readonly int[] Widths = [1844, 1024, 1366];

    public static Command Create()
    {
        var seeds = Runs.SeedsOption();
        var command = new Command("minigames", "Wins all 26 minigames from the level list and checks their rewards.") { seeds };
        command.SetAction(result => Runs.All("minigames",
            from seed in result.GetRequiredValue(seeds)
            from record in MinigameControl.Scheduled()
            select new Job($"{record.Minigame}, seed {seed}", () => Play(record.Level, seed))));
        return command;
    }

    static string Play(int level, int seed)
    {
        // The remainder by 3 picks the width, so seeds 1, 2 and 3 play at 1024, 1366 and 1844.
        using var game = new GameDriver(seed: seed, setUpHost: host => host.PixelSize = new Vector2(Widths[seed % Widths.Length], 768));
        game.StartIn("garden", player => player.Level = level);
        new MinigameRobot(game).PlayFromGarden();

        var saved = game.Saved.playerList[0];
        var paid = (saved.Coin, saved.Gem) == (game.Player.Coin, game.Player.Gem);
        // A record that is missing fails in the same way as one that isn't completed.
        return paid && saved.getMinigameControl(level) is { Completed: true } record
            ? $"won in {record.Time:0} s for {saved.Coin} coins and {saved.Gem} gems"
            : throw new PlaytestException("The win or its reward is missing from the save file.");
    }
}
