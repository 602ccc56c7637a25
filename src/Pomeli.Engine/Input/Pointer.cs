namespace Pomeli.Engine.Input;

/// <summary>The mouse, or the first finger.</summary>
public static class Pointer
{
    static readonly PerGame<PointerRouter> CurrentRouter = new(() => new PointerRouter());
    static readonly PerGame<Fingers> CurrentFingers = new(() => new Fingers());

    /// <summary>Where it is on the <see cref="Screen"/>.</summary>
    public static Vector2 Position => Router.Position;

    /// <summary>The topmost collider under the pointer, or none.</summary>
    public static Collider? Over => Router.Over;

    public static bool IsOverInterface => Over?.IsOnCanvas == true;

    public static int TouchCount => Fingers.Count;

    /// <summary>While clear, whatever is on a canvas still stops the pointer but hears nothing of it.</summary>
    public static bool InterfaceEnabled { get => Router.InterfaceEnabled; set => Router.InterfaceEnabled = value; }

    internal static PointerRouter Router => CurrentRouter.Value;

    internal static Fingers Fingers => CurrentFingers.Value;

    /// <summary>Ends any press or drag without a click.</summary>
    public static void Reset() => Router.Cancel();

    public static bool Held(MouseButton button = MouseButton.Main) => Router.Buttons.Held.Contains(button);

    /// <summary>The button went down in this frame.</summary>
    public static bool Pressed(MouseButton button = MouseButton.Main) => Router.Buttons.Pressed.Contains(button);

    /// <summary>The button came up in this frame.</summary>
    public static bool Released(MouseButton button = MouseButton.Main) => Router.Buttons.Released.Contains(button);
}

public enum MouseButton
{
    Main,
    Secondary,
    Middle,
}

/// <summary>A component that hears of the pointer on the colliders at or below its node.</summary>
public interface IPointerTarget
{
    void PointerEntered() { }

    void PointerLeft() { }

    void PointerPressed() { }

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    void PointerReleased() { }

    /// <summary>Pressed and released here, without a drag that something took.</summary>
    void PointerClicked() { }
}

/// <summary>A component that takes the drags and the wheel that begin on the colliders at or below its node.</summary>
public interface IDragTarget
{
    void BeginDrag() { }

    void Drag(Vector2 delta);

    void EndDrag() { }

    /// <summary>Answers whether it had a use for the wheel.</summary>
    bool Scroll(float notches) => false;
}
