/*
 * Assembles the trays for placing, editing and paving, and stores them in the HUD's fields so that
 * other code can show them. Each of Placing, Selected and Paving creates the component with the
 * rules first, because the buttons bind to its methods, and fills its label and button fields
 * while the content is built. Tray then joins that component to a hidden sliding GardenInterface.
 * The small helpers below make the parts that the trays share.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lays out the three panels that take the bottom of the screen while the player places, selects or paves.</summary>
static class ToolPanelsLayout
{
    /// <summary>
    /// Sets the plate's height, the anchor and the place of the hint alike: the trays' centre sits
    /// 140 / 2 + 8 = 78 above the bottom edge, and the hint 90 above that centre.
    /// </summary>
    const float Height = 140;

    static readonly TextStyle Caption = Styles.Heading with { Size = 18 };

    public static Node Build(UIScript hud, GardenPlants plants)
    {
        var notice = new NeedMoreCoinsGems { labelNeedMoreCoins = Kit.Label(900, 50, Styles.On(Tone.Red) with { Size = 32 }).Hidden() };
        hud.interfaceCreateItem = Placing(notice);
        hud.interfaceItemSelected = Selected();
        hud.interfacePathway = Paving(plants);

        // The notice stands apart from the panels, because a refused removal closes its panel.
        return new Node("tools", hud.interfaceCreateItem, hud.interfaceItemSelected, hud.interfacePathway)
            .Holding(notice.labelNeedMoreCoins.At(0, 150))
            .Anchored(Edge.Bottom, 0, (Height / 2) + 8)
            .With(notice);
    }

    static GardenInterface Placing(NeedMoreCoinsGems notice)
    {
        var panel = new ISOCreateObject();
        // The confirm button is made ahead of the tray because the notice needs a CanvasGroup on
        // its node.
        panel.btConfirm = Kit.IconButton("check", "garden_place", panel.Confirm, 220, height: 76);
        notice.Buttons = panel.btConfirm.Node.Attach(new CanvasGroup());
        return Tray("interfaceCreateItem", panel, 880, "garden_drag",
            Portrait(panel),
            Kit.Column(4, panel.LabelName = Kit.Label(250, 58, Styles.Heading with { Size = 26 }), BuyPrice(panel)),
            Tool(Kit.RoundButton("flip", panel.Flip, Tone.Wood, 66), "garden_flip"),
            Tool(Kit.RoundButton("close", panel.Cancel, Tone.Red, 66).Named("cancel"), "cancel"),
            panel.btConfirm);
    }

    static GardenInterface Selected()
    {
        var panel = new ISOBaseObject();
        // The removal cost is kept as a node of its own, since ISOBaseObject hides it when removal
        // has no price. The cost of buying needs no such field.
        panel.RemovePanel = Cost(out panel.RemoveCurrency, out panel.RemovePriceLabel, out panel.RemoveXPLabel);
        var buyPrice = Cost(out panel.BuyCurrency, out panel.BuyPriceLabel, out panel.BuyXPLabel);
        panel.btBuyAnother = Kit.RoundButton("plus", panel.BuyAnother, size: 66).Named("another");
        return Tray("interfaceItemSelected", panel, 990, "garden_drag",
            Portrait(panel),
            panel.LabelName = Kit.Label(152, 90, Styles.Heading with { Size = 24 }),
            Tool(panel.btFlip = Kit.RoundButton("flip", panel.Flip, Tone.Wood, 66), "garden_flip"),
            Priced(Tool(panel.btBuyAnother, "garden_another"), buyPrice),
            Priced(Tool(panel.btRemove = Kit.RoundButton("trash", panel.Remove, Tone.Red, 66), "garden_remove"), panel.RemovePanel),
            Tool(Kit.RoundButton("check", panel.Cancel, size: 66).Named("done"), "garden_done"));
    }

    static GardenInterface Paving(GardenPlants plants)
    {
        // The toggles share one group, so choosing a paving and deleting are alternatives to each
        // other.
        var (tool, group) = (new interfacePathWay(), new ToggleGroup());
        tool.btDelete = Swatch("delete", group, tool.Delete).Holding(new Sprite("garden/remove_road").At(0, 4));
        var tray = Tray("interfacePathway", tool, 970, "garden_pavehint",
            tool.labelLeft = Kit.Label(170, 90, Styles.Heading with { Size = 24 }),
            Choice(plants.getPlantCard("darkstone")!, group, tool.BuyDarkstone, out tool.DarkStone),
            Choice(plants.getPlantCard("coloredstone")!, group, tool.BuyColoredStone, out tool.ColoredStone),
            Choice(plants.getPlantCard("grass")!, group, tool.BuyGrass, out tool.Grass),
            tool.btDelete.Sized(104, 104),
            Tool(Kit.RoundButton("check", tool.ClosePathWay, size: 66).Named("done"), "garden_done"));

        // The tool sells the pavings, so their cards have no page in the store.
        return tray.Holding(new Node("cards", tool.DarkStone.Card, tool.ColoredStone.Card, tool.Grass.Card).Hidden());
    }

    /// <summary>
    /// Builds one paving's swatch and returns its node, while the out parameter collects the parts
    /// that the tool must change later: toggle, fade group, padlock, price and experience.
    /// </summary>
    static Node Choice(PlantCard card, ToggleGroup group, Action choose, out PavingChoice choice)
    {
        var toggle = Swatch(card.ItemName, group, choose).Holding(
            new Sprite(card.spritePlantCard.Picture).Sized(104, 54).At(0, 17),
            Kit.Row(0,
                HudParts.Amount(out _, "ui/coin", out var price, HudParts.Price with { Size = 18 }, 42),
                HudParts.Amount(out _, "ui/xp", out var xp, Caption, 26)).At(2, -25));

        // A locked toggle hears no clicks, so the lock takes them.
        var padlock = new Button(choose) { Bounce = 0 }.Named("locked").Stretched().Holding(HudParts.LockedUntil(out var level).At(0, 14));
        level.SetNumber(card.XPLevelToUnlock);
        choice = new PavingChoice(card, toggle, toggle.Node.Attach(new CanvasGroup()), padlock.Node, price, xp);
        // The padlock stretches over the same space as the toggle and comes after it. Both call
        // the same choose action, so that action also has to deal with a paving that is still
        // locked.
        return Kit.Space(156, 104, toggle.Stretched(), padlock);
    }

    /// <summary>
    /// The frame is both handed to the toggle as its mark and held as its child. The toggle's new
    /// value is dropped, so choose is not told whether it was switched on or off.
    /// </summary>
    static Toggle Swatch(string name, ToggleGroup group, Action choose)
    {
        var frame = new Sprite("ui/card-selected").Stretched();
        return new Toggle(frame, _ => choose()) { Group = group, ClickSound = "sfx-click" }
            .Named(name).With(new Sprite("ui/inset")).Holding(frame);
    }

    /// <summary>
    /// Trays are exclusive, so showing one sends the other panels away through UpdateInterfaces.
    /// They start hidden and slide in from below by the default 300, which is more than the tray
    /// and its hint reach above the screen's edge. The rules share the panel's node, so they stop
    /// when the panel switches it off.
    /// </summary>
    static GardenInterface Tray(string name, Component rules, float width, string hintTerm, params ReadOnlySpan<IHasNode> content) =>
        new GardenInterface { Effect = GardenInterfaceEffect.SlideDown, ExclusiveOnScreen = true }.Named(name).Hidden().With(rules).Holding(
            Kit.Plate(width, Height).Holding(Kit.Row(8, content).At(0, 2)),
            Kit.Text(hintTerm, width, 34, Styles.Light).At(0, (Height / 2) + 20));

    /// <summary>
    /// The inner sprite starts without a picture; ItemPanel fills it when it first sees a new item.
    /// </summary>
    static Sprite Portrait(ItemPanel panel) => new Sprite("ui/inset").Sized(104, 104).Holding(panel.Portrait = new Sprite().Sized(92, 92));

    /// <summary>
    /// The currency icon is kept because SetPriceLabel takes it along with the label; the
    /// experience icon stays the same and is discarded.
    /// </summary>
    static Node BuyPrice(ItemPanel panel) => Kit.Row(4,
        HudParts.Amount(out panel.BuyCurrency, "ui/coin", out panel.BuyPriceLabel, HudParts.Price, 72),
        HudParts.Amount(out _, "ui/xp", out panel.BuyXPLabel, HudParts.Figure, 56));

    /// <summary>
    /// Stacks price over experience for the narrow box of Priced, where BuyPrice sets them side by
    /// side. It hands the parts out instead of taking a panel, so it serves buying and removing
    /// alike.
    /// </summary>
    static Node Cost(out Sprite currency, out Label price, out Label xp) => Kit.Column(6,
        HudParts.Amount(out currency, "ui/coin", out price, HudParts.Price with { Size = 19 }, 62),
        HudParts.Amount(out _, "ui/xp", out xp, HudParts.Figure with { Size = 19 }, 62));

    /// <summary>
    /// Places the button left of the centre and its cost right of it, within one inset 220 wide.
    /// </summary>
    static Node Priced(Node tool, Node cost) => new Sprite("ui/inset").Sized(220, 108).Holding(tool.At(-50, 0), cost.At(56, 0)).Node;

    /// <summary>A round button over its caption. The panels play their own sounds.</summary>
    static Node Tool(Button button, string term)
    {
        button.ClickSound = null;
        return Kit.Column(0, button, new Label(Caption) { Wraps = false }.SetTerm(term).Sized(106, 26));
    }
}
