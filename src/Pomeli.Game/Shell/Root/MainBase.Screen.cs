namespace Pomeli.Game.Shell;

// The window, the cursor and the overlay that covers scene changes.
public abstract partial class MainBase
{
    const float WindowShare = 0.8f;

    /// <summary>
    /// The overlay's large pictures, made before each scene change and let go of once it has uncovered the new scene: shown for
    /// a few seconds at a time, they would hold 8 MB of the graphics device's memory all along.
    /// </summary>
    static readonly string[] CoverPictures = ["loading/backdrop", "loading/branch-left", "loading/branch-right"];

    public Picture CursorTexture = null!;
    public Node BlackFront = null!;
    public CanvasGroup BlackFrontCanvasGroup = null!;
    public Sprite BlackFrontBackground = null!;
    public CanvasGroup LogoAndLoadingCanvasGroup = null!;
    public Sprite LoadingProgress = null!;

    /// <summary>The size of the screen at start.</summary>
    public Vector2 RunningResolution { get; private set; }

    /// <summary>The screen mode is applied in the next frame.</summary>
    public bool NeedChangeResolution { get; private set; }

    /// <summary>The size of the window on a screen of that size.</summary>
    public static Vector2 WindowSizeOn(Vector2 screen) => Vector2.Truncate(screen * WindowShare);

    public void SetFullScreen(bool fullScreen)
    {
        SaveData.FullScreen = fullScreen;
        ApplyScreenMode();
        NeedChangeResolution = true;
        if (Host.Platform == Platform.MacOS && LoadingFinished)
        {
            this.Run(ReapplyScreenMode());
        }
    }

    /// <summary>Applies the stored screen mode.</summary>
    public void ChangeGameRosolution()
    {
        var size = ApplyScreenMode();
        Log.Info($"{(SaveData.FullScreen ? "Full Screen" : "Windowed Mode")} - {size.X}x{size.Y}");
    }

    public void SetCustomCursor(bool customCursor)
    {
        Host.Display.SetCursor(customCursor && Host.Platform != Platform.Phone ? CursorTexture : null);
        SaveData.CustomCursor = customCursor;
    }

    /// <summary>Applies the stored cursor again.</summary>
    public void ChangeFirstCursor() => SetCustomCursor(SaveData.CustomCursor);

    /// <summary>
    /// The covering of a change of scene: once the overlay's pictures are ready, covers the screen over a second, and then
    /// brings in the logo and the progress bar.
    /// </summary>
    public void FadeInBlack(Action? onComplete, float alpha) => this.Run(CoverWhenReady(onComplete, alpha));

    /// <summary>Uncovers the screen; each scene calls it when it has opened. A scene that is already being left stays covered.</summary>
    public void FadeOutBlack(Action? onComplete, float fadeTime)
    {
        if (LoadingScreen.IsChanging)
        {
            return;
        }

        ShowBlack(1);
        BlackFrontCanvasGroup.FadeTo(0, fadeTime).Ease(Ease.InSine).Then(() => BlackFront.Active = false).Then(ForgetCover).Then(onComplete);
    }

    /// <summary>Shows the overlay on top of everything at an alpha, ending any fade of it.</summary>
    public void ShowBlack(float alpha)
    {
        BlackFront.KillTweens();
        BlackFront.MoveToLast();
        BlackFrontCanvasGroup.Alpha = BlackFrontBackground.Alpha = alpha;
        BlackFront.Active = true;
    }

    static void ForgetCover()
    {
        foreach (var name in CoverPictures)
        {
            Stage.Forget(Picture.Named(name));
        }
    }

    /// <summary>The backdrop comes first, and the rest is shown after the fade.</summary>
    IEnumerable<Wait> CoverWhenReady(Action? onComplete, float alpha)
    {
        var ready = CoverPictures.Select(name => Stage.Prepare(Picture.Named(name))).ToList();
        while (!ready[0]())
        {
            yield return Wait.NextFrame;
        }

        LoadingProgress.FillAmount = 0;
        LogoAndLoadingCanvasGroup.KillTweens();
        LogoAndLoadingCanvasGroup.Alpha = 0;
        LogoAndLoadingCanvasGroup.SetActive(true);
        ShowBlack(0);
        BlackFrontCanvasGroup.FadeTo(alpha, 1).Ease(Ease.OutSine).Then(() => this.Run(ShowLoadingPicture(ready, onComplete)));
    }

    IEnumerable<Wait> ShowLoadingPicture(List<Func<bool>> ready, Action? onComplete)
    {
        while (!ready.TrueForAll(isReady => isReady()))
        {
            yield return Wait.NextFrame;
        }

        LogoAndLoadingCanvasGroup.FadeTo(1, 0.5f);
        onComplete?.Invoke();
    }

    Vector2 ApplyScreenMode()
    {
        var size = SaveData.FullScreen ? RunningResolution : WindowSizeOn(RunningResolution);
        Host.Display.SetMode(size, SaveData.FullScreen);
        return size;
    }

    /// <summary>The Mac animates its change of mode, and drops requests that arrive meanwhile.</summary>
    IEnumerable<Wait> ReapplyScreenMode()
    {
        foreach (var seconds in new[] { 0.2f, 0.5f, 1 })
        {
            yield return Wait.Seconds(seconds);
            ChangeGameRosolution();
        }
    }
}
