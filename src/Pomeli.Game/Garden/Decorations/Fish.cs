namespace Pomeli.Game.Garden;

/// <summary>A fish that swims one of its rounds in a pond, at a pace of its own.</summary>
public sealed class Fish : Component
{
    const float Slowest = 0.7f, Fastest = 1.3f;

    public Puppet Animator = null!;

    /// <summary>Which round it swims, from 1 to 3.</summary>
    public int FishNumber = 1;

    int swimming;

    protected override void WhenCreated() => Animator.Speed = Rng.Float(Slowest, Fastest);

    protected override void EachFrame()
    {
        if (swimming != FishNumber)
        {
            swimming = FishNumber;
            Animator.Play($"circle{FishNumber}");
        }
    }
}
