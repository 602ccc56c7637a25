using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Notation;

/// <summary>A sound group: the layers it is made of, and how it behaves when it is asked for again and again.</summary>
sealed class Recipe
{
    readonly List<Layer> layers = [];
    readonly float level, loop;
    readonly int seed;

    Recipe(SourceLine line)
    {
        line.Word(1, "the name");
        Name = string.Join(' ', line.Words[1..]);
        seed = Name.Aggregate(0, (sum, letter) => sum * 31 + letter);
        level = line.Take("level", 0, -24, 12);
        loop = line.Take("loop", 0, 1, 600);
        Takes = (int)line.Take("takes", 1, 1, 16);
        Climb = line.Take("climb", 0, 0, 60);
        Gap = line.Take("gap", 0.06f, 0.01f, 60);
        Voices = (int)line.Take("voices", 3, 1, 16);
    }

    public string Name { get; }

    /// <summary>The name of its file, without the extension.</summary>
    public string File { get; private init; } = "";

    /// <summary>How many different renderings take turns.</summary>
    public int Takes { get; }

    /// <summary>If above 0, each take is a step higher, and the climb starts over after this many seconds of rest.</summary>
    public float Climb { get; }

    /// <summary>The seconds after a start in which asking again does nothing.</summary>
    public float Gap { get; }

    /// <summary>How many may sound at once before the oldest makes way.</summary>
    public int Voices { get; }

    public bool IsAmbience => loop > 0;

    public static void ReadInto(Dictionary<string, Recipe> recipes, string path, Instruments instruments)
    {
        var read = new List<(Recipe Recipe, SourceLine Heading)>();
        foreach (var line in SourceLine.Read(path))
        {
            if (line.Words[0] == "sound")
            {
                read.Add((new Recipe(line) { File = Path.GetFileNameWithoutExtension(path) }, line));
            }
            else if (read.Count > 0)
            {
                read[^1].Recipe.layers.Add(new Layer(line, instruments));
            }
            else
            {
                throw line.Error("a recipe begins with 'sound NAME'");
            }
        }

        foreach (var (recipe, heading) in read)
        {
            heading.Define(recipes, recipe.Name, recipe.layers.Count > 0 ? recipe : throw heading.Error("the sound is empty"));
        }
    }

    /// <summary>One take of an effect, or one round of an ambience whose end runs into its beginning.</summary>
    public Span<float> Render(int take, List<float> workspace)
    {
        var samples = Synthesiser.RenderAll(Notes(take), workspace);
        if (!IsAmbience)
        {
            return Loudness.Normalise(samples, Loudness.Effects + level);
        }

        var gain = AmbienceGain();
        var round = new float[Signal.Frames(loop) * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            round[i % round.Length] += samples[i] * gain;
        }

        return round;
    }

    /// <summary>An ambience round after round, no two alike.</summary>
    public IEnumerable<Note> Forever()
    {
        var gain = AmbienceGain();
        var waiting = new PriorityQueue<Note, double>();
        for (var round = 0; ; round++)
        {
            var start = (double)round * loop;
            foreach (var note in Notes(round))
            {
                waiting.Enqueue(note with { Start = start + note.Start, Strength = note.Strength * gain }, start + note.Start);
            }

            while (waiting.TryPeek(out _, out var time) && time < start + loop)
            {
                yield return waiting.Dequeue();
            }
        }
    }

    float AmbienceGain() => Loudness.GainFor(Notes(0), loop, Loudness.Ambience + level);

    List<Note> Notes(int take)
    {
        var random = new Random(seed + take * 7919);
        var scaleSteps = Climb > 0 ? take % Takes : 0;
        return [.. layers.SelectMany(layer => layer.Notes(random, scaleSteps)).OrderBy(note => note.Start)];
    }
}
