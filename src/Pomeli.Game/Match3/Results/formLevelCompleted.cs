/*
 * ShowWithDelay activates the node, and WhenEnabled then resets the totals, makes the form
 * available as instance, records best values and starts DoTheMagic. Two sets of totals run side by
 * side: earned holds what has been awarded, Gold and Gem what has landed. Flying bonuses close the
 * gap through ReceiveGold and ReceiveGems, and Settle closes it at once.
 */
namespace Pomeli.Game.Match3;

/// <summary>The results screen: it counts up what the level pays, and records the profile's best values.</summary>
public sealed partial class formLevelCompleted : Component
{
    const float Hurried = 5;

    public ObjectiveCompleted[] Objectives = [];
    public Node btContinue = null!;
    public Label labelTimeGold = null!;
    public Label labelTitle = null!;
    public Label lbLevelGem = null!;
    public labelCounter GemCounter = null!;
    public Node lbLevelXP = null!;
    public Node lbLevelXPMax = null!;
    public Label lbLevelGold = null!;
    public Label lbMovements = null!;
    public Label lbTime = null!;
    public Label lbTimeLimit = null!;
    public Node Ellowyn = null!;
    public Node Dialog = null!;
    public Visual Backdrop = null!;

    /// <summary>What the count has awarded, whether or not it has landed yet.</summary>
    (float Gold, int Gems) earned;

    public static formLevelCompleted instance => Sole<formLevelCompleted>.Value;

    public float Gem { get; private set; }

    public float Gold { get; private set; }

    /// <summary>How much faster the count runs for an impatient player.</summary>
    public float Turbo { get; private set; } = 1;

    static BoardStatistics Statistics => Board.board.Statistics;

    public IEnumerable<Wait> ShowWithDelay(float delay)
    {
        const float Aside = 1000;
        BoardCamera.instance.AcabaZoom();
        Sound.Play("Victory");
        yield return Wait.Seconds(delay);
        // The form may have been destroyed during the wait.
        if (!IsAlive)
        {
            yield break;
        }

        Node.Active = true;
        // The current alpha is read here as the end of the fade, so this must come before the next
        // line sets it to 0.
        Backdrop.Animate(0, Backdrop.Alpha, 1, alpha => Backdrop.Alpha = alpha);
        Backdrop.Alpha = 0;
        Ellowyn.X -= Aside;
        Ellowyn.MoveBy(Aside, 0, 0.5f).Ease(Ease.OutSine);
        Dialog.X += Aside;
        Dialog.MoveBy(-Aside, 0, 0.5f).Ease(Ease.OutBack).Delay(0.5f);
    }

    /// <summary>Adds every bonus that is still on its way, so that leaving early costs nothing.</summary>
    public void Settle()
    {
        Gold = earned.Gold;
        // Without gems earned, RewardsGem keeps its value from play, since a single find pays
        // nothing here.
        if (earned.Gems > 0)
        {
            ReceiveGems(earned.Gems);
        }
    }

    /// <summary>
    /// The cap keeps a bonus that lands after Settle from counting twice: with 300 earned and 300
    /// shown, 50 more leaves 300.
    /// </summary>
    public void ReceiveGold(int value) => Gold = Math.Min(Gold + value, earned.Gold);

    /// <summary>
    /// This replaces the total rather than adding to it; the gem objective sends its gems as one
    /// sum.
    /// </summary>
    public void ReceiveGems(int value) => GemCounter.Value = Gem = Statistics.RewardsGem = value;

    protected override void WhenEnabled()
    {
        var player = Player.Active;
        Sole<formLevelCompleted>.Set(this);
        // Both totals start from the level's own gold, so the cap in ReceiveGold leaves room only
        // for awarded bonuses.
        Gold = earned.Gold = Board.board.Info.LevelGold;
        GemCounter.Value = 0;
        labelTitle.SetTerm("levelcompleted", player.Level);
        lbLevelXP.Scaled(0).GetBelow<Label>().First().SetNumber(Level.XP, "+{0}");
        // Both experience lines start at scale zero, and AwardExperience grows the one that
        // applies.
        lbLevelXPMax.Scaled(0);
        Analytics.Send("LevelCompleted", ("level", player.Level), ("time", Statistics.TimePlaying), ("movements", Statistics.Movements));
        KeepBest(player.GetLevelStatistic(player.Level), player.GameMode);
        this.Run(DoTheMagic());
    }

    protected override void EachFrame()
    {
        lbLevelGold.SetNumber((int)Gold, " x {0}");
        if (Keys.AnyHeld || Pointer.Held() || Pointer.Held(MouseButton.Secondary) || Pointer.Held(MouseButton.Middle))
        {
            // Turbo is not set back on release, so one press hurries the rest of the count.
            Turbo = Hurried;
        }
    }

    static void KeepBest(LevelStatistic best, GameMode mode)
    {
        // Zero stands for no record yet, so a first result is stored whatever its size.
        if (best.Movements == 0 || Statistics.Movements < best.Movements)
        {
            best.Movements = Statistics.Movements;
        }

        if (best.Time == 0 || Statistics.TimePlaying < best.Time)
        {
            best.Time = (int)MathF.Round(Statistics.TimePlaying);
        }

        // The mode with the lower enum value is kept, whichever result was better.
        best.GameMode = mode < best.GameMode ? mode : best.GameMode;
    }
}
