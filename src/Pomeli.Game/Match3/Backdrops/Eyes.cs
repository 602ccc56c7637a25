namespace Pomeli.Game.Match3;

/// <summary>A pair of eyes that peeps out of a hollow in the backdrop now and then.</summary>
public sealed class Eyes(Visual SpriteRenderer) : Component
{
    /// <summary>Seconds until the eyes open.</summary>
    public float ShowIn { get; private set; }

    /// <summary>Seconds for which they stay open.</summary>
    public float HideIn { get; private set; } = 0.8f;

    public void ShowInRandom() => ShowIn = Rng.Int(3, 7);

    protected override void WhenCreated() => ShowInRandom();

    protected override void EachFrame()
    {
        if (ShowIn > 0)
        {
            ShowIn -= Clock.Delta;
            HideIn = ShowIn > 0 ? HideIn : Rng.Float(0.3f, 0.8f);
        }
        else if ((HideIn -= Clock.Delta) <= 0)
        {
            ShowInRandom();
        }

        SpriteRenderer.Enabled = ShowIn <= 0;
    }
}
