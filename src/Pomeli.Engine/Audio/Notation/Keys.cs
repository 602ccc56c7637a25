namespace Pomeli.Engine.Audio.Notation;

/// <summary>Note names, and the pentatonic scale that the effects share; key 60 is middle C, written C4.</summary>
static class Keys
{
    const string Letters = "C D EF G A B";
    static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>Reads a letter with its sharp or flat as semitones above C, and hands back what follows it.</summary>
    public static int? Letter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
        {
            return null;
        }

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(text[0]) + accidental;
    }

    public static int? Parse(string name) =>
        Letter(name, out var rest) is { } letter && rest is [>= '1' and <= '8'] ? letter + 12 * (rest[0] - '0' + 1) : null;

    /// <summary>The lowest key from <paramref name="floor"/> upwards that has a letter.</summary>
    public static int Above(int floor, int letter) => floor + ((letter - floor) % 12 + 12) % 12;

    public static int ClimbPentatonic(int key, int steps)
    {
        while (steps > 0)
        {
            if (Pentatonic.Contains(++key % 12))
            {
                steps--;
            }
        }

        return key;
    }
}
