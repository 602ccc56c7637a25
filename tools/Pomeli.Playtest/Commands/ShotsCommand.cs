/*
 * Turns each chosen tour into a job with a Shots object of its own, made from the folder, language
 * and window size on the command line. Runs.All follows the tours side by side, so one that throws
 * is reported as failed while the others go on, and the exit code is then 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Pomeli.Playtest;

/// <summary>Visits every screen and dialog and writes a PNG of each.</summary>
static class ShotsCommand
{
    static readonly Vector2 UsualSize = new(1366, 768);

    /// <summary>Each tour runs on a thread of its own.</summary>
    static readonly (string Name, Action<Shots> Run)[] Tours =
    [
        ("startup", StartUpTour.Run),
        ("menu", MenuTour.Run),
        ("level", LevelTour.Screens),
        ("pieces", PiecesTour.Run),
        ("tutorials", LevelTour.Tutorials),
        ("boards", LevelTour.Boards),
        ("garden-grounds", GroundsTour.Run),
        ("garden-life", GardenLifeTour.Run),
        ("garden-hud-story", GardenHudTour.Story),
        ("garden-hud-panels", GardenHudTour.Panels),
        ("garden-hud-late", GardenHudTour.Late),
        ("minigames", MinigameTour.Run),
        ("services", ServicesTour.Run),
        ("editor", EditorTour.Run),
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder to write to." };
        var language = new Option<string>("--language")
        {
            DefaultValueFactory = _ => "English",
            Description = $"One of: {string.Join(", ", Language.BuiltIn.Select(known => known.Name))}.",
            HelpName = "NAME",
        };
        // The value is nullable so that a missing option can be told from a given one; null falls
        // back to UsualSize when the jobs are made.
        var size = new Option<Vector2?>("--size")
        {
            CustomParser = ParseSize,
            Description = $"The size of the window in pixels. [default: {UsualSize.X}x{UsualSize.Y}]",
            HelpName = "WxH",
        };
        var only = new Option<string>("--only")
        {
            Description = $"Only the tours whose names start so: {string.Join(", ", Tours.Select(tour => tour.Name))}.",
            HelpName = "NAME",
        };
        // Any other name is refused while the command line is parsed, before a tour starts.
        language.AcceptOnlyFromAmong([.. Language.BuiltIn.Select(known => known.Name)]);

        var command = new Command("shots", "Writes a PNG of every screen; fails on text that overflows its box.")
        {
            folder, language, size, only,
        };
        // Without --only the empty prefix fits every tour. "garden-hud" picks three of them and
        // "garden" five; a prefix that fits none leaves no jobs, which Runs.All answers with exit
        // code 1.
        command.SetAction(result => Runs.All("shots",
            from tour in Tours
            where tour.Name.StartsWith(result.GetValue(only) ?? "")
            let shots = new Shots(result.GetRequiredValue(folder), result.GetRequiredValue(language), result.GetValue(size) ?? UsualSize)
            select new Job(tour.Name, () => shots.Follow(tour.Run))));
        return command;
    }

    /// <summary>
    /// The text must split at a small x into exactly two whole numbers from 1 to 65535. So 1366x768
    /// passes, while 1366X768, 0x768 and 1x2x3 are refused.
    /// </summary>
    static Vector2? ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [var w, var h] && ushort.TryParse(w, out var width) && ushort.TryParse(h, out var height)
            && Math.Min(width, height) > 0)
        {
            return new Vector2(width, height);
        }

        // The added error is what stops the command; the default returned with it is null, not a
        // size of zero.
        result.AddError("--size takes a width and a height such as 1366x768.");
        return default;
    }
}
