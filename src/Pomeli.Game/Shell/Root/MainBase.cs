namespace Pomeli.Game.Shell;

/// <summary>The general machinery of the root, which lives as long as the game: start-up, keys, input block and volumes.</summary>
public abstract partial class MainBase(GameConfig config) : Component
{
    const int TweenCapacity = 350 + 50;

    /// <summary>The parent of the global dialogs and of interface made at run time.</summary>
    public Canvas Canvas = null!;

    /// <summary>For interface that must lie above the dialogs.</summary>
    public Canvas CanvasFront = null!;

    public GameConfig Config { get; } = config;

    public SaveData SaveData { get; protected set; } = new() { FullScreen = config.StartFullScreen };

    public string SaveFolder { get; private set; } = "";

    /// <summary>The save has been loaded.</summary>
    public bool GameStarted { get; private set; }

    /// <summary>Start-up is over and the global dialogs exist.</summary>
    public bool LoadingFinished { get; private set; }

    /// <summary>Seconds for which the interface takes no input.</summary>
    public float BlockedUITickCount { get; set; }

    public bool IsUiBlocked => BlockedUITickCount > 0;

    /// <summary>The active profile, or none.</summary>
    public Player? player => SaveData.ActivePlayer;

    public string Version => Config.GameVersion.Labelled;

    public string VersionDate => Config.VersionDate.AsText;

    protected static IHost Host => App.Current.Host;

    /// <summary>Blocks the interface for at least that many seconds, starting at once.</summary>
    public void SetBlockedUITickCount(float seconds)
    {
        BlockedUITickCount = Math.Max(BlockedUITickCount, seconds);
        UIDisableInput.Enabled = !IsUiBlocked;
    }

    public void SetMusicVolume(float value) => SaveData.MusicVolume = value;

    public void SetSFXVolume(float value) => SaveData.SfxVolume = value;

    public string GetSaveFolder() => SaveFolder = Host.DataFolder;

    /// <summary>Loads the save, once.</summary>
    public void StartGame()
    {
        if (!GameStarted)
        {
            GameStarted = true;
            App.Guard(Load);
        }
    }

    /// <summary>After a delay, makes the interface forget what the pointer was doing.</summary>
    public IEnumerable<Wait> ResetEventSystem(float delay)
    {
        yield return Wait.Seconds(delay);
        Pointer.Reset();
    }

    public abstract void Load();

    public abstract void Save();

    protected abstract void CreateDialogs();

    protected override void WhenCreated()
    {
        Log.Info("Starting Main...");
        Tweens.Reserve(TweenCapacity);
        Stage.Kept.Add(this);
        Log.Info($"Save Folder : {GetSaveFolder()}");
        CreateSaveFolder();
        ComposeBuildLabel();
        Analytics.Send("Game Started", ("Publisher", Config.Publisher));
        App.Current.FocusLost += Save;
        App.Current.Quitting += () =>
        {
            Save();
            Log.Info(FormattableString.Invariant($"Application ending after {Clock.RealTime} seconds"));
        };
    }

    protected override void WhenStarted()
    {
        RunningResolution = Host.Display.DesktopSize;
        Log.Info($"Start Game... Resolution ({RunningResolution.X}, {RunningResolution.Y})");
        StartGame();
        Log.Info("Finishing Loading...");
        LoadingFinished = true;
        CreateDialogs();
    }

    protected override void EachFrame()
    {
        if (NeedChangeResolution)
        {
            NeedChangeResolution = false;
            ChangeGameRosolution();
        }

        player?.Update();
        if (Keys.Pressed(Key.Escape) && !ClickOnTopDialog(static dialog => dialog.EscapeButton))
        {
            ReturnEscapeEvent.EscapePressed = true;
        }

        if (Keys.Pressed(Key.Return) && !ClickOnTopDialog(static dialog => dialog.OkButton))
        {
            ReturnEscapeEvent.OkPressed = true;
        }

        ReadDeveloperKeys();
        Gestures.WheelPinches = player?.MouseWhell ?? true;
    }

    protected override void EachFixedStep()
    {
        BlockedUITickCount -= Clock.FixedDelta;
        UIDisableInput.Enabled = !IsUiBlocked;
        if (Sound.IsReady)
        {
            Sound.Volume = SaveData.SfxVolume;
            Music.Volume = SaveData.MusicVolume;
        }
    }

    static bool ClickOnTopDialog(Func<Dialog, Button?> buttonOf)
    {
        if (LoadingScreen.IsChanging || Dialogs.Modals is not [.., var top]
            || buttonOf(top) is not { Interactable: true, Action: not null } button)
        {
            return false;
        }

        button.Click();
        return true;
    }

    void CreateSaveFolder()
    {
        try
        {
            Directory.CreateDirectory(SaveFolder);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The save folder cannot be created: {exception.Message}");
        }
    }
}
