namespace Pomeli.Game.Garden;

/// <summary>An item's card in the store, and the record of what the item costs, pays and sounds like in this garden.</summary>
public sealed class PlantCard(CatalogueEntry entry) : Component
{
    const float XPPerCoin = 0.1f, XPPerGem = 0.5f, RemovalShare = 0.1f, XPPerRemovalCoin = 0.2f;

    public Label labelName = null!, labelPrice = null!, labelXP = null!, labelUnlockOnLevel = null!;
    public Sprite spritePlantCard = null!, priceCoinGem = null!;
    public Node PriceXpPanel = null!, PanelUnlockOn = null!;
    public Button Button = null!;
    public Picture CoinSprite = null!, GemSprite = null!;

    public string Category = entry.Category;
    public int XPLevelToUnlock = entry.XPLevelToUnlock;
    public int PriceCoin = entry.PriceCoin;
    public int PriceGem = entry.PriceGem;
    public double TimeToBuild = entry.TimeToBuild;
    public int TimeToRemove = entry.TimeToRemove;

    /// <summary>Removing the item costs a price and pays XP; when clear it is free and pays nothing.</summary>
    public bool XPBonusOnRemove = true;

    public string ItemName => entry.Name;

    /// <summary>The name of the template from which the item is made.</summary>
    public string Template => entry.Name;

    public GardenerMoveStatus GardenerEffect =>
        Category == CatalogueEntry.Plant ? GardenerMoveStatus.Gardering : GardenerMoveStatus.Constructing;

    public GardenerSFX GardenerSFX => entry.GardenerSFX;

    public string SFXSelected => entry.SFXSelected;

    public string SFXCompleted { get; } = "releasing_worker";

    public string SFXDragStart { get; } = "sfx-click";

    public string SFXDragEnd { get; } = "sfx-click";

    public string ParticleCompleted => entry.ParticleCompleted;

    /// <summary>As it was when the card was last refreshed.</summary>
    public bool Unlocked { get; private set; }

    public int XPOnBuy => PriceCoin > 0 ? Share(PriceCoin, XPPerCoin) : Share(PriceGem, XPPerGem);

    /// <summary>The price of removal, which is charged in coins even for an item bought with gems.</summary>
    public int PriceCoinGemRemove => XPBonusOnRemove ? Share(Price, RemovalShare) : 0;

    public int XPOnRemove => Share(PriceCoinGemRemove, XPPerRemovalCoin);

    int Price => PriceCoin > 0 ? PriceCoin : PriceGem;

    public bool isUnlocked() => Player.Active.XPLevel >= XPLevelToUnlock;

    /// <summary>Shows the card as locked or for sale.</summary>
    public void StartPlantCard()
    {
        Unlocked = isUnlocked();
        labelUnlockOnLevel.SetNumber(XPLevelToUnlock);
        Button.Interactable = Unlocked;
        PanelUnlockOn.Active = !Unlocked;
        PriceXpPanel.Active = Unlocked;
        Update();
        labelXP.SetNumber(XPOnBuy, "+{0}");
    }

    /// <summary>Settles on one currency, and shows the name and the price.</summary>
    public void Update()
    {
        (PriceCoin, PriceGem) = PriceCoin > 0 ? (PriceCoin, 0) : (0, PriceGem);
        priceCoinGem.Picture = PriceCoin > 0 ? CoinSprite : GemSprite;
        labelPrice.SetNumber(Price, "x {0}");
        labelName.SetTerm(ItemName);
    }

    /// <summary>How many ("quantidade") of this item stand in the garden.</summary>
    public int QtdeInCurrentGarden() =>
        Garden.garden.CSprites.Concat(Garden.garden.WalkableCSprites).Count(item => item.placed && item.PlantCard == this);

    public void ShowCardInfo()
    {
        if (!Unlocked)
        {
            Sound.Play("sfx-wrong");
            return;
        }

        formStore.instance.ShowCardInfo(this);
        if (Player.Active.Coin > 0)
        {
            GardenTutorial.instance.CheckTutorial(["dialog7"], 2, "arrow_buybutton");
        }

        GardenTutorial.instance.CloseAllArrows(AllArrows: false);
    }

    protected override void WhenEnabled() => StartPlantCard();

    static int Share(int amount, float share) => (int)MathF.Round(amount * share, MidpointRounding.ToEven);
}
