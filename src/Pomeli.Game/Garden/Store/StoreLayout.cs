/*
 * Builds the store dialog around one formStore, whose widget fields are filled in as the node tree
 * is put together. Build makes a scrolling page for each of two categories, then the tabs that
 * show them, the filter, the wallet and the window. Information adds the closer look at a card,
 * which starts hidden and is opened by formStore.ShowCardInfo. The buttons call back into
 * formStore, which holds the behaviour.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lays out the item store.</summary>
static class StoreLayout
{
    const float PageWidth = 932, PageHeight = 478, PageY = -28;
    /// <summary>
    /// The page's top edge is at -28 + 239 = 211, and 27 more puts the tabs at 238.
    /// </summary>
    const float TabsY = PageY + (PageHeight / 2) + 27, FooterY = -294;

    public static Dialog Build(UIScript hud, List<PlantCard> cards, GardenTutorial tutorial)
    {
        var (dialog, store) = (new Dialog(), new formStore());
        // The pages come before the tabs because Kit.Tab takes the page it controls.
        var plants = Page(store, cards, CatalogueEntry.Plant, out store.PlantsContent);
        var manMade = Page(store, cards, CatalogueEntry.Misc, out store.ManMadeContent);
        store.PlantsGroup = Kit.Tab("store_plants", plants, store.Plants, 240);
        store.ManMadeGroup = Kit.Tab("store_manmade", manMade, store.ManMade, 240);
        store.cbOnlyUnlockedItems = Kit.Check("store_onlyunlocked", _ => store.UpdateUnlocked(), 400);
        store.btCoinGem = Kit.RoundButton("plus", hud.BuyGold, size: 48);

        var wallet = Kit.Row(4,
            HudParts.Amount(out _, "ui/coin", out var coins, Styles.Heading, 104),
            HudParts.Amount(out _, "ui/gem", out var gems, Styles.Heading, 88),
            store.btCoinGem);
        coins.With(new PlayerLabel(PlayerLabelInfo.Coin));
        gems.With(new PlayerLabel(PlayerLabelInfo.Gem));

        // The zero-size space among the children only carries arrow_plantcard, which formStore
        // asks for by name when it is enabled.
        var window = HudParts.Window("store_title", 1000, 700,
            new Sprite("hud/awning") { Fit = Fit.Tile }.Sized(960, 64).Anchored(Edge.Top, 0, -48),
            Kit.Row(6, store.PlantsGroup, store.ManMadeGroup).Pivoted(Edge.Left).At(-444, TabsY),
            wallet.Pivoted(Edge.Right).At(460, TabsY + 2),
            plants,
            manMade,
            Kit.Space(0, 0).At(130, 170).PointedAt(tutorial, "arrow_plantcard", Edge.Top),
            store.cbOnlyUnlockedItems.Pivoted(Edge.Left).At(-456, FooterY)).At(0, -22);

        // The choice is made at each click: an open card closes first, and only then does a click
        // close the store. SelectedCard must be read inside the lambda, as Information has not set
        // it yet.
        var close = Kit.CloseButton(window, () => (store.SelectedCard.IsRunning ? store.CloseCardInfo : (Action)dialog.CloseDialog)());
        // With(store) is evaluated before Information runs, so code that runs on attaching must
        // not touch SelectedCard or the widgets of the card view.
        return Kit.Dialog(dialog, "formStore", window, close).With(store).Holding(Information(store, tutorial));
    }

    /// <summary>
    /// The match is exact, so a card of any other category reaches neither page nor PlantCards, and
    /// the unlocked filter passes it by. The grid holds the same card objects that PlantCards
    /// lists, which lets formStore hide them in place.
    /// </summary>
    static CanvasGroup Page(formStore store, List<PlantCard> cards, string category, out ScrollView view)
    {
        var onPage = cards.FindAll(card => card.Category == category);
        store.PlantCards.AddRange(onPage);
        var grid = new GridLayout(5, PlantCardLayout.Size) { Spacing = new Vector2(7), Padding = new Vector2(8) }.Holding([.. onPage]);
        return Kit.Scroll(Axis.Vertical, grid, PageWidth, PageHeight, out view).At(0, PageY).Attach(new CanvasGroup());
    }

    static CanvasGroup Information(formStore store, GardenTutorial tutorial)
    {
        const float TextWidth = 420;
        var showcase = Kit.Board("inset", 300, 400).Holding(
            new Sprite("effects/rays").Sized(290, 290).At(0, 10),
            PlantCardLayout.Backlight(290),
            store.PlantSprite = new Sprite().Sized(250, 330));
        // With autoHide off, CloseArrows leaves this arrow standing; it takes CloseAllArrows(true)
        // to close it.
        var buy = Kit.Button("store_buy", store.Buy, 240).PointedAt(tutorial, "arrow_buybutton", Edge.Right, autoHide: false);
        // Buy plays the click itself, so the button's own sound would double it. The card's close
        // button is silenced for the same reason.
        buy.ClickSound = null;
        var texts = Kit.Column(4,
            store.labelName = Kit.Label(TextWidth, 46, Styles.Heading with { Size = 34 }),
            store.labelName2 = Kit.Label(TextWidth, 28, Styles.Small with { Color = Color.Hex("#3f7d28") }),
            new Sprite("ui/divider").Sized(320, 24),
            store.labelDescription = Kit.Label(TextWidth, 124, Styles.Body with { Size = 22 }),
            Kit.Row(6,
                Fact("store_price", HudParts.Amount(out store.PriceImage, "ui/coin", out store.labelPrice, HudParts.Price, 70)),
                Fact("store_reward", HudParts.Amount(out _, "ui/xp", out store.labelReward, HudParts.Figure, 56)),
                Fact("store_youhave", store.labelYouHave = Kit.Label(100, 30, HudParts.Figure))),
            Kit.Space(0, 2),
            buy);

        var panel = Kit.Panel("cardinfo", 830, Kit.Row(20, showcase, texts)).At(0, -20);
        Kit.CloseButton(panel, store.CloseCardInfo).Named("closeinfo").ClickSound = null;
        var outside = Kit.Backdrop(0.55f).With(new Button(store.CloseCardInfo) { Bounce = 0 });
        return store.SelectedCard = new CanvasGroup().Hidden().Holding(outside, panel);
    }

    static Sprite Fact(string term, IHasNode value) =>
        new Sprite("ui/inset").Sized(138, 82).Holding(Kit.Text(term, 126, 34, Styles.Small with { Size = 17 }).At(0, 19), value.At(0, -16));
}
