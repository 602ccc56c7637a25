/*
 * Parses the command line, loads the edition and runs the game until it is closed. A parse error,
 * an InvalidDataException or a HostException ends in Fail, with one line on standard error and
 * exit code 1; a finished game returns 0.
 */
using System.CommandLine;
using Pomeli.Desktop;

var edition = new Option<string>("--edition")
{
    Description = $"The edition to play: one of {string.Join(", ", GameConfig.Shipped)}, or the path of an edition file.",
    HelpName = "NAME|FILE",
    DefaultValueFactory = _ => "default",
};
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Keep saves and settings in this folder instead of the system's usual place.",
    HelpName = "DIR",
};
var development = new Option<bool>("--dev") { Description = "Turn on the cheats and the other aids for developers." };

var command = new RootCommand($"{GameConfig.ProductName}: win match-three levels, and grow a garden with what you earn.")
{
    edition, dataFolder, development,
};
command.SetAction(result =>
{
    try
    {
        var config = GameConfig.Load(result.GetRequiredValue(edition));
        // Comes before the task and the window below, so that their allocations already follow
        // these settings.
        Footprint.TuneAllocator();

        // The first drawing to be read costs far more than later ones, so one is read while the window opens.
        _ = Task.Run(() => Picture.Find("loading/blossom1")?.Rasterise(1).Dispose());
        using var host = new DesktopHost(config, result.GetValue(dataFolder), result.GetValue(development));
        GameLoop.Run(host, config);
        return 0;
    }
    catch (Exception exception) when (exception is InvalidDataException or HostException)
    {
        return Fail(exception.Message);
    }
});

var parsed = command.Parse(args);
// Only the first error is told. Without one, Invoke runs the action above or answers --help.
return parsed.Errors is [var first, ..] ? Fail($"{first.Message} Try --help.") : parsed.Invoke();

static int Fail(string reason)
{
    Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
    return 1;
}
