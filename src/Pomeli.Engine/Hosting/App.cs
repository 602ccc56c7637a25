namespace Pomeli.Engine.Hosting;

/// <summary>One running game: its host, its share of every <see cref="PerGame{T}"/> value, and the order of a frame.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    object?[] slots = new object?[64];
    bool ended;

    /// <summary>Starts a clean game and makes it the calling thread's current one.</summary>
    public App(IHost host)
    {
        Host = host;
        current = this;
        Rng.Seed(host.Seed);
    }

    /// <summary>The window lost the focus.</summary>
    public event Action? FocusLost;

    /// <summary>The game is about to end; every node is still alive.</summary>
    public event Action? Quitting;

    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public IHost Host { get; }

    /// <summary>The game has asked its host to end it.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Runs <paramref name="action"/>; an exception is logged as a fault and the game goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    public void Step()
    {
        current = this;
        Clock.BeginFrame();
        InputQueue.Deliver();

        var schedule = Schedule.Current;
        while (Clock.TakeFixedStep())
        {
            schedule.RunFixedStep();
            Routine.Resume(Moment.FixedStep);
        }

        schedule.RunFrame();
        Tweens.Advance();
        Routine.Resume(Moment.Frame);
        schedule.RunLateFrame();
        Routine.Resume(Moment.EndOfFrame);
        Stage.EndFrame();
        Settings.EndFrame();
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Called by the host when its window loses the focus.</summary>
    public void LoseFocus()
    {
        current = this;
        InputQueue.ReleaseAll();
        Guard(FocusLost);
        Settings.Flush();
    }

    /// <summary>Ends the game in good order.</summary>
    public void Dispose()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        current = this;
        Guard(Quitting);
        Settings.Flush();
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2);
        }

        return ref slots[index];
    }
}
