using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Notation;

/// <summary>A pitch in a recipe: a note of the scale or a plain frequency, perhaps sliding to another.</summary>
readonly record struct Pitch(int? Key, float Hertz, float Slide)
{
    public static Pitch Read(SourceLine line, string text)
    {
        if (text.Split('>') is [var from, var to])
        {
            var start = Read(line, from);
            return start with { Slide = 12 * MathF.Log2(Read(line, to).Hertz / start.Hertz) };
        }

        if (Keys.Parse(text) is { } key)
        {
            return new(key, Signal.Hertz(key), 0);
        }

        return text is [>= '0' and <= '9', ..]
            ? new(null, line.Number(text, 20, Signal.HighestHertz), 0)
            : throw line.Error($"'{text}' is not a pitch such as C5, 440 or C5>G5");
    }

    /// <summary>The frequency some steps further up the scale; a plain frequency stays where it is.</summary>
    public float Climbed(int steps) => Key is { } key ? Signal.Hertz(Keys.ClimbPentatonic(key, steps)) : Hertz;
}
