namespace Pomeli.Game.Shell;

/// <summary>
/// Owns every change of scene, from the call to the moment the target opens, and says which phase it is in: the overlay covers
/// the old scene, the scene "loading" prepares the target behind the progress bar, and the loading picture fades to reveal it.
/// </summary>
public sealed class LoadingScreen : Component
{
    /// <summary>Longer than any load; the timer is cleared when the target opens.</summary>
    internal const float BlockSeconds = 100;

    /// <summary>The logo and the progress bar fade out over this time before the target opens.</summary>
    const float PictureFadeSeconds = 0.3f;

    static readonly PerGame<string> Target = new(() => "mainmenu");
    static readonly PerGame<string> WayBack = new(() => "");
    static readonly PerGame<SceneChangePhase> Now = new(() => SceneChangePhase.None);

    public Loading Loading = null!;

    public static ref string SceneToLoad => ref Target.Value;

    /// <summary>When not empty, the scene that the credits go back to.</summary>
    public static ref string NeedBackTo => ref WayBack.Value;

    /// <summary>Where the change of scene stands.</summary>
    public static SceneChangePhase Phase => Now.Value;

    /// <summary>True from <see cref="LoadLevel"/> until the target opens: keys, dialogs, fades and the host wait meanwhile.</summary>
    public static bool IsChanging => Phase != SceneChangePhase.None;

    /// <summary>The loading scene is at work: preparing its target, or revealing it.</summary>
    public static bool LoadingNow => Phase is SceneChangePhase.Loading or SceneChangePhase.Revealing;

    /// <summary>The way to change scene: it begins by covering the old one. A call during a change is ignored.</summary>
    public static void LoadLevel(string level)
    {
        if (IsChanging)
        {
            return;
        }

        if (!Stage.HasScene(level))
        {
            throw new ArgumentException($"There is no scene \"{level}\".");
        }

        Now.Value = SceneChangePhase.Covering;
        Main.main.SetBlockedUITickCount(BlockSeconds);
        Main.main.FadeInBlack(() => Load(level), 1);
    }

    /// <summary>Opens the loading scene at once, without the cover; <see cref="LoadLevel"/> calls it once the screen is black.</summary>
    public static void Load(string scene)
    {
        Now.Value = SceneChangePhase.Covering;
        SceneToLoad = scene;
        Stage.Open("loading");
    }

    /// <summary>
    /// The revealing, which ends the loading: once the logo and the blossoms have faded, the interface is freed and the target is
    /// let open. It replaces the loading scene at the end of the frame, and uncovers the screen itself when it is ready.
    /// </summary>
    internal static IEnumerable<Wait> Reveal(SceneLoad target)
    {
        Now.Value = SceneChangePhase.Revealing;
        var main = Main.main;
        main.LogoAndLoadingCanvasGroup.FadeTo(0, PictureFadeSeconds);

        // On the root, which outlives the loading picture and the loading scene.
        main.Run(Flowers.instance.FadeOutFlowers());

        // The target opens once both fades are over; the blossoms' is the shorter.
        yield return Wait.Seconds(Math.Max(PictureFadeSeconds, Flowers.FadeSeconds));

        main.LogoAndLoadingCanvasGroup.SetActive(false);
        Dialogs.CloseModals();
        main.BlockedUITickCount = 0;
        main.LoadingProgress.FillAmount = 0;
        target.Release();
    }

    protected override void WhenCreated() => Main.main.ShowBlack(1);

    protected override void WhenStarted()
    {
        Now.Value = SceneChangePhase.Loading;
        Loading.LoadLevel(SceneToLoad);
    }

    /// <summary>
    /// The target has replaced the loading scene, and the change is over. No tween that ran across it is finished in the new
    /// scene: every one stops here, among them the blossoms' falls and the branches' sway, which outlive their hidden picture.
    /// </summary>
    protected override void WhenDestroyed()
    {
        Now.Value = SceneChangePhase.None;
        Tweens.KillAll();
    }
}

/// <summary>The phases of a change of scene, in their order.</summary>
public enum SceneChangePhase
{
    /// <summary>No scene is changing.</summary>
    None,

    /// <summary>The overlay darkens over the old scene, and then the logo, the progress bar and the blossoms come in.</summary>
    Covering,

    /// <summary>The scene "loading" closes the dialogs and prepares the target's pictures behind the progress bar.</summary>
    Loading,

    /// <summary>The logo, the progress bar and the blossoms fade out, and the target opens, still covered by the overlay.</summary>
    Revealing,
}
