namespace Pomeli.Game.Shell;

/// <summary>The game clock and the price of an XP level.</summary>
public static class GameEconomy
{
    static readonly PerGame<DateTime> Time = new(() => App.Current.Host.Now);

    /// <summary>Starts at the system's time and runs with game time; build timers read it.</summary>
    public static ref DateTime CurrentTime => ref Time.Value;

    public static int XPToLevelUp(int level) => ((level == 1 ? 15 : 30) * level) + 95;
}
