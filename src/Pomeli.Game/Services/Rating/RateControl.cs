namespace Pomeli.Game.Services;

/// <summary>Counts the game's starts and, on a fixed schedule, asks the player to rate it.</summary>
public sealed partial class RateControl : Component
{
    const int EventsToShow = 10;
    const int StartsToShowFirstTime = 3;
    const int StartsToShowSecondTimeTime = 8;

    /// <summary>The scenes that the prompt does not interrupt.</summary>
    public List<string> LevelsToIgnore = [];
    public bool UseIgnoreLevelsList = true;

    int EventCount;
    int StartCount;
    int ShowCount;
    bool DontAsk;

    /// <summary>The version for which the player chose to rate.</summary>
    string LastVersionRated = "";
    bool NeedShowRateScreen;
    formRate formRate = null!;

    /// <summary>The controller in charge; none in an edition without the prompt.</summary>
    public static RateControl? instance => Sole<RateControl>.OrNone;

    /// <summary>The prompt is on the screen. It is not on the stack of dialogs.</summary>
    public static bool IsAsking => instance?.formRate.Node.Active == true;

    public static void LogStart()
    {
        instance?.StartCount += 1;
        instance?.Save();
    }

    public static void LogEvent()
    {
        instance?.EventCount += 1;
        instance?.Save();
    }

    /// <summary>
    /// No more prompts in this run. When the player has rated this version they hold for it; otherwise the next start asks again
    /// on the schedule.
    /// </summary>
    public static void StopAsking(bool rated = false)
    {
        instance?.DontAsk = true;
        if (rated)
        {
            instance?.LastVersionRated = Main.main.Version;
        }

        instance?.Save();
    }

    public void Save()
    {
        if (!DontAsk)
        {
            FollowSchedule();
        }

        Settings.Set("EventCount", EventCount);
        Settings.Set("StartCount", StartCount);
        Settings.Set("DontAsk", DontAsk ? 1 : 0);
        Settings.Set("ShowCount", ShowCount);
        Settings.Set("LastVersionRated", LastVersionRated);
    }

    protected override void WhenCreated()
    {
        if (instance is not null)
        {
            Enabled = false;
            return;
        }

        Sole<RateControl>.Set(this);
        formRate = Main.main.CanvasFront.Node.Add(Templates.Build(formRate.Template).Hidden()).Require<formRate>();
        EventCount = Settings.GetInt("EventCount");
        StartCount = Settings.GetInt("StartCount");
        ShowCount = Settings.GetInt("ShowCount");
        LastVersionRated = Settings.GetString("LastVersionRated");
        DontAsk = Settings.GetInt("DontAsk") == 1 && LastVersionRated == Main.main.Version;
        LogStart();
    }

    protected override void WhenStarted() => this.Run(AskWhenDue());

    protected override void EachFrame()
    {
        if (App.Current.Host.IsDevelopment && Keys.Pressed(Key.R))
        {
            formRate.Show();
        }
    }

    void FollowSchedule()
    {
        if (EventCount == EventsToShow)
        {
            (EventCount, NeedShowRateScreen) = (0, true);
        }
        else if (StartCount >= (ShowCount == 0 ? StartsToShowFirstTime : StartsToShowSecondTimeTime))
        {
            (StartCount, ShowCount, NeedShowRateScreen) = (0, ShowCount + 1, true);
        }
    }

    IEnumerable<Wait> AskWhenDue()
    {
        while (true)
        {
            if (NeedShowRateScreen && !Main.main.IsUiBlocked && !(UseIgnoreLevelsList && LevelsToIgnore.Contains(Stage.SceneName)))
            {
                (UseIgnoreLevelsList, NeedShowRateScreen) = (true, false);
                formRate.Show();
            }

            yield return Wait.Seconds(1);
        }
    }
}
