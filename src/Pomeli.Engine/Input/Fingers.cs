namespace Pomeli.Engine.Input;

/// <summary>The fingers on a touch screen: one is the pointer, two pinch and swipe.</summary>
sealed class Fingers
{
    /// <summary>Fingers that move less than this are only trembling.</summary>
    const float LeastMove = 0.5f;

    readonly OrderedDictionary<long, Vector2> places = [];

    /// <summary>A second finger has come down, and not all have lifted since.</summary>
    bool several;

    /// <summary>How two fingers stood at their last gesture.</summary>
    (Vector2 Middle, float Span) grip;

    public int Count => places.Count;

    Vector2 First => places.GetAt(0).Value;

    Vector2 Second => places.GetAt(1).Value;

    public void Clear()
    {
        places.Clear();
        several = false;
    }

    public void Change(long finger, Vector2? place)
    {
        if (place is not { } position)
        {
            Lift(finger);
        }
        else if (places.TryAdd(finger, position))
        {
            Land(position);
        }
        else
        {
            Move(finger, position);
        }
    }

    /// <summary>Fingers report one by one, so only a whole frame tells a swipe from a pinch.</summary>
    public void EndFrame()
    {
        if (Count != 2)
        {
            return;
        }

        var now = Grip();
        var (shift, spread) = (now.Middle - grip.Middle, now.Span - grip.Span);
        if (Math.Max(shift.Length(), Math.Abs(spread)) > LeastMove)
        {
            grip = now;
            Gestures.Raise(shift.Length() > Math.Abs(spread)
                ? new Gesture(GestureKind.TwoFingerSwipe, now.Middle, shift, 0, null)
                : new Gesture(spread > 0 ? GestureKind.PinchOut : GestureKind.PinchIn, now.Middle, default, Math.Abs(spread), null));
        }
    }

    (Vector2 Middle, float Span) Grip() => Count == 2 ? ((First + Second) / 2, Vector2.Distance(First, Second)) : default;

    void Land(Vector2 position)
    {
        grip = Grip();
        several |= Count > 1;
        if (several)
        {
            Pointer.Router.Cancel();
            return;
        }

        Pointer.Router.Move(position);
        Pointer.Router.Change(MouseButton.Main, down: true);
    }

    void Move(long finger, Vector2 position)
    {
        places[finger] = position;
        if (!several)
        {
            Pointer.Router.Move(position);
        }
    }

    void Lift(long finger)
    {
        if (!places.Remove(finger, out var position))
        {
            return;
        }

        grip = Grip();
        if (Count == 1)
        {
            Gestures.Raise(new Gesture(GestureKind.PinchEnd, position, default, 0, null));
        }
        else if (Count == 0)
        {
            several = false;
            Pointer.Router.Change(MouseButton.Main, down: false);
            Pointer.Router.Leave();
        }
    }
}
