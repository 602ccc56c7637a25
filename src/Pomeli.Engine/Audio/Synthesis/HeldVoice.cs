/*
 * Sums the timbre's overtones into a table holding one period, then reads it round and round at a
 * pace that sets the pitch. Retune turns the time into step and breath, which Next uses for every
 * sample, so the phase stands still until Retune has run. Above zero Chorus, a second reader goes
 * round the same table slightly faster or slower.
 */
namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>A blown, bowed or sung tone that can slide and waver, with breath in it.</summary>
sealed class HeldVoice : Voice
{
    const int WaveLength = 512;

    /// <summary>Vibrato grows to its full depth over this share of a note's first second.</summary>
    const float VibratoOnset = 0.6f;

    /// <summary>
    /// The extra last entry repeats the first, so Advance can read index + 1 without wrapping.
    /// </summary>
    readonly float[] wave = new float[WaveLength + 1];
    readonly Timbre timbre;
    readonly float onset, speed, detuning;
    Hiss hiss;
    BandFilter air;
    float phase, twinPhase, step, breath;

    public HeldVoice(Note note) : base(note, 0)
    {
        timbre = note.Timbre;
        hiss = new Hiss(note.Seed);
        onset = Math.Min(note.Length, 1) * VibratoOnset;
        speed = timbre.Speed * (1 + 0.08f * hiss.Next());
        detuning = Signal.Ratio(timbre.Chorus * (1 + 0.3f * hiss.Next()));
        twinPhase = WaveLength * 0.1f * (1 + hiss.Next());
        air.Tune(note.Hertz * 2, 2);
        // A slide may rise, so the higher end decides which overtones fit.
        var highest = Math.Max(note.Hertz, HertzAt(note.Length));
        foreach (var overtone in timbre.Overtones.Where(overtone => overtone.Ratio * highest < Signal.HighestHertz))
        {
            for (var i = 0; i <= WaveLength; i++)
            {
                // Only whole cycles join up at the table's end, hence the rounding: 2.01 sounds as
                // 2.
                wave[i] += overtone.Level * MathF.Sin(MathF.Tau * MathF.Round(overtone.Ratio) * i / WaveLength);
            }
        }
    }

    protected override void Retune(float time)
    {
        var waver = timbre.Vibrato * Math.Min(1, time / onset) * MathF.Sin(MathF.Tau * speed * time);
        // Lowering this reader balances the twin: with Chorus 0.3 they sit near -0.1 and +0.2
        // semitones.
        step = HertzAt(time) * Signal.Ratio(waver - timbre.Chorus / 3) * WaveLength / Signal.Rate;
        breath = timbre.Breath * (1 + 3 * MathF.Exp(-time * 25));
    }

    protected override float Next()
    {
        var sample = Advance(ref phase, step);
        if (timbre.Chorus > 0)
        {
            sample = 0.8f * sample + 0.45f * Advance(ref twinPhase, step * detuning);
        }

        return breath > 0 ? sample + air.Next(hiss.Next()) * breath : sample;
    }

    float Advance(ref float place, float by)
    {
        place += by;
        while (place >= WaveLength)
        {
            place -= WaveLength;
        }

        var index = (int)place;
        return wave[index] + (wave[index + 1] - wave[index]) * (place - index);
    }
}
