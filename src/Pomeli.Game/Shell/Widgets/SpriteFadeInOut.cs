namespace Pomeli.Game.Shell;

/// <summary>Fades its node's visual in or out, blocking the interface meanwhile.</summary>
public sealed class SpriteFadeInOut : Component
{
    public float FadeTime = 1;

    Visual visual = null!;
    Action? whenDone;
    float fadeTickCount;
    bool fading;
    bool appearing;

    /// <summary>The alpha at full visibility: the one the visual was built with.</summary>
    public float MaxAlpha { get; private set; }

    /// <summary>Nothing shows and no fade runs.</summary>
    public bool IsClear => !fading && visual.Alpha == 0;

    public void FadeIn(Action? exitNow = null) => Begin(appear: true, exitNow);

    public void FadeOut(Action? exitNow = null) => Begin(appear: false, exitNow);

    protected override void WhenCreated()
    {
        visual = Node.Require<Visual>();
        MaxAlpha = visual.Alpha == 0 ? 1 : visual.Alpha;
        visual.Alpha = 0;
    }

    protected override void EachFrame()
    {
        if (!fading)
        {
            return;
        }

        var root = Main.Exists ? Main.main : null;
        root?.SetBlockedUITickCount(1);
        fadeTickCount = fadeTickCount.Towards(FadeTime, Clock.Delta);
        visual.Alpha = MaxAlpha * (appearing ? fadeTickCount / FadeTime : 1 - (fadeTickCount / FadeTime));
        if (fadeTickCount < FadeTime)
        {
            return;
        }

        // A change of scene keeps the interface blocked until its target opens.
        if (!LoadingScreen.IsChanging)
        {
            root?.BlockedUITickCount = 0;
        }

        // The fade is over before its callback runs, which may start the next one.
        var done = whenDone;
        whenDone = null;
        fading = false;
        Node.Active = appearing;
        done?.Invoke();
    }

    void Begin(bool appear, Action? exitNow)
    {
        whenDone = exitNow;
        fadeTickCount = 0;
        fading = true;
        appearing = appear;
        visual.Alpha = appear ? 0 : MaxAlpha;
        Node.Active = true;
    }
}
