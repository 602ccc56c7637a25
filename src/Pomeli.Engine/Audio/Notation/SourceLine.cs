/*
 * Splits a text file into lines of words and settings, and gives its readers checked access to
 * both. Read is lazy and takes turns with its caller: it yields a line, the caller takes the
 * settings it knows, and on resuming Read rejects those left over. Failed checks go through Error,
 * which puts the path and line number before the message.
 */
using System.Globalization;

namespace Pomeli.Engine.Audio.Notation;

/// <summary>A line of an audio file, split into words and <c>key=value</c> settings, that knows where it came from.</summary>
sealed class SourceLine
{
    readonly string place;
    /// <summary>
    /// Holds only what has not been taken yet.
    /// </summary>
    readonly Dictionary<string, string> settings = [];

    SourceLine(string place, IEnumerable<string> tokens)
    {
        // Set before the loop, because Error uses it.
        this.place = place;
        var words = new List<string>();
        foreach (var token in tokens)
        {
            // Only a token with exactly one '=' is a setting; a=b=c stays a word.
            if (token.Split('=') is not [var key, var value])
            {
                words.Add(token);
            }
            else if (!settings.TryAdd(key, value))
            {
                throw Error($"'{key}' is set twice");
            }
        }

        Words = [.. words];
    }

    public string[] Words { get; }

    /// <summary>The lines of a file that say something. One whose settings are not all taken by its reader is an error.</summary>
    public static IEnumerable<SourceLine> Read(string path)
    {
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            // A comment starts only where a token begins with '#', so the sharp in F#4 survives.
            var tokens = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token[0] != '#');
            var line = new SourceLine($"{path}:{index + 1}", tokens);
            if (line.Words.Length > 0)
            {
                yield return line;
            }

            // Runs when the caller asks for the next line, so settings must be taken inside the
            // loop body. A line of settings alone is never yielded and fails here.
            if (line.settings.Count > 0)
            {
                throw line.Error($"there is no setting '{line.settings.Keys.First()}' here");
            }
        }
    }

    public InvalidDataException Error(string message) => new($"{place}: {message}");

    public string Word(int index, string what) => index < Words.Length ? Words[index] : throw Error($"{what} is missing");

    /// <summary>
    /// NaN fails both comparisons and is refused too.
    /// </summary>
    public float Number(string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw Error(FormattableString.Invariant($"'{text}' is not a number from {least} to {most}"));

    public string? Take(string key) => settings.Remove(key, out var value) ? value : null;

    /// <summary>
    /// The fallback is not checked against the range, so it can mark a setting as absent, as 0 does
    /// for a loop whose least value is 1.
    /// </summary>
    public float Take(string key, float otherwise, float least, float most) =>
        Take(key) is { } text ? Number(text, least, most) : otherwise;

    public T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw Error($"there is no {kind} '{name}'");

    public void Define<T>(Dictionary<string, T> known, string name, T value)
    {
        if (!known.TryAdd(name, value))
        {
            throw Error($"'{name}' is defined twice");
        }
    }
}
