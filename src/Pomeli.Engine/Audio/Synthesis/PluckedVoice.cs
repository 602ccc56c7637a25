/*
 * Fills a loop with one period of a plucked shape, then plays it again and again. Next hands out
 * the oldest sample and writes back a duller, quieter one in its place. The loop, the dulling and
 * the fine tuner each delay the wave, and together they must last one period or the string is out
 * of tune.
 */
namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>A string: a wave that runs round a loop one period long and grows softer and duller on each lap.</summary>
sealed class PluckedVoice : Voice
{
    const float PluckedAt = 0.19f;
    const int Harmonics = 24;

    readonly float[] loop;
    readonly float lapLoss, dulling, fineTuning;
    int position;
    float previous, tunerIn, tunerOut;

    public PluckedVoice(Note note) : base(note, note.Timbre.RingTime(note.Hertz))
    {
        var period = Signal.Rate / note.Hertz;
        // High strings make more laps a second, so each lap must take less from them.
        dulling = Math.Min(0.5f, MathF.Pow(period / 140, 2));
        // At 441 Hz the period is 100 and dulling 0.5, so whole is 99, fraction 0.5 and fineTuning
        // a third.
        var whole = Math.Max(2, (int)(period - dulling - 0.5f));
        var fraction = period - dulling - whole;
        fineTuning = (1 - fraction) / (1 + fraction);
        // Spreads a loss of 60 dB over the laps in the ring time: 882 of them for 2 s at 441 Hz.
        lapLoss = MathF.Pow(0.001f, 1 / (note.Timbre.RingTime(note.Hertz) * note.Hertz));
        loop = new float[whole];
        Pluck(note);
    }

    void Pluck(Note note)
    {
        var hiss = new Hiss(note.Seed);
        var place = PluckedAt + 0.02f * hiss.Next();
        var steepness = 2.6f - 1.6f * note.Timbre.Bright;
        // Short loops get fewer harmonics, as each needs at least four samples a cycle.
        for (var harmonic = 1; harmonic <= Math.Min(Harmonics, loop.Length / 4); harmonic++)
        {
            var level = 1.5f * MathF.Sin(MathF.PI * harmonic * place) / MathF.Pow(harmonic, steepness);
            var phase = harmonic == 1 ? 0 : hiss.Next() * MathF.PI;
            for (var i = 0; i < loop.Length; i++)
            {
                loop[i] += level * MathF.Sin(MathF.Tau * harmonic * i / loop.Length + phase);
            }
        }

        // The filters start as if the loop's last sample had just passed through.
        previous = tunerIn = tunerOut = loop[^1];
    }

    protected override float Next()
    {
        var sample = loop[position];
        var dulled = sample + (previous - sample) * dulling;
        previous = sample;
        // An all-pass step that needs the preceding input, so tunerIn may only change afterwards.
        tunerOut = tunerIn + fineTuning * (dulled - tunerOut);
        tunerIn = dulled;
        loop[position] = tunerOut * lapLoss;
        if (++position == loop.Length)
        {
            position = 0;
        }

        return sample;
    }
}
