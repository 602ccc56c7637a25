namespace Pomeli.Engine.Input;

/// <summary>Where a host puts what the player does. The next frame delivers it in order. Places are in the window's pixels.</summary>
public static class InputQueue
{
    static readonly PerGame<Queue<Action>> Waiting = new(() => new Queue<Action>());

    public static void MoveMouse(Vector2 pixel) => Post(() => Pointer.Router.Move(Screen.FromPixels(pixel)));

    /// <summary>The mouse has left the window.</summary>
    public static void LeaveWindow() => Post(() => Pointer.Router.Leave());

    public static void Mouse(MouseButton button, bool down) => Post(() => Pointer.Router.Change(button, down));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public static void Wheel(float notches) => Post(() => Pointer.Router.Wheel(notches));

    /// <summary>A finger has come down or moved, or with no place has lifted.</summary>
    public static void Touch(long finger, Vector2? pixel) =>
        Post(() => Pointer.Fingers.Change(finger, pixel is { } place ? Screen.FromPixels(place) : null));

    public static void Key(Key key, bool down) => Post(() => Keys.Change(key, down));

    public static void Text(string text) => Post(() => Keys.Typist?.Type(text));

    /// <summary>The text that an input method is still putting together.</summary>
    public static void Composition(string text) => Post(() => Keys.Typist?.Compose(text));

    /// <summary>Forgets held keys and buttons, whose release the window will not hear of.</summary>
    internal static void ReleaseAll() => Post(() =>
    {
        Keys.ReleaseAll();
        Pointer.Fingers.Clear();
        Pointer.Router.Cancel();
    });

    internal static void Deliver()
    {
        Keys.BeginFrame();
        Pointer.Router.Buttons.BeginFrame();
        while (Waiting.Value.TryDequeue(out var deliver))
        {
            App.Guard(deliver);
        }

        App.Guard(static () => Pointer.Fingers.EndFrame());
        App.Guard(static () => Pointer.Router.EndFrame());
    }

    static void Post(Action deliver) => Waiting.Value.Enqueue(deliver);
}
