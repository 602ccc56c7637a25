using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomeli.Engine.Hosting;

/// <summary>The records that the engine reads and writes as JSON.</summary>
[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Emitter[]))]
sealed partial class EngineJson : JsonSerializerContext;
