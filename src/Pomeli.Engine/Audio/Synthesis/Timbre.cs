namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>The ways the synthesiser has of making a sound.</summary>
enum Model { Struck, Plucked, Held, Noise }

/// <summary>One partial of a tone: its multiple of the pitch, its strength, and its share of the decay time.</summary>
readonly record struct Overtone(float Ratio, float Level, float Life);

/// <summary>How an instrument sounds; docs/sound.md explains each setting.</summary>
sealed record Timbre(Model Model)
{
    public IReadOnlyList<Overtone> Overtones { get; init; } = [new(1, 1, 1)];
    public float Gain { get; init; }
    public float Pan { get; init; }
    public float Room { get; init; } = 0.2f;
    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; }
    public float Release { get; init; }
    public float Bright { get; init; } = 0.5f;
    public float Breath { get; init; }
    public float Vibrato { get; init; }
    public float Tremolo { get; init; }
    public float Speed { get; init; } = 5;
    public float Chorus { get; init; }
    public float Focus { get; init; } = 1;
    public float Grains { get; init; }

    /// <summary>Bars and strings ring longer the lower they are; <see cref="Decay"/> is their time at C5.</summary>
    public float RingTime(float hertz) => Decay * MathF.Pow(523 / hertz, 0.4f);
}
