namespace Pomeli.Game.Garden;

/// <summary>Pinch handlers that zoom as fast as the fingers move, for a scene that prefers that to a steady speed.</summary>
public sealed class MobileInputs(CameraZoom zoom) : Component
{
    public void PinchIn(Gesture gesture) => zoom.zoomSpeed = gesture.Pinch;

    public void PinchOut(Gesture gesture) => zoom.zoomSpeed = -gesture.Pinch;
}
