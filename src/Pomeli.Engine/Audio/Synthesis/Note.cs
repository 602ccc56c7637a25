namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>One thing for the synthesiser to play, timed in seconds.</summary>
readonly record struct Note(double Start, float Length, float Hertz, Timbre Timbre)
{
    /// <summary>How many semitones the pitch moves over the length of the note.</summary>
    public float Slide { get; init; }

    public float Strength { get; init; } = 1;

    /// <summary>Added to the instrument's own place between left (-1) and right (1).</summary>
    public float Pan { get; init; }

    public int Seed { get; init; }

    public float Amplitude => Strength * Signal.Gain(Timbre.Gain);
}
