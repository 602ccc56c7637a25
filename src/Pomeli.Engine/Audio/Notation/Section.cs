using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Notation;

/// <summary>A written note of a phrase: gives its key under a chord, for a part that plays upwards of a floor.</summary>
delegate int WrittenNote(Chord chord, int floor);

/// <summary>One player of a piece; <paramref name="Strum"/> is the seconds between the notes of a chord.</summary>
sealed record Part(Timbre Timbre, int Floor, int Octave, float Hold, float Strum);

/// <summary>The pulse of a piece; <paramref name="Swing"/> is how late every second step comes, as a share of a step.</summary>
sealed record Metre(float Tempo, int Beats, int StepsPerBeat, float Swing)
{
    public int StepsPerBar => Beats * StepsPerBeat;
}

/// <summary>A stretch of a piece: one run of chords, over which parts play phrases a little unevenly, as people do.</summary>
sealed class Section(Metre metre, Chord?[] chords, (Part Part, WrittenNote[]?[] Phrase)[] players, float gain, float slowing)
{
    const float LooseSeconds = 0.012f;

    public double Seconds => TimeOf(chords.Length);

    public IEnumerable<Note> Notes(double start, Random random)
    {
        var chord = chords[0]!;
        for (var step = 0; step < chords.Length; step++)
        {
            chord = chords[step] ?? chord;
            foreach (var (part, phrase) in players)
            {
                if (phrase[step % phrase.Length] is not { } written)
                {
                    continue;
                }

                var end = step + 1;
                while (end < chords.Length && phrase[end % phrase.Length] is null)
                {
                    end++;
                }

                var length = (float)(TimeOf(end) - TimeOf(step)) * part.Hold;
                var time = start + TimeOf(step) + random.NextSingle() * LooseSeconds;
                for (var i = 0; i < written.Length; i++)
                {
                    var key = written[i](chord, part.Floor) + 12 * part.Octave;
                    yield return new Note(time + i * part.Strum, length, Signal.Hertz(key), part.Timbre)
                    {
                        Strength = Signal.Gain(gain + Stress(step) + random.Signed()) / MathF.Sqrt(written.Length),
                        Seed = random.Next(),
                    };
                }
            }
        }
    }

    /// <summary>Decibels that lean on the beat, and swell towards the middle of every four bars.</summary>
    float Stress(int step)
    {
        var onBeat = step % metre.StepsPerBar == 0 ? 1 : step % metre.StepsPerBeat == 0 ? 0 : -1.5f;
        return onBeat - 0.8f * MathF.Cos(MathF.Tau * step / (4 * metre.StepsPerBar));
    }

    double TimeOf(int step)
    {
        var swung = step + (step % 2 == 1 ? metre.Swing : 0.0);
        return swung * (1 + slowing * swung / (2 * chords.Length)) * 60 / (metre.Tempo * metre.StepsPerBeat);
    }
}
