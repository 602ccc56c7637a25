using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Notation;

/// <summary>A piece of music: its sections, one after another.</summary>
sealed class Score(IReadOnlyList<Section> sections)
{
    double Seconds => sections.Sum(section => section.Seconds);

    /// <summary>Plays pieces round and round, each beginning while the last chord of the one before still rings.</summary>
    public static IEnumerable<Note> Forever(IReadOnlyList<Score> pieces)
    {
        var start = 0.0;
        for (var turn = 0; ; turn++)
        {
            var piece = pieces[turn % pieces.Count];
            foreach (var note in piece.Notes(turn))
            {
                yield return note with { Start = start + note.Start };
            }

            start += piece.Seconds;
        }
    }

    /// <summary>One performance, in order of time and at the loudness of all the music.</summary>
    public IEnumerable<Note> Notes(int seed)
    {
        var random = new Random(seed);
        var notes = new List<Note>();
        var start = 0.0;
        foreach (var section in sections)
        {
            notes.AddRange(section.Notes(start, random));
            start += section.Seconds;
        }

        var gain = Loudness.GainFor(notes, Seconds, Loudness.Music);
        return notes.OrderBy(note => note.Start).Select(note => note with { Strength = note.Strength * gain });
    }
}
