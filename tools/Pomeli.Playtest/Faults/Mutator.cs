/*
 * Turns a JSON text into damaged bytes, the same ones for the same seed and order of calls, since
 * one Random drives the choices. Damage breaks the encoded bytes one time in five; otherwise
 * Falsify parses the text, makes one to four changes and writes it out again. The text must be
 * valid JSON of at least three bytes.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Pomeli.Playtest;

/// <summary>Damages a JSON text: mostly by wrong values in a well-formed document, sometimes by broken bytes.</summary>
sealed class Mutator(int seed)
{
    static readonly string[] OddNumbers = ["0", "-1", "1", "2", "7", "13", "26", "99", "121", "2147483647", "-2147483648"];
    static readonly string[] OddValues =
        ["null", "0.5", "1e38", "-1e39", "true", "\"\"", "\"<b>{0}\"", "\"../../x\"", "[]", "[null]", "{}"];

    readonly Random random = new(seed);

    public byte[] Damage(string json) =>
        random.Next(5) == 0 ? BreakBytes(Encoding.UTF8.GetBytes(json)) : Encoding.UTF8.GetBytes(Falsify(json));

    byte[] BreakBytes(byte[] bytes)
    {
        if (random.Next(2) == 0)
        {
            return bytes[..random.Next(1, bytes.Length)];
        }

        // The run is at most three bytes long and starts no later than four bytes before the end,
        // so it stays inside the array.
        random.NextBytes(bytes.AsSpan(random.Next(bytes.Length - 3), random.Next(1, 4)));
        return bytes;
    }

    string Falsify(string json)
    {
        var root = JsonNode.Parse(json)!;
        for (var changes = random.Next(1, 5); changes > 0; changes--)
        {
            FalsifyOneValue(root);
        }

        return root.ToJsonString();
    }

    /// <summary>Walks down by chance, so that a long list gets no more of the damage than a single field.</summary>
    void FalsifyOneValue(JsonNode root)
    {
        var node = root;
        // A root with children is always left; below it the walk stops one time in twelve, or at a
        // node without children.
        while (ChildrenOf(node) is { Count: > 0 } children && (node == root || random.Next(12) > 0))
        {
            var branches = children.FindAll(child => child is not JsonValue);
            node = random.Pick(branches.Count > 0 && random.Next(3) > 0 ? branches : children);
        }

        if (node == root)
        {
            return;
        }

        switch (node.Parent, random.Next(8))
        {
            case (JsonObject record, 0):
                record.Remove(node.GetPropertyName());
                break;
            case (JsonArray list, 0):
                list.Remove(node);
                break;
            case (JsonArray list, 1 or 2):
                // A node can have only one parent, so the list gets a copy.
                list.Add(node.DeepClone());
                break;
            default:
                var plausible = node.GetValueKind() == System.Text.Json.JsonValueKind.Number && random.Next(6) > 0;
                node.ReplaceWith(JsonNode.Parse(random.Pick(plausible ? OddNumbers : OddValues)));
                break;
        }
    }

    /// <summary>
    /// Nulls are left out, so a value that has become null is not picked again.
    /// </summary>
    static List<JsonNode> ChildrenOf(JsonNode node) =>
        [.. (node is JsonObject record ? record.Select(entry => entry.Value) : node as JsonArray ?? []).OfType<JsonNode>()];
}
