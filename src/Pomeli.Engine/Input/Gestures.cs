namespace Pomeli.Engine.Input;

/// <summary>
/// Gestures, heard wherever they happen. A mouse can make them all: the wheel pinches and a drag with the right button is
/// the two-finger swipe.
/// </summary>
public static class Gestures
{
    static readonly PerGame<List<(Component Owner, GestureKind Kind, Action<Gesture> Handler)>> Listeners = new(() => []);
    static readonly PerGame<bool> Wheel = new(() => true);

    public static bool WheelPinches { get => Wheel.Value; set => Wheel.Value = value; }

    /// <summary>Call once: the handler hears the gesture whenever the component is running, until it is destroyed.</summary>
    public static void Listen(this Component owner, GestureKind kind, Action<Gesture> handler) =>
        Listeners.Value.Add((owner, kind, handler));

    internal static void Raise(Gesture gesture)
    {
        var listeners = Listeners.Value;
        listeners.RemoveAll(static listener => !listener.Owner.IsAlive);
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (listeners[i].Kind == gesture.Kind && listeners[i].Owner.IsRunning)
            {
                try
                {
                    listeners[i].Handler(gesture);
                }
                catch (Exception exception)
                {
                    Log.Fault(exception);
                }
            }
        }
    }
}

/// <summary>One gesture.</summary>
/// <param name="Kind">What was done.</param>
/// <param name="Position">Where the pointer is on the screen.</param>
/// <param name="Delta">How far it moved in this frame, in screen units.</param>
/// <param name="Pinch">How much the distance between the fingers changed; never negative.</param>
/// <param name="Picked">The collider on which the gesture began, or none.</param>
public readonly record struct Gesture(GestureKind Kind, Vector2 Position, Vector2 Delta, float Pinch, Collider? Picked);

public enum GestureKind
{
    TouchStart,
    TouchUp,
    Tap,
    DoubleTap,

    /// <summary>The middle mouse button went down.</summary>
    MiddleTap,
    DragStart,

    /// <summary>Every frame of a drag, also while it rests.</summary>
    Drag,
    DragEnd,

    /// <summary>A drag was let go while it moved.</summary>
    Swipe,
    TwoFingerSwipe,

    /// <summary>The fingers close, or the wheel turns towards the player: zoom out.</summary>
    PinchIn,

    /// <summary>The fingers part, or the wheel turns away from the player: zoom in.</summary>
    PinchOut,
    PinchEnd,
}
