/*
 * Shapes white noise with a band filter that Retune moves along the note's pitch and vibrato,
 * while Next scales the noise going in by a decaying grain level, which stays at 1 when the timbre
 * has no grains.
 */
namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>Wind, water, leaves and earth: a band of noise, either smooth or broken into grains.</summary>
sealed class NoiseVoice(Note note) : Voice(note, 0)
{
    const float GrainSeconds = 0.02f;
    static readonly float GrainFalloff = (float)Signal.Falloff(GrainSeconds);

    readonly Timbre timbre = note.Timbre;
    readonly float grainChance = note.Timbre.Grains / Signal.Rate;
    Hiss hiss = new(note.Seed);
    BandFilter filter;
    float grain = 1;

    protected override void Retune(float time)
    {
        var waver = timbre.Vibrato * MathF.Sin(MathF.Tau * timbre.Speed * time);
        filter.Tune(HertzAt(time) * Signal.Ratio(waver), timbre.Focus);
    }

    protected override float Next()
    {
        if (grainChance > 0)
        {
            const float Bed = 0.04f;
            grain = Bed + (grain - Bed) * GrainFalloff;
            // The absolute value is spread evenly from 0 to 1, so this passes about Grains times a
            // second.
            if (Math.Abs(hiss.Next()) < grainChance)
            {
                // A new grain peaks between 0.4 and 1.6, and never cuts short a louder one.
                grain = Math.Max(grain, 0.4f + 1.2f * Math.Abs(hiss.Next()));
            }
        }

        return filter.Next(hiss.Next() * grain);
    }
}
