namespace Pomeli.Game.Match3;

// How a piece travels to its cell, and the locks that hold it.
public sealed partial class Token
{
    const int FramesMovingAfterAttach = 5;
    const int FramesBeforeBounce = 4;
    const float ShortestBouncingFall = 0.05f;
    const float RisingSpeed = 300, RisingOvershoot = 30;
    const float LongestBlock = 10;
    const float ShuffleSeconds = 1;
    const float RolledOffY = -300;

    bool blocked;

    /// <summary>Nothing but its own fade-in has blocked the piece.</summary>
    bool blockedByFadeIn;

    /// <summary>"In motion": the frames for which the piece still counts as moving.</summary>
    public int EmMovimento { get; internal set; }

    /// <summary>Seconds that build up while the piece moves and drain while it rests.</summary>
    public float MovimentoTime { get; private set; }

    /// <summary>"Falling": gravity has moved the piece since it last landed.</summary>
    public bool Caindo { get; private set; }

    /// <summary>The frames until the piece "needs to bounce".</summary>
    public int NeedCheckPrecisaQuicar { get; private set; }

    /// <summary>"Time at rest", in seconds.</summary>
    public float TempoParado { get; internal set; }

    /// <summary>The seconds for which an animation still owns the piece.</summary>
    public float TweenTickCount { get; set; }

    public bool Fading { get; private set; }

    public bool FallBlocked { get; private set; }

    /// <summary>Degrees by which the piece is turned clockwise from upright.</summary>
    public float Rotation { get; private set; }

    /// <summary>"Shuffling with": the piece that this one is trading places with.</summary>
    public Token? FazendoShuffleCom { get; private set; }

    /// <summary>An effect holds the piece: it does not move, match or answer the pointer. A dying piece is never let go.</summary>
    public bool Blocked
    {
        get => blocked || dying;
        set => (blocked, blockedByFadeIn, TempoParado) = (value, false, 0);
    }

    /// <summary>"Can fall" now.</summary>
    public bool PodeCair =>
        Info.PodeCair && !IsCovered && !Blocked && !FallBlocked && !NeedCheckCombo && FazendoShuffleCom is null
        && Anexasdoem is { FazendoSwapCom: null, FallBlockedTickCount: <= 0 } && Board.PodeFocar();

    /// <summary>The piece stands exactly on its cell.</summary>
    public bool NaPosicaoAnexado => Anexasdoem is { } cell && Node.Position.XY == cell.Node.Position.XY;

    /// <summary>"Can skip blank rows": the piece falls across gaps in the board.</summary>
    public bool PodePularLinhasEmBranco => Kind == TipoToken.Pomeli3D || Anexasdoem?.Down?.Token?.Kind == TipoToken.Mask;

    public bool CantFallDownOrDiagonal =>
        Anexasdoem?.Down is { IsInvisibleOrLockedOrMask: true } below
        && below is { Left.IsInvisibleOrLockedOrMask: true, Right.IsInvisibleOrLockedOrMask: true };

    /// <summary>"Knock down": the piece falls to a cell.</summary>
    public void Derruba(int coluna, int linha) => (Anexasdoem, Caindo, NeedCheckPrecisaQuicar) = (Board.Tabs[coluna, linha], true, 0);

    /// <summary>"Move to": the piece is in a cell at once.</summary>
    public void MovePara(int coluna, int linha)
    {
        Anexasdoem = Board.Tabs[coluna, linha];
        Node.Position = PlaceIn(Anexasdoem);
    }

    public void FadeInAnimate()
    {
        Alpha = 0;
        Blocked = true;
        FallBlocked = true;
        Fading = true;
        blockedByFadeIn = true;
        Body.FadeTo(1, FadeSeconds).Then(() => (Fading, Board.NeedCheckCombinations) = (false, true));
        this.After(0.1f, () => (Blocked, FallBlocked) = (Blocked && !blockedByFadeIn, false)).InRealTime();
    }

    /// <summary>"Shuffle with": the two pieces fly to each other's places and then trade cells.</summary>
    public void FazShuffleCom(Token other)
    {
        (FazendoShuffleCom, other.FazendoShuffleCom) = (other, this);
        Node.Order = other.Node.Order = BoardOrder.Raised;
        TweenTickCount = ShuffleSeconds;
        other.MoveTo(PlaceIn(LastAnexadoEm), ShuffleSeconds);
        this.MoveTo(PlaceIn(other.LastAnexadoEm), ShuffleSeconds).Then(EndShuffle);
    }

    public void EndShuffle()
    {
        if (FazendoShuffleCom is { } other)
        {
            TrocaPosicaoCom(other);
            ForgetShuffle();
            Board.NeedCheckCombinations = true;
        }
    }

    /// <summary>"Trade places with".</summary>
    public void TrocaPosicaoCom(Token other) => (Anexasdoem, other.Anexasdoem) = (other.Anexasdoem, Anexasdoem);

    /// <summary>"Tremble", for the shorter the higher the speed.</summary>
    public void Treme(float speed) => this.Shake(1 / speed, 10, swing => TweenRotation(swing.X * 0.5f));

    public void TweenRotation(float value) => Rotation = value;

    /// <summary>"Reached the end of the screen": no playable cell lies below the piece.</summary>
    public bool ChegouNoFinalDaTela()
    {
        var below = LastAnexadoEm.Down;
        while (below is { Visible: false })
        {
            below = below.Down;
        }

        return below is null;
    }

    /// <summary>Slides into a cell as one half of a swap.</summary>
    internal void SlideInto(BoardTab cell, float seconds)
    {
        (Anexasdoem, TempoParado) = (cell, -1);
        ForgetRuns();
        this.MoveTo(PlaceIn(cell), seconds).Ease(Ease.InOutSine);
    }

    static Vector3 PlaceIn(BoardTab cell) => cell.Node.Position with { Z = cell.Node.Z + DepthOverCell };

    void Move(float delta)
    {
        TempoParado += delta;
        MovimentoTime += EmMovimento > 0 ? delta : MovimentoTime > 0 ? -delta : 0;
        Board.NeedCheckCombinations |= MovimentoTime < 0;
        var travels = !Blocked && FazendoShuffleCom is null && Anexasdoem is not null && !NaPosicaoAnexado;
        if ((!travels && EmMovimento == 0 && NeedCheckPrecisaQuicar == 0) || !Board.isPlaying())
        {
            return;
        }

        if (NeedCheckPrecisaQuicar > 0 && --NeedCheckPrecisaQuicar == 0 && MovimentoTime > ShortestBouncingFall)
        {
            Bounce();
        }

        if (EmMovimento > 0 && --EmMovimento == 0)
        {
            Board.NeedCheckCombinations = true;
        }

        if (travels)
        {
            Travel(LastAnexadoEm.Node, delta);
        }
    }

    void Travel(Node cell, float delta)
    {
        var step = Board.Configuration.QuedaSpeed * delta;
        if (Node.Y < cell.Y)
        {
            Node.Y = Node.Y.Towards(cell.Y + RisingOvershoot, RisingSpeed * delta);
        }
        else if (Node.Y > cell.Y)
        {
            Node.Y = Node.Y.Towards(cell.Y, step);
            if (Caindo && Node.Y == cell.Y)
            {
                (NeedCheckPrecisaQuicar, Caindo) = (FramesBeforeBounce, false);
            }
        }

        if (Node.X != cell.X)
        {
            Node.X = Node.X.Towards(cell.X, step);
            Board.LastMovimentTickCount = 0;
        }

        (EmMovimento, Board.CheckNoMoreMoves) = (1, 0);
        TempoParado = Combinando ? TempoParado : 0;
    }

    void Bounce()
    {
        Sound.Play("sfx-token-fall");
        Body.Animate(1, 1.15f, 0.1f, height => Body.Scaled(1, height)).Ease(Ease.Linear).Yoyo(2);
    }

    void RunDownLocks()
    {
        if (TweenTickCount > 0)
        {
            TweenTickCount -= Clock.FixedDelta;
            Board.NeedCheckCombinations |= TweenTickCount <= 0;
        }

        if (blocked && TempoParado > LongestBlock)
        {
            Blocked = false;
        }
    }

    void LeaveAtTheBottom()
    {
        if (EmMovimento > 0 || Anexasdoem is not { FazendoSwapCom: null } || !ChegouNoFinalDaTela())
        {
            return;
        }

        if (Kind == TipoToken.Pomeli3D)
        {
            Despawn();
        }
        else
        {
            RollOff();
        }
    }

    void RollOff()
    {
        Desanexa();
        tokenSprite.RotateBy(-270, 1).Ease(Ease.InSine);
        this.MoveYTo(RolledOffY, 1).Ease(Ease.InSine).Then(() =>
        {
            Board.Objectives.RollingRock.LevelObjective?.Found();
            Despawn();
        });
    }

    void ForgetShuffle()
    {
        if (FazendoShuffleCom is { } other)
        {
            FazendoShuffleCom = other.FazendoShuffleCom = null;
            Node.Order = other.Node.Order = 0;
        }
    }

    void ResetMotion()
    {
        ForgetShuffle();
        Blocked = false;
        FallBlocked = false;
        Fading = false;
        Caindo = false;
        (MovimentoTime, TweenTickCount, NeedCheckPrecisaQuicar, Rotation) = (0, 0, 0, 0);
    }
}
