namespace Pomeli.Game.Garden;

/// <summary>Pans and zooms the garden's camera, brings a chosen cell into view, and remembers the view in the profile.</summary>
public sealed class CameraZoom(IsoManager grid) : Component
{
    const float ZoomStep = 30, PinchSpeed = 50, ZoomDecay = 4, LeastZoomSpeed = 1;
    const float TopSwipeSpeed = 20, SwipeDecay = 10;
    const float FocusAcceleration = 2000;

    /// <summary>A cell is in view once it is this far from every edge, as a share of the screen.</summary>
    const float FocusMargin = 0.2f;

    /// <summary>Seconds for which the camera has been on its way to the cell.</summary>
    float Speed;

    /// <summary>The ground follows the pointer, so nothing coasts.</summary>
    bool moving;

    /// <summary>Half the height of the view in world units: larger shows more.</summary>
    public float dist;

    public float distMin = 420, distMax = 1110;
    public float zoomSpeed, zoomSpeedModifier = 7;

    /// <summary>World units a frame along <see cref="SwipeVector"/>.</summary>
    public float swipeSpeed;

    public Vector2 SwipeVector;
    public Slider? ZoomScroll;

    public static CameraZoom cameraZoom => Sole<CameraZoom>.Value;

    public CTile? CTileToPointTo { get; set; }

    Camera CameraIso => grid.isoCamera;

    public void ZoomPlus() => dist -= ZoomStep;

    public void ZoomMinus() => dist += ZoomStep;

    public void CameraZoomControl(float Value) => dist = float.Lerp(distMin, distMax, Value);

    /// <summary>Moves the view right and up by some world units.</summary>
    public void Pan(Vector2 units) => Node.Position += (CameraIso.Right * units.X) + (CameraIso.Up * units.Y);

    protected override void WhenCreated()
    {
        Sole<CameraZoom>.Set(this);
        CameraIso.Size = dist = Math.Clamp(Player.Active.CameraZoom, distMin, distMax);
        Node.Position = Player.Active.CameraPosition;

        this.Listen(GestureKind.TouchStart, _ => swipeSpeed = 0);
        this.Listen(GestureKind.Drag, gesture => Throw(gesture, follow: true));
        this.Listen(GestureKind.Swipe, gesture => Throw(gesture, follow: false));
        this.Listen(GestureKind.TouchUp, _ => moving = false);
        this.Listen(GestureKind.PinchIn, _ => zoomSpeed = PinchSpeed);
        this.Listen(GestureKind.PinchOut, _ => zoomSpeed = -PinchSpeed);
    }

    protected override void EachFrame()
    {
        Player.Active.CameraPosition = Node.Position;
        if (Dialogs.Modals.Count > 0)
        {
            return;
        }

        CameraIso.Size = dist = Math.Clamp(dist + (Clock.Delta * zoomSpeed * zoomSpeedModifier), distMin, distMax);
        zoomSpeed *= Math.Abs(zoomSpeed) < LeastZoomSpeed ? 0 : Math.Max(0, 1 - (ZoomDecay * Clock.Delta));
        Focus();
        swipeSpeed = grid.MovingConstruction ? 0 : Math.Max(0, swipeSpeed - (SwipeDecay * Clock.Delta));
        if (!moving)
        {
            Pan(SwipeVector * swipeSpeed * Clock.FramesPerSecond * Clock.Delta);
        }

        Player.Active.CameraZoom = dist;
        ZoomScroll?.Value = (dist - distMin) / (distMax - distMin);
    }

    static float Beyond(float share) => share < FocusMargin ? -1 : share > 1 - FocusMargin ? 1 : 0;

    void Throw(Gesture gesture, bool follow)
    {
        if (grid.GestureNaInterface(gesture) || grid.MovingConstruction || Dialogs.Modals.Count > 0)
        {
            return;
        }

        (SwipeVector, swipeSpeed) = (-gesture.Delta.Direction, Math.Min(gesture.Delta.Length(), TopSwipeSpeed));
        (moving, CTileToPointTo) = (follow, null);
        Pan(follow ? -gesture.Delta / CameraIso.Zoom : default);
    }

    void Focus()
    {
        var place = CTileToPointTo is { } cell ? CameraIso.ToViewport(cell.Node.WorldPosition) : new Vector2(0.5f);
        var way = new Vector2(Beyond(place.X), Beyond(place.Y));
        if (way == default)
        {
            (CTileToPointTo, Speed) = (null, 0);
            return;
        }

        Speed += Clock.Delta;
        Pan(way * FocusAcceleration * Speed * Clock.Delta);
    }
}
