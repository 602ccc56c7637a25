namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>Brings effects, ambiences and music each to their own loudness, whatever their recipes add up to.</summary>
static class Loudness
{
    /// <summary>The level of an effect's loudest moment, in dB below full scale.</summary>
    public const float Effects = -13.5f;

    /// <summary>The average level of a piece of music.</summary>
    public const float Music = -27.5f;

    /// <summary>The average level of an ambience.</summary>
    public const float Ambience = -36;

    const float HighestPeak = -2;
    const float Silence = -42;
    const float MomentSeconds = 0.06f;
    const int NotesToSample = 8;

    /// <summary>Scales an effect so that its loudest moment has a level, as far as its peaks allow, and trims its tail.</summary>
    public static Span<float> Normalise(Span<float> stereo, float decibels)
    {
        var peak = 1e-6f;
        foreach (var sample in stereo)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        var gain = Math.Min(Signal.Gain(decibels) / LoudestMoment(stereo), Signal.Gain(HighestPeak) / peak);
        var audible = Signal.Gain(Silence) / gain;
        var trimmed = stereo;
        while (trimmed is [.., var left, var right] && Math.Abs(left) < audible && Math.Abs(right) < audible)
        {
            trimmed = trimmed[..^2];
        }

        var fade = trimmed.Length / 4f;
        for (var i = 0; i < trimmed.Length; i++)
        {
            trimmed[i] *= gain * Math.Min(1, (trimmed.Length - 1 - i) / fade);
        }

        return trimmed;
    }

    /// <summary>
    /// The gain that gives long music an average level. Notes add up in power, so a few of each instrument tell how loud
    /// the whole will be, and it can start before it has been played through.
    /// </summary>
    public static float GainFor(IEnumerable<Note> notes, double seconds, float decibels)
    {
        var energy = 1e-9;
        foreach (var part in notes.GroupBy(note => note.Timbre))
        {
            var ordered = part.OrderBy(note => note.Length).ThenBy(note => note.Hertz).ToList();
            var count = Math.Min(NotesToSample, ordered.Count);
            var typical = Enumerable.Range(0, count).Average(i => Energy(ordered[(2 * i + 1) * ordered.Count / (2 * count)]));
            var withRoom = 0.5 + part.Key.Room * part.Key.Room;
            energy += typical * withRoom * ordered.Sum(note => note.Amplitude * note.Amplitude);
        }

        return Signal.Gain(decibels) / (float)Math.Sqrt(energy / (seconds * Signal.Rate));
    }

    static double Energy(Note note)
    {
        Span<float> block = stackalloc float[Synthesiser.BlockFrames];
        var energy = 0.0;
        for (var voice = Voice.For(note); !voice.IsFinished;)
        {
            foreach (var sample in block[..voice.Render(block)])
            {
                energy += sample * sample;
            }
        }

        return energy;
    }

    static float LoudestMoment(ReadOnlySpan<float> stereo)
    {
        var window = Signal.Frames(MomentSeconds) * 2;
        double energy = 0, most = 1e-12;
        for (var i = 0; i < stereo.Length; i++)
        {
            energy += stereo[i] * stereo[i] - (i >= window ? stereo[i - window] * stereo[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
