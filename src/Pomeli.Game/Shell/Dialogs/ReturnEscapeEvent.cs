namespace Pomeli.Game.Shell;

/// <summary>A screen's answer to Return and Escape while no dialog is open. A key that cannot be used now is dropped.</summary>
public sealed class ReturnEscapeEvent : Component
{
    static readonly PerGame<List<ReturnEscapeEvent>> Hooks = new(() => []);
    static readonly PerGame<(int Ok, int Escape)> PressedInFrame = new(() => (-1, -1));

    public Action? ReturnEvent;
    public Action? EscapeEvent;

    /// <summary>The enabled hooks, in the order they were enabled.</summary>
    public static List<ReturnEscapeEvent> ReturnEscapeEventList => Hooks.Value;

    /// <summary>Raised by the root. It lapses with the frame, so a screen without hooks does not leave it for the next.</summary>
    public static bool OkPressed
    {
        get => PressedInFrame.Value.Ok == Clock.Frame;
        set => PressedInFrame.Value.Ok = value ? Clock.Frame : -1;
    }

    /// <inheritdoc cref="OkPressed"/>
    public static bool EscapePressed
    {
        get => PressedInFrame.Value.Escape == Clock.Frame;
        set => PressedInFrame.Value.Escape = value ? Clock.Frame : -1;
    }

    protected override void WhenEnabled() => ReturnEscapeEventList.Add(this);

    protected override void WhenDisabled() => ReturnEscapeEventList.Remove(this);

    protected override void EachFrame()
    {
        if (OkPressed)
        {
            OkPressed = false;
            RunHooks(static hook => hook.ReturnEvent);
        }

        if (EscapePressed)
        {
            EscapePressed = false;
            RunHooks(static hook => hook.EscapeEvent);
        }
    }

    static void RunHooks(Func<ReturnEscapeEvent, Action?> eventOf)
    {
        if (Dialogs.IsThereAnyVisible() || Main.main.IsUiBlocked)
        {
            return;
        }

        // A handler may enable or disable hooks, so walk a copy.
        foreach (var hook in ReturnEscapeEventList.ToArray().Where(hook => hook.IsRunning))
        {
            eventOf(hook)?.Invoke();
        }
    }
}

/// <summary>The gate through which the pointer reaches the interface; the root works it from its block timer.</summary>
public static class UIDisableInput
{
    public static bool Enabled { get => Pointer.InterfaceEnabled; set => Pointer.InterfaceEnabled = value; }
}
