namespace Pomeli.Game.Garden;

/// <summary>A worker who sleeps at home and walks out to show an item being built or removed. The item keeps the time.</summary>
public sealed partial class Gardener : Component
{
    const float FadingDistance = 2;
    const float SecondsBeforeGoingHome = 1;
    const float SecondsBetweenSounds = 1;
    const int RandomTargets = 10, LastRandomIndex = 22;

    static readonly Vector2 Home = new(28, 11);

    /// <summary>By <see cref="GardenerSFX"/>.</summary>
    static readonly string[] WorkSounds = ["Gardening_ShovelDirt1", "Gardening_Wood", "Gardening_Brick1", "hammer", "Gardening_Gem"];

    public readonly GardenConfig GardenConfig = new();
    public readonly List<Particles> Dust = [];
    public MultipleAnimation AnimationControl = null!;
    public MovePathGrid Path = null!;
    public CBuildProgressBar ProgressBar = null!;

    /// <summary>From his place on the path to his picture.</summary>
    public Vector3 spriteOffSet;

    /// <summary>The prefix of his animation's name.</summary>
    public string ClipName = "";

    /// <summary>Chooses his dust.</summary>
    public int GardenerNumber = 1;

    /// <summary>The kind of work that he takes up on arrival.</summary>
    public GardenerMoveStatus NextStatus = GardenerMoveStatus.Gardering;

    /// <summary>"Distance from home", in cells.</summary>
    public float DistanciaDoCastle;

    public float DelayToNextSfx;
    public bool WaitingToBackToCastle;

    Figure figure = null!;
    GardenerMoveStatus _status;
    CSprite? _objetoAcaoAtual;

    /// <summary>"What the gardener is going to do": a job.</summary>
    public delegate void OperacaoGardenerVaiFazer(Gardener gardener);

    /// <summary>What to do when there is no gardener for a job.</summary>
    public delegate void OperacaoGardenerVaiFazerNaoTiver();

    public GardenerMoveStatus Status
    {
        get => _status;
        set
        {
            if (value != _status)
            {
                SettleDust();
                _status = value;
                RaiseDust();
            }
        }
    }

    /// <summary>"Object of the current action": the item of his job. One that is destroyed sets him free.</summary>
    public CSprite? ObjetoAcaoAtual
    {
        get => _objetoAcaoAtual.OrNone();
        set
        {
            _objetoAcaoAtual = value;
            if (value is not null)
            {
                ProgressBar.labelName.SetTerm(value.MyName);
            }
        }
    }

    bool IsHeadingHome => Path.Destino == Home;

    /// <summary>"Free to work".</summary>
    public bool LivrePraTrabalhar() => ObjetoAcaoAtual is null;

    public bool isWorking() => Status is GardenerMoveStatus.Gardering or GardenerMoveStatus.Constructing;

    /// <summary>"Finish the current work": runs a job with this gardener.</summary>
    public void TerminaTrabalhoAtual(OperacaoGardenerVaiFazer job) => job(this);

    /// <summary>Walks to a cell, or to some other cell when there is no way there.</summary>
    public void MoveTo(Vector2 pos)
    {
        var before = Path.Position;
        Path.CancelMovements();
        if (Status == GardenerMoveStatus.Sleeping)
        {
            AnimationControl.Alpha = 0;
        }

        Status = GardenerMoveStatus.Walking;
        var found = Path.MoveTo(pos, OnlyRoad: false);
        for (var i = 0; i < RandomTargets && !found; i++)
        {
            found = Path.MoveTo(new Vector2(Rng.Int(1, LastRandomIndex + 1), Rng.Int(1, LastRandomIndex + 1)), OnlyRoad: false);
        }

        // A walk starts from a cell's centre: his picture stays where it was and catches up on the way.
        spriteOffSet += before - Path.Position;
        AnimationControl.ActiveAnimation = MultipleAnimation.Paused;
        if (!IsHeadingHome)
        {
            AnimationControl.FadeIn();
        }

        ControlAnimation();
    }

    /// <summary>Goes home after a moment, unless a job has come by then.</summary>
    public IEnumerable<Wait> BackToCastle()
    {
        WaitingToBackToCastle = true;
        yield return Wait.Seconds(SecondsBeforeGoingHome);
        if (LivrePraTrabalhar())
        {
            MoveTo(Home);
        }

        WaitingToBackToCastle = false;
    }

    protected override void WhenCreated()
    {
        Status = GardenerMoveStatus.Sleeping;
        (AnimationControl, Path, figure) = (Node.Require<MultipleAnimation>(), Node.Require<MovePathGrid>(), Node.Require<Figure>());
        GardenConfig.Castle = IsoManager.instance.GetCTile(Home)!;
        Path.Appear(GardenConfig.Castle);
    }

    protected override void WhenEnabled() => ControlAnimation();

    protected override void EachFrame()
    {
        if (Status == GardenerMoveStatus.Walking)
        {
            Walk();
        }
        else if (isWorking())
        {
            Work();
        }

        ShowProgress();
        Stand();
        ControlAnimation();
    }

    void Walk()
    {
        DistanciaDoCastle = Vector2.Distance(Path.CTileNow!.GridPosition, Home);
        if (DistanciaDoCastle <= FadingDistance && IsHeadingHome)
        {
            AnimationControl.FadeOut();
        }

        if (Path.Playing)
        {
            CatchUp();
        }
        else if (!LivrePraTrabalhar())
        {
            Status = NextStatus;
        }
        else if (Path.LastValidGridTile == Home)
        {
            Status = GardenerMoveStatus.Sleeping;
        }
        else
        {
            PlanToGoHome();
        }
    }

    void Work()
    {
        if (ObjetoAcaoAtual is not { } item)
        {
            PlanToGoHome();
            return;
        }

        DelayToNextSfx -= Clock.Delta;
        if (DelayToNextSfx <= 0 && item.getPlantCard() is { } card)
        {
            DelayToNextSfx = SecondsBetweenSounds;
            Sound.Play(WorkSounds[(int)card.GardenerSFX]);
        }

        if (item.PivotCell is { } pivot && pivot.GridPosition != Path.Destino)
        {
            MoveTo(pivot.GridPosition);
        }
    }

    void PlanToGoHome()
    {
        if (!Path.AnimatingMove && !WaitingToBackToCastle)
        {
            this.Run(BackToCastle());
        }
    }
}
