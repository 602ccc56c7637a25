using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Playback;

/// <summary>
/// One rendering of an effect, kept small: what both channels share at the full rate, and what sets them apart, which the ear
/// finds in the lower tones, at a quarter of it.
/// </summary>
sealed class Take
{
    const int FramesPerSide = 4;

    readonly short[] middle;
    readonly short[] side;

    public Take(ReadOnlySpan<float> stereo)
    {
        middle = new short[stereo.Length / 2];
        side = new short[(middle.Length / FramesPerSide) + 2];
        var difference = 0f;
        for (var frame = 0; frame < middle.Length; frame++)
        {
            var (left, right) = (stereo[2 * frame], stereo[(2 * frame) + 1]);
            middle[frame] = Signal.ToShort((left + right) / 2);
            difference += (left - right) / 2;
            if ((frame + (FramesPerSide / 2)) % FramesPerSide == FramesPerSide - 1)
            {
                side[frame / FramesPerSide] = Signal.ToShort(difference / FramesPerSide);
                difference = 0;
            }
        }
    }

    public int Frames => middle.Length;

    public (float Left, float Right) At(int frame)
    {
        var (index, rest) = Math.DivRem(frame, FramesPerSide);
        var apart = float.Lerp(side[index], side[index + 1], (float)rest / FramesPerSide);
        return ((middle[frame] + apart) / short.MaxValue, (middle[frame] - apart) / short.MaxValue);
    }
}
