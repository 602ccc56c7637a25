/*
 * Writes a 44-byte header and then the samples as 16-bit integers, replacing any file already at
 * the path.
 */
using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio;

/// <summary>Saves interleaved stereo as a 16-bit WAV file.</summary>
public static class WavFile
{
    const short Uncompressed = 1, Channels = 2, BitsPerSample = 16, BytesPerFrame = Channels * BitsPerSample / 8;
    /// <summary>
    /// The 36 bytes are 4 for "WAVE", 8 + 16 for the format chunk and 8 for the head of the data
    /// chunk.
    /// </summary>
    const int FormatBytes = 16, HeaderBytesAfterSize = 36;

    public static void Write(string path, float[] samples)
    {
        var dataBytes = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        // The constants' types set the width of the fields: a short takes two bytes and an int
        // four, so changing a type would shift all that follows.
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in samples)
        {
            file.Write(Signal.ToShort(sample));
        }
    }
}
