using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomeli.Game.Garden;

/// <summary>One line of content/garden/catalogue.json: what an item is, what it costs and how it sounds.</summary>
public sealed class CatalogueEntry
{
    public const string Plant = "plant", Misc = "misc", Pavings = "pavings";

    static readonly Lazy<CatalogueEntry[]> Entries = new(() =>
        JsonSerializer.Deserialize(Content.ReadText("garden/catalogue.json"), CatalogueJson.Default.CatalogueEntryArray)!);

    /// <summary>Every item, in the store's order. All running games share the entries, so nothing may change them.</summary>
    public static IReadOnlyList<CatalogueEntry> All => Entries.Value;

    /// <summary>Names the item's template, its picture in art/garden and its texts.</summary>
    public string Name { get; set; } = "";

    /// <summary><see cref="Plant"/> and <see cref="Misc"/> are the store's pages; the paving tool sells <see cref="Pavings"/>.</summary>
    public string Category { get; set; } = Plant;

    public int XPLevelToUnlock { get; set; } = 1;

    public int PriceCoin { get; set; }

    /// <summary>Counts only for an item without a price in coins.</summary>
    public int PriceGem { get; set; }

    /// <summary>Seconds of a gardener's work; with 0 the item needs no gardener.</summary>
    public double TimeToBuild { get; set; } = 3;

    /// <inheritdoc cref="TimeToBuild"/>
    public int TimeToRemove { get; set; } = 3;

    /// <summary>The footprint's mask, a text for each row and a character for each column: "1" is a cell, "2" the pivot cell.</summary>
    public string[] Footprint { get; set; } = ["2"];

    public string SFXSelected { get; set; } = "Gardening_Fluff";

    public GardenerSFX GardenerSFX { get; set; }

    /// <summary>The effect that plays on each of the item's cells when it is finished.</summary>
    public string ParticleCompleted { get; set; } = "Building_Completed";

    /// <summary>The sound group that plays while the item stands in the garden, or empty.</summary>
    public string AmbienceSFX { get; set; } = "";

    /// <summary>The picture is a puppet.</summary>
    public bool Animated { get; set; }

    public static CatalogueEntry? Find(string name) => Array.Find(Entries.Value, entry => entry.Name == name);
}

[JsonSourceGenerationOptions(UseStringEnumConverter = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(CatalogueEntry[]))]
sealed partial class CatalogueJson : JsonSerializerContext;
