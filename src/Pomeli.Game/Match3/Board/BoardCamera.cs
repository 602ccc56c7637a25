namespace Pomeli.Game.Match3;

/// <summary>Lets the player zoom and pan the board, and brings the view back on a double tap.</summary>
public sealed class BoardCamera : Component
{
    public const float RestingSize = 460;

    const float PinchPerUnit = 5;
    const float OverPinch = 50;
    const float PanStep = 10;
    const float SmallestSizeThatPans = 1.1f;

    public Camera selectedCamera = null!;

    /// <summary>Shows the sprites that a tutorial lifts over its shade, from the same point of view.</summary>
    public Camera FrontCamera = null!;

    public static BoardCamera instance => Sole<BoardCamera>.Value;

    /// <summary>The lowest y that panning reaches.</summary>
    public int UpBound { get; init; } = -194;

    /// <summary>The highest y that panning reaches.</summary>
    public int DownBound { get; init; } = 130;

    public int LeftBound { get; init; } = -60;

    public int RightBound { get; init; } = 120;

    public float ZoomMin { get; init; } = 1;

    public float ZoomMax { get; init; } = 2;

    public bool HearsGestures { get; init; } = true;

    /// <summary>The camera is gliding back to the middle.</summary>
    public bool AnimationPosition { get; private set; }

    float Size { get => selectedCamera.Size; set => selectedCamera.Size = FrontCamera.Size = value; }

    /// <summary>"End the zoom": returns to the resting view.</summary>
    public void AcabaZoom()
    {
        this.Animate(() => Size, RestingSize, 0.3f, size => Size = size);
        Recentre(0.3f);
    }

    /// <summary>The jolt of a blast.</summary>
    public void Shake() => selectedCamera.Shake(7, 0.4f);

    protected override void WhenCreated()
    {
        Sole<BoardCamera>.Set(this);
        Size = RestingSize;
        if (HearsGestures)
        {
            this.Listen(GestureKind.PinchIn, pinch => Size = Math.Min(Size + (pinch.Pinch / PinchPerUnit), ZoomMax + OverPinch));
            this.Listen(GestureKind.PinchOut, pinch => Size = Math.Max(Size - (pinch.Pinch / PinchPerUnit), ZoomMin - OverPinch));
            this.Listen(GestureKind.TwoFingerSwipe, swipe => Pan(swipe.Delta.Direction * -PanStep));
            this.Listen(GestureKind.DoubleTap, _ => AcabaZoom());
        }
    }

    protected override void EachFrame()
    {
        if (Size <= SmallestSizeThatPans && !AnimationPosition && Node.Position != default)
        {
            Recentre(2);
        }

        if (Pointer.TouchCount == 0)
        {
            Size = Math.Clamp(Size, ZoomMin, ZoomMax);
        }
    }

    void Pan(Vector2 step) => this.At(Math.Clamp(Node.X + step.X, LeftBound, RightBound), Math.Clamp(Node.Y + step.Y, UpBound, DownBound));

    void Recentre(float seconds)
    {
        AnimationPosition = true;
        this.MoveTo(Vector3.Zero, seconds).Ease(Ease.InOutBack).Then(() => AnimationPosition = false);
    }
}
