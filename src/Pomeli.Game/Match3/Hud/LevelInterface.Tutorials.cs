namespace Pomeli.Game.Match3;

// When each tutorial is shown.
public sealed partial class LevelInterface
{
    const float TutorialWait = 2;

    /// <summary>The seconds for which the pending tutorial has waited.</summary>
    public float LastTutorialTickCount { get; set; }

    /// <summary>A tutorial is about to show, and the play clock waits for it.</summary>
    public bool PauseTimer { get; private set; }

    public void CheckTutorials()
    {
        var (board, wanted) = (Board.board, Player.Active.ShowTutorials);
        PauseTimer &= wanted != TipoTutorial.Disabled;
        if (wanted == TipoTutorial.Disabled || Dialogs.IsThereAnyVisible()
            || board.Status != BoardStatus.bsPlaying || board.Statistics.TimePlaying < 0.01f)
        {
            return;
        }

        LastTutorialTickCount += PauseTimer ? Clock.FixedDelta : 0;

        // A row that still waits says so anew in every step; one whose occasion has passed must not hold the clock.
        PauseTimer = false;
        foreach (var row in TutorialRows.All)
        {
            if (wanted >= row.Setting && CheckTutorial(row))
            {
                return;
            }
        }
    }

    /// <summary>Shows a row's tutorial if it is due, and answers whether it did.</summary>
    public bool CheckTutorial(TutorialRow row)
    {
        var player = Player.Active;
        if ((row.Level != TutorialRow.AnyLevel && row.Level != player.Level) || row.When?.Invoke() == false
            || player.Tutorials.Contains(row.Tag))
        {
            return false;
        }

        PauseTimer = !row.IsDirect && LastTutorialTickCount < TutorialWait;
        if (PauseTimer)
        {
            return false;
        }

        player.Tutorials.Add(row.Tag);
        LastTutorialTickCount = 0;
        formTutorial.Node.Require<TutorialStaging>().Present(row);
        return true;
    }
}
