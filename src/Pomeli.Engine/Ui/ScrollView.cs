namespace Pomeli.Engine.Ui;

/// <summary>
/// A window onto content larger than itself, moved by dragging, the wheel or a bar. The content hangs from the top or left
/// edge, so its position is 0 at the start and its y grows, or its x falls, as it scrolls.
/// </summary>
public sealed class ScrollView : Component, IDragTarget
{
    const float WheelStep = 120;
    const float SpeedKeptPerFrame = 0.94f;

    float speed;
    float draggedThisFrame;
    float wheelLeft;
    float lastOffset;
    bool dragging;

    public ScrollView(Axis axis, IHasNode content)
    {
        (Axis, Content) = (axis, content.Node);
        var edge = axis == Axis.Vertical ? Edge.Top : Edge.Left;
        Node.Clips = true;
        Node.With(new Collider()).Add(Content.Anchored(edge).Pivoted(edge));
    }

    /// <summary>The content has moved, for whatever reason.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>The content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far the content has scrolled from its start.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.Y : -Content.X;
        set
        {
            var kept = Math.Clamp(value, 0, MaxOffset);
            Content.Position = Axis == Axis.Vertical ? Content.Position with { Y = kept } : Content.Position with { X = -kept };
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size) - Along(Node.Size));

    /// <summary>The offset from 0 to 1.</summary>
    public float Progress { get => MaxOffset > 0 ? Offset / MaxOffset : 0; set => Offset = value * MaxOffset; }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Along(Node.Size) / (Along(Node.Size) + MaxOffset);

    public void BeginDrag()
    {
        dragging = true;
        Halt();
    }

    public void Drag(Vector2 delta)
    {
        var distance = Axis == Axis.Vertical ? delta.Y : -delta.X;
        draggedThisFrame += distance;
        Offset += distance;
    }

    public void EndDrag() => dragging = false;

    public bool Scroll(float notches)
    {
        Content.KillTweens();
        (speed, wheelLeft) = (0, wheelLeft - (notches * WheelStep));
        return true;
    }

    /// <summary>Stops any glide or tween of the content, because the player has taken hold of it.</summary>
    public void Halt()
    {
        Content.KillTweens();
        (speed, wheelLeft) = (0, 0);
    }

    internal float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    protected internal override void WhenDisabled() => (speed, wheelLeft, dragging) = (0, 0, false);

    protected internal override void EachLateFrame()
    {
        speed = dragging ? float.Lerp(speed, draggedThisFrame, 0.4f) : Inertia && Math.Abs(speed) > 0.2f ? speed * SpeedKeptPerFrame : 0;
        draggedThisFrame = 0;
        var wheelStep = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * 0.3f;
        wheelLeft -= wheelStep;
        Offset += wheelStep + (dragging ? 0 : speed);
        if (lastOffset != Offset)
        {
            lastOffset = Offset;
            Scrolled?.Invoke();
        }
    }
}
