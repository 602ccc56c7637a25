/*
 * Runs the store that StoreLayout builds: it turns pages, filters cards and shows one card
 * closely. ShowCardInfo remembers the card, and Buy passes that card's template to IsoManager,
 * which waits for a position. The filter and both scroll offsets are kept on Player.Active;
 * disabling the store writes the offsets, and enabling it reads all three back.
 */
namespace Pomeli.Game.Garden;

/// <summary>The item store: a page of plants, a page of built things, and a closer look at one card. Nothing is paid here.</summary>
public sealed class formStore : Component
{
    const int PlantsPage = 1, ManMadePage = 2;
    const float InfoFadeSeconds = 0.3f;

    public TabGroup PlantsGroup = null!, ManMadeGroup = null!;
    public ScrollView PlantsContent = null!, ManMadeContent = null!;
    public Toggle cbOnlyUnlockedItems = null!;
    public Button btCoinGem = null!;
    public CanvasGroup SelectedCard = null!;
    public Label labelName = null!, labelName2 = null!, labelDescription = null!;
    public Label labelYouHave = null!, labelReward = null!, labelPrice = null!;
    public Sprite PriceImage = null!, PlantSprite = null!;

    public static formStore instance => Sole<formStore>.Value;

    public List<PlantCard> PlantCards { get; } = [];

    public int ActiveGroup { get; private set; } = PlantsPage;

    public PlantCard? PlantCardSelected { get; private set; }

    public void Plants() => TurnTo(PlantsPage, PlantsGroup, ManMadeGroup);

    public void ManMade() => TurnTo(ManMadePage, ManMadeGroup, PlantsGroup);

    public void UpdateUnlocked()
    {
        Player.Active.OnlyUnlockedItems = cbOnlyUnlockedItems.IsOn;
        UpdateOnlyUnlocked();
    }

    /// <summary>
    /// Hides a card only when it is locked and the filter is on. StartPlantCard runs on hidden
    /// cards too, before their visibility is decided anew.
    /// </summary>
    public void UpdateOnlyUnlocked()
    {
        foreach (var card in PlantCards)
        {
            card.StartPlantCard();
            card.SetActive(card.Unlocked || !Player.Active.OnlyUnlockedItems);
        }
    }

    public void BackToOriginalPos() => RestorePages(inertia: true);

    public void ShowCardInfo(PlantCard plantcard)
    {
        PlantCardSelected = plantcard;
        // A fade-out begun by CloseCardInfo may still be running, and its last step would
        // deactivate the card just opened.
        SelectedCard.KillTweens();
        SelectedCard.SetActive(true);
        SelectedCard.Alpha = 0;
        SelectedCard.FadeTo(1, InfoFadeSeconds);

        labelName.SetTerm(plantcard.ItemName);
        // The item name is the stem of three terms: "rose" would look up "rose", "rose_name" and
        // "rose_info".
        labelName2.SetTerm(plantcard.ItemName + "_name");
        labelDescription.SetTerm(plantcard.ItemName + "_info");
        labelYouHave.SetNumber(plantcard.QtdeInCurrentGarden());
        labelReward.SetNumber(plantcard.XPOnBuy, "+{0}");
        Player.Active.SetPriceLabel(labelPrice, plantcard.PriceCoin, plantcard.PriceGem, null);
        PriceImage.Picture = plantcard.priceCoinGem.Picture;
        PlantSprite.Picture = plantcard.spritePlantCard.Picture;
        Sound.Play("sfx-click");
    }

    public void CloseCardInfo()
    {
        SelectedCard.KillTweens();
        // The card view stays active while it fades and is switched off only at the end.
        SelectedCard.FadeTo(0, InfoFadeSeconds).Then(() => SelectedCard.SetActive(false));
        Sound.Play("sfx-click");
    }

    /// <summary>
    /// Needs an earlier ShowCardInfo, since PlantCardSelected starts as null. The store closes
    /// before building is prepared.
    /// </summary>
    public void Buy()
    {
        SelectedCard.SetActive(false);
        Dialogs.CloseDialog(UIScript.instance.formStore);
        IsoManager.instance.prepareToBuildAndWaitPosition(PlantCardSelected!.Template, false);
        Sound.Play("sfx-click");
    }

    protected override void WhenCreated() => Sole<formStore>.Set(this);

    protected override void WhenStarted()
    {
        Plants();
        btCoinGem.SetActive(Main.main.Config.InAppStore);
    }

    protected override void WhenEnabled()
    {
        if (Player.Active.Coin > 0)
        {
            GardenTutorial.instance.CheckTutorial(["dialog6"], 4, "arrow_plantcard");
        }

        SelectedCard.SetActive(false);
        cbOnlyUnlockedItems.IsOn = Player.Active.OnlyUnlockedItems;
        UpdateOnlyUnlocked();
        // The offsets are set twice: now with inertia off, and again half a second later, when
        // inertia comes back on.
        RestorePages(inertia: false);
        this.After(0.5f, BackToOriginalPos);
    }

    /// <summary>
    /// Keeps the offsets for the next opening. Inertia stays off until the delayed restore in
    /// WhenEnabled.
    /// </summary>
    protected override void WhenDisabled()
    {
        (Player.Active.PlantsPosY, Player.Active.ManMadePosY) = (PlantsContent.Offset, ManMadeContent.Offset);
        PlantsContent.Inertia = ManMadeContent.Inertia = false;
    }

    void RestorePages(bool inertia)
    {
        PlantsContent.Offset = Player.Active.PlantsPosY;
        ManMadeContent.Offset = Player.Active.ManMadePosY;
        PlantsContent.Inertia = ManMadeContent.Inertia = inertia;
    }

    /// <summary>
    /// Both tabs change together, so one page is selected at a time and ActiveGroup agrees with it.
    /// </summary>
    void TurnTo(int page, TabGroup shown, TabGroup hidden)
    {
        ActiveGroup = page;
        shown.Select();
        hidden.UnSelect();
        Sound.Play("sfx-click");
    }
}
