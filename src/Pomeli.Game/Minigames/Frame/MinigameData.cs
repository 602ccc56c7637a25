using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pomeli.Game.Minigames;

/// <summary>What every file in content/minigames holds; each kind of game adds its own fields.</summary>
public abstract class MinigameData
{
    public required string DialogTag { get; set; }

    public int CoinReward { get; set; }

    public int GemReward { get; set; }

    public Character Narrator { get; set; }

    public required string Background { get; set; }

    /// <summary>The pictures and art folders to prepare behind the loading screen.</summary>
    [JsonIgnore]
    public virtual IEnumerable<string> Art => [Background, $"characters/{Narrator}".ToLowerInvariant()];

    /// <exception cref="InvalidDataException">The file is damaged; the message names it.</exception>
    public static T Read<T>(string scene) where T : MinigameData
    {
        var file = $"minigames/{scene}.json";
        try
        {
            return JsonSerializer.Deserialize(Content.ReadText(file), (JsonTypeInfo<T>)MinigameJson.Default.GetTypeInfo(typeof(T))!)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file} is damaged. {exception.Message}", exception);
        }
    }
}

/// <summary>The records of content/minigames.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(HiddenObjectData))]
[JsonSerializable(typeof(LadyBugData))]
[JsonSerializable(typeof(RustData))]
[JsonSerializable(typeof(WeedData))]
sealed partial class MinigameJson : JsonSerializerContext;
