using System.Text.Json;

namespace Pomeli.Game.Shell;

/// <summary>The save file, with the settings store as its fallback. What cannot be read is set aside, never overwritten.</summary>
public sealed class SaveFile(string folder)
{
    public const string Name = "save.sav";
    public const string FallbackKey = "GardenSave";

    /// <summary>Set while the fallback is newer than the file.</summary>
    public const string FallbackIsNewerKey = "GardenSaveIsNewer";

    readonly string path = Path.Combine(folder, Name);

    /// <summary>The file could not be read and is still in the way.</summary>
    bool mustSetAside;

    /// <summary>The stored record over the initial one, or none when there is none that can be read.</summary>
    public SaveData? Read(SaveData initial)
    {
        var hasFile = File.Exists(path);
        var useFallback = Settings.GetString(FallbackKey) != "" && (!hasFile || Settings.GetInt(FallbackIsNewerKey) == 1);
        if (!hasFile && !useFallback)
        {
            Log.Info("No Previous Game Found...");
        }

        return (useFallback ? ReadFallback(initial) : null) ?? (hasFile ? ReadFile(initial) : null);
    }

    public void Write(SaveData save)
    {
        var json = StoredJson.Write(save);
        try
        {
            SetAside();
            Files.Replace(path, json);
            Settings.Remove(FallbackIsNewerKey);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The save file could not be written, so the settings store holds the game: {exception.Message}");
            Settings.Set(FallbackKey, json);
            Settings.Set(FallbackIsNewerKey, 1);
        }

        Settings.Flush();
    }

    static SaveData? ReadFallback(SaveData initial)
    {
        var json = Settings.GetString(FallbackKey);
        try
        {
            return StoredJson.ReadSave(json, initial);
        }
        catch (JsonException)
        {
            var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{FallbackKey}Damaged{n}").First(key => Settings.GetString(key) == "");
            Log.Error($"Corrupted Save in the settings store, kept as \"{kept}\"");
            Settings.Set(kept, json);
            Settings.Remove(FallbackKey);
            return null;
        }
    }

    SaveData? ReadFile(SaveData initial)
    {
        try
        {
            if (File.ReadAllText(path) is { Length: > 0 } json)
            {
                return StoredJson.ReadSave(json, initial);
            }

            Log.Info("No Previous Game Found...");
        }
        catch (Exception exception) when (exception is JsonException || Files.IsFailure(exception))
        {
            Log.Error($"Corrupted Save File : Size {new FileInfo(path).Length / 1000} kb");
            mustSetAside = true;
        }

        return null;
    }

    /// <summary>Waits for the first write, so that a file that was only locked for a moment is found again at the next start.</summary>
    void SetAside()
    {
        if (mustSetAside && File.Exists(path))
        {
            var kept = Files.NameForDamaged(path);
            File.Move(path, kept);
            Log.Warning($"The save that could not be read is kept as {kept}");
        }

        mustSetAside = false;
    }
}
