/*
 * Puts together the canvas over the garden and wires it to its UIScript. Build makes the UIScript
 * and the tutorial first, because the buttons take their actions from the one and register their
 * arrows with the other. It then fills the UIScript's fields with the dialogs and hands them all
 * to one Canvas. Some helpers also write to objects they are given: ZoomButtons sets the camera's
 * slider, MainButtons the garden's number label, and TopRight and PlayButton the labels that
 * UIScript refreshes each frame.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lays out everything that lies over the garden: counters, buttons, panels and dialogs.</summary>
public static class GardenHudLayout
{
    const int Depth = 10;
    /// <summary>
    /// Shared by the experience bar on the left and the counters on the right, to keep them level.
    /// </summary>
    const float TopRow = -46;

    // A dialog is moved in front of its siblings when it opens; these stay in front of that.
    const int LevelUpOrder = 10, StoryOrder = 20, CursorOrder = 30;

    public static void RegisterTemplates() => ExperienceLayout.RegisterTemplates();

    public static Canvas Build(Garden garden)
    {
        var hud = new UIScript();
        var tutorial = new GardenTutorial();
        var cards = garden.GardenPlants.BuyPlantCards;
        // The cards go into the list taken from garden.GardenPlants, and must be there before
        // StoreLayout.Build receives it below.
        cards.AddRange(CatalogueEntry.All.Select(PlantCardLayout.Build));

        hud.InterfaceCanvasGroup = new CanvasGroup().Named("buttons").Stretched().Holding(
            ExperienceLayout.Bar().Anchored(Edge.TopLeft, 172, TopRow).PointedAt(tutorial, "arrow_xp", Edge.Bottom),
            TopRight(hud),
            ZoomButtons(hud, garden.Zoom),
            MainButtons(hud, garden, tutorial));
        // StepAside reads formLevels, dialogTutorial and interfaceLevelUp every frame, and
        // UIScript.Back picks among the windows, so these fields have to be set before the canvas
        // starts to run.
        hud.formLevels = LevelListLayout.Build();
        hud.formStore = StoreLayout.Build(hud, cards, tutorial);
        hud.dialogGardens = GardensLayout.Build();
        hud.formGameHelp = GardenHelpLayout.Build();
        hud.formGardenMenu = Menu(hud);
        hud.formOutOfSpace = OutOfSpace();
        hud.interfaceLevelUp = ExperienceLayout.LevelUpWindow();
        hud.dialogTutorial = StoryLayout.Dialog();
        // Starts hidden; UIScript.FollowMode shows it while paths are being deleted and moves it
        // with the pointer.
        hud.CursorPathway = new Sprite("garden/remove_road") { Order = CursorOrder }.Hidden();
        (hud.interfaceLevelUp.Node.Order, hud.dialogTutorial.Node.Order) = (LevelUpOrder, StoryOrder);

        var keys = new ReturnEscapeEvent { EscapeEvent = hud.Back, ReturnEvent = hud.Proceed };
        // Kept out of InterfaceCanvasGroup on purpose: ShowHide fades that group and stops its
        // input, and this button must remain to bring it back.
        var eye = Kit.RoundButton("eye", hud.ShowHide, Tone.Wood, 58);
        return new Canvas(Depth).Named("hud").With(hud, tutorial, new IsoManagerInterface(), keys).Holding(
            hud.InterfaceCanvasGroup,
            DefaultPanel(Edge.Left, eye).Anchored(Edge.BottomLeft, 44, 46),
            hud.BusyNotice = StoryLayout.Busy(),
            ToolPanelsLayout.Build(hud, garden.GardenPlants),
            hud.formLevels,
            hud.formStore,
            hud.dialogGardens,
            hud.formGameHelp,
            hud.formGardenMenu,
            hud.formOutOfSpace,
            hud.interfaceLevelUp,
            hud.dialogTutorial,
            hud.CursorPathway);
    }

    /// <summary>Buttons at the left or the bottom edge, which make way for tools and windows and return by themselves.</summary>
    static GardenInterface DefaultPanel(Vector2 edge, IHasNode buttons)
    {
        // Any edge but the left slides down, so a panel for the top or the right would need a case
        // of its own.
        var effect = edge == Edge.Left ? GardenInterfaceEffect.SlideLeft : GardenInterfaceEffect.SlideDown;
        var panel = new GardenInterface { Effect = effect, Padrao = true };
        // The edge doubles as the direction of the slide: Some moves by this offset and Aparece by
        // its negative.
        var slide = new SomeAparece(edge * panel.SlideSize);
        // The panel and the slide sit on nested nodes, so stepping aside for a window moves the
        // inner node and leaves the panel's own place alone.
        return panel.Hidden().Holding(slide.With(new StepAside(slide)).Holding(buttons));
    }

    static Node TopRight(UIScript hud)
    {
        // GlowCoin goes on the counter, which stays shown, and from there switches this hidden
        // node on and off.
        var glow = new Sprite("effects/glow").Hidden().With(new Glow());
        return Kit.Row(8,
            Counter(hud.BuyGold, "ui/coin", out hud.labelGold, 200).With(new GlowCoin(glow.Node)).Holding(glow.Anchored(Edge.Left, 38)),
            Counter(hud.BuyGems, "ui/gem", out hud.labelGem, 180),
            Kit.Space(4, 0),
            Kit.RoundButton("help", hud.GameHelp, Tone.Wood, 64),
            Kit.RoundButton("options", hud.Options, Tone.Wood, 64),
            Kit.RoundButton("menu", hud.ShowMenu, Tone.Wood, 64)).Pivoted(Edge.Right).Anchored(Edge.TopRight, -14, TopRow);
    }

    static Sprite Counter(Action buy, string icon, out Label figure, float width)
    {
        var sells = Main.main.Config.InAppStore;
        // Without the shop there is no plus button and the figure takes over its room. Its left
        // edge stays put: at width 200 the label is 90 wide around 6 or 116 wide around 19, and
        // both begin at -39.
        figure = new Label(Styles.Heading) { Wraps = false }.Sized(width - (sells ? 110 : 84), 40).At(sells ? 6 : 19, 2);
        var plate = Kit.Plate(width).Holding(Kit.Icon(icon, 46).Anchored(Edge.Left, 38, 2), figure);
        return sells ? plate.Holding(Kit.RoundButton("plus", buy, size: 44).Anchored(Edge.Right, -24, 1)) : plate;
    }

    static GardenInterface ZoomButtons(UIScript hud, CameraZoom zoom)
    {
        const float Length = 130;
        // The camera gets the slider here, and the slider gets the camera's handler, so each can
        // drive the other.
        zoom.ZoomScroll = Kit.Slider("zoom", zoom.CameraZoomControl, Length).Rotated(-90).Scaled(0.8f);
        // The gap between the buttons is given by hand, since the slider is turned and scaled: its
        // length of 130 becomes a height of 104.
        var column = Kit.Column(0,
            Kit.RoundButton("zoom-in", hud.ZoomPlus, Tone.Wood, 58),
            Kit.Space(58, Length * 0.8f, zoom.ZoomScroll),
            Kit.RoundButton("zoom-out", hud.ZoomMinus, Tone.Wood, 58));
        return DefaultPanel(Edge.Left, column).Anchored(Edge.BottomLeft, 44, 196);
    }

    static GardenInterface MainButtons(UIScript hud, Garden garden, GardenTutorial tutorial)
    {
        var gardens = Medallion("garden_gardens", hud.Gardens,
            new Sprite("garden/pomelitree").Sized(96, 96).At(0, 10),
            HudParts.Tag(out garden.GardenLabel, 38).At(38, 38));
        var paths = Medallion("garden_paths", hud.BuyPathWay,
            new Sprite("garden/coloredstone").Sized(92, 52).At(0, -6),
            new Sprite("garden/remove_road").Scaled(0.85f).At(16, 18));
        var store = Medallion("garden_store", hud.ShowStore, new Sprite("garden/flowercart").Sized(104, 100).At(2, 10));
        var play = PlayButton(hud);
        // Hidden until UIScript.WhenStarted has looked up whether the current level is already
        // won.
        hud.btReplay = Kit.RoundButton("restart", hud.PlayLevel).Hidden();
        // The store button is left out because ShowStore closes the arrows itself.
        foreach (var button in new[] { gardens, paths, play })
        {
            button.Clicked += tutorial.CloseArrows;
        }

        var row = Kit.Row(12,
            gardens.PointedAt(tutorial, "arrow_gardens", Edge.Top),
            paths.PointedAt(tutorial, "arrow_pathway", Edge.Top),
            store.PointedAt(tutorial, "arrow_buy", Edge.Top),
            play.PointedAt(tutorial, "arrow_play", Edge.Top),
            hud.btReplay);
        // The row is pivoted at its right end, so it stays against the corner whether or not the
        // replay button adds to its width.
        return DefaultPanel(Edge.Bottom, row.Pivoted(Edge.Right)).Anchored(Edge.BottomRight, -16, 74);
    }

    /// <summary>
    /// The term serves both as the node's name and as the caption's text, so renaming one changes
    /// the other.
    /// </summary>
    static Button Medallion(string term, Action action, params ReadOnlySpan<IHasNode> picture) =>
        Kit.Pressable(new Sprite("hud/medallion").Sized(112, 116), action).Named(term).Holding(picture).Holding(
            new Label(Styles.Light with { Size = 22 }) { Wraps = false }.SetTerm(term).Sized(120, 32).At(0, -48));

    static Button PlayButton(UIScript hud) =>
        Kit.Pressable(new Sprite("ui/button-green").Sized(250, 108), hud.ShowLevels).Named("levels").Holding(
            Kit.Icon("icons/play", 58).At(-76, 6),
            Kit.Text("play", 146, 50, Styles.On(Tone.Green) with { Size = 38 }).Named("caption").At(26, 22),
            hud.labelLevel = Kit.Label(146, 30, Styles.On(Tone.Green) with { Size = 21 }).At(26, -15));

    static Dialog Menu(UIScript hud)
    {
        const float Width = 360;
        var (dialog, menu) = (new Dialog(), new formGardenMenu());
        // Made ahead of the panel because it is needed twice, as an entry in the panel and as an
        // argument to Kit.Dialog.
        var resume = Kit.IconButton("play", "continue", dialog.CloseDialog, Width);
        var panel = Kit.Panel("gardenmenu", 480,
            Kit.Title("menu", 380),
            resume,
            Kit.IconButton("options", "options", menu.GardenOptions, Width, Tone.Wood),
            Kit.IconButton("help", "howtoplay", hud.GameHelp, Width, Tone.Wood),
            Kit.IconButton("home", "garden_mainmenu", menu.GardenMainMenu, Width, Tone.Wood),
            Kit.IconButton("quit", "garden_quit", menu.GardenQuit, Width, Tone.Red));
        return Kit.Dialog(dialog, "formGardenMenu", panel, resume, resume).With(menu);
    }

    static Dialog OutOfSpace()
    {
        var dialog = new Dialog();
        var ok = Kit.Button("ok", dialog.CloseDialog);
        // Moved right of the middle to leave room for the speaker on the left.
        var panel = Kit.Panel("nospace", 600, Kit.Title("garden_nospace"), Kit.Text("garden_nospace_text", 500, 140), ok).At(150, 0);
        return Kit.Dialog(dialog, "formOutOfSpace", panel, ok, ok).Holding(new Speaker(Character.Tobin).Anchored(Edge.Bottom, -320, -2));
    }
}
