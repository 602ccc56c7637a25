/*
 * Builds a table of named timbres from the instruments file and hands them out to the lines that
 * use them. A line reads as name, model and optional overtones, with settings anywhere among them.
 * Both the constructor and NamedBy end in Adjust, so a definition and a use accept the same
 * settings. Adjust works on a copy made by 'with', which leaves the stored timbre unchanged for
 * the next user.
 */
using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Notation;

/// <summary>The named instruments, whose settings any line that uses one may change for itself.</summary>
sealed class Instruments
{
    /// <summary>
    /// Keys are lower case and looked up exactly, so a model written with a capital is reported as
    /// unknown.
    /// </summary>
    static readonly Dictionary<string, Model> Models =
        Enum.GetValues<Model>().ToDictionary(model => model.ToString().ToLowerInvariant());

    readonly Dictionary<string, Timbre> timbres = [];

    public Instruments(string path)
    {
        foreach (var line in SourceLine.Read(path))
        {
            var timbre = new Timbre(line.Find(Models, line.Word(1, "the model"), "model"));
            if (line.Words.Length > 2)
            {
                // The written overtones replace the timbre's own list as a whole; with none
                // written, that list stays.
                timbre = timbre with { Overtones = [.. line.Words[2..].Select(word => ReadOvertone(line, word))] };
            }

            line.Define(timbres, line.Words[0], Adjust(timbre, line));
        }
    }

    /// <summary>The instrument that a line names, with that line's settings.</summary>
    public Timbre NamedBy(SourceLine line, int word) =>
        Adjust(line.Find(timbres, line.Word(word, "the instrument"), "instrument"), line);

    /// <summary>
    /// A missing third number counts as 1, so 2:0.5 equals 2:0.5:1.
    /// </summary>
    static Overtone ReadOvertone(SourceLine line, string word) => word.Split(':') switch
    {
        [var ratio, var level] => new(line.Number(ratio, 0.1f, 64), line.Number(level, 0, 4), 1),
        [var ratio, var level, var life] =>
            new(line.Number(ratio, 0.1f, 64), line.Number(level, 0, 4), line.Number(life, 0.01f, 1)),
        _ => throw line.Error($"'{word}' is not an overtone such as 2:0.5 or 2:0.5:0.3"),
    };

    static Timbre Adjust(Timbre timbre, SourceLine line)
    {
        // Gain adds up while the other settings replace: an instrument defined with gain=-6 and
        // used with gain=-3 ends at -9. The range applies to the number written, not to the sum.
        var adjusted = timbre with
        {
            Gain = timbre.Gain + line.Take("gain", 0, -60, 24),
            Pan = line.Take("pan", timbre.Pan, -1, 1),
            Room = line.Take("room", timbre.Room, 0, 2),
            Attack = line.Take("attack", timbre.Attack, 0.0005f, 30),
            Decay = line.Take("decay", timbre.Decay, 0.01f, 30),
            Release = line.Take("release", timbre.Release, 0, 30),
            Bright = line.Take("bright", timbre.Bright, 0, 1),
            Breath = line.Take("breath", timbre.Breath, 0, 4),
            Vibrato = line.Take("vibrato", timbre.Vibrato, 0, 24),
            Tremolo = line.Take("tremolo", timbre.Tremolo, 0, 1),
            Speed = line.Take("speed", timbre.Speed, 0, 200),
            Chorus = line.Take("chorus", timbre.Chorus, 0, 2),
            Focus = line.Take("focus", timbre.Focus, 0.3f, 60),
            Grains = line.Take("grains", timbre.Grains, 0, 5000),
        };
        // Checked after the settings are applied, so that the line can supply the decay. A written
        // decay is at least 0.01, so 0 means that none was given.
        return adjusted is { Model: Model.Struck or Model.Plucked, Decay: 0 }
            ? throw line.Error("a struck or plucked instrument needs a decay")
            : adjusted;
    }
}
