using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Notation;

/// <summary>One line of a recipe: a run of notes on one instrument, played once or scattered over a stretch of time.</summary>
sealed class Layer(SourceLine line, Instruments instruments)
{
    readonly float start = line.Number(line.Words[0], 0, 600);
    readonly Timbre timbre = instruments.NamedBy(line, 1);

    /// <summary>For each note of the run, the pitches it may have.</summary>
    readonly Pitch[][] run = Array.ConvertAll(
        line.Word(2, "the pitch").Split(','), note => Array.ConvertAll(note.Split('|'), text => Pitch.Read(line, text)));

    readonly float length = line.Words.Length switch
    {
        3 => 0.1f,
        4 => line.Number(line.Words[3], 0.001f, 600),
        _ => throw line.Error($"'{line.Words[4]}' is neither a length nor a setting"),
    };

    readonly float step = line.Take("step", 0, 0, 60);
    readonly int times = (int)line.Take("times", 1, 1, 500);
    readonly float swell = line.Take("swell", 0, -60, 60);
    readonly float sweep = line.Take("sweep", 0, -1, 1);
    readonly float drift = line.Take("drift", 0, 0, 24);
    readonly int copies = (int)line.Take("copies", 1, 1, 5000);
    readonly float within = line.Take("within", 0, 0, 600);

    public IEnumerable<Note> Notes(Random random, int scaleSteps)
    {
        var count = run.Length * times;
        for (var copy = 0; copy < copies; copy++)
        {
            // Each copy has a slot of its own, so that they neither bunch up nor leave long holes.
            var copyStart = start + within * (copy + random.NextSingle()) / copies;
            var (softer, place) = within > 0 ? (-7 * random.NextSingle(), 0.7f * random.Signed()) : (0, 0);
            var detuning = Signal.Ratio(drift * random.Signed());
            for (var i = 0; i < count; i++)
            {
                var choices = run[i % run.Length];
                var pitch = choices[random.Next(choices.Length)];
                var progress = count > 1 ? i / (count - 1f) : 0;
                yield return new Note(copyStart + i * step, length, pitch.Climbed(scaleSteps) * detuning, timbre)
                {
                    Slide = pitch.Slide,
                    Strength = Signal.Gain(softer + swell * progress + random.Signed() * 0.7f),
                    Pan = place + sweep * (2 * progress - 1),
                    Seed = random.Next(),
                };
            }
        }
    }
}
