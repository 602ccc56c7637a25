namespace Pomeli.Game.Minigames;

// Zooming and panning over the picture.
public sealed partial class HOScene : IDragTarget
{
    const float WholePicture = Screen.Height / 2;
    const float PinchPerUnit = 5;
    const float SwipeStep = 10;

    /// <summary>How far below <see cref="ZoomMin"/> the view may shrink.</summary>
    const float ZoomSlack = 50;

    public Sprite Background = null!;
    public Camera HOCamera = null!;
    public float ZoomMax = WholePicture;
    public float ZoomMin = (WholePicture / 2) + ZoomSlack;

    Rect levelBounds;

    public float LeftBound => levelBounds.Min.X + HalfView.X;

    public float RightBound => levelBounds.Max.X - HalfView.X;

    public float DownBound => levelBounds.Min.Y + HalfView.Y;

    public float UpBound => levelBounds.Max.Y - HalfView.Y;

    Vector2 HalfView => Screen.Size / 2 / HOCamera.Zoom;

    /// <summary>Pinching in widens the view.</summary>
    public void ZoomIn(Gesture pinch) => ZoomAbout(pinch.Position, Math.Min(HOCamera.Size + (pinch.Pinch / PinchPerUnit), ZoomMax));

    /// <summary>Pinching out narrows the view.</summary>
    public void ZoomOut(Gesture pinch) =>
        ZoomAbout(pinch.Position, Math.Max(HOCamera.Size - (pinch.Pinch / PinchPerUnit), ZoomMin - ZoomSlack));

    /// <summary>Two fingers move the view by even steps; a mouse holds on to the picture.</summary>
    public void Swipe(Gesture swipe) => Pan(Pointer.TouchCount > 0 ? swipe.Delta.Direction * SwipeStep : swipe.Delta / HOCamera.Zoom);

    /// <summary>Glides to the middle and then shows the whole height again.</summary>
    public void RemoveZoom()
    {
        HOCamera.KillTweens();
        HOCamera.MoveTo(levelBounds.Centre.X, levelBounds.Centre.Y, 0.5f).Ease(Ease.InOutSine);
        HOCamera.Animate(() => HOCamera.Size, WholePicture, 0.5f, size => HOCamera.Size = size).Ease(Ease.InOutSine).Delay(0.5f);
    }

    public void FitBounds()
    {
        var view = HOCamera.Node;
        view.Y = Math.Min(Math.Max(view.Y, DownBound), UpBound);
        view.X = Math.Min(Math.Max(view.X, LeftBound), RightBound);
    }

    void IDragTarget.Drag(Vector2 delta) => Pan(delta / HOCamera.Zoom);

    protected override void WhenEnabled() => levelBounds = Background.Bounds.Transform(Background.Node.World);

    protected override void EachLateFrame() => FitBounds();

    void ListenToGestures()
    {
        this.Listen(GestureKind.PinchIn, ZoomIn);
        this.Listen(GestureKind.PinchOut, ZoomOut);
        this.Listen(GestureKind.TwoFingerSwipe, Swipe);
        this.Listen(GestureKind.DoubleTap, tap =>
        {
            if (HOCamera.Size < WholePicture && tap.Picked?.IsOnCanvas != true)
            {
                RemoveZoom();
            }
        });
    }

    /// <summary>Changes the view's size while the spot under the pointer stays where it is.</summary>
    void ZoomAbout(Vector2 screen, float size)
    {
        var held = HOCamera.ToWorld(screen);
        HOCamera.Size = size;
        Pan((HOCamera.ToWorld(screen) - held).XY);
    }

    /// <summary>Moves the picture by some world units, which is the camera the other way.</summary>
    void Pan(Vector2 shift)
    {
        HOCamera.KillTweens();
        HOCamera.Node.Position -= shift.WithZ();
        FitBounds();
    }

    /// <summary>Glides just far enough that a place is clear of the screen's edges and of the bar.</summary>
    void BringIntoView(Vector2 place)
    {
        const float Margin = 130;
        var reach = HalfView - new Vector2(Margin / HOCamera.Zoom);
        var centre = Vector2.Clamp(HOCamera.Node.Position.XY, place - reach, place + reach);
        HOCamera.KillTweens();
        HOCamera.MoveTo(centre.X, centre.Y, 2).Ease(Ease.InOutSine);
    }
}
