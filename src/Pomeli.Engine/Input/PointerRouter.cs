/*
 * Follows one pointer through hover, press, drag and release. InputQueue.Deliver clears the
 * frame's button changes, runs the queued calls to Move, Change, Wheel, Leave and Cancel, and then
 * calls EndFrame. Look keeps Over and hovered up to date, Press copies them as the start of a
 * press, and Release ends it. Components hear of this through IPointerTarget and IDragTarget,
 * while Gestures gets its own messages from the same state.
 */
namespace Pomeli.Engine.Input;

/// <summary>Turns the pointer's moves and buttons into messages to the target under it, and into gestures.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 10;
    const float LongestStride = 32;
    /// <summary>
    /// In screen units per frame, compared with the movement of one frame and not with an average
    /// over the drag.
    /// </summary>
    const float SwipeSpeed = 4;
    const float PinchPerNotch = 150;
    const int DoubleTapFrames = 20;

    /// <summary>Things move under a pointer at rest; looking this often is enough for the eye.</summary>
    const int RestingLookFrames = 5;

    IPointerTarget? hovered;
    IPointerTarget? pressed;
    /// <summary>
    /// Can be none while dragging is set: a drag that no target takes still raises gestures.
    /// </summary>
    IDragTarget? dragged;
    /// <summary>
    /// Stays set after the release, so that DragEnd, Tap and TouchUp still name the collider where
    /// the press began.
    /// </summary>
    Collider? pressedOn;
    Vector2 pressedAt;
    Vector2 movedThisFrame;
    Vector2 movedLastFrame;
    (int Frame, Vector2 Position) lastTap = (-DoubleTapFrames, default);
    bool inWindow;
    bool pressing;
    bool dragging;

    public Switches<MouseButton> Buttons { get; } = new();

    public Vector2 Position { get; private set; }

    public Collider? Over { get; private set; }

    public bool InterfaceEnabled { get; set; } = true;

    public void Move(Vector2 position)
    {
        // A pointer that comes in from outside has no earlier place to measure from, so its entry
        // counts as no movement.
        var delta = inWindow ? position - Position : default;
        if (pressing)
        {
            // Must run before Position changes, since the walk starts from the old place.
            LookAlong(delta);
        }

        (Position, inWindow) = (position, true);
        movedThisFrame += delta;
        Look();
        if (pressing && !dragging && Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            dragging = true;
            dragged = TargetOf<IDragTarget>(pressedOn);
            dragged?.BeginDrag();
            Raise(GestureKind.DragStart, position - pressedAt);
            // The target also gets the way covered before the threshold: pressed at x 0 and moved
            // to 6 and then 12, it first hears of 12, not 6.
            delta = position - pressedAt;
        }

        // A slider whose dialog has been closed by a key must not go on moving.
        if (dragged is not null && dragged == TargetOf<IDragTarget>(pressedOn))
        {
            dragged.Drag(delta);
        }
    }

    public void Leave()
    {
        // A press holds the pointer in the window, so a drag across the edge goes on.
        inWindow = pressing;
        Look();
    }

    public void Change(MouseButton button, bool down)
    {
        // A release after Cancel ends here, because Cancel has already emptied Held.
        if (!Buttons.Change(button, down))
        {
            return;
        }

        Look();
        if (button == MouseButton.Main && down)
        {
            Press();
        }
        else if (button == MouseButton.Main && pressing)
        {
            Release(completed: true);
        }
        else if (button == MouseButton.Middle && down)
        {
            Gestures.Raise(new Gesture(GestureKind.MiddleTap, Position, default, 0, Over));
        }
    }

    /// <summary>Ends any press without a click or a tap.</summary>
    public void Cancel()
    {
        Buttons.Held.Clear();
        if (pressing)
        {
            Release(completed: false);
        }
    }

    public void Wheel(float notches)
    {
        Look();
        // Scroll comes first, so a list under the pointer takes the wheel before it can zoom; over
        // the interface it never zooms.
        if (notches == 0 || TargetOf<IDragTarget>(Over)?.Scroll(notches) == true || Pointer.IsOverInterface || !Gestures.WheelPinches)
        {
            return;
        }

        var kind = notches > 0 ? GestureKind.PinchOut : GestureKind.PinchIn;
        Gestures.Raise(new Gesture(kind, Position, default, Math.Abs(notches) * PinchPerNotch, Over));
        // The wheel has no fingers to lift, so each turn ends its own pinch.
        Gestures.Raise(new Gesture(GestureKind.PinchEnd, Position, default, 0, Over));
    }

    public void EndFrame()
    {
        if (inWindow && Clock.Frame % RestingLookFrames == 0)
        {
            Look();
        }

        if (dragging)
        {
            Raise(GestureKind.Drag, movedThisFrame);
        }

        if (Buttons.Held.Contains(MouseButton.Secondary) && movedThisFrame != default)
        {
            Gestures.Raise(new Gesture(GestureKind.TwoFingerSwipe, Position, movedThisFrame, 0, Over));
        }

        (movedLastFrame, movedThisFrame) = (movedThisFrame, default);
    }

    void Press()
    {
        (pressing, pressedOn, pressedAt, pressed, movedThisFrame) = (true, Over, Position, hovered, default);
        pressed?.PointerPressed();
        Raise(GestureKind.TouchStart);
    }

    void Release(bool completed)
    {
        // State is copied and cleared before any handler runs, so a handler that calls
        // Pointer.Reset does not release a second time.
        var (target, dragTarget, wasDragging) = (pressed, dragged, dragging);
        (pressing, dragging, pressed, dragged) = (false, false, null, null);
        target?.PointerReleased();
        dragTarget?.EndDrag();
        // A drag without a target still clicks if it ends on the target where it began, though it
        // makes no Tap.
        if (completed && dragTarget is null && target == hovered)
        {
            target?.PointerClicked();
        }

        if (wasDragging)
        {
            EndDragGesture(completed);
        }
        else if (completed)
        {
            Tap();
        }

        Raise(GestureKind.TouchUp);
    }

    void EndDragGesture(bool completed)
    {
        // EndFrame will no longer see this drag, so its last movement is raised here.
        Raise(GestureKind.Drag, movedThisFrame);
        Raise(GestureKind.DragEnd);
        // A release may arrive before any move in its frame, so the frame before then gives the
        // speed; a rest through both gives none.
        var speed = movedThisFrame == default ? movedLastFrame : movedThisFrame;
        if (completed && speed.Length() >= SwipeSpeed)
        {
            Raise(GestureKind.Swipe, speed);
        }
    }

    void Tap()
    {
        Raise(GestureKind.Tap);
        var isSecond = Clock.Frame - lastTap.Frame < DoubleTapFrames && Vector2.Distance(lastTap.Position, Position) < 2 * DragThreshold;
        // A second tap stores a frame too old to pair. Taps at frames 100, 110 and 115 make one
        // double tap, and the third starts a new pair.
        lastTap = (isSecond ? -DoubleTapFrames : Clock.Frame, Position);
        if (isSecond)
        {
            Raise(GestureKind.DoubleTap);
        }
    }

    /// <summary>A quick stroke reaches the game as one jump, but whatever it crossed must still hear of it.</summary>
    void LookAlong(Vector2 jump)
    {
        // A jump of 100 makes 4 strides and looks at 25, 50 and 75; the end is left to Move. Jumps
        // under 32 need no stops.
        var (start, strides) = (Position, (int)(jump.Length() / LongestStride) + 1);
        for (var stride = 1; stride < strides; stride++)
        {
            Position = start + (jump * stride / strides);
            Look();
        }
    }

    void Look()
    {
        Over = inWindow ? Collider.At(Position) : null;
        var target = TargetOf<IPointerTarget>(Over);
        if (target != hovered)
        {
            var left = hovered;
            // Stored before the messages go out, so a handler that leads to another Look does not
            // repeat them.
            hovered = target;
            (left is Component { IsAlive: false } ? null : left)?.PointerLeft();
            target?.PointerEntered();
        }
    }

    /// <summary>The nearest running target at or above a collider, or none while the collider may not be used.</summary>
    static T? TargetOf<T>(Collider? collider) where T : class
    {
        // A collider that takes no input yields no target, yet it stays in Over and so still
        // covers what lies below it.
        for (var node = collider is { TakesInput: true } ? collider.Node : null; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { } found and Component { IsRunning: true })
            {
                return found;
            }
        }

        return null;
    }

    void Raise(GestureKind kind, Vector2 delta = default) => Gestures.Raise(new Gesture(kind, Position, delta, 0, pressedOn.OrNone()));
}
