using Pomeli.Engine.Audio;

namespace Pomeli.Tests.Engine.Audio;

/// <summary>What an ear would notice about interleaved stereo.</summary>
static class Measure
{
    public static int Samples(double seconds) => (int)(seconds * Mixer.SampleRate) * 2;

    public static float[] Between(this float[] stereo, double from, double to) => stereo[Samples(from)..Samples(to)];

    public static double PeakDecibels(this float[] stereo) => 20 * Math.Log10(stereo.Max(Math.Abs));

    public static double Decibels(this float[] stereo) => 10 * Math.Log10(stereo.Average(sample => sample * sample));

    /// <summary>The largest step from one frame to the next, which is where a click would be.</summary>
    public static float LargestStep(this float[] stereo) => stereo.Zip(stereo.Skip(2), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>The strongest frequency within an octave of a guess, to a tenth of a semitone.</summary>
    public static double Hertz(this float[] stereo, double near) =>
        Enumerable.Range(-120, 241).Select(tenths => near * Math.Pow(2, tenths / 120.0)).MaxBy(hertz => Strength(stereo, hertz));

    static double Strength(float[] stereo, double hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate);
        var (phase, sum) = (Complex.One, Complex.Zero);
        for (var i = 0; i < stereo.Length; i += 2, phase *= turn)
            sum += stereo[i] * phase;
        return sum.Magnitude;
    }
}
