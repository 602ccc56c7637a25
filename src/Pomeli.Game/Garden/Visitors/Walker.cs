namespace Pomeli.Game.Garden;

public enum VisitorType
{
    People = 0,
}

public enum WalkerMoveStatus
{
    Walking = 0,

    /// <summary>Looking around.</summary>
    Olhando = 1,
    Sleeping = 2,
}

/// <summary>A visitor's settings.</summary>
public sealed class WalkerConfig
{
    /// <summary>The cell by which he leaves.</summary>
    public CTile Castle = null!;

    public VisitorType VisitorType;
}

/// <summary>A visitor, who strolls from paving to paving, steps into gazebos, and fades away where the path is gone.</summary>
public sealed class Walker : Component
{
    public const string Template = "Prefabs/Garden/Walkers/prefab_walker";

    const float SecondsToVanish = 2;
    const int ShortestLook = 1, LongestLook = 2, ShortestFarewell = 10, LongestFarewell = 19;

    /// <summary>For this long after the garden opens nobody stands still.</summary>
    const float OpeningSeconds = 3;

    const int TargetDraws = 30;
    const float SecondsBeforeDrawingAgain = 1;

    /// <summary>Each keeps to a lane of his own, so that two who meet do not melt into one. None is near a bridge's far rail.</summary>
    const float NearestLane = -18, FarthestLane = 4;

    static readonly Vector2 Home = new(25, 11);

    public readonly WalkerConfig Config = new();

    /// <summary>The prefix of his animation's name.</summary>
    public string ClipName = "";

    /// <summary>Seconds left for looking around.</summary>
    public float OlhandoTickCount;

    public MovePathGrid Path = null!;
    public MultipleAnimation animationControl = null!;
    public Figure Figure = null!;
    public Vector3 spriteOffSet;
    public WalkerMoveStatus Status;
    public IReadOnlyList<Look> VisitorsAnimations = [];

    /// <summary>"Dying": he is fading out for good.</summary>
    public bool Morrendo;

    /// <summary>The cell from which he last looked for a gazebo.</summary>
    public CTile? CTileCheckGazebo;

    public float Scale;

    bool leaving;

    public Puppet Sprite => animationControl.Sprite;

    static GardenVisitors Visitors => Garden.garden.GardenRuntime.Visitors;

    public static Walker InstantiateWalker(VisitorType type)
    {
        var walker = Templates.Create(Template, IsoManager.instance.objectsWrapper).Require<Walker>();
        walker.StartWalker(type);
        Garden.garden.GardenRuntime.TotalWalker++;
        return walker;
    }

    /// <summary>Gives him a look and lets him appear on some paving.</summary>
    public void StartWalker(VisitorType type)
    {
        Config.VisitorType = type;
        animationControl.Alpha = 0;
        Figure.Wear(DrawLook());
        spriteOffSet = new Vector3(Rng.Float(NearestLane, FarthestLane), 0, Rng.Float(NearestLane, FarthestLane));
        Path.Appear(DrawFreeTarget() ?? Config.Castle);
        Stand();
        animationControl.FadeIn();
    }

    /// <summary>Walks to a cell by the paths. Where there is no way he stays, as if he had arrived.</summary>
    public void MoveTo(Vector2 pos)
    {
        Status = WalkerMoveStatus.Walking;
        Path.MoveTo(pos, OnlyRoad: true);
        if (pos != Home && !Morrendo && !animationControl.Fading)
        {
            animationControl.FadeIn();
        }
    }

    public void MoveToAnotherRandomPosition()
    {
        if (!Morrendo && Path.CTileNow?.isWalkable() == false)
        {
            LookAround(SecondsToVanish);
            Vanish();
        }
        else if (leaving)
        {
            MoveTo(Config.Castle.GridPosition);
        }
        else if (DrawFreeTarget() is { } target)
        {
            MoveTo(target.GridPosition);
        }
        else
        {
            LookAround(SecondsBeforeDrawingAgain);
        }
    }

    /// <summary>Stops counting as a visitor, and after a while makes for the way out.</summary>
    public void GoAway()
    {
        Visitors.Remove(this);
        this.After(Rng.Int(ShortestFarewell, LongestFarewell + 1), () => leaving = true);
    }

    public void ControlAnimation()
    {
        ClipName = Status == WalkerMoveStatus.Olhando ? "Look_" : "";
        animationControl.Visible = Status != WalkerMoveStatus.Sleeping;
        if (animationControl.Visible)
        {
            animationControl.Show(ClipName, Path.Direction);
        }
    }

    /// <summary>Shows the figure afresh.</summary>
    public void UpdataDayNight() => animationControl.Apply();

    /// <summary>Puts the figure where the mover is.</summary>
    public void Stand()
    {
        if (Path.CTileNow is { } cell)
        {
            Figure.Standing.Order = IsoManager.GetSortingOrder(cell.GridPosition) + 1;
        }

        Figure.StandOn(Path.CTileNow, Path.Position + spriteOffSet);
    }

    protected override void WhenCreated()
    {
        (animationControl, Path, Figure) = (Node.Require<MultipleAnimation>(), Node.Require<MovePathGrid>(), Node.Require<Figure>());
        Config.Castle = IsoManager.instance.GetCTile(Home)!;
    }

    protected override void WhenEnabled()
    {
        Visitors.Add(this);
        FollowScale();
    }

    protected override void WhenDisabled() => Visitors.Remove(this);

    protected override void EachFrame()
    {
        if (Status == WalkerMoveStatus.Walking && !(Path.AnimatingMove && Path.Playing))
        {
            Arrive();
        }

        Stand();
        if (Status == WalkerMoveStatus.Olhando && (OlhandoTickCount -= Clock.Delta) <= 0)
        {
            MoveToAnotherRandomPosition();
        }

        ControlAnimation();
        if (Path.CTileNow is { } cell && cell != CTileCheckGazebo && !Morrendo)
        {
            CTileCheckGazebo = cell;
            GazeboWalker.Invite(this, cell);
        }
    }

    protected override void EachFixedStep()
    {
        FollowScale();
        if (Path.CTileNow?.isWalkable() == false)
        {
            Vanish();
        }
    }

    void Arrive()
    {
        Path.Playing = false;
        var lingers = Garden.garden.RunningTime > OpeningSeconds && !IsAnothersTarget(Path.Destino);
        LookAround(lingers ? Rng.Int(ShortestLook, LongestLook + 1) : 0);
        if (leaving && Path.Destino == Home)
        {
            Vanish();
        }
    }

    void LookAround(float seconds) => (Status, OlhandoTickCount) = (WalkerMoveStatus.Olhando, seconds);

    void Vanish()
    {
        if (!Morrendo)
        {
            Morrendo = true;
            animationControl.FadingTween?.Finish();
            animationControl.FadeOut();
            this.After(SecondsToVanish, Node.Destroy);
        }
    }

    void FollowScale()
    {
        Scale = IsoManager.WalkerScale;
        Figure.Body.Scale = new Vector2(Scale);
    }

    /// <summary>One of the looks that the fewest visitors have, so that there are no twins while another is left.</summary>
    Look DrawLook()
    {
        var others = Visitors.VisitorsList();
        return VisitorsAnimations.MinBy(look => others.Count(other => other.Figure.Look == look) + Rng.Float(0, 0.5f))!;
    }

    /// <summary>A paving that nobody else is heading for.</summary>
    CTile? DrawFreeTarget()
    {
        for (var i = 0; i < TargetDraws; i++)
        {
            if (IsoManager.instance.GetRandomRoad() is { } cell && !IsAnothersTarget(cell.GridPosition))
            {
                return cell;
            }
        }

        return null;
    }

    bool IsAnothersTarget(Vector2 target)
    {
        foreach (var mover in MovePathGrid.CoisasAndando)
        {
            if (mover != Path && mover.Destino == target)
            {
                return true;
            }
        }

        return false;
    }
}
