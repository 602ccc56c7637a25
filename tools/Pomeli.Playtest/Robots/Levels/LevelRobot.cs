using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>What a won level took: the moves that stood, and the seconds on the play clock against the level's limit.</summary>
public sealed record LevelOutcome(int Moves, float Seconds, int TimeLimit, int Shuffles)
{
    public bool InTime => Seconds <= TimeLimit;
}

/// <summary>Plays the open level through the pointer at a person's pace. It reads the board, and fails on one that is broken.</summary>
public sealed class LevelRobot(GameDriver game)
{
    const float SecondsPerMove = 2.4f;
    const float Reaction = 0.3f;

    /// <summary>How much longer a player lets a cascade run before moving in a quiet part of the board.</summary>
    const float Patience = 0.3f;
    const int FramesPerLook = 6;
    const float GiveUpAfter = 30 * 60;

    /// <summary>A board that does not change for this long has come to rest for good.</summary>
    const float StuckAfter = 8;

    readonly Random whim = new(game.Seed);
    float deadline;

    /// <summary>Runs when a tutorial has fully appeared, before it is closed.</summary>
    public Action? WhenReading { get; init; }

    static Board Board => Board.board;

    static bool IsWon => Board.Status is BoardStatus.bsCompletedWaitFinish or BoardStatus.bsCompleted;

    /// <summary>Plays from the start overlay until the results screen is open.</summary>
    public LevelOutcome Play()
    {
        Begin();
        while (!IsWon)
        {
            TakeTurn();
        }

        game.WaitUntil(() => LevelInterface.instance.formLevelCompleted.IsRunning, "the results");
        return new LevelOutcome(Board.Statistics.Movements, Board.Statistics.TimePlaying, Board.Info.TimeLimit, Board.Statistics.Shuffle);
    }

    /// <summary>Clicks the start overlay away, if it is still there.</summary>
    public void Begin()
    {
        game.WaitForScene("level");
        deadline = Clock.RealTime + GiveUpAfter;
        if (Board.LoadFailure is { } reason)
        {
            throw new PlaytestException($"The level cannot be read: {reason}");
        }

        var overlay = LevelInterface.instance.BlackLevelStart.Node;
        if (overlay.Active)
        {
            game.Click(overlay);
            game.WaitUntil(() => !overlay.Active, "the start overlay to go");
        }
    }

    /// <summary>Makes one move if there is any, and spends the rest of a move's time looking on.</summary>
    public void TakeTurn()
    {
        var move = AwaitMove();
        var began = Clock.RealTime;
        if (move is not null)
        {
            Make(move);
        }
        else if (!IsWon && game.CanClick(LevelInterface.instance.btShuffle))
        {
            game.Click(LevelInterface.instance.btShuffle);
        }

        while (!IsWon && Clock.RealTime < began + SecondsPerMove)
        {
            Look();
        }
    }

    /// <summary>Hurries the count of the results along and clicks Continue.</summary>
    public void Continue()
    {
        game.Drag(default, default);
        game.Click("continue");
    }

    public void Make(BoardMove move)
    {
        var (from, to) = (move.From.ScreenPosition(), move.To.ScreenPosition());
        if (move.From != move.To)
        {
            game.Drag(from, to);
            return;
        }

        game.ClickAt(from);
        game.Wait(Reaction);
        game.ClickAt(from);
    }

    /// <summary>A board that is unfinished but does not change is left alone, so that a fault is not played away unseen.</summary>
    BoardMove? AwaitMove()
    {
        var began = Clock.RealTime;
        var (fingerprint, changed) = (BoardInspector.Fingerprint(Board), began);
        while (!IsWon && BoardInspector.Unrest(Board) is { } unrest)
        {
            if (Clock.RealTime > changed + StuckAfter)
            {
                throw Broken(unrest);
            }

            var interrupted = Look();
            if (BoardInspector.Fingerprint(Board) is var now && (now != fingerprint || interrupted))
            {
                (fingerprint, changed) = (now, Clock.RealTime);
                if (changed > began + Patience && Choose() is { } move)
                {
                    return move;
                }
            }
        }

        return Choose();
    }

    BoardMove? Choose() => IsWon ? null : new MoveChooser(Board, whim).Choose();

    /// <summary>Lets a moment pass, and answers whether a dialog had to be clicked away.</summary>
    bool Look()
    {
        game.Step(FramesPerLook);
        if (Dialogs.IsThereAnyVisible())
        {
            Dismiss(Dialogs.Modals[^1]);
            return true;
        }

        if (!IsWon && BoardInspector.Breakage(Board) is { } breakage)
        {
            throw Broken(breakage);
        }

        return Clock.RealTime < deadline ? false : throw new PlaytestException($"Not won in {GiveUpAfter / 60} minutes. {Standing()}");
    }

    /// <summary>Reads a tutorial and closes it; when time is over, goes on without the clock.</summary>
    void Dismiss(Dialog dialog)
    {
        game.Wait(1.3f);
        var isTutorial = dialog.Node == LevelInterface.instance.formTutorial.Node;
        if (isTutorial)
        {
            WhenReading?.Invoke();
        }

        game.Click(isTutorial ? "tutorial_ok" : "timeover_relax");
        game.WaitUntil(() => !dialog.Node.IsShown, $"{dialog.Node.Name} to close");
    }

    static PlaytestException Broken(string flaw) => new($"Broken board: {flaw}. {Standing()}");

    static string Standing() =>
        $"After {Board.Statistics.Movements} moves and {Board.Statistics.Shuffle} shuffles, still wanted: " + string.Join(", ",
            from counter in LevelObjectives.instance.Objectives
            where counter.Value > 0
            select $"{counter.Value:0} {counter.Objective.spriteID}");
}
