namespace Pomeli.Game.Shell;

/// <summary>Scales its node down whenever it would be wider than the room it has.</summary>
public sealed class ShrinkToWidth(float room) : Component
{
    protected override void WhenResized() => Node.Scale = new Vector2(room / Math.Max(room, Node.Size.X));
}
