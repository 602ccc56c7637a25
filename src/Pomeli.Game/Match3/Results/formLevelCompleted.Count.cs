/*
 * DoTheMagic is the script of the count, run by WhenEnabled: it clears the sheet, counts the time,
 * pays any time bonus, counts the moves, pays objectives and experience, then offers the button.
 * The Award methods add to earned before their bonuses fly, while Gold and Gem change as those
 * land. Settle and the level log depend on that head start.
 */
namespace Pomeli.Game.Match3;

// The count, line by line.
public sealed partial class formLevelCompleted
{
    /// <summary>The coins paid in place of experience at the highest experience level.</summary>
    public const int GoldForXP = 100;

    /// <summary>The shares of a count that ticks audibly, one for each frame, ending with 1.</summary>
    internal static IEnumerable<float> CountUp(Func<float> perSecond)
    {
        // The rate is in shares per second and is read anew for each step, so a change of Turbo
        // acts mid-count: a rate of 1 takes a second, 5 a fifth of one. The caller must wait a
        // frame between shares; the clamp makes the last exactly 1, which callers test to skip the
        // final wait.
        for (var share = 0f; share < 1;)
        {
            share = Math.Min(1, share + (Clock.Delta * perSecond()));
            Sound.Play("sfx-results-number-increase");
            yield return share;
        }
    }

    /// <summary>
    /// The gem counter must map to GemSprite, because the slot compares its sprite with that name
    /// to decide whether it pays gems or gold.
    /// </summary>
    static string SlotSprite(string counterSprite) => counterSprite switch
    {
        "goal_gold" => "token_special_1",
        "goal_gem" => ObjectiveCompleted.GemSprite,
        _ => counterSprite,
    };

    IEnumerable<Wait> DoTheMagic()
    {
        var timed = Player.Active.GameMode == GameMode.gmTimed;
        ClearSheet(timed);
        // Turbo does not shorten this second, in which the dialog slides into place.
        yield return Wait.Seconds(1);
        yield return Pause(0.5f);
        foreach (var wait in Count(lbTime, share => LevelInterface.ClockText((int)(share * Statistics.TimePlaying))))
        {
            yield return wait;
        }

        // The ticking text cuts off fractions, while the final one rounds as KeepBest does: 83.6
        // seconds ticks up to 83 and ends as 84.
        lbTime.Text = GameUtils.SecondsToTimeText((int)MathF.Round(Statistics.TimePlaying));
        yield return Pause(0.3f);
        lbTimeLimit.SetActive(true);
        yield return Pause(0.3f);
        if (timed)
        {
            AwardTimeBonus();
            yield return Pause(0.3f);
        }

        foreach (var wait in Count(lbMovements, share => $"{(int)(share * Statistics.Movements)}"))
        {
            yield return wait;
        }

        yield return Pause(0.3f);
        // At normal speed the 2 extra seconds cover the last slot's pop-up of 0.2 and its count of
        // 0.5.
        yield return Pause(AwardObjectives() + 2);
        AwardExperience();
        yield return Pause(0.5f);
        OfferContinue();
    }

    Wait Pause(float seconds) => Wait.Seconds(seconds / Turbo);

    IEnumerable<Wait> Count(Label label, Func<float, string> text)
    {
        label.SetActive(true);
        foreach (var share in CountUp(() => Turbo))
        {
            label.Text = text(share);
            if (share < 1)
            {
                yield return Wait.NextFrame;
            }
        }
    }

    void ClearSheet(bool timed)
    {
        var board = Board.board;
        board.HideAllTokenStillVisible();
        Array.ForEach(Objectives, slot => slot.Hide());
        Array.ForEach<IHasNode>([btContinue, labelTimeGold, lbMovements, lbTime, lbTimeLimit], line => line.SetActive(false));
        // The gem line is hidden as a whole, picture included, when both gem quantities are zero.
        lbLevelGem.Node.Parent!.Active = board.Objectives.Gem.Qtde + board.Objectives.Gem.QtdeCompleted > 0;
        // A limit of 125 seconds reads 2:05.
        lbTimeLimit.Text = timed ? $"{board.Info.TimeLimit / 60}:{board.Info.TimeLimit % 60:00}" : Texts.Get("NA");
    }

    void AwardTimeBonus()
    {
        var bonus = Statistics.TimeBonus;
        Sound.Play("sfx-frame-show");
        labelTimeGold.SetNumber(bonus, "+{0} <sprite=1>").Scaled(0).SetActive(true);
        labelTimeGold.ScaleTo(1, 0.5f / Turbo).Ease(Ease.OutBounce);
        labelTimeGold.Node.Require<CanvasGroup>().FadeTo(0, 0.5f).Delay(1);
        earned.Gold += bonus;
        CoinBonusLevelCompleted.Spawn(bonus, lbTimeLimit.Node.WorldPosition + new Vector3(50, 0, 0), CoinBonusLevelCompleted.Gold);
    }

    /// <summary>Starts the slots one after another, and gives the seconds until all have begun.</summary>
    float AwardObjectives()
    {
        var all = Board.board.Objectives;
        BoardObjective[] paid =
            [all.Token1, all.Token2, all.Token3, all.Token4, all.Token5, all.SpecialToken1, all.Gem, all.Pomeli3D, all.Seed];
        var delay = 0.5f / Turbo;
        // Numbering comes after the filter, so slots fill without gaps: if only Token2 and Gem
        // pay, they take slots 0 and 1.
        foreach (var (index, objective) in paid.Where(objective => objective is { Qtde: > 0, LevelObjective: not null }).Index())
        {
            earned.Gold += objective.Gold;
            earned.Gems += objective == all.Gem ? ObjectiveCompleted.GemsFor(objective.Qtde) : 0;
            Objectives[index].Show(SlotSprite(objective.spriteID), delay, objective.Qtde, objective.Gold);
            delay += 1 / Turbo;
        }

        // With two paid slots at normal speed, they start at 0.5 and 1.5, and this gives 2.5.
        return delay;
    }

    void AwardExperience()
    {
        Sound.Play("sfx_ghost");
        // Below the top level this only reveals the line; at the top, GoldForXP coins are paid
        // instead.
        if (Player.Active.XPLevel < Main.MaxXPLevel)
        {
            lbLevelXP.ScaleTo(1, 0.5f).Ease(Ease.OutBounce);
            return;
        }

        earned.Gold += GoldForXP;
        lbLevelXPMax.ScaleTo(1, 0.5f).Ease(Ease.OutBounce).Then(
            () => CoinBonusLevelCompleted.Spawn(GoldForXP, lbLevelXP.WorldPosition + new Vector3(20, 0, 0), CoinBonusLevelCompleted.Gold));
    }

    void OfferContinue()
    {
        btContinue.Scaled(0).SetActive(true);
        btContinue.ScaleTo(1, 0.5f / Turbo).Ease(Ease.OutBounce);
        Sound.Play("sfx-frame-show");
        Music.FadeTo(1, 3);
        if (Main.main.Config.LogLevelsInfo)
        {
            // The log takes earned rather than Gold, since bonuses may still be in the air.
            LevelLog.Append(Statistics.ToExcel(earned.Gold, earned.Gems));
        }
    }
}
