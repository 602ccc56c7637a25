namespace Pomeli.Game.Shell;

/// <summary>The logo splash: it fades in and out, and a click cuts it short.</summary>
public sealed class Splash : Component
{
    public Sprite Logo = null!;

    /// <summary>"Leaving": the logo has begun to fade out.</summary>
    public bool Saindo { get; private set; }

    static string NextScene => Main.main.Config.LevelEditor ? "editor" : PreLoading.HasQuestions ? PreLoading.SceneName : "mainmenu";

    protected override void WhenStarted()
    {
        Logo.Alpha = 0;
        Logo.FadeTo(1, 1).Delay(0.5f);
        Leave().Delay(4);
    }

    protected override void EachFrame()
    {
        if (Pointer.Pressed() && !Saindo)
        {
            Logo.KillTweens();
            Leave();
        }
    }

    Tween Leave() => Logo.FadeTo(0, 1).WhenStarting(() => Saindo = true).Then(() => LoadingScreen.LoadLevel(NextScene));
}
