/*
 * Holds the handlers of the options dialog and carries settings between its controls and the save
 * data. OptionsLayout must have filled the public fields before the component runs. WhenEnabled
 * copies the settings into the controls and then backs up the save data; after that, handlers
 * write straight to Main or the active player, while the tutorial choice and the mouse wheel wait
 * for Ok. Ok saves, and Cancel restores the backup. Settings of a player are skipped when there is
 * none.
 */
namespace Pomeli.Game.Menu;

/// <summary>The options dialog: most changes apply at once, Ok saves them and Cancel takes them back.</summary>
public sealed partial class interfaceOptions : Component
{
    public TabGroup basicTab = null!;
    public TabGroup advancedTab = null!;
    public Toggle cbCustomCursor = null!;
    public Toggle cbFullScreen = null!;
    public Slider SFXVolume = null!;
    public Slider MusicVolume = null!;
    public Toggle cbTutorialsEnabled = null!;
    public Toggle cbTutorialsSpecialFeatures = null!;
    public Toggle cbTutorialsDisabled = null!;
    public Toggle cbGardenMusicMainMenu = null!;
    public Toggle cbGardenMusicMainGarden = null!;
    public Toggle cbGardenMusicMainLevels = null!;
    public Toggle cbShowHint = null!;
    public Toggle cbMouseWhell = null!;
    public Label labelGameMode = null!;
    public Sprite gameModePicture = null!;
    public Button btOk = null!;
    public Button btCancel = null!;

    static Main Root => Main.main;

    public void ShowBasic()
    {
        basicTab.Select();
        advancedTab.UnSelect();
    }

    public void ShowAdvanced()
    {
        advancedTab.Select();
        basicTab.UnSelect();
    }

    public void CustomCursor(bool value) => Root.SetCustomCursor(value);

    public void FullScreen(bool value) => Root.SetFullScreen(value);

    public void SetSFXVolume(float volume) => Root.SetSFXVolume(volume);

    public void SetMusicVolume(float volume) => Root.SetMusicVolume(volume);

    public void SetGardenMusic(GardenMusic music)
    {
        if (Root.player is { } player)
        {
            // Stored before the call below, so that the music can start from the new value.
            player.GardenMusic = music;
            Root.PlayGardenMusic();
        }
    }

    public void ShowHint(bool value) => Root.player?.ShowHints = value;

    public void ChangeGameMode() => Dialogs.ShowDialog(Root.formGameMode);

    public void Timed() => Root.player?.GameMode = GameMode.gmTimed;

    public void Untimed() => Root.player?.GameMode = GameMode.gmUntimed;

    public void PieceOfCake() => Root.player?.GameMode = GameMode.gmPieceOfCake;

    public void Ok()
    {
        if (Root.player is { } player)
        {
            // At most one toggle of the group is on. If none is, as when the stored value matched
            // no toggle on opening, the old value is kept.
            player.ShowTutorials =
                cbTutorialsDisabled.IsOn ? TipoTutorial.Disabled
                : cbTutorialsSpecialFeatures.IsOn ? TipoTutorial.SpecialFeatures
                : cbTutorialsEnabled.IsOn ? TipoTutorial.Complete
                : player.ShowTutorials;
            player.MouseWhell = cbMouseWhell.IsOn;
        }

        Root.Save();
        Dialogs.CloseDialog(this);
    }

    public void Cancel()
    {
        // Goes back to the backup made in WhenEnabled, so Cancel relies on the dialog having been
        // enabled first.
        Root.SaveData.Restore();
        Dialogs.CloseDialog(this);
    }

    public void UpdateGameModeLabel()
    {
        // The mode serves as an index into Terms, so a stored number that is no GameMode is turned
        // away here and the label and picture stay as they were; gmTimed gives timed and
        // menu/mode-timed.
        if (Root.player is { } player && Enum.IsDefined(player.GameMode))
        {
            var term = formGameMode.Terms[(int)player.GameMode];
            labelGameMode.SetTerm(term);
            gameModePicture.Picture = Picture.Named($"menu/mode-{term}");
        }
    }

    protected override void WhenCreated()
    {
        // A phone shows neither the cursor, the full-screen nor the wheel option. Their toggles
        // are hidden but still exist, so the code that reads and sets them needs no check.
        foreach (var toggle in (Toggle[])[cbCustomCursor, cbFullScreen, cbMouseWhell])
        {
            toggle.SetActive(App.Current.Host.Platform != Platform.Phone);
        }
    }

    protected override void WhenEnabled()
    {
        var saveData = Root.SaveData;
        ShowBasic();
        cbCustomCursor.IsOn = saveData.CustomCursor;
        cbFullScreen.IsOn = saveData.FullScreen;
        if (Root.player is { } player)
        {
            ShowSettingsOf(player);
        }

        SFXVolume.Value = saveData.SfxVolume;
        MusicVolume.Value = saveData.MusicVolume;
        UpdateFlagSprite();
        // Must come before the player can change anything, since this is the state to which Cancel
        // returns.
        saveData.Backup();
        UpdateGameModeLabel();
    }

    void ShowSettingsOf(Player player)
    {
        cbTutorialsEnabled.IsOn = player.ShowTutorials == TipoTutorial.Complete;
        cbTutorialsSpecialFeatures.IsOn = player.ShowTutorials == TipoTutorial.SpecialFeatures;
        cbTutorialsDisabled.IsOn = player.ShowTutorials == TipoTutorial.Disabled;
        cbGardenMusicMainMenu.IsOn = player.GardenMusic == GardenMusic.MainMenu;
        cbGardenMusicMainGarden.IsOn = player.GardenMusic == GardenMusic.Garden;
        cbGardenMusicMainLevels.IsOn = player.GardenMusic == GardenMusic.Levels;
        cbMouseWhell.IsOn = player.MouseWhell;
        cbShowHint.IsOn = player.ShowHints;
    }
}
