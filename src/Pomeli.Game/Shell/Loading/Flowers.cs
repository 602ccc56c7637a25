/*
 * Sways two branches and keeps blossoms falling by passing the same sprites between two lists,
 * FlowersList for those waiting and FallingFlowers for those in the air. Enabling drops the first
 * ones and fades them in; when a fall ends, its blossom rejoins the queue and the next one drops.
 * LoadingScreen.Reveal runs FadeOutFlowers on the root and waits FadeSeconds, about 0.29 s, before
 * it lets the target open.
 */
namespace Pomeli.Game.Shell;

/// <summary>The loading screen's swaying branches and falling blossoms.</summary>
public sealed class Flowers : Component
{
    /// <summary>How long the blossoms take to fade in or out, a frame at a time; the change of scene waits for the fade out.</summary>
    public const float FadeSeconds = 1 / FadePerSecond;

    const int Drops = 10;
    const float FadePerSecond = 3.5f;

    public readonly List<Sprite> FlowersList = [];
    public readonly List<Sprite> FallingFlowers = [];
    public Sprite PomeliLeft = null!;
    public Sprite PomeliRight = null!;
    public Particles ParticleSystem = null!;

    public static Flowers instance => Sole<Flowers>.Value;

    public IEnumerable<Wait> FadeOutFlowers()
    {
        FadeBranches(0);
        for (var alpha = 1f; alpha > 0;)
        {
            Tint(alpha -= Clock.Delta * FadePerSecond);
            yield return Wait.NextFrame;
        }

        FallingFlowers.ForEach(flower => flower.SetActive(false));
    }

    /// <summary>
    /// The first instance keeps the registration; a later one does not replace it.
    /// </summary>
    protected override void WhenCreated() => Sole<Flowers>.Set(Sole<Flowers>.OrNone ?? this);

    protected override void WhenEnabled()
    {
        for (var i = 0; i < Drops; i++)
        {
            Drop();
        }

        // Runs after the drops, because Tint reaches only blossoms already in FallingFlowers.
        this.Run(FadeIn());
        foreach (var branch in new[] { PomeliLeft, PomeliRight })
        {
            branch.Rotated(-3).RotateTo(3, 8).Ease(Ease.InOutSine).Yoyo();
        }
    }

    /// <summary>The blossoms' tweens go on until the change of scene stops them all as it ends.</summary>
    protected override void WhenDisabled()
    {
        FlowersList.AddRange(FallingFlowers);
        FallingFlowers.Clear();
    }

    void Drop()
    {
        // An empty queue drops nothing, so fewer than Drops sprites simply means fewer blossoms.
        if (FlowersList is not [var flower, ..])
        {
            return;
        }

        FlowersList.RemoveAt(0);
        FallingFlowers.Add(flower);
        // Tweens outlive the disabling of this component, so an earlier fall could still be moving
        // this sprite.
        flower.KillTweens();
        flower.SetActive(true);
        flower.At(Rng.Int(-820, 820), 478).Scaled(Rng.Float(0.5f, 1)).Rotated(Rng.Float(0, 360));
        flower.Node.Tilt = new Vector2(Rng.Float(0, 360), Rng.Float(0, 360));

        var seconds = Rng.Int(10, 15);
        var start = flower.Node.WorldPosition;
        var drift = new Vector3(Rng.Int(100, 400), Rng.Int(-800, -100), 0);
        flower.MoveAlong([start, start + drift, start + (drift * Rng.Float(1.5f, 3))], seconds).Delay(2);
        flower.TiltTo(new Vector2(Rng.Int(0, 720), Rng.Int(0, 720)), seconds);
        // The end of this turn ends the fall. A blossom starting at 90 degrees turns 270, to 360,
        // then goes to the back of the queue while the front one drops.
        flower.RotateBy(360 - flower.Node.Rotation, seconds).Then(() =>
        {
            FallingFlowers.Remove(flower);
            FlowersList.Add(flower);
            Drop();
        });
    }

    IEnumerable<Wait> FadeIn()
    {
        PomeliLeft.Alpha = PomeliRight.Alpha = 0;
        FadeBranches(1);
        for (var alpha = 0f; alpha < 1;)
        {
            Tint(alpha += Clock.Delta * FadePerSecond);
            yield return Wait.NextFrame;
        }
    }

    void FadeBranches(float alpha)
    {
        PomeliLeft.FadeTo(alpha, 0.5f);
        PomeliRight.FadeTo(alpha, 0.5f);
    }

    void Tint(float alpha)
    {
        ParticleSystem.Alpha = alpha;
        FallingFlowers.ForEach(flower => flower.Alpha = alpha);
    }
}
