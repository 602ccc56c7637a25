namespace Pomeli.Game.Match3;

/// <summary>Keeps a node of a canvas over something that another camera shows.</summary>
public sealed class FollowObject : Component
{
    public Node? ObjectToFollow { get; set; }

    protected override void EachFrame()
    {
        if (ObjectToFollow.OrNone() is { } followed)
        {
            Node.WorldPosition = followed.ScreenPosition().WithZ(1);
        }
    }
}
