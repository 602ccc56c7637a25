namespace Pomeli.Engine.Motion;

/// <summary>
/// A change over time that belongs to a node, and ends when the node is destroyed or goes back to its pool. It takes its
/// start value when its delay is over, eases out-quad unless told otherwise, and goes on while its node is hidden.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly int life;
    readonly float duration;
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? starting;
    Action? done;
    Ease ease = Motion.Ease.OutQuad;
    float time;
    int legs = 1;
    bool backAndForth;
    bool realTime;
    bool begun;
    bool ended;

    /// <summary><paramref name="begin"/> takes the start value and gives the step; none makes this a timed call.</summary>
    internal Tween(Node owner, float seconds, Func<Action<float>>? begin)
    {
        (Owner, life, duration, this.begin) = (owner, owner.Life, seconds, begin);
        Tweens.Add(this);
    }

    public bool IsRunning => !ended && Owner.IsAlive && Owner.Life == life;

    internal Node Owner { get; }

    internal bool IsCall => begin is null;

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        time = -seconds;
        return this;
    }

    /// <summary>Plays from the start again and again.</summary>
    public Tween Repeat(int times = Forever)
    {
        legs = times;
        return this;
    }

    /// <summary>Plays there and back; each way is one leg.</summary>
    public Tween Yoyo(int legs = Forever)
    {
        backAndForth = true;
        return Repeat(legs);
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Runs an action when the delay is over.</summary>
    public Tween WhenStarting(Action action)
    {
        starting += action;
        return this;
    }

    /// <summary>Runs an action at the end, unless the tween is killed first.</summary>
    public Tween Then(Action? action)
    {
        done += action;
        return this;
    }

    /// <summary>Stops where it is, without the closing action.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and runs the closing action. An endless tween goes back to its start.</summary>
    public void Finish()
    {
        if (!IsRunning || !Begin())
        {
            return;
        }

        ended = true;
        apply?.Invoke(legs == Forever || (backAndForth && legs % 2 == 0) ? 0 : 1);
        done?.Invoke();
    }

    internal void Advance(float delta)
    {
        time += realTime ? Clock.RealDelta : delta;
        if (time < -Clock.Tolerance || !Begin())
        {
            return;
        }

        if (duration <= 0 || (legs != Forever && time >= (duration * legs) - Clock.Tolerance))
        {
            Finish();
            return;
        }

        var leg = (int)(time / duration);
        var share = (time / duration) - leg;
        apply?.Invoke(ease.At(backAndForth && leg % 2 == 1 ? 1 - share : share));
        if (legs == Forever && leg >= 2)
        {
            time -= 2 * duration;
        }
    }

    /// <summary>Starts once, and answers whether the tween has survived its own starting action.</summary>
    bool Begin()
    {
        if (!begun)
        {
            begun = true;
            starting?.Invoke();
            apply = begin?.Invoke();
        }

        return IsRunning;
    }
}
