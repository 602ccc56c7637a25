/*
 * Starts the roll of the credits and leaves the scene once, by whichever comes first: the timer, a
 * tap, or the keys and home button that CreditsLayout ties to Completed. CreditsLayout must set
 * the nodes, MaxY and CreditsTime before the scene starts.
 */
namespace Pomeli.Game.Menu;

/// <summary>Rolls the credits until they end or the player taps.</summary>
public sealed class Credits : Component
{
    public const string SceneName = "credits";

    const float RollDelay = 2;

    public int CreditsTime;
    public float MaxY;
    public Node Scroll = null!;
    public Label LabelVersion = null!;
    public CanvasGroup LogoGroup = null!;

    bool leaving;

    public void Completed()
    {
        // A second call would find NeedBackTo already emptied and ask for the main menu instead.
        if (leaving)
        {
            return;
        }

        leaving = true;
        LoadingScreen.LoadLevel(LoadingScreen.NeedBackTo == "" ? MainMenu.SceneName : LoadingScreen.NeedBackTo);
        LoadingScreen.NeedBackTo = "";
    }

    protected override void WhenStarted()
    {
        LabelVersion.SetTerm("version", Main.main.Version);
        LogoGroup.Alpha = 0;
        LogoGroup.FadeTo(1, 2);
        Scroll.MoveTo(0, MaxY, CreditsTime).Ease(Ease.Linear).Delay(RollDelay);
        // The delay counts too, so the timer ends together with the roll.
        this.After(CreditsTime + RollDelay, Completed).InRealTime();
        Main.main.FadeOutBlack(null, 0.3f);
    }

    protected override void EachFrame()
    {
        if (Pointer.Released() && !LoadingScreen.LoadingNow)
        {
            Completed();
        }
    }
}
