using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomeli.Game.Garden;

/// <summary>Who lives in the garden, and where on each item they sit, perch or swim: content/garden/life.json.</summary>
public sealed record GardenLife(
    Look[] Gardeners, float GardenerSecondsPerCell, Look[] Visitors, Guest[] Guests, Dictionary<string, Haunt> Items)
{
    static readonly Lazy<GardenLife> File = new(() =>
        JsonSerializer.Deserialize(Content.ReadText("garden/life.json"), GardenLifeJson.Default.GardenLife)!);

    public static GardenLife All => File.Value;
}

/// <summary>A walking character's picture, and the world units that its walk covers in a second when it is not hurried.</summary>
public sealed record Look(string Picture, float Pace);

/// <summary>A seated character. One whose things stand on the ground does not sway.</summary>
public sealed record Guest(string Name, string Picture, bool Sways = true);

/// <summary>A place in an item's picture, from the centre of its footprint, with y up.</summary>
public readonly record struct Point(float X, float Y);

/// <summary>What lives on one kind of item.</summary>
public sealed record Haunt(
    Seat? LeftSeat = null,
    Seat? RightSeat = null,
    Point[]? Perches = null,
    FishRound[]? Fish = null,
    Point? Panda = null,
    GazeboFloor? Gazebo = null,
    float? DeckRise = null);

/// <summary>Where the hips of a guest rest, and who may sit there.</summary>
public sealed record Seat(float X, float Y, string[] Guests);

/// <summary>The centre of a fish's round, which of the rounds it is, and how large both are.</summary>
public sealed record FishRound(float X, float Y, int Number, float Scale);

/// <summary>A gazebo's floor: its height, how far from its centre the steps begin and end, and where a visitor turns and stands.</summary>
public sealed record GazeboFloor(float Height, float StepsFrom, float StepsTo, Point Middle, Point Lookout);

[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GardenLife))]
sealed partial class GardenLifeJson : JsonSerializerContext;
