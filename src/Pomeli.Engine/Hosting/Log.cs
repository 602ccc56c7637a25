namespace Pomeli.Engine.Hosting;

/// <summary>The game's log.</summary>
public static class Log
{
    static readonly PerGame<HashSet<string>> Faults = new(() => []);

    public static void Info(string message) => App.Current.Host.Write(LogLevel.Info, message);

    public static void Warning(string message) => App.Current.Host.Write(LogLevel.Warning, message);

    /// <summary>Something outside the game went wrong, such as a damaged file, and the game copes.</summary>
    public static void Error(string message) => App.Current.Host.Write(LogLevel.Error, message);

    /// <summary>The game itself is wrong. Each fault is written once, however many frames repeat it.</summary>
    public static void Fault(string message)
    {
        if (Faults.Value.Add(message))
        {
            App.Current.Host.Write(LogLevel.Fault, message);
        }
    }

    public static void Fault(Exception exception) => Fault(exception.ToString());
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}
