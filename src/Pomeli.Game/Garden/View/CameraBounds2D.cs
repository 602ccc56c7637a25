namespace Pomeli.Game.Garden;

/// <summary>A marker at the edge of the landscape that pushes the camera back whenever it would come into view.</summary>
public sealed class CameraBounds2D(CameraZoom zoom, Camera IsoCamera) : Component
{
    public bool LockUp = true, LockDown = true, LockLeft = true, LockRight = true;

    /// <summary>The marker's last place in the view, from 0 to 1 across and up the screen.</summary>
    public Vector2 Position { get; private set; }

    protected override void EachLateFrame()
    {
        Position = IsoCamera.ToViewport(Node.WorldPosition);
        var overshoot = new Vector2(Overshoot(Position.X, LockLeft, LockRight), Overshoot(Position.Y, LockDown, LockUp));
        var push = overshoot * Screen.Size / IsoCamera.Zoom;
        if (push.Length() >= 1)
        {
            zoom.Pan(push);
            (zoom.swipeSpeed, zoom.CTileToPointTo) = (0, null);
        }
    }

    static float Overshoot(float share, bool locksLow, bool locksHigh) =>
        locksHigh && share < 1 ? share - 1 : locksLow && share > 0 ? share : 0;
}
