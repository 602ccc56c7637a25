namespace Pomeli.Game.Services;

/// <summary>The frame of the screen that shows the maker's other games: its fades, its links and the refresh for the next visit.</summary>
public sealed class crosspromotion : Component
{
    public const string SceneName = "crosspromotion";

    const float StripStep = 50;

    static readonly PerGame<Routine?> Refresh = new(() => null);

    public CanvasGroup CrossGroup = null!;
    public ScrollView Content = null!;
    public Button btLeft = null!;
    public Button btRight = null!;

    bool Closing;

    public static bool IsRefreshing => Refresh.Value is { IsRunning: true };

    static Links Links => Main.main.Config.Links;

    public void SendEmail()
    {
        SendMailCrossPlatform.SendEmail(Links.Email, GameConfig.ProductName, "");
        Sound.Play("sfx-click");
    }

    public void Facebook() => Visit(Links.Facebook);

    public void Twitter() => Visit(Links.Twitter);

    public void Left() => Content.Offset -= StripStep;

    public void Right() => Content.Offset += StripStep;

    public void Close()
    {
        Closing = true;
        CrossGroup.KillTweens();
        Sound.Play("sfx-click");
        LoadingScreen.LoadLevel("mainmenu");
    }

    /// <summary>Runs on the root, so that it goes on after the screen is left; one refresh at a time.</summary>
    public void UpdateCrossPromotion()
    {
        if (Links.UpdateUrl != "" && !IsRefreshing)
        {
            Refresh.Value = Main.main.Run(new GamesRefresh(Links.UpdateUrl).Steps());
        }
    }

    protected override void WhenCreated()
    {
        CrossGroup.Alpha = 0;
        CrossGroup.FadeTo(1, 1).Delay(0.5f);
    }

    protected override void WhenStarted()
    {
        Main.main.FadeOutBlack(null, 0.3f);
        UpdateCrossPromotion();
    }

    protected override void EachFrame()
    {
        btLeft.SetActive(Content.Offset > 0);
        btRight.SetActive(Content.Offset < Content.MaxOffset);
        if (Closing)
        {
            CrossGroup.Alpha = CrossGroup.Alpha.Towards(0, 2 * Clock.Delta);
        }
    }

    static void Visit(string page)
    {
        App.Current.Host.Open(page);
        Sound.Play("sfx-click");
    }
}

/// <summary>Starts a letter in the player's mail program.</summary>
public static class SendMailCrossPlatform
{
    public static void SendEmail(string email, string subject, string body) =>
        App.Current.Host.Open($"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
