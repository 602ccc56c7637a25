using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomeli.Game.Garden;

/// <summary>The grounds that all six gardens share, as content/garden/grounds.json draws them. Places are [column, row].</summary>
public sealed class GroundsPlan
{
    public const char PavingOnly = 'p', Locked = 'x';

    static readonly Lazy<GroundsPlan> Read = new(() =>
        JsonSerializer.Deserialize(Content.ReadText("garden/grounds.json"), GroundsJson.Default.GroundsPlan)!);

    public static GroundsPlan Standard => Read.Value;

    /// <summary>A text for each row and a sign for each column, both from 1. Where there is a space, nobody can walk.</summary>
    public string[] Cells { get; set; } = [];

    /// <summary>The wall's corners with the lowest and the highest column and row.</summary>
    public float[] WallFrom { get; set; } = [];

    /// <inheritdoc cref="WallFrom"/>
    public float[] WallTo { get; set; } = [];

    /// <summary>The gate takes this place of the wall and the two beside it.</summary>
    public float[] Gate { get; set; } = [];

    /// <summary>The places that the camera shows at most, to the left, right, top and bottom.</summary>
    public float[][] Reach { get; set; } = [];

    /// <summary>The place in the middle of a new profile's view.</summary>
    public float[] FirstView { get; set; } = [];

    /// <summary>What a garden's record may name as scenery.</summary>
    public Dictionary<string, SceneryPiece> Scenery { get; set; } = [];

    /// <summary>For each picture, where it lies, and at what scale if not 1; a negative scale mirrors it. Later ones lie on top.</summary>
    public OrderedDictionary<string, float[][]> Flat { get; set; } = [];

    /// <summary>The same for what grows or lies in the lawn until something is put on its cell.</summary>
    public OrderedDictionary<string, float[][]> Lawn { get; set; } = [];

    /// <summary>The same for what stands.</summary>
    public OrderedDictionary<string, float[][]> Standing { get; set; } = [];

    /// <summary>The same for what hangs in the air.</summary>
    public OrderedDictionary<string, float[][]> Clouds { get; set; } = [];

    /// <summary>The places about which a butterfly flutters.</summary>
    public float[][] Butterflies { get; set; } = [];

    /// <summary>The template of one kind of scenery. Its haunt names the item whose animals it has.</summary>
    public sealed record SceneryPiece(string Picture, bool Animated = false, bool Mirrored = false, string Haunt = "");
}

[JsonSourceGenerationOptions(UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GroundsPlan))]
sealed partial class GroundsJson : JsonSerializerContext;
