namespace Pomeli.Engine.Input;

/// <summary>The fingers on a touch screen: one is the pointer, two pinch and swipe.</summary>
sealed class Fingers
{
    readonly OrderedDictionary<long, Vector2> places = [];

    /// <summary>A second finger has come down, and not all have lifted since.</summary>
    bool several;

    public int Count => places.Count;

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

    void Land(Vector2 position)
    {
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
        var before = places[finger];
        places[finger] = position;
        if (!several)
        {
            Pointer.Router.Move(position);
        }
        else if (Count == 2)
        {
            var other = places.GetAt(1 - places.IndexOf(finger)).Value;
            var (middle, spread) = ((position + other) / 2, Vector2.Distance(position, other) - Vector2.Distance(before, other));
            Gestures.Raise(new Gesture(GestureKind.TwoFingerSwipe, middle, (position - before) / 2, 0, null));
            if (Math.Abs(spread) > 0.5f)
            {
                Gestures.Raise(new Gesture(spread > 0 ? GestureKind.PinchOut : GestureKind.PinchIn, middle, default, Math.Abs(spread), null));
            }
        }
    }

    void Lift(long finger)
    {
        if (!places.Remove(finger, out var position))
        {
            return;
        }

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
