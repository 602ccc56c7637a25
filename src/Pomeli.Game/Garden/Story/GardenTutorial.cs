namespace Pomeli.Game.Garden;

/// <summary>Tells the garden's story: each step is spoken once to a profile, as soon as it is due and the screen is free.</summary>
public sealed class GardenTutorial : Component
{
    const float QuietSeconds = 2;

    static readonly Step[] Steps =
    [
        new(["dialog1", "dialog2"], 1, "", _ => true),
        new(["dialog3"], 2, "", _ => true),
        new(["dialog4"], 2, "arrow_play", _ => true),
        new(["dialog5"], 2, "arrow_buy", player => player.Coin > 0),
        new(["dialog8"], 1, "", player => player.Coin > 0 && player.Messages.Dialogs.Contains("dialog7")),
        new(["dialog9"], 1, "", _ => Garden.garden.GardenRuntime.Plants > 0),
        new(["dialog10"], 2, "arrow_xp", player => player.Level > 3),
        new(["dialog11"], 2, "arrow_pathway", player => player.XPLevel > 1),
        new(["dialog12"], 2, "", player => player.Level > 10),
        new(["dialog14"], 1, "", player => player.XPLevel > 2),
        new(["dialog13"], 1, "arrow_gardens", player => player.XPLevel > 9),
        new(["endingxp"], 1, "", player => player.XPLevel >= Main.MaxXPLevel),

        // The current level starts again from 1 after the last, so only the record tells that the end was reached.
        new(["endinglevel"], 1, "", player => player.GetLevelStatistic(Player.LevelCount).Completed),
    ];

    public static GardenTutorial instance => Sole<GardenTutorial>.Value;

    public List<ArrowTutorial> ArrowTutorialsList { get; } = [];

    /// <summary>Seconds for which the garden has been free of dialogs and tools.</summary>
    public float PlayingTickCount { get; private set; }

    static bool IsScreenTaken => UIScript.instance is var hud
        && (hud.dialogTutorial.Node.Active
            || hud.interfaceLevelUp.Node.Active
            || hud.dialogGardens.Node.Active
            || Main.main.IsUiBlocked
            || XPBar.instance.Animating);

    /// <summary>Speaks a step unless it was spoken before or the screen is taken, and answers whether it did.</summary>
    public bool CheckTutorial(string[] _Tags, int _person, string _ArrowName)
    {
        var seen = Player.Active.Messages.Dialogs;
        if (seen.Contains(_Tags[0]) || IsScreenTaken)
        {
            return false;
        }

        seen.Add(_Tags[0]);
        UIScript.instance.dialogTutorial.Show(_person, _Tags);
        Main.main.SetBlockedUITickCount(0.5f);
        ArrowTutorialsList.Find(arrow => arrow.Node.Name == _ArrowName)?.Open();
        return true;
    }

    public void CloseArrows() => CloseAllArrows(AllArrows: false);

    public void CloseAllArrows(bool AllArrows)
    {
        foreach (var arrow in ArrowTutorialsList.Where(arrow => arrow.Node.Active && (AllArrows || arrow.AutoHide)))
        {
            arrow.Close();
        }
    }

    protected override void WhenCreated() => Sole<GardenTutorial>.Set(this);

    protected override void WhenDisabled() => CloseArrows();

    protected override void EachFixedStep()
    {
        if (Main.main.IsUiBlocked || Dialogs.IsThereAnyVisible() || formStore.instance.IsRunning || interfacePathWay.instance.IsRunning)
        {
            return;
        }

        PlayingTickCount += Clock.FixedDelta;
        if (PlayingTickCount < QuietSeconds)
        {
            return;
        }

        foreach (var step in Steps)
        {
            if (step.IsDue(Player.Active) && CheckTutorial(step.Keys, step.Speaker, step.Arrow))
            {
                return;
            }
        }
    }

    sealed record Step(string[] Keys, int Speaker, string Arrow, Func<Player, bool> IsDue);
}
