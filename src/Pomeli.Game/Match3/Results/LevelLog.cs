namespace Pomeli.Game.Match3;

/// <summary>The table of completed levels that a playtest build keeps in the save folder.</summary>
public static class LevelLog
{
    public const string FileName = "log.csv";

    const string Header = "Level;Total Gold;Total Gems;Time;Movements;Matchs;Skipped;Game Mode\r\n";

    public static void Append(string line)
    {
        var path = Path.Combine(Main.main.SaveFolder, FileName);
        try
        {
            File.AppendAllText(path, File.Exists(path) ? line : Header + line);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"The level log could not be written: {exception.Message}");
        }
    }
}
