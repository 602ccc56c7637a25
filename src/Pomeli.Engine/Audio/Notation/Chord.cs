namespace Pomeli.Engine.Audio.Notation;

/// <summary>A chord such as Am7 or C/E, from which accompanying parts pick their notes.</summary>
sealed record Chord(int Root, int[] Intervals, int Bass)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 2, 4, 7],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Read(SourceLine line, string name)
    {
        var halves = name.Split('/', 2);
        if (Keys.Letter(halves[0], out var kind) is { } root && Kinds.TryGetValue(kind, out var intervals)
            && Keys.Letter(halves[^1], out var afterBass) is { } bass && (halves.Length == 1 || afterBass == ""))
        {
            return new(root, intervals, bass);
        }

        throw line.Error($"'{name}' is not a chord such as C, Am7 or G/B");
    }

    /// <summary>Counts the chord's notes upwards from a floor, which keeps a part in one place as the chords change.</summary>
    public int Tone(int floor, int index) =>
        Intervals.Select(interval => Keys.Above(floor, Root + interval)).Order().ElementAt(index % Intervals.Length)
        + 12 * (index / Intervals.Length);

    public int BassNote(int floor) => Keys.Above(floor, Bass);

    /// <summary>The note a bass player alternates with: the fifth, or the root when the fifth is in the bass already.</summary>
    public int SecondBassNote(int floor) => Keys.Above(floor, (Root + 7 - Bass) % 12 == 0 ? Root : Root + 7);
}
