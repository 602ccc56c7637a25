namespace Pomeli.Engine.Hosting;

/// <summary>The game's random numbers: one seed and one input script give one game.</summary>
public static class Rng
{
    static readonly PerGame<Random> Source = new(() => new Random(0));

    public static void Seed(int seed) => Source.Value = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Int(int min, int end) => Source.Value.Next(min, end);

    public static float Float(float min, float max) => float.Lerp(min, max, Source.Value.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];
}
