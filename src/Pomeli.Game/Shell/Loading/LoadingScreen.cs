namespace Pomeli.Game.Shell;

/// <summary>Changes scene: the overlay covers the screen, the scene "loading" prepares the target, which uncovers itself.</summary>
public sealed class LoadingScreen : Component
{
    /// <summary>Longer than any load; the timer is cleared when the target opens.</summary>
    internal const float BlockSeconds = 100;

    static readonly PerGame<string> Target = new(() => "mainmenu");
    static readonly PerGame<string> WayBack = new(() => "");
    static readonly PerGame<bool> Busy = new(() => false);
    static readonly PerGame<bool> Changing = new(() => false);

    public Loading Loading = null!;

    public static ref string SceneToLoad => ref Target.Value;

    /// <summary>When not empty, the scene that the credits go back to.</summary>
    public static ref string NeedBackTo => ref WayBack.Value;

    /// <summary>The loading scene is preparing its target.</summary>
    public static ref bool LoadingNow => ref Busy.Value;

    /// <summary>True from <see cref="LoadLevel"/> until the target opens.</summary>
    public static bool IsChanging => Changing.Value;

    /// <summary>The way to change scene. A call during a change is ignored.</summary>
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

        Changing.Value = true;
        Main.main.SetBlockedUITickCount(BlockSeconds);
        Main.main.FadeInBlack(() => Load(level), 1);
    }

    /// <summary>Opens the loading scene without the fade.</summary>
    public static void Load(string scene)
    {
        Changing.Value = true;
        SceneToLoad = scene;
        Stage.Open("loading");
    }

    protected override void WhenCreated() => Main.main.ShowBlack(1);

    protected override void WhenStarted() => Loading.LoadLevel(SceneToLoad);

    protected override void WhenDestroyed()
    {
        Changing.Value = false;
        Tweens.KillAll();
    }
}
