namespace Pomeli.Game.Garden;

/// <summary>The panel of an item that is being placed and is not paid for yet.</summary>
public sealed class ISOCreateObject : ItemPanel
{
    public Button btConfirm = null!;

    public void Confirm()
    {
        // The button learns of a blocked position a frame late.
        if (Item is { } item && !item.IsBlocked())
        {
            item.Buy();
        }
    }

    public void Cancel()
    {
        Item?.BuyCancel();
        Sound.Play("cancel");
    }

    protected override bool IsFor(CSprite item) => item.Status == SpriteStatus.BuildMode;

    protected override void Refresh(CSprite item, PlantCard card)
    {
        ShowBuyPrice(card);
        btConfirm.Interactable = !item.IsBlocked();
    }
}
