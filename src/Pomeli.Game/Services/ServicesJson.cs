using System.Text.Json.Serialization;

namespace Pomeli.Game.Services;

/// <summary>The records that the services read as JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Pack[]))]
[JsonSerializable(typeof(cross_games))]
sealed partial class ServicesJson : JsonSerializerContext;
