/*
 * Carries out the buttons of the selected item's panel and keeps its prices and button states
 * current. ItemPanel calls Refresh each frame while an item that passes IsFor is selected, and the
 * actions do nothing when there is none.
 */
namespace Pomeli.Game.Garden;

/// <summary>The panel of a finished item that the player has selected.</summary>
public sealed class ISOBaseObject : ItemPanel
{
    public Label RemovePriceLabel = null!, RemoveXPLabel = null!;
    public Sprite RemoveCurrency = null!;
    public Node RemovePanel = null!;
    public Button btBuyAnother = null!, btFlip = null!, btRemove = null!;

    public void BuyAnother()
    {
        if (Item is { PlantCard: { } card } item)
        {
            // The held item is placed before a second one of its template is prepared, since that
            // call moves the player on to building.
            item.Place(true, false);
            IsoManager.instance.prepareToBuildAndWaitPosition(card.Template, true);
        }
    }

    public void Remove()
    {
        if (Item is { } item)
        {
            item.PleaseRemove(false, false);
            IsoManager.instance.SelectedBuilding = null;
        }
    }

    public void Cancel()
    {
        if (Item is not null)
        {
            IsoManager.instance.UnSelectAll();
            Sound.Play("cancel");
        }
    }

    /// <summary>
    /// The exact opposite of ISOCreateObject's test, so an item belongs to one of the two panels at
    /// a time.
    /// </summary>
    protected override bool IsFor(CSprite item) => item.Status != SpriteStatus.BuildMode;

    protected override void Refresh(CSprite item, PlantCard card)
    {
        // A blocked item can be neither removed nor duplicated, but it may still be flipped.
        var free = !item.IsBlocked();
        btFlip.Interactable = item.Information.CanFlip;
        btRemove.Interactable = free;
        btBuyAnother.Interactable = free && item.Information.CanBuyAnother;
        ShowBuyPrice(card);
        RemovePanel.Active = card.PriceCoinGemRemove > 0;
        Player.Active.SetPriceLabel(RemovePriceLabel, card.PriceCoinGemRemove, 0, RemoveCurrency);
        RemoveXPLabel.SetNumber(card.XPOnRemove, "+{0}");
    }
}
