/*
 * Adds up decaying sine waves, one for each overtone below the frequency limit, and a short burst
 * of filtered noise for the knock. The constructor sorts the waves by life, longest first, and
 * Next sums the leading ones that ringing counts. Retune lowers that count from the end as waves
 * die, so the order of the array must be kept.
 */
namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>A bell, bar or block: overtones that each die away at their own pace, after the knock of the mallet.</summary>
sealed class StruckVoice : Voice
{
    const double Inaudible = 1e-7;
    static readonly float KnockFalloff = (float)Signal.Falloff(0.025);

    readonly Resonance[] resonances;
    int ringing;
    Hiss hiss;
    BandFilter mallet;
    float knock;

    public StruckVoice(Note note) : base(note, note.Timbre.RingTime(note.Hertz))
    {
        var ringTime = note.Timbre.RingTime(note.Hertz);
        resonances =
        [
            .. from overtone in note.Timbre.Overtones
               let hertz = note.Hertz * overtone.Ratio
               where hertz < Signal.HighestHertz
               orderby overtone.Life descending
               select new Resonance(hertz, overtone.Level, ringTime * overtone.Life),
        ];
        ringing = resonances.Length;
        hiss = new Hiss(note.Seed);
        mallet.Tune(Math.Min(note.Hertz * 3, 5000), 1);
        knock = note.Timbre.Breath;
    }

    protected override void Retune(float time)
    {
        // Stops at the first wave still sounding; a spent one before it stays in the sum.
        while (ringing > 0 && resonances[ringing - 1].IsSpent)
        {
            ringing--;
        }
    }

    protected override float Next()
    {
        double sum = 0;
        for (var i = 0; i < ringing; i++)
        {
            // Taken by reference, since a copy of the struct would lose the new state.
            ref var resonance = ref resonances[i];
            var next = resonance.Swing * resonance.Now - resonance.Loss * resonance.Before;
            resonance.Before = resonance.Now;
            sum += resonance.Now = next;
        }

        if (knock > Inaudible)
        {
            // From 1, the knock passes the threshold after about 58 ms and the filter is then
            // skipped.
            sum += mallet.Next(hiss.Next()) * (knock *= KnockFalloff);
        }

        return (float)sum;
    }

    /// <summary>A dying sine wave, each sample of which follows from the two before it.</summary>
    struct Resonance
    {
        public readonly double Swing, Loss;
        public double Now, Before;

        public Resonance(float hertz, float level, float seconds)
        {
            var angle = Math.Tau * hertz / Signal.Rate;
            var falloff = Signal.Falloff(seconds);
            Swing = 2 * falloff * Math.Cos(angle);
            Loss = falloff * falloff;
            // With Now at zero, this makes the wave start from a zero crossing and swing to about
            // level.
            Before = -level * Math.Sin(angle);
        }

        /// <summary>
        /// Two neighbouring samples are checked, as a single one is also near zero whenever a loud
        /// wave crosses it.
        /// </summary>
        public readonly bool IsSpent => Math.Abs(Now) + Math.Abs(Before) < Inaudible;
    }
}
