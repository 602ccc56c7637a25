using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Playback;

/// <summary>Endless music or ambience, which the worker writes a few seconds ahead of where the device reads.</summary>
sealed class Feed(string name, IEnumerable<Note> notes)
{
    const int BlockSamples = Synthesiser.BlockFrames * 2;
    const int BlocksAhead = 128, BlocksToStart = 12;

    /// <summary>With this few samples left the feed bows out, so that a starved worker causes a pause and not a click.</summary>
    const int LastSamples = 512;

    readonly short[] ring = new short[BlocksAhead * BlockSamples];
    readonly float[] block = new float[BlockSamples];
    Synthesiser? synthesiser;
    long written, read;
    Ramp fade, flow;
    volatile bool isOver;

    public string Name => name;

    /// <summary>Whether it has faded out for good, and both threads may let go of it.</summary>
    public bool IsOver => isOver;

    public bool IsAhead => Volatile.Read(ref written) - Volatile.Read(ref read) >= BlocksToStart * BlockSamples;

    public void FadeTo(float gain, float seconds) => fade.MoveTo(gain, seconds);

    /// <summary>On the worker: writes one more block, if there is room for it.</summary>
    public bool TryWrite()
    {
        if (written - Volatile.Read(ref read) > ring.Length - BlockSamples)
        {
            return false;
        }

        (synthesiser ??= new Synthesiser(notes)).Render(block);
        Signal.Pack(block, ring.AsSpan((int)(written % ring.Length)));
        Volatile.Write(ref written, written + BlockSamples);
        return true;
    }

    /// <summary>On the device's thread: adds what comes next.</summary>
    public void AddTo(Span<float> stereo)
    {
        if (IsAhead)
        {
            flow.MoveTo(1, 0.01f);
        }

        var end = Volatile.Read(ref written);
        var position = read;
        for (var i = 0; i < stereo.Length && position < end && !flow.IsSilent; i += 2, position += 2)
        {
            if (end - position <= LastSamples)
            {
                flow.MoveTo(0, LastSamples / 4f / Signal.Rate);
            }

            var gain = fade.Next() * flow.Next() / short.MaxValue;
            var index = (int)(position % ring.Length);
            stereo[i] += ring[index] * gain;
            stereo[i + 1] += ring[index + 1] * gain;
        }

        Volatile.Write(ref read, position);
        isOver = fade.Target == 0 && (fade.IsSilent || flow.IsSilent);
    }
}
