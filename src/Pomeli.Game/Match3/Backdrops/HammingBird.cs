namespace Pomeli.Game.Match3;

/// <summary>A hummingbird that hovers over the backdrop's flowers, and sips or darts from time to time.</summary>
public sealed class HammingBird(Puppet animator) : Component
{
    const string Idle = "hover";

    static readonly string[] Variations = ["sip", "dart"];

    /// <summary>Seconds of hovering until the next variation.</summary>
    public float Next { get; private set; } = 5;

    protected override void EachFrame()
    {
        if (animator.IsFinished)
        {
            animator.Play(Idle);
        }
        else if (animator.ClipName == Idle && (Next -= Clock.Delta) < 0)
        {
            animator.Play(Rng.Pick(Variations));
            Next = Rng.Int(7, 15);
        }
    }
}
