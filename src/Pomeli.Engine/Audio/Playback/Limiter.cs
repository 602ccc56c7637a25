using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Playback;

/// <summary>Turns the mix down while too much sounds at once, and rounds off the peaks that it is too slow for.</summary>
sealed class Limiter
{
    const float Knee = 0.7f, Ceiling = 0.89f;
    static readonly float Recovery = (float)Signal.Falloff(2.5);
    static readonly float Reaction = Signal.Smoothing(200);

    float peak = Knee, gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            peak = Math.Max(Math.Max(Knee, peak * Recovery), Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            gain += (Knee / peak - gain) * Reaction;
            stereo[i] = Round(stereo[i] * gain);
            stereo[i + 1] = Round(stereo[i + 1] * gain);
        }
    }

    static float Round(float sample)
    {
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }
}
