using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pomeli.Game.Shell;

/// <summary>
/// The rules of every stored record: compact JSON of the public fields in their order, enumerations as numbers, vectors as
/// "x", "y" and "z". A key that is missing or null leaves its field's default.
/// </summary>
public static class StoredJson
{
    public static string Write(SaveData save) => JsonSerializer.Serialize(save, ShellJson.Default.SaveData);

    public static string Write(SaveLoadGarden garden) => JsonSerializer.Serialize(garden, ShellJson.Default.SaveLoadGarden);

    /// <summary>A new record: the text's values over those of <paramref name="initial"/>, mended where they are out of range.</summary>
    /// <param name="editor">Read for the editor edition, which keeps a level beyond the campaign's last.</param>
    /// <exception cref="JsonException">The text is not a save.</exception>
    public static SaveData ReadSave(string json, SaveData initial, bool editor = false)
    {
        var merged = ParseObject(Write(initial));
        foreach (var (key, value) in ParseObject(json))
        {
            merged[key] = value!.DeepClone();
        }

        return SaveRepair.Mend(merged.Deserialize(ShellJson.Default.SaveData)!, editor);
    }

    /// <exception cref="JsonException">The text is not a garden record.</exception>
    public static SaveLoadGarden ReadGarden(string json) => Read(json, ShellJson.Default.SaveLoadGarden);

    /// <summary>Reads a record of another area by the same rules. Null entries of arrays are the caller's to deal with.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json, JsonTypeInfo<T> type) => ParseObject(json).Deserialize(type)!;

    static JsonObject ParseObject(string json)
    {
        try
        {
            var root = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The text is not a JSON object.");
            DropNulls(root);
            return root;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // A key that stands twice and a broken escape show only when the tree is walked.
            throw new JsonException(exception.Message, exception);
        }
    }

    static void DropNulls(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject record:
                record.Where(entry => entry.Value is null).ToList().ForEach(entry => record.Remove(entry.Key));
                record.ToList().ForEach(entry => DropNulls(entry.Value));
                break;
            case JsonArray list:
                list.ToList().ForEach(DropNulls);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                // Reading the string is what finds a broken escape in it.
                value.GetValue<string>();
                break;
        }
    }
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    Converters = [typeof(Vector2Json), typeof(Vector3Json)])]
[JsonSerializable(typeof(SaveData))]
sealed partial class ShellJson : JsonSerializerContext;

/// <summary>A 2D vector as an object with "x" and "y".</summary>
public sealed class Vector2Json : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Vector3Json.ReadAxes(ref reader).XY;

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        Vector3Json.WriteAxes(writer, value.X, value.Y);
}

/// <summary>A 3D vector as an object with "x", "y" and "z".</summary>
public sealed class Vector3Json : JsonConverter<Vector3>
{
    static readonly string[] Axes = ["x", "y", "z"];

    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadAxes(ref reader);

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        WriteAxes(writer, value.X, value.Y, value.Z);

    internal static Vector3 ReadAxes(ref Utf8JsonReader reader)
    {
        var vector = JsonElement.ParseValue(ref reader);
        float Axis(string name) =>
            vector.ValueKind != JsonValueKind.Object ? throw new JsonException("A vector must be an object.")
            : !vector.TryGetProperty(name, out var axis) ? 0
            : axis.ValueKind != JsonValueKind.Number ? throw new JsonException("A vector holds numbers.")
            : axis.TryGetSingle(out var number) && float.IsFinite(number) ? number : 0;

        return new Vector3(Axis("x"), Axis("y"), Axis("z"));
    }

    internal static void WriteAxes(Utf8JsonWriter writer, params ReadOnlySpan<float> values)
    {
        writer.WriteStartObject();
        for (var i = 0; i < values.Length; i++)
        {
            writer.WriteNumber(Axes[i], values[i]);
        }

        writer.WriteEndObject();
    }
}
