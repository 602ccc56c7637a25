using System.Text.Json;

namespace Pomeli.Game.Shell;

/// <summary>
/// The save file, with the settings store as its fallback. What cannot be read is set aside, never overwritten. The editor
/// edition's file may hold a level beyond the campaign's last.
/// </summary>
public sealed class SaveFile(string folder, bool editor = false)
{
    public const string Name = "save.sav";
    public const string FallbackKey = "GardenSave";

    /// <summary>Set while the fallback is newer than the file.</summary>
    public const string FallbackIsNewerKey = "GardenSaveIsNewer";

    readonly string path = Path.Combine(folder, Name);

    /// <summary>No file was read at the start, so any that is there at the first write is not this game's to replace.</summary>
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

        mustSetAside = !hasFile;
        var fromFile = hasFile ? ReadFile(initial) : null;
        return (useFallback ? ReadFallback(initial) : null) ?? fromFile;
    }

    /// <summary>Answers whether the record is stored, in the file or else in the settings store.</summary>
    public bool Write(SaveData save)
    {
        var json = StoredJson.Write(save);
        try
        {
            SetAside();
            Files.Replace(path, json);
            Settings.Remove(FallbackIsNewerKey);
            Settings.Flush();
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The save file could not be written: {exception.Message}");
            return WriteFallback(json);
        }
    }

    static bool WriteFallback(string json)
    {
        Settings.Set(FallbackKey, json);
        Settings.Set(FallbackIsNewerKey, 1);
        var stored = Settings.Flush();
        Log.Warning(stored
            ? "The game is saved in the settings store instead."
            : "The game is not saved. It will be at the next save, if the save folder can be written by then.");
        return stored;
    }

    SaveData? ReadFallback(SaveData initial)
    {
        var json = Settings.GetString(FallbackKey);
        try
        {
            return StoredJson.ReadSave(json, initial, editor);
        }
        catch (JsonException)
        {
            var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{FallbackKey}Damaged{n}")
                .First(key => Settings.GetString(key) == "");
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
                return StoredJson.ReadSave(json, initial, editor);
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
