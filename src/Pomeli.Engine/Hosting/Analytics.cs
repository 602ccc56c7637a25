using System.Globalization;

namespace Pomeli.Engine.Hosting;

/// <summary>Named events, appended to a file in the data folder and sent nowhere.</summary>
public static class Analytics
{
    public const string FileName = "analytics.log";

    /// <summary>A file that has reached this many bytes loses its older half.</summary>
    public const int SizeCap = 128 * 1024;

    public static void Send(string name, params (string Key, object Value)[] data)
    {
        var host = App.Current.Host;
        var path = Path.Combine(host.DataFolder, FileName);
        var entries = data.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}={entry.Value}"));
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= SizeCap })
            {
                var lines = File.ReadAllLines(path);
                File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
            }

            File.AppendAllText(path, string.Join('\t', [host.Now.ToString("s"), name, .. entries]) + "\n");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"The event \"{name}\" could not be recorded: {exception.Message}");
        }
    }
}
