/*
 * Parses line-based animation text into clips and works out a track's value at a given time. Read
 * cuts each line into words, and ReadLine tells from their pattern what they are: a clip line
 * opens a clip, and the events and tracks after it join the latest one. Joint names become indexes
 * through the caller's function during reading. Track.At then plays a track back, keeping no state
 * between calls.
 */
using System.Globalization;

namespace Pomeli.Engine.Drawing;

/// <summary>One animation of a puppet, read from an .anim file; docs/art.md gives the format.</summary>
sealed record Clip(string Name, float Seconds, bool Loops)
{
    public enum Property
    {
        X,
        Y,
        Rotate,
        Scale,
        ScaleX,
        ScaleY,
        Alpha,
        Show,
    }

    public List<Track> Tracks { get; } = [];

    public List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Reads a file's clips. Tracks of joints for which <paramref name="jointIndex"/> answers -1 are left out.</summary>
    public static List<Clip> Read(string path, Func<string, int> jointIndex)
    {
        List<Clip> clips = [];
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                ReadLine(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), clips, jointIndex);
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException)
            {
                throw new InvalidDataException($"{path}, line {index + 1}: {exception.Message}");
            }
        }

        return clips;
    }

    static void ReadLine(string[] words, List<Clip> clips, Func<string, int> jointIndex)
    {
        switch (words)
        {
            case []:
                break;
            case ["clip", var name, var seconds, "loop" or "once"]:
                clips.Add(new Clip(name, Number(seconds), words[3] == "loop"));
                break;
            case ["event", var time, var name]:
                clips[^1].Events.Add((Number(time), name));
                break;
            // This pattern also fits clip and event lines, so it must come after them.
            case [var joint, var property, var first, ..]:
                var linear = first == "linear";
                var keys = words[(linear ? 3 : 2)..].Select(key => key.Split(':') is [var time, var value]
                    ? (Number(time), Number(value))
                    : throw new FormatException($"\"{key}\" is not time:value."));
                var track = new Track(jointIndex(joint), Enum.Parse<Property>(property, ignoreCase: true), linear, [.. keys]);
                // Tested only once the whole line is parsed, so mistakes in a track that is left
                // out are still reported.
                if (track.Joint >= 0)
                {
                    clips[^1].Tracks.Add(track);
                }

                break;
            default:
                throw new FormatException("Expected a clip, an event or a track.");
        }
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>How one property of one joint changes.</summary>
    public sealed record Track(int Joint, Property Property, bool Linear, (float Time, float Value)[] Keys)
    {
        public float At(float time)
        {
            // Becomes the index of the first key later than the time, which needs the keys to be
            // in ascending order.
            var next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
            {
                next++;
            }

            // Before the first key and after the last, the nearest key's value holds. Show steps
            // from key to key and is not blended.
            if (next == 0 || next == Keys.Length || Property == Property.Show)
            {
                return Keys[Math.Max(0, next - 1)].Value;
            }

            var (from, to) = (Keys[next - 1], Keys[next]);
            // The loop has put the time at or after one key and before the next, so the divisor is
            // above zero. With linear keys 0:0 and 1:10, time 0.25 gives 2.5.
            return float.Lerp(from.Value, to.Value, (Linear ? Ease.Linear : Ease.InOutSine).At((time - from.Time) / (to.Time - from.Time)));
        }
    }
}
