using System.CommandLine;
using Pomeli.Desktop;

var edition = new Option<string>("--edition")
{
    Description = "The name of a shipped edition, or an edition file.",
    HelpName = "NAME|FILE",
    DefaultValueFactory = _ => "default",
};
var dataFolder = new Option<string>("--data-dir") { Description = "The folder for saves and settings.", HelpName = "DIR" };
var development = new Option<bool>("--dev") { Description = "Turns on the keys and aids for developers." };

var command = new RootCommand(GameConfig.ProductName) { edition, dataFolder, development };
command.SetAction(result =>
{
    try
    {
        var config = GameConfig.Load(result.GetRequiredValue(edition));
        Footprint.TuneAllocator();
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
return parsed.Errors is [var first, ..] ? Fail($"{first.Message} Try --help.") : parsed.Invoke();

static int Fail(string reason)
{
    Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
    return 1;
}
