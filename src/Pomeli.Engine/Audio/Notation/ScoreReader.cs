/*
 * Turns a score file into a Score by reading it once from top to bottom. The tempo line comes
 * first because it fixes how many steps a bar has; part, chords and phrase lines then fill tables
 * by name, and each play line combines entries of those tables into a Section. Names are looked up
 * as soon as a play line is read, so they must be defined above it. One reader serves one file,
 * since its tables are not cleared.
 */
namespace Pomeli.Engine.Audio.Notation;

/// <summary>Reads a score file: its metre, parts, chords and phrases, and the order they are played in.</summary>
sealed class ScoreReader(Instruments instruments)
{
    readonly Dictionary<string, Part> parts = [];
    readonly Dictionary<string, List<Chord?>> progressions = [];
    readonly Dictionary<string, List<WrittenNote[]?>> phrases = [];
    readonly List<Section> sections = [];
    Metre? metre;

    public Score Read(string path)
    {
        foreach (var line in SourceLine.Read(path))
        {
            Read(line);
        }

        return sections.Count > 0 ? new Score(sections) : throw new InvalidDataException($"{path}: there is no 'play' line");
    }

    void Read(SourceLine line)
    {
        var name = line.Word(1, $"what follows '{line.Words[0]}'");
        // A second tempo line fails this test and ends as an error in the switch below, so the
        // bars of a score all have the same number of steps.
        if (line.Words[0] == "tempo" && metre is null)
        {
            metre = new Metre(line.Number(name, 20, 300),
                (int)line.Take("beats", 4, 1, 12), (int)line.Take("steps", 2, 1, 8), line.Take("swing", 0, 0, 0.5f));
            return;
        }

        if (metre is null)
        {
            throw line.Error("a score begins with its tempo");
        }

        switch (line.Words[0])
        {
            case "part":
                line.Define(parts, name, ReadPart(line));
                break;
            case "chords":
                // Unlike a part, a name may return here: its further lines add bars to the same
                // run.
                progressions.TryAdd(name, []);
                Bars.Append(progressions[name], line, metre.StepsPerBar, word => Chord.Read(line, word));
                break;
            case "phrase":
                phrases.TryAdd(name, []);
                Bars.Append(phrases[name], line, metre.StepsPerBar, word => ReadNotes(line, word));
                break;
            case "play":
                // The section copies its chords and phrases, so bars added to those names further
                // down do not reach it.
                sections.Add(ReadSection(line, metre));
                break;
            default:
                throw line.Error($"expected part, chords, phrase or play, not '{line.Words[0]}'");
        }
    }

    Part ReadPart(SourceLine line) => new(
        instruments.NamedBy(line, 2),
        Keys.Parse(line.Take("from") ?? "C4") ?? throw line.Error("'from' takes a note such as G3"),
        (int)line.Take("octave", 0, -3, 3),
        line.Take("hold", 1, 0.05f, 8),
        line.Take("strum", 0, 0, 0.5f));

    /// <summary>
    /// A dot gives an empty array, which ends the note before it and sounds nothing, whereas the
    /// null that a dash leaves lets that note ring on.
    /// </summary>
    static WrittenNote[] ReadNotes(SourceLine line, string word) =>
        word == "." ? [] : [.. word.Split('+').Select(text => ReadNote(line, text))];

    /// <summary>
    /// Digits count chord notes from 1 and run on into the next octave: 5 over a triad is index 4,
    /// the second note 12 keys up. A named key ignores chord and floor, though the part's octave
    /// still shifts it.
    /// </summary>
    static WrittenNote ReadNote(SourceLine line, string text) => text switch
    {
        "r" => (chord, floor) => chord.BassNote(floor),
        "o" => (chord, floor) => chord.BassNote(floor) + 12,
        "f" => (chord, floor) => chord.SecondBassNote(floor),
        "x" => (_, floor) => floor,
        [>= '1' and <= '9'] => (chord, floor) => chord.Tone(floor, text[0] - '1'),
        _ when Keys.Parse(text) is { } key => (_, _) => key,
        _ => throw line.Error($"'{text}' is not a note"),
    };

    Section ReadSection(SourceLine line, Metre pulse)
    {
        var chords = line.Find(progressions, line.Words[1], "run of chords");
        var players = line.Words[2..].Select(word =>
        {
            if (word.Split(':') is not [var part, var name])
            {
                throw line.Error($"'{word}' is not PART:PHRASE");
            }

            var phrase = line.Find(phrases, name, "phrase");
            // Both counts are in steps. At 8 steps a bar, 8 bars of chords make 64: a phrase of 2
            // bars (16) repeats evenly, one of 3 (24) is refused.
            return chords.Count % phrase.Count == 0
                ? (line.Find(parts, part, "part"), phrase.ToArray())
                : throw line.Error($"the phrase '{name}' does not fit the {chords.Count / pulse.StepsPerBar} bars of chords");
        });
        return new Section(pulse, [.. chords], [.. players], line.Take("gain", 0, -24, 12), line.Take("slow", 0, 0, 2));
    }
}
