namespace Pomeli.Game.Shell;

/// <summary>The loading phase of a change of scene: it prepares the target behind the progress bar, and then has it revealed.</summary>
public sealed class Loading : Component
{
    const float FastStart = 0.1f;

    static readonly PerGame<string> Current = new(() => "");
    static readonly PerGame<string> Last = new(() => "mainmenu");

    public static ref string LevelToLoad => ref Current.Value;

    /// <summary>The last target other than the credits.</summary>
    public static ref string LasttLevelLoaded => ref Last.Value;

    static Sprite FillBarr => Main.main.LoadingProgress;

    public void LoadLevel(string name)
    {
        Log.Info($"Loading {name}");
        Main.main.SetBlockedUITickCount(LoadingScreen.BlockSeconds);
        Dialogs.CloseModals();
        LevelToLoad = name;
        LasttLevelLoaded = name == "credits" ? LasttLevelLoaded : name;
        this.Run(LoadAndReveal(name));
    }

    protected override void EachFrame() => Main.main.SetBlockedUITickCount(0.2f);

    static IEnumerable<Wait> LoadAndReveal(string name)
    {
        var load = Stage.Prepare(name);
        FillBarr.FillAmount = 0;
        while (Dialogs.IsThereAnyVisible())
        {
            Dialogs.CloseModals();
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(1);
        while (FillBarr.FillAmount < 1)
        {
            // A hundredth every 5 ms at first and every 10 ms after that, never far ahead of the real load.
            var speed = FillBarr.FillAmount < FastStart ? 2 : 1;
            var limit = load.Progress >= SceneLoad.Ready ? 1 : load.Progress + FastStart;
            FillBarr.FillAmount = Math.Min(FillBarr.FillAmount + (speed * Clock.Delta), limit);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(0.5f);
        foreach (var wait in LoadingScreen.Reveal(load))
        {
            yield return wait;
        }
    }
}
