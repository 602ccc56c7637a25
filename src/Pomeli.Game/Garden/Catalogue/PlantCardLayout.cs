/*
 * Builds the node tree of a store card and hands its labels, sprites and button to a PlantCard,
 * which fills them when StartPlantCard runs. The buying button and the lock panel both stretch
 * over the card, and PlantCard shows the lock only while the item is locked.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lays out an item's card.</summary>
static class PlantCardLayout
{
    public static readonly Vector2 Size = new(168, 218);

    public static PlantCard Build(CatalogueEntry entry)
    {
        // The card has to exist before its button, because both the button and the lock call
        // ShowCardInfo on this same instance.
        var card = new PlantCard(entry) { CoinSprite = Picture.Named("ui/coin"), GemSprite = Picture.Named("ui/gem") };
        card.Button = new Button(card.ShowCardInfo).With(new Sprite("ui/card")).Named(entry.Name).Stretched().Holding(
            Backlight(150).At(0, 42),
            card.spritePlantCard = new Sprite($"garden/{entry.Name}").Sized(140, 120).At(0, 40),
            card.labelName = Kit.Label(150, 44, Styles.Heading with { Size = 19 }).At(0, -38));

        var small = HudParts.Figure with { Size = 18 };
        card.PriceXpPanel = card.Button.Node.Add(Kit.Row(0,
            HudParts.Amount(out card.priceCoinGem, "ui/coin", out card.labelPrice, small, 56),
            HudParts.Amount(out _, "ui/xp", out card.labelXP, small with { Size = 16 }, 38)).At(1, -78));

        // The greyed button hears no clicks, so the lock takes them.
        card.PanelUnlockOn = new Button(card.ShowCardInfo) { Bounce = 0 }.Named("locked").Stretched()
            .Holding(HudParts.LockedUntil(out card.labelUnlockOnLevel).At(0, -77)).Node;
        // GardenPlants.getPlantCard also matches this node name, so "card_fence01" finds the same
        // card as "fence01".
        return card.Named($"card_{entry.Name}").Sized(Size.X, Size.Y).Holding(card.Button, card.PanelUnlockOn);
    }

    /// <summary>A soft green light behind an item's picture.</summary>
    public static Sprite Backlight(float size) => new Sprite("effects/glow") { Color = Color.Hex("#a5dc64") }.Sized(size, size);
}
