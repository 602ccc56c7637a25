namespace Pomeli.Game.Shell;

/// <summary>Drifts its node to the right, and brings it back at the left when it has passed the right bound.</summary>
public abstract class Drift(float speed) : Component
{
    public float Speed = speed;

    protected abstract (float Left, float Right) Bounds { get; }

    protected override void EachFrame()
    {
        Node.X += Speed * Clock.Delta;
        if (Node.WorldPosition.X > Bounds.Right)
        {
            Node.WorldPosition = Node.WorldPosition with { X = Bounds.Left };
        }
    }
}

/// <summary>A quick cloud between bounds that its scene sets.</summary>
public sealed class Cloud() : Drift(100)
{
    public int LeftX;
    public int RightX;

    protected override (float Left, float Right) Bounds => (LeftX, RightX);
}

/// <summary>A slow cloud across the whole sky.</summary>
public sealed class CloudAnimation() : Drift(10)
{
    public float MinX = -1000;
    public float MaxX = 1000;

    protected override (float Left, float Right) Bounds => (MinX, MaxX);
}
