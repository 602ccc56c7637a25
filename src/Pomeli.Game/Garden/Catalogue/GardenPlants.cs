namespace Pomeli.Game.Garden;

/// <summary>The cards of all that can be bought for the garden.</summary>
public sealed class GardenPlants : Component
{
    const string TemplatePrefix = "prefab_";

    public static GardenPlants instance => Sole<GardenPlants>.Value;

    public List<PlantCard> BuyPlantCards { get; } = [];

    /// <summary>The card of an item, asked for by the item's name, its template's or the card's own; or none.</summary>
    public PlantCard? getPlantCard(string name)
    {
        name = FenceShape.OfItem(name) is null ? name : FenceShape.Sold;
        var template = name.AsSpan(name.StartsWith(TemplatePrefix, StringComparison.Ordinal) ? TemplatePrefix.Length : 0);
        foreach (var card in BuyPlantCards)
        {
            if (template.SequenceEqual(card.Template) || card.Node.Name == name)
            {
                return card;
            }
        }

        return null;
    }

    protected override void WhenCreated() => Sole<GardenPlants>.Set(this);
}
