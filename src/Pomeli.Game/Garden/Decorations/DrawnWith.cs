namespace Pomeli.Game.Garden;

/// <summary>Keeps what is below a node just in front of an item's picture, or just behind it, and hides it with the picture.</summary>
public sealed class DrawnWith(Visual picture, Node follower, int offset) : Component
{
    protected override void EachLateFrame() => (follower.Active, follower.Order) = (picture.Enabled, picture.Order + offset);
}
