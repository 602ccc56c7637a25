using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomeli.Game.Shell;

/// <summary>The build configuration: one edition of the game, read from a file under content/editions and never saved.</summary>
public sealed class GameConfig
{
    public const string ProductName = "Pomeli Garden";

    public Publisher Publisher { get; set; }

    /// <summary>A forced language, which also hides the choice in the options.</summary>
    public GameLanguage GameLanguage { get; set; }

    public bool CheatMode { get; set; }

    /// <summary>The edition sells coin and gem packs.</summary>
    public bool InAppStore { get; set; }

    /// <summary>Each completed level adds a line to the level log.</summary>
    public bool LogLevelsInfo { get; set; } = true;

    public bool LevelEditor { get; set; }

    /// <summary>The texts come from a table in the packaged folder.</summary>
    public bool ExternalTranslation { get; set; }

    public GameVersion GameVersion { get; set; } = new();

    public GameDate VersionDate { get; set; } = new();

    /// <summary>The publisher's pictures come before the logo.</summary>
    public bool PublisherSplash { get; set; }

    /// <summary>The screen mode until the player has chosen one.</summary>
    public bool StartFullScreen { get; set; }

    /// <summary>The name of the edition's own folder among the system's save folders.</summary>
    public string SaveFolderName { get; set; } = ProductName;

    /// <summary>The game asks now and then to be rated.</summary>
    public bool RatingPrompt { get; set; }

    /// <summary>The main menu leads to the screen of the maker's other games.</summary>
    public bool CrossPromotion { get; set; }

    /// <summary>The name by which stores know the application.</summary>
    public string AppIdentifier { get; set; } = "com.example.pomeligarden";

    /// <summary>The game's id with the ads service; phones have one of their own.</summary>
    public string AdsGameId { get; set; } = "";

    /// <inheritdoc cref="AdsGameId"/>
    public string AdsGameIdPhone { get; set; } = "";

    /// <summary>The test store's catalogue: the price that it shows for each product id.</summary>
    public Dictionary<string, string> Products { get; set; } = [];

    public Links Links { get; set; } = new();

    /// <summary>The names of the editions that come with the game.</summary>
    public static IEnumerable<string> Shipped =>
        Directory.GetFiles(Content.PathOf("editions"), "*.json").Select(file => Path.GetFileNameWithoutExtension(file)).Order();

    /// <summary>Reads a shipped edition by its name, or any edition file by its path.</summary>
    /// <exception cref="InvalidDataException">There is no such edition or it is malformed; the message says which, in one line.</exception>
    public static GameConfig Load(string nameOrFile)
    {
        var path = Shipped.Contains(nameOrFile) ? Content.PathOf($"editions/{nameOrFile}.json") : nameOrFile;
        if (!File.Exists(path))
        {
            throw new InvalidDataException($"There is no edition \"{nameOrFile}\". Give a file or one of: {string.Join(", ", Shipped)}.");
        }

        try
        {
            var config = JsonSerializer.Deserialize(File.ReadAllText(path), EditionJson.Default.GameConfig);
            return config?.Checked() ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception exception) when (exception is JsonException || Files.IsFailure(exception))
        {
            throw new InvalidDataException($"The edition file {path} cannot be used: {exception.Message}");
        }
    }

    static bool IsPlainName(string name) => name.Trim('.', ' ') != "" && !name.AsSpan().ContainsAny("/\\:");

    GameConfig Checked() =>
        !Enum.IsDefined(Publisher) ? throw new JsonException($"{Publisher} is not a publisher.")
        : !Enum.IsDefined(GameLanguage) ? throw new JsonException($"{GameLanguage} is not a language.")
        : !IsPlainName(SaveFolderName) ? throw new JsonException("SaveFolderName must be a plain name.")
        : this;
}

[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameConfig))]
sealed partial class EditionJson : JsonSerializerContext;
