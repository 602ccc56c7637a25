/*
 * Builds the node trees of the shop, the test store and the flying award, and fills the public
 * fields that their components use at run time. BuildShop makes one InAppStoreControl over the
 * test store and hands it to each card, so orders and listeners meet in the same place. A
 * component is created before its tree, because buttons bind to its methods and the tree's parts
 * are assigned to its fields on the way.
 */
namespace Pomeli.Game.Services;

/// <summary>Lays out the shop with its cards, the test store's sheet and the flying award.</summary>
static class ShopLayout
{
    /// <summary>
    /// Exists is tested first, so that Main.main is read only when there is one.
    /// </summary>
    public static string[] Art() => Main.Exists && Main.main.NeedShowInAppStore ? ["shop"] : [];

    public static IHasNode BuildShop()
    {
        var testStore = BuildTestStore();
        var (shop, store) = (new formBuyGold(), new InAppStoreControl(testStore));
        shop.Coins.AddRange(Pack.All.Where(pack => pack.Reward == cardcoinreward.Coin).Select(pack => Card(pack, store)));
        shop.Gems.AddRange(Pack.All.Where(pack => pack.Reward == cardcoinreward.Gem).Select(pack => Card(pack, store)));
        // One group holds all the pack cards, so formBuyGold can switch off their clicks together
        // while the strip scrolls.
        shop.ScrollRectCanvasGroup = new CanvasGroup().Holding([.. shop.Coins, .. shop.Gems]);
        shop.Content = shop.ScrollRectCanvasGroup.With(new StackLayout(Axis.Horizontal, 8) { Padding = new Vector2(10) }).Node;

        var ok = Kit.Button("ok", shop.Ok);
        shop.labelOk = Kit.CaptionOf(ok);
        var panel = Kit.Panel("shop", width: 976,
            Kit.Title("shop/title", 520),
            Kit.Row(
                Wallet("ui/coin", AnimatedValueEnum.Coins, out shop.labelCoin),
                Wallet("ui/gem", AnimatedValueEnum.Gem, out shop.labelGem)),
            Kit.Scroll(Axis.Horizontal, shop.Content, 900, 400, out shop.ScrollRect),
            ok);
        // Has to follow the building of the panel, which assigns ScrollRect through its out
        // argument.
        shop.ScrollRect.Scrolled += shop.DisableButtonsScrolling;
        return Kit.Dialog("formBuyGold", panel.At(0, -16), ok, ok).With(shop).Holding(testStore);
    }

    public static IHasNode BuildAward()
    {
        // Both parts start hidden, and Spawn activates the one it needs through the label's
        // parent. The label must therefore stay a direct child of its part.
        static Node Part(string picture, string color, out Label amount) => new Node(
            picture,
            new Sprite("effects/glow") { Color = Color.Hex(color) }.Sized(300, 300),
            new Particles("award-sparkles"),
            Kit.Icon(picture, 96).At(0, 16),
            amount = Kit.Label(300, 56, Styles.Title with { Color = Color.Hex(color) }).At(0, -48)).Hidden();

        var award = new CoinGemBonusGlobal();
        return award.Holding(Part("ui/coin", "#ffe36b", out award.CoinLabel), Part("ui/gem", "#ffc4ff", out award.GemLabel));
    }

    /// <summary>
    /// Escape is tied to the cancel button, so leaving the sheet that way also answers the order.
    /// </summary>
    static TestStore BuildTestStore()
    {
        var store = new TestStore();
        var cancel = Kit.Button("cancel", store.Cancel, 240, Tone.Red);
        var panel = Kit.Panel("sheet", width: 660,
            Kit.Title("teststore/title"),
            Kit.Board("inset", 560, 170).Holding(
                store.picture = new Sprite().Sized(190, 150).At(-165, 0),
                store.labelProduct = Kit.Label(320, 130, Styles.Body with { Size = 28 }).At(100, 0)),
            store.labelNotice = Kit.Label(560, 90),
            Kit.Row(cancel, store.btConfirm = Kit.Button("teststore/confirm", store.Confirm, 240)),
            store.btFail = Kit.Button("teststore/fail", store.Fail, 280, Tone.Wood, 50));
        Kit.Dialog("testStore", panel.At(0, -50), escape: cancel, dimming: 0.5f).With(store);
        return store;
    }

    /// <summary>
    /// The label is handed out because it has a second use: cardcoin takes its position as the
    /// place where a bought award lands.
    /// </summary>
    static Sprite Wallet(string picture, AnimatedValueEnum kind, out Label amount)
    {
        amount = Kit.Label(160, 40, Styles.Heading).At(22, 1);
        return Kit.Plate(250, 64).Holding(Kit.Icon(picture, 44).At(-88, 1), amount.With(new AnimatedValue(amount, kind)));
    }

    /// <summary>
    /// The price label starts with the text for an unavailable product. The card overwrites it when
    /// enabled, provided the store knows the pack, so an unknown one keeps that text.
    /// </summary>
    static Node Card(Pack pack, InAppStoreControl store)
    {
        var card = new cardcoin(pack, store);
        var (glow, rim) = pack.Reward == cardcoinreward.Coin ? ("#ffc83d90", "#5a2c08") : ("#e08cff80", "#4a1060");
        var style = Styles.Light with { Outline = Color.Hex(rim) };
        return Kit.Pressable(new Sprite("ui/card").Sized(204, 336), card.Buy).With(card).Holding(
            new Sprite("effects/glow") { Color = Color.Hex(glow) }.Sized(200, 200).At(0, 24),
            card.labelTitle = Kit.Label(180, 62, style).At(0, 124),
            new Sprite(pack.Picture).At(0, 22).Scaled(0.92f),
            card.labelReward = Kit.Label(184, 40, style with { Size = 28 }).At(0, -68),
            new Sprite("ui/button-green").Sized(172, 58).At(0, -122).Holding(
                card.labelPrice = Kit.Text("shop/unavailable", 144, 42, Styles.On(Tone.Green)).At(0, 4))).Node;
    }
}
