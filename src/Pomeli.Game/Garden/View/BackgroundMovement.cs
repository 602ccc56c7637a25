namespace Pomeli.Game.Garden;

/// <summary>Moves against the camera, so that what it holds seems to hang nearer than the ground.</summary>
public sealed class BackgroundMovement(Node ISOCamObject) : Component
{
    public float accel = 1;

    protected override void EachLateFrame() => Node.Position = -ISOCamObject.Position * accel;
}
