namespace Pomeli.Game.Match3;

public enum BoardStatus
{
    bsEditing,

    /// <summary>Play has not begun.</summary>
    bsShowing,
    bsPlaying,

    /// <summary>The objectives are met; cascades and leftover striped pieces finish.</summary>
    bsCompletedWaitFinish,
    bsCompleted,
    bsNotCompleted,
}

// The loop of play: its clocks, the dead-end check and the end of a level. All timers are in seconds.
public sealed partial class Board
{
    const float SecondsBeforeHint = 10;
    const float SecondsBeforeDeadEndCheck = 5;
    const float SecondsBetweenShines = 60;
    const float LongestFinale = 5;
    const float Settled = 0.2f;
    const int LevelsPerGoldRaise = 132;

    public BoardStatus Status { get; private set; } = BoardStatus.bsShowing;

    /// <summary>Since a piece last changed its cell. Effects hold it at 0 or below to make the board wait for them.</summary>
    public float LastMovimentTickCount { get; set; }

    /// <summary>"At rest": since the dead-end check last found the board busy.</summary>
    public float ParadoTickCount { get; private set; }

    /// <summary>Of play without any motion, towards the next dead-end check.</summary>
    public float CheckNoMoreMoves { get; internal set; }

    public float HintTickCount { get; internal set; }

    public float ShineSpecialTokensTickCount { get; private set; } = 10;

    public float CompletedTickCount { get; private set; }

    /// <summary>What is left of the board's fade-in.</summary>
    public float FadingTickCount { get; internal set; }

    bool PlayClockRuns =>
        TakesMoves && Main.main.BlockedUITickCount <= 0
        && LevelInterface.instance is { PauseTimer: false, AutoShuffle.Node.Active: false, BlackLevelStart.Node.Active: false };

    /// <summary>"The interface is clear to show the results": no coins are in the air.</summary>
    public static bool InterfaceLiberadasMostrarLevelCompleted() => CoinBonus.CoinList.Count == 0;

    public void StartGame()
    {
        Status = BoardStatus.bsPlaying;
        Sound.Play("sfx_menu_in");
        TrocaRepetidos();
        LevelInterface.instance.Show();
    }

    public bool isPlaying() => Status is BoardStatus.bsPlaying or BoardStatus.bsCompletedWaitFinish && !Dialogs.IsThereAnyVisible();

    /// <summary>"Can focus": pieces may be picked, fall and match.</summary>
    public bool PodeFocar() => FadingTickCount <= 0 && isPlaying();

    /// <summary>"Everything is really at rest": nothing holds any piece that could otherwise fall.</summary>
    public bool EstaTudoRealmenteParado() =>
        TokenList.TrueForAll(static piece => !piece.Info.PodeCair || piece.IsCovered || piece.PodeCair);

    public void Skip()
    {
        if (Status == BoardStatus.bsPlaying)
        {
            (Statistics.Skipped, Status) = (true, BoardStatus.bsCompletedWaitFinish);
        }
    }

    public void LevelCompleted()
    {
        Status = BoardStatus.bsCompleted;
        LevelInterface.instance.Hide();
        FadeOut();
        Music.FadeTo(0, 0.2f);
        Main.main.Run(LevelInterface.instance.formLevelCompleted.ShowWithDelay(2));
    }

    protected override void WhenStarted()
    {
        if (EditorMode)
        {
            // The raise below is for play: here it would find its way into the file.
            LoadBackground();
            return;
        }

        Info.LevelGold *= 1 + (Player.Active.Level / LevelsPerGoldRaise);
        Statistics.RewardsCoin = Info.LevelGold;
    }

    protected override void EachFrame()
    {
        LastMovimentTickCount += Clock.Delta;
        ParadoTickCount += Clock.Delta;
        if (Main.main.isCheatEnabled())
        {
            ReadCheatKeys();
        }

        if (isPlaying())
        {
            Play();
        }

        if (Status == BoardStatus.bsCompletedWaitFinish)
        {
            PlayFinale();
        }
    }

    protected override void EachFixedStep()
    {
        FadingTickCount -= FadingTickCount > 0 ? Clock.FixedDelta : 0;
        if (PodeFocar())
        {
            VerificaQuedas();
            if (NeedCheckCombinations)
            {
                VerificaCombinadosCom();
                NeedCheckCombinations = false;
            }
        }

        if (isPlaying() && TokenSelecionado?.PodeFocar(true) == false)
        {
            TokenSelecionado = null;
        }

        if (NeedGrowWeed && LastMovimentTickCount > 0.5f && ParadoTickCount >= Settled)
        {
            NeedGrowWeed = false;
            GrowWeed();
        }

        Statistics.Update();
    }

    void Play()
    {
        VerificaQuedas();
        if (PlayClockRuns)
        {
            RunPlayClock(Clock.Delta);
        }

        if (CheckNoMoreMoves > SecondsBeforeDeadEndCheck)
        {
            CheckForDeadEnd();
        }

        if (HintTickCount > SecondsBeforeHint && Player.Active.ShowHints)
        {
            ShowHint(OnlyCheck: false);
            HintTickCount = 0;
        }

        if (Objectives.Completed())
        {
            Status = BoardStatus.bsCompletedWaitFinish;
        }
    }

    void RunPlayClock(float delta)
    {
        Statistics.TimePlaying += delta;
        Player.Active.ShuffleTickCount += delta;
        HintTickCount += delta;
        CheckNoMoreMoves = ParadoTickCount <= Settled ? 0 : CheckNoMoreMoves + delta;
        ShineSpecialTokensTickCount -= delta;
        if (ShineSpecialTokensTickCount < 0)
        {
            ShineSpecialTokensTickCount = SecondsBetweenShines;
            ShineSpecialTokens();
        }
    }

    void CheckForDeadEnd()
    {
        CheckNoMoreMoves = 0;
        if (!EstaTudoRealmenteParado())
        {
            ParadoTickCount = 0;
        }
        else if (!ShowHint(OnlyCheck: true))
        {
            this.After(1, Shuffle);
            Main.main.SetBlockedUITickCount(1);
            LevelInterface.instance.AutoShuffle.Show();
        }
    }

    /// <summary>Fires the leftover striped pieces whenever the board has come to rest, until none is left or time is up.</summary>
    void PlayFinale()
    {
        CompletedTickCount += Clock.Delta;
        var overdue = CompletedTickCount > LongestFinale;
        if (!overdue && LastMovimentTickCount < 1)
        {
            return;
        }

        var striped = TokenList.FindAll(static piece => piece.PoweredToken != TipoPoweredToken.None);
        foreach (var piece in striped)
        {
            piece.Mata();
            LastMovimentTickCount = -3;
        }

        if (overdue || (striped.Count == 0 && InterfaceLiberadasMostrarLevelCompleted()))
        {
            LevelCompleted();
        }
    }

    void ReadCheatKeys()
    {
        if (Keys.Pressed(Key.Space))
        {
            CreateSpawn();
        }

        if (Keys.Held(Key.S))
        {
            ShineSpecialTokens();
        }

        // The other keys need the level's HUD, which the editor has not.
        if (EditorMode)
        {
            return;
        }

        if (Keys.Held(Key.H))
        {
            ShowHint(OnlyCheck: false);
        }

        if (Keys.Pressed(Key.Delete))
        {
            TokenMouseOver?.Mata();
            TokenSelecionado?.Mata();
        }

        if (Keys.Released(Key.S))
        {
            Shuffle();
        }

        if (Keys.Released(Key.D))
        {
            Dragon.Play();
        }
    }
}
