namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>The units that sound is reckoned in, and the conversions between them.</summary>
static class Signal
{
    public const int Rate = 44100;

    /// <summary>Overtones above this are left out, well before they would fold back as false notes.</summary>
    public const float HighestHertz = 15000;

    public static int Frames(double seconds) => (int)(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The frequency of a key, where 60 is middle C and each semitone counts one.</summary>
    public static float Hertz(float key) => 440 * Ratio(key - 69);

    /// <summary>What to multiply by each frame to lose 60 dB in the given time.</summary>
    public static double Falloff(double seconds) => Math.Pow(0.001, 1 / (seconds * Rate));

    /// <summary>The coefficient of a one-pole low-pass filter.</summary>
    public static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Rate);

    public static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static void Pack(ReadOnlySpan<float> samples, Span<short> packed)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            packed[i] = ToShort(samples[i]);
        }
    }

    /// <summary>A random number from -1 to 1.</summary>
    public static float Signed(this Random random) => random.NextSingle() * 2 - 1;
}
