/*
 * Builds the options dialog and fills the control fields of a new interfaceOptions while doing so:
 * the assignments stand inside the calls that make the tree. Build makes the two pages first, then
 * the tabs that switch between them, and last the panel of languages, which stays hidden until the
 * form opens it. Handlers passed to the controls act while the dialog is open; controls made with
 * null as their handler are read by the form's Ok.
 */
namespace Pomeli.Game.Menu;

/// <summary>Lays out the options dialog: two tabs, and the panel of languages that opens over them.</summary>
static class OptionsLayout
{
    /// <summary>
    /// Two controls of width Half stand side by side: 2 × 344 = 688 of the page's 760, which leaves
    /// 72 for the gap and the margins.
    /// </summary>
    const float PageWidth = 760, PageHeight = 396, Half = 344;

    /// <summary>
    /// Covers the pictures that interfaceOptions sets by name as it runs: the flags folder, and for
    /// the term timed the picture menu/mode-timed.
    /// </summary>
    public static string[] Art() => ["flags", .. formGameMode.Terms.Select(term => $"menu/mode-{term}")];

    public static IHasNode Build()
    {
        var form = new interfaceOptions();
        var (basic, advanced) = (Page("basic", Basic(form)), Page("advanced", Advanced(form)));
        var panel = Kit.Panel("options", width: PageWidth + 88,
            Kit.Title("options"),
            Kit.Column(
                -2,
                Kit.Row(
                    8,
                    form.basicTab = Kit.Tab("options/basic", basic, form.ShowBasic, 260),
                    form.advancedTab = Kit.Tab("options/advanced", advanced, form.ShowAdvanced, 260)),
                Kit.Board("inset", PageWidth, PageHeight).Holding(basic, advanced)),
            Kit.Row(form.btCancel = Kit.Button("cancel", form.Cancel, tone: Tone.Red), form.btOk = Kit.Button("ok", form.Ok)));
        var dialog = Kit.Dialog("formOptions", panel.At(0, -14), form.btCancel, form.btOk).With(form);
        // The mode is changed in a dialog of its own, so the card's label and picture are read
        // from the player again on show.
        dialog.OnShow = form.UpdateGameModeLabel;
        return dialog.Holding(form.languagePanel = Languages(form));
    }

    static CanvasGroup Page(string name, Node content) => new CanvasGroup().Named(name).Holding(content);

    static Node Basic(interfaceOptions form) => Kit.Column(
        Volume("music", "options/music", form.MusicVolume = Kit.Slider("MusicVolume", form.SetMusicVolume, 440)),
        Volume("sound", "options/sounds", form.SFXVolume = Kit.Slider("SFXVolume", form.SetSFXVolume, 440)),
        Kit.Row(
            form.cbFullScreen = Kit.Check("options/fullscreen", form.FullScreen, Half),
            form.cbCustomCursor = Kit.Check("options/cursor", form.CustomCursor, Half)),
        new Sprite("ui/divider").Sized(320, 24),
        Kit.Row(
            Opener("options/language", form.Language, form.btFlag = new Sprite().Sized(78, 52), out form.labelLanguage),
            Opener("gamemode", form.ChangeGameMode, form.gameModePicture = new Sprite().Sized(80, 80), out form.labelGameMode)));

    static Node Advanced(interfaceOptions form)
    {
        var (tutorials, music) = (new ToggleGroup(), new ToggleGroup());
        // The theme is bound into the handler: Theme("garden", GardenMusic.Garden) makes a check
        // with the text options/gardenmusic/garden that sets Garden.
        Toggle Theme(string term, GardenMusic theme) =>
            Kit.Check($"options/gardenmusic/{term}", _ => form.SetGardenMusic(theme), Half, music);

        return Kit.Column(
            14,
            Kit.Row(
                Kit.Column(
                    6,
                    Heading("options/tutorials"),
                    form.cbTutorialsEnabled = Kit.Check("options/tutorials/all", null, Half, tutorials),
                    form.cbTutorialsSpecialFeatures = Kit.Check("options/tutorials/special", null, Half, tutorials),
                    form.cbTutorialsDisabled = Kit.Check("options/tutorials/none", null, Half, tutorials)),
                Kit.Column(
                    6,
                    Heading("options/gardenmusic"),
                    form.cbGardenMusicMainMenu = Theme("menu", GardenMusic.MainMenu),
                    form.cbGardenMusicMainGarden = Theme("garden", GardenMusic.Garden),
                    form.cbGardenMusicMainLevels = Theme("levels", GardenMusic.Levels))),
            new Sprite("ui/divider").Sized(320, 24),
            Kit.Row(
                form.cbShowHint = Kit.Check("options/hints", form.ShowHint, Half),
                form.cbMouseWhell = Kit.Check("options/wheel", null, Half)));
    }

    static Label Heading(string term) => Kit.Text(term, Half, 48, Styles.Heading with { Size = 26 }, Edge.Left);

    /// <summary>
    /// Icon, text and slider take 44 + 200 + 440 = 684 of the page's 760.
    /// </summary>
    static Node Volume(string icon, string term, Slider slider) =>
        Kit.Row(10, Kit.Icon($"icons/{icon}", 44), Kit.Text(term, 200, 44, align: Edge.Left), slider);

    /// <summary>A card that shows the present choice and opens the place where it is changed.</summary>
    static Button Opener(string term, Action open, Sprite picture, out Label choice) =>
        Kit.Pressable(new Sprite("ui/card").Sized(Half, 104), open).Named(term).Holding(
            picture.At(-114, 2),
            Kit.Text(term, 180, 28, Styles.Small, Edge.Left).Named("caption").At(26, 21),
            choice = Kit.Label(180, 38, Styles.Heading with { Size = 25 }, Edge.Left).At(26, -13),
            Kit.Icon("ui/round-green", 42).At(139, 2).Holding(Kit.Icon("icons/right", 26).At(1, 2)));

    static Node Languages(interfaceOptions form)
    {
        var (cell, group) = (new Vector2(180, 124), new ToggleGroup());
        // interfaceOptions pairs these toggles with LanguageChoice.All by position, so the order
        // must stay the same. The label is left empty here; Language writes the language's own
        // name into it when the panel opens.
        form.LanguageToggles.AddRange(LanguageChoice.All.Select(choice =>
            Kit.Choice(choice.Word, cell, group, isOn => form.ChooseLanguage(choice, isOn)).Holding(
                new Sprite(choice.FlagPicture).At(0, 20).Scaled(0.95f),
                Kit.Label(160, 32, Styles.Body with { Size = 22 }).At(0, -32))));

        // Eleven languages in four columns give rows of 4, 4 and 3, and the last is centred. The
        // grid is 4 × 180 + 3 × 12 = 756 wide and 3 × 124 + 2 × 12 = 396 high, within the 760 by
        // 450 kept for it.
        var grid = new GridLayout(4, cell) { Spacing = new Vector2(12), CentresRows = true };
        var panel = Kit.Panel("languages", width: PageWidth + 88,
            Kit.Title("options/language"),
            Kit.Space(PageWidth, 450, grid.Holding([.. form.LanguageToggles])),
            form.btLanguageClose = Kit.Button("close", form.LanguageClose));
        return new Node("languagePanel", form.languageShade = Kit.Backdrop(0.4f), panel.At(0, -14)).Hidden();
    }
}
