/*
 * Keeps a game's settings as strings in one dictionary, loaded from settings.json when a value is
 * first needed. Setters change only the memory and raise Changed; EndFrame then calls Flush, which
 * writes the whole dictionary. Changed marks edits that no write has tried yet, Unwritten that the
 * latest write failed. Failures that Files.IsFailure accepts go to the log and not to the caller.
 */
using System.Globalization;
using System.Text.Json;

namespace Pomeli.Engine.Hosting;

/// <summary>A small key-value store in the data folder, written at the end of any frame that changed it.</summary>
public static class Settings
{
    static readonly PerGame<Dictionary<string, string>> Values = new(Read);
    static readonly PerGame<bool> Changed = new(() => false);
    static readonly PerGame<bool> Unwritten = new(() => false);

    static string FilePath => Path.Combine(App.Current.Host.DataFolder, "settings.json");

    public static string GetString(string key) => Values.Value.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// A missing key reads as an empty text, which does not parse, so it gives 0 just as "abc" or
    /// "1.5" does.
    /// </summary>
    public static int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        // Compared before the store below, while the old value is still there; setting an equal
        // value causes no write.
        Changed.Value |= Values.Value.GetValueOrDefault(key) != value;
        Values.Value[key] = value;
    }

    public static void Remove(string key) => Changed.Value |= Values.Value.Remove(key);

    /// <summary>Writes any changes now, also those that could not be written before. Answers whether all are on disk.</summary>
    public static bool Flush()
    {
        if (Changed.Value || Unwritten.Value)
        {
            Changed.Value = false;
            Unwritten.Value = !TryWrite();
        }

        return !Unwritten.Value;
    }

    /// <summary>A write that failed is not tried again in every frame.</summary>
    internal static void EndFrame()
    {
        // Looks only at Changed: after a failed write, the next attempt comes with the next change
        // or a direct call of Flush.
        if (Changed.Value)
        {
            Flush();
        }
    }

    static bool TryWrite()
    {
        try
        {
            Files.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values.Value, EngineJson.Default.DictionaryStringString));
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The settings could not be written: {exception.Message}");
            return false;
        }
    }

    static Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(FilePath) ? Parse(File.ReadAllText(FilePath)) : [];
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The settings could not be read: {exception.Message}");
            return [];
        }
    }

    static Dictionary<string, string> Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, EngineJson.Default.DictionaryStringString) ?? [];
        }
        catch (JsonException exception)
        {
            var kept = Files.NameForDamaged(FilePath);
            Log.Error($"The settings are damaged and are kept as {kept}: {exception.Message}");
            // Once moved, the damaged file is out of reach of the next write to FilePath.
            File.Move(FilePath, kept);
            return [];
        }
    }
}
