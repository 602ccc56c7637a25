namespace Pomeli.Game.Shell;

/// <summary>Raises and lowers the alpha of its node's visual.</summary>
public sealed class Glow : Component
{
    public const float Forever = -1;

    const float Opaque = 255;

    /// <summary>Seconds left; when they run out the visual is switched off.</summary>
    public float Duration = Forever;

    /// <summary>Seconds for one rise and one fall over the whole range.</summary>
    public float GlowTime = 1;
    public float Max = Opaque;
    public float Min;
    public float RuntimeMultiplier = 1;

    public GlowStatus Status { get; private set; }

    /// <summary>The level now, from 0 to 255.</summary>
    public float Value { get; private set; }

    public void Play(float duration) => (Duration, Status, Value) = (duration, GlowStatus.Indo, Min);

    public void Stop() => Duration = 0;

    protected override void WhenStarted() => (RuntimeMultiplier, Value) = (1, Min);

    protected override void EachFrame()
    {
        var visual = Node.Require<Visual>();
        if (Duration is not (Forever or > 0))
        {
            visual.Enabled = false;
            return;
        }

        Duration = Duration > 0 ? Duration.Towards(0, Clock.Delta) : Duration;
        var goal = Status == GlowStatus.Indo ? Max : Min;
        Value = Value.Towards(goal, Clock.Delta * Opaque / (GlowTime / 2));
        if (Value == goal)
        {
            Status = Status == GlowStatus.Indo ? GlowStatus.Vindo : GlowStatus.Indo;
        }

        visual.Alpha = Value * RuntimeMultiplier / Opaque;
    }
}

public enum GlowStatus
{
    /// <summary>"Going": rising.</summary>
    Indo,

    /// <summary>"Coming": falling.</summary>
    Vindo,
}
