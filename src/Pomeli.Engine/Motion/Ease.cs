/*
 * Turns a share of time into a share of the way. The order of the enum ties both types together:
 * after Linear, each three members are the in, out and in-out form of one entry in Families, so
 * the two lists must change together.
 */
namespace Pomeli.Engine.Motion;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    InElastic, OutElastic, InOutElastic,
    InCirc, OutCirc, InOutCirc,
}

/// <summary>Evaluates the curves. Each family is its "in" curve, mirrored for "out" and halved for "in-out".</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => MathF.Pow(2, 10 * (t - 1)),
        t => t * t * (((Overshoot + 1) * t) - Overshoot),
        t => 1 - Bounce(1 - t),
        t => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin(((10 * t) - 10.75f) * MathF.Tau / 3),
        t => 1 - MathF.Sqrt(1 - (t * t)),
    ];

    /// <summary>How far along a motion is after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends are exact here; the expo curve alone would give 2^-10 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // OutCubic is 8, and 7 divided by 3 gives family 2 and form 1.
        var (family, form) = Math.DivRem((int)ease - 1, 3);
        var curve = Families[family];
        return form switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - (curve(2 - (2 * t)) / 2),
        };
    }

    static float Bounce(float t)
    {
        // Each case is one parabola around its middle. At t = 0.5 the scaled time is 1.375, so the
        // second applies and gives about 0.766.
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t - (middle / 2.75f);
        return (7.5625f * offset * offset) + height;
    }
}
