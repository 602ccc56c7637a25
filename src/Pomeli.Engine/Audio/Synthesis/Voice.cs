namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>A note as it sounds: a source of samples under an envelope that begins and ends in silence.</summary>
abstract class Voice
{
    /// <summary>Pitch and envelope are worked out afresh after this many frames.</summary>
    protected const int Stride = 32;

    const float ShortestRelease = 0.01f;

    readonly Note note;
    readonly float end, release, tremoloPhase;
    readonly int frames;
    int position;
    float level, levelStep;

    /// <param name="note">What to play.</param>
    /// <param name="ringTime">How long the source lasts by itself, or 0 if it goes on for as long as it is held.</param>
    protected Voice(Note note, float ringTime)
    {
        this.note = note;
        var ringsOut = ringTime > 0 && (note.Timbre.Release == 0 || ringTime < note.Length + note.Timbre.Release);
        release = ringsOut ? ringTime / 4 : Math.Max(note.Timbre.Release, ShortestRelease);
        end = ringsOut ? ringTime : note.Length + release;
        frames = Signal.Frames(end) + Stride;
        tremoloPhase = note.Seed % 7;
    }

    public bool IsFinished => position >= frames;

    public static Voice For(Note note) => note.Timbre.Model switch
    {
        Model.Struck => new StruckVoice(note),
        Model.Plucked => new PluckedVoice(note),
        Model.Held => new HeldVoice(note),
        _ => new NoiseVoice(note),
    };

    /// <summary>Writes the next stretch of the note and returns how many frames that was.</summary>
    public int Render(Span<float> mono)
    {
        var count = Math.Min(mono.Length, frames - position);
        for (var i = 0; i < count; i++, position++)
        {
            if (position % Stride == 0)
            {
                var time = (position + Stride) / (float)Signal.Rate;
                levelStep = (Envelope(time) - level) / Stride;
                Retune(time);
            }

            mono[i] = Next() * level;
            level += levelStep;
        }

        return count;
    }

    protected abstract float Next();

    protected virtual void Retune(float time) { }

    /// <summary>The pitch at a moment of the note's slide.</summary>
    protected float HertzAt(float time) => note.Hertz * Signal.Ratio(note.Slide * Math.Min(1, time / note.Length));

    // Quarter sines, so that noise fading in over noise fading out keeps its power.
    float Envelope(float time)
    {
        var timbre = note.Timbre;
        var value = Rise(time / timbre.Attack) * Rise((end - time) / release);
        if (timbre is { Decay: > 0, Model: Model.Held or Model.Noise })
        {
            value *= MathF.Pow(0.001f, time / timbre.Decay);
        }

        if (timbre.Tremolo > 0)
        {
            value *= 1 - timbre.Tremolo * (0.5f + 0.5f * MathF.Sin(MathF.Tau * timbre.Speed * time + tremoloPhase));
        }

        return value;
    }

    static float Rise(float progress) => progress >= 1 ? 1 : progress > 0 ? MathF.Sin(progress * MathF.PI / 2) : 0;
}
