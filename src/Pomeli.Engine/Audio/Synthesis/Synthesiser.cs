/*
 * Mixes a time-ordered stream of notes into interleaved stereo, 1024 frames per block. Render
 * first carries on the voices already sounding, then starts those that fall due, and last adds the
 * room echo and takes out any constant offset. RenderAll repeats this until the notes have run out
 * and the echo has had its time. All blocks share one clock and the same scratch buffers, so they
 * must be rendered one after another.
 */
using System.Runtime.InteropServices;

namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>Turns notes, in order of time and perhaps without end, into stereo sound a block at a time.</summary>
sealed class Synthesiser
{
    public const int BlockFrames = 1024;

    static readonly float OffsetTracking = Signal.Smoothing(25);

    readonly IEnumerator<Note> notes;
    readonly List<(Voice Voice, float Left, float Right, float Room)> sounding = [];
    readonly Reverb reverb = new();
    readonly float[] mono = new float[BlockFrames], toRoom = new float[BlockFrames], offsets = new float[2];
    bool hasNotes;
    /// <summary>
    /// Frames since the start: where the next block begins, and where the last block with a voice
    /// in it ended.
    /// </summary>
    long now, lastSounded;

    public Synthesiser(IEnumerable<Note> notes)
    {
        this.notes = notes.GetEnumerator();
        hasNotes = this.notes.MoveNext();
    }

    bool IsFinished => !hasNotes && now - lastSounded > Signal.Frames(Reverb.Seconds);

    /// <summary>Plays notes to the end of their echo, as interleaved stereo, into a workspace that can be used again.</summary>
    public static Span<float> RenderAll(IEnumerable<Note> notes, List<float> workspace)
    {
        workspace.Clear();
        for (var synthesiser = new Synthesiser(notes); !synthesiser.IsFinished;)
        {
            // Growing may move the list's array, so the span is taken afresh for each block. The
            // new elements may hold old samples until Render clears them.
            CollectionsMarshal.SetCount(workspace, workspace.Count + BlockFrames * 2);
            synthesiser.Render(CollectionsMarshal.AsSpan(workspace)[^(BlockFrames * 2)..]);
        }

        return CollectionsMarshal.AsSpan(workspace);
    }

    /// <summary>Writes the next <see cref="BlockFrames"/> frames.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        Array.Clear(toRoom);
        foreach (var voice in sounding)
        {
            Mix(voice, 0, stereo);
        }

        StartNotes(stereo);
        now += BlockFrames;
        // Tested before finished voices are removed, so the block in which the last one ends still
        // counts.
        if (sounding.Count > 0)
        {
            lastSounded = now;
        }

        sounding.RemoveAll(placed => placed.Voice.IsFinished);
        reverb.Add(toRoom, stereo);
        for (var i = 0; i < stereo.Length; i++)
        {
            // Even indexes are left, odd are right. Each offset moves a small share of the way to
            // the sample and is then subtracted; it lasts from block to block, so there is no jump
            // where they join.
            stereo[i] -= offsets[i & 1] += (stereo[i] - offsets[i & 1]) * OffsetTracking;
        }
    }

    void StartNotes(Span<float> stereo)
    {
        for (; hasNotes; hasNotes = notes.MoveNext())
        {
            var note = notes.Current;
            var wait = (long)(note.Start * Signal.Rate) - now;
            // The note stays current for a later block. With now at 1024, a note at frame 2048
            // waits 1024 and is left, while one at 2047 starts at index 1023.
            if (wait >= BlockFrames)
            {
                return;
            }

            // The squares of the two gains add up to 1, so loudness holds across the pan: -1 gives
            // left 1 and right 0, and 0 gives about 0.707 each.
            var (right, left) = MathF.SinCos((Math.Clamp(note.Pan + note.Timbre.Pan, -1, 1) + 1) * MathF.PI / 4);
            var amplitude = note.Amplitude;
            sounding.Add((Voice.For(note), left * amplitude, right * amplitude, note.Timbre.Room * amplitude));
            Mix(sounding[^1], (int)Math.Max(0, wait), stereo);
        }
    }

    void Mix((Voice Voice, float Left, float Right, float Room) placed, int from, Span<float> stereo)
    {
        // A voice may end before the block does; what lies in mono beyond its count is left from
        // earlier voices and must not be mixed.
        var end = from + placed.Voice.Render(mono.AsSpan(from));
        for (var frame = from; frame < end; frame++)
        {
            var sample = mono[frame];
            stereo[2 * frame] += sample * placed.Left;
            stereo[2 * frame + 1] += sample * placed.Right;
            toRoom[frame] += sample * placed.Room;
        }
    }
}
