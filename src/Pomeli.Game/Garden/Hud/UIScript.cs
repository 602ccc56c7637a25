/*
 * Serves as the centre of the garden's HUD, reached from elsewhere through instance.
 * GardenHudLayout fills its public fields and binds the buttons and keys to its methods, which
 * open dialogs, switch panels or leave the scene. WhenCreated registers the instance and
 * WhenStarted sets the counters. From then on EachFrame refreshes the labels and lets FollowMode
 * bring the panels into line with IsoManager's current operation.
 */
namespace Pomeli.Game.Garden;

/// <summary>The garden's HUD: its counters, what its buttons do, and the way to its dialogs and panels.</summary>
public sealed class UIScript : Component
{
    const float CountPerSecond = 100;
    /// <summary>
    /// Comes to 500, so a rise takes at most five seconds to count up.
    /// </summary>
    const float LongestRise = 5 * CountPerSecond;
    const int CheatAmount = 5000;

    static readonly Vector2 CursorOffset = new(50, 50);

    public Dialog formStore = null!, formOutOfSpace = null!, formGardenMenu = null!, formGameHelp = null!, dialogGardens = null!;
    public formLevels formLevels = null!;
    public formGardenDialog dialogTutorial = null!;
    public interfaceLevelUp interfaceLevelUp = null!;
    public GardenInterface interfaceCreateItem = null!, interfaceItemSelected = null!, interfacePathway = null!;
    public Label labelLevel = null!, labelGold = null!, labelGem = null!;
    public CanvasGroup InterfaceCanvasGroup = null!;
    public Sprite CursorPathway = null!;
    public BusyNotice BusyNotice = null!;

    /// <summary>Starts the current level when that is one already won, which the level list does not offer.</summary>
    public Button btReplay = null!;

    /// <summary>
    /// The amounts on show, which trail behind the player's real ones and are fractional while they
    /// move.
    /// </summary>
    float CoinAnim, GemAnim;

    public static UIScript instance => Sole<UIScript>.Value;

    public static UIScript garden => instance;

    public Levels Levels => formLevels.Levels;

    public bool VisibleInterface { get; private set; } = true;

    /// <summary>
    /// Holds the mode as of the last FollowMode, which compares it with the new one to notice a
    /// change.
    /// </summary>
    public bool EditingPathWay { get; private set; }

    public void Options() => Dialogs.ShowDialog(Main.main.formOptions);

    public void QuitGame() => Dialogs.ShowDialog(Main.main.formQuitGame);

    public void ShowMenu() => Dialogs.ShowDialog(formGardenMenu);

    public void GameHelp() => Dialogs.ShowDialog(formGameHelp);

    public void ShowLevels() => formLevels.Show();

    public void ShowStore()
    {
        GardenTutorial.instance.CloseAllArrows(AllArrows: true);
        Dialogs.ShowDialog(formStore, 0, ShowDialogEffect.CanvasGroup);
    }

    public void PlayLevel()
    {
        // Drops the selection before GoToLevel saves.
        IsoManager.instance.UnSelectAll();
        GoToLevel();
    }

    public void GoToLevel() => SaveAndLoad("level");

    public void MainMenu() => SaveAndLoad("mainmenu");

    /// <summary>Every way out of the garden leads through here.</summary>
    public void SaveAndLoad(string scene)
    {
        Main.main.Save();
        LoadingScreen.LoadLevel(scene);
    }

    public void Gardens()
    {
        // Saving brings the garden's completed share up to date.
        Main.main.Save();
        Dialogs.ShowDialog(dialogGardens);
    }

    public void BuyPathWay() => IsoManager.instance.prepareToBuildPathWay(IsoManager.instance.PathWaySendoConstruida);

    public void ZoomPlus() => CameraZoom.cameraZoom.ZoomPlus();

    public void ZoomMinus() => CameraZoom.cameraZoom.ZoomMinus();

    /// <summary>
    /// Does nothing when there is no formBuyGold.
    /// </summary>
    public void BuyGold() => Main.main.formBuyGold?.Show(gemsfirst: false);

    public void BuyGems() => Main.main.formBuyGold?.Show(gemsfirst: true);

    public void ShowHide()
    {
        VisibleInterface = !VisibleInterface;
        if (VisibleInterface)
        {
            ShowAll();
        }
        else
        {
            HideAll();
        }
    }

    public void HideAll()
    {
        // Stops a fade still under way, so that two of them do not pull at the same group.
        InterfaceCanvasGroup.KillTweens();
        // Input is cut off only when the one-second fade has ended; ShowAll, by contrast, restores
        // it at once.
        InterfaceCanvasGroup.FadeTo(0, 1).Then(() => InterfaceCanvasGroup.Interactable = InterfaceCanvasGroup.BlocksPointer = false);
    }

    public void ShowAll()
    {
        InterfaceCanvasGroup.KillTweens();
        InterfaceCanvasGroup.FadeTo(1, 1);
        InterfaceCanvasGroup.Interactable = InterfaceCanvasGroup.BlocksPointer = true;
    }

    public void ShowInterface(GardenInterface panel) => panel.Show(0.2f);

    public void HideInterface(GardenInterface? panel, float delay) => panel?.Hide(delay);

    public void UnSelect()
    {
        // Leaves the panel alone unless it is the visible one, so another panel that has taken its
        // place is not disturbed.
        if (GardenInterface.interfaceVisible == interfaceItemSelected)
        {
            interfaceItemSelected.Hide(0.5f);
        }
    }

    /// <summary>What Escape does while no dialog is open: puts away whatever is uppermost, or else opens the menu.</summary>
    public void Back()
    {
        // The first match wins, so one press undoes one thing: with a level-up window over an open
        // tool panel, Escape closes the window and the panel waits for the next press.
        Action step = interfaceLevelUp.IsRunning ? interfaceLevelUp.CloseLevelUp
            : formLevels.IsRunning ? formLevels.Hide
            : interfaceCreateItem.Visible ? interfaceCreateItem.Node.Require<ISOCreateObject>().Cancel
            : interfaceItemSelected.Visible ? interfaceItemSelected.Node.Require<ISOBaseObject>().Cancel
            : interfacePathway.Visible ? interfacePathWay.instance.ClosePathWay
            : ShowMenu;
        step();
    }

    /// <summary>What Return does while no dialog is open.</summary>
    public void Proceed()
    {
        if (interfaceLevelUp.IsRunning)
        {
            interfaceLevelUp.CloseLevelUp();
        }
    }

    protected override void WhenCreated() => Sole<UIScript>.Set(this);

    protected override void WhenStarted()
    {
        var player = Player.Active;
        (CoinAnim, GemAnim) = (player.Coin, player.Gem);
        // Decided once per visit, as the level is played in another scene.
        btReplay.SetActive(player.GetLevelStatistic(player.Level).Completed);
        Main.main.FadeOutBlack(null, 1.5f);
    }

    protected override void EachFrame()
    {
        var player = Player.Active;
        labelLevel.SetTerm("level", player.Level);
        // With 100 shown and 5100 owned, the figure jumps to 4600 and then climbs by 100 a second.
        // A fall has no such shortcut: spending 800 takes eight seconds to count down.
        CoinAnim = Count(CoinAnim, player.Coin);
        GemAnim = Count(GemAnim, player.Gem);
        labelGold.SetNumber((long)MathF.Round(CoinAnim));
        labelGem.SetNumber((long)MathF.Round(GemAnim));
        if (Keys.Pressed(Key.G) && Main.main.isCheatEnabled())
        {
            player.Coin += CheatAmount;
            player.Gem += CheatAmount;
        }

        FollowMode(IsoManager.instance.ActiveOperation);
    }

    void FollowMode(ActiveOperationType mode)
    {
        // Back in normal mode, a creation panel still showing has nothing left to place and goes
        // without delay.
        if (mode == ActiveOperationType.Normal && GardenInterface.interfaceVisible == interfaceCreateItem)
        {
            interfaceCreateItem.Hide(0);
        }

        var paving = mode == ActiveOperationType.BuildingRoad;
        // Acts only on the frame in which paving begins, and the branch below only when it ends;
        // otherwise the panel would be opened again every frame.
        if (paving && !EditingPathWay)
        {
            ShowInterface(interfacePathway);
            interfacePathWay.instance.Open();
        }
        else if (!paving && EditingPathWay)
        {
            interfacePathway.Hide(0.5f);
        }

        // Must follow the comparisons above, which need the previous frame's value.
        EditingPathWay = paving;
        CursorPathway.SetActive(paving && interfacePathWay.instance.Deleting);
        if (paving)
        {
            // The offset is multiplied by the camera's zoom, to keep the marker's distance from
            // the pointer in step with the view.
            CursorPathway.Node.WorldPosition = (Pointer.Position + (CursorOffset * IsoManager.instance.isoCamera.Zoom)).WithZ();
        }
    }

    /// <summary>A pack from the shop would take many minutes to count up, so only the end of a large rise is counted.</summary>
    static float Count(float shown, int owned) => Math.Max(shown, owned - LongestRise).Towards(owned, CountPerSecond * Clock.Delta);
}
