namespace Pomeli.Game.Garden;

/// <summary>What the two panels about the selected item share: its name, its picture, the price of buying it, and flipping.</summary>
public abstract class ItemPanel : Component
{
    public Label LabelName = null!, BuyPriceLabel = null!, BuyXPLabel = null!;
    public Sprite BuyCurrency = null!, Portrait = null!;

    /// <summary>The item that the panel last showed.</summary>
    public CSprite? SelectedBuilding { get; private set; }

    public PlantCard? PlantCard { get; private set; }

    /// <summary>None while the panel slides away after its item was let go.</summary>
    protected CSprite? Item => IsoManager.instance.SelectedBuilding is { } item && IsFor(item) ? item : null;

    public void Flip()
    {
        Item?.Flip(1);
        Sound.Play("flip");
    }

    protected abstract bool IsFor(CSprite item);

    protected abstract void Refresh(CSprite item, PlantCard card);

    protected void ShowBuyPrice(PlantCard card)
    {
        Player.Active.SetPriceLabel(BuyPriceLabel, card.PriceCoin, card.PriceGem, BuyCurrency);
        BuyXPLabel.SetNumber(card.XPOnBuy, "+{0}");
    }

    protected override void WhenDisabled() => SelectedBuilding = null;

    protected override void EachFrame()
    {
        if (Item is not { } item)
        {
            return;
        }

        if (item != SelectedBuilding)
        {
            SelectedBuilding = item;
            PlantCard = GardenPlants.instance.getPlantCard(item.MyName);
            LabelName.SetTerm(item.MyName);
            Portrait.Picture = PlantCard?.spritePlantCard.Picture;
            Sound.Play("click");
        }

        if (PlantCard is not null)
        {
            Refresh(item, PlantCard);
        }
    }
}
