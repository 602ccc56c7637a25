/*
 * Changes the level's limits, gold and background from the side panel, and shows them there with
 * the counts of the board's contents. The stepper methods write only to Board.Info; ShowSettings
 * later copies the values from the board into the labels, so the board stays the single source.
 * SettingsLayout.Build fills the label fields and ContentCounts, and must have run before
 * ShowSettings is called.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

// The settings panel: limits, gold and background, and the counts of what is on the board.
public sealed partial class BoardEditor
{
    public Node Config = null!;
    public Label labelShowHideConfig = null!;
    public Label labelBackground = null!;
    public Label labelTimeLimitValue = null!;
    public Label labelMovimentsLimitValue = null!;
    public Label labelLevelGoldValue = null!;
    public Label labelTotalGoldValue = null!;
    public Label labelSize = null!;

    (int Width, int Height) sizeShown;

    /// <summary>The labels that count one kind of thing on the board.</summary>
    public List<(Label Label, Func<BoardStatistics, int> Count)> ContentCounts { get; } = [];

    public bool IsConfigShown => Config.Scale != Vector2.Zero;

    /// <summary>
    /// Read afresh at each click. Control wins when both keys are held, so the step is then 1 and
    /// not 100.
    /// </summary>
    static int Step => Keys.Held(Key.LeftControl) ? 1 : Keys.Held(Key.LeftAlt) ? 100 : 10;

    public void ShowHideConfig()
    {
        // A tween still under way is stopped first, so that two do not pull at the scale. A
        // half-open panel counts as shown, and a click then closes it.
        Config.KillTweens();
        Config.ScaleTo(IsConfigShown ? 0 : 1, PanelSeconds);
        // The term names what the next click will do. This relies on ScaleTo leaving the scale as
        // it was until a later frame.
        labelShowHideConfig.SetTerm(IsConfigShown ? "editor_showconfig" : "editor_hideconfig");
    }

    public void MoreTimeLimit() => Board.Info.TimeLimit += Step;

    public void LessTimeLimit() => Board.Info.TimeLimit = Less(Board.Info.TimeLimit);

    public void MoreMovimentsLimit() => Board.Info.MovementsLimit += Step;

    public void LessMoviments() => Board.Info.MovementsLimit = Less(Board.Info.MovementsLimit);

    public void MoreLevelGold() => Board.Info.LevelGold += Step;

    public void LessLevelGold() => Board.Info.LevelGold = Less(Board.Info.LevelGold);

    public void NextBackground() => SetBackground(Board.Info.Background + 1);

    public void PriorBackground() => SetBackground(Board.Info.Background - 1);

    /// <summary>
    /// Stops at zero: 5 less a step of 10 gives 0, not -5.
    /// </summary>
    static int Less(int value) => Math.Max(0, value - Step);

    /// <summary>The board has the last word: it shows the background of the level's number, and the designer is told so.</summary>
    void SetBackground(int number)
    {
        // Wraps round two backgrounds: 3 becomes 1, and 0 becomes 2.
        Board.Info.Background = number switch { > 2 => 1, <= 0 => 2, _ => number };
        Board.LoadBackground();
        Announce(Texts.Get("editor_background_note"));
    }

    void ShowSettings()
    {
        var info = Board.Info;
        labelBackground.SetNumber(info.Background);
        foreach (var (label, count) in ContentCounts)
        {
            label.SetNumber(count(Board.Statistics));
        }

        labelTimeLimitValue.SetNumber(info.TimeLimit);
        labelMovimentsLimitValue.SetNumber(info.MovementsLimit);
        labelLevelGoldValue.SetNumber(info.LevelGold, " x{0}");
        labelTotalGoldValue.SetNumber(info.LevelGold + Board.Objectives.TotalGold, " x{0}");
        // The text is rebuilt only on a change. The first call writes it too, since sizeShown
        // starts as 0 by 0 and PlayableSize gives at least 1 by 1.
        if (PlayableSize() is var size && size != sizeShown)
        {
            (sizeShown, labelSize.Text) = (size, $"{size.Width} x {size.Height}");
        }
    }

    /// <summary>The size of the box round the playable cells; 1 by 1 when there are none.</summary>
    (int Width, int Height) PlayableSize()
    {
        // The edges start inside out, so the first visible cell pulls them in. Visible columns 2
        // to 5 give 5 - 2 + 1 = 4, and holes between them do not count against it. With no visible
        // cell the differences are negative or zero and are raised to 0.
        var (left, right, top, bottom) = (Board.Info.TotalColunas, 0, Board.Info.TotalLinhas, 0);
        foreach (var cell in Board.Cells)
        {
            if (cell.Visible)
            {
                (left, right) = (Math.Min(left, cell.Coluna), Math.Max(right, cell.Coluna));
                (top, bottom) = (Math.Min(top, cell.Linha), Math.Max(bottom, cell.Linha));
            }
        }

        return (Math.Max(right - left, 0) + 1, Math.Max(bottom - top, 0) + 1);
    }
}
