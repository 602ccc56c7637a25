namespace Pomeli.Game.Garden;

/// <summary>Lets a passing visitor into a gazebo: he is put aside while its own figure walks in, looks around and walks out.</summary>
public sealed class GazeboWalker : Component
{
    const float ApproachSpeed = 60, SecondsOnTheSteps = 4, SecondsAcrossTheFloor = 2;
    const int ShortestStay = 5, LongestStay = 14, ShortestClosing = 10, LongestClosing = 29;

    /// <summary>Cells from the gazebo's centre to the middle of the cells before its door.</summary>
    const float CellsToGate = 1.5f;

    /// <summary>Each look of the gazebo has its door on another side. Offsets are (column, row).</summary>
    static readonly Door[] Doors =
    [
        new(FlippedStatus.Sprite1Normal, Glance: new(1, 0), Outward: new(-1, 0), ToLower: new(0, 1)),
        new(FlippedStatus.Sprite1Flipped, Glance: new(0, -1), Outward: new(0, 1), ToLower: new(-1, 0)),
        new(FlippedStatus.Sprite2Flipped, Glance: new(0, 1), Outward: new(0, -1), ToLower: new(1, 0)),
        new(FlippedStatus.Sprite2Normal, Glance: new(-2, 0), Outward: new(1, 0), ToLower: new(0, -1)),
    ];

    /// <summary>The gazebo's own copy of a visitor, hidden between visits.</summary>
    public Figure Walker = null!;

    /// <summary>The near posts and the roof once more, drawn over the figure.</summary>
    public Node Front = null!;

    public CSprite Gazebo = null!;
    public GazeboFloor Floor = null!;
    public Walker? WalkerInside;

    /// <summary>"May not enter": seconds for which the gazebo stays closed.</summary>
    public float NaoPodeEntrarTickCount = ShortestClosing;

    /// <summary>The two cells before the door. The visitor leaves by the lower one.</summary>
    public CTile? UpperCTile, LowerCTile;

    Routine? visit;
    FlippedStatus entered;
    Vector3 centre, gate, place;

    MultipleAnimation WalkerAnimator => Walker.Animation;

    /// <summary>Takes a visitor into the first open gazebo whose door faces his cell.</summary>
    public static void Invite(Walker walker, CTile cell)
    {
        foreach (var door in Doors)
        {
            if (IsoManager.instance.GetCTile(cell.GridPosition + door.Glance)?.Occupant?.Node.Get<GazeboWalker>() is { } gazebo
                && gazebo.Gazebo.SaveData is { BuldingCompleted: true, _status: SpriteStatus.Placed } state
                && state.Flipped == door.Flipped
                && gazebo.PodeEntrarAgora())
            {
                gazebo.EnterTheWalker(walker, door.Flipped);
                return;
            }
        }
    }

    /// <summary>"May enter now".</summary>
    public bool PodeEntrarAgora() => NaoPodeEntrarTickCount <= 0 && WalkerInside.OrNone() is null;

    public void EnterTheWalker(Walker walker, FlippedStatus flipped)
    {
        if (!walker.IsAlive)
        {
            return;
        }

        FindGate(Array.Find(Doors, door => door.Flipped == flipped)!);
        WalkerInside = walker;
        Walker.Wear(walker.Figure.Look);
        Walker.Body.Scale = walker.Figure.Body.Scale;
        WalkerAnimator.ActiveAnimation = walker.animationControl.ActiveAnimation;
        Stand(walker.Node.WorldPosition);
        walker.SetActive(false);
        visit = this.Run(WalkIn1(flipped));
    }

    public IEnumerable<Wait> WalkIn1(FlippedStatus flipped)
    {
        if (WalkerInside.OrNone() is not { } walker)
        {
            yield break;
        }

        Walker.Node.Active = Front.Active = true;
        var doorstep = gate + walker.spriteOffSet;
        yield return Walk(doorstep, Vector3.Distance(place, doorstep) / ApproachSpeed);
        yield return Walk(OnFloor(Floor.Middle, flipped), SecondsOnTheSteps);
        yield return Walk(OnFloor(Floor.Lookout, flipped), SecondsAcrossTheFloor);
        WalkerAnimator.Show("Look_", Gazebo.IsFlipped ? MoveDirection.Left : MoveDirection.Down);
        yield return Wait.Seconds(Rng.Int(ShortestStay, LongestStay + 1));
        visit = this.Run(WalkOutFrom1(flipped));
    }

    public IEnumerable<Wait> WalkOutFrom1(FlippedStatus flipped)
    {
        yield return Walk(OnFloor(Floor.Middle, flipped), SecondsAcrossTheFloor);
        if (WalkerInside.OrNone() is { } walker)
        {
            yield return Walk(gate + walker.spriteOffSet, SecondsOnTheSteps);
        }

        LetOut();
    }

    protected override void WhenCreated() => EndVisit();

    protected override void EachFixedStep() => NaoPodeEntrarTickCount -= Clock.FixedDelta;

    protected override void EachFrame()
    {
        if (WalkerInside is null)
        {
            return;
        }

        // Turned, moved or taken down, the gazebo sends its visitor out by the door he came in at.
        if (Gazebo.SaveData.Flipped != entered || Ground.CentreOf(Gazebo) != centre || Gazebo.Status == SpriteStatus.Removing)
        {
            LetOut();
        }
    }

    protected override void WhenDisabled()
    {
        // When the whole garden closes there is nowhere to let him out to.
        if (Node.Parent?.IsShown == true)
        {
            LetOut();
        }
    }

    void FindGate(Door door)
    {
        (centre, entered) = (Ground.CentreOf(Gazebo), door.Flipped);
        var middle = IsoManager.GridPositionOf(centre) + (door.Outward * CellsToGate);
        UpperCTile = IsoManager.instance.GetCTile(Vector2.Round(middle - (door.ToLower / 2)));
        LowerCTile = IsoManager.instance.GetCTile(Vector2.Round(middle + (door.ToLower / 2)));
        gate = ((UpperCTile?.Node.WorldPosition ?? centre) + (LowerCTile?.Node.WorldPosition ?? centre)) / 2;
    }

    Vector3 OnFloor(Point point, FlippedStatus flipped) =>
        centre + Ground.FromPicture(new Vector2(BaseSpriteSave.isFlipped(flipped) ? -point.X : point.X, point.Y));

    Wait Walk(Vector3 to, float seconds)
    {
        var from = place;
        WalkerAnimator.Show("", Ground.DirectionOf(to - from));
        Walker.KillTweens();
        Walker.Animate(0, 1, seconds, share => Stand(Vector3.Lerp(from, to, share))).Ease(Ease.Linear);
        return Wait.Seconds(seconds);
    }

    /// <summary>From the foot of the steps on, the figure is drawn between the gazebo's back and its front.</summary>
    void Stand(Vector3 at)
    {
        place = at;
        var climbed = Math.Clamp((Floor.StepsFrom - Vector3.Distance(at, centre)) / (Floor.StepsFrom - Floor.StepsTo), 0, 1);
        Walker.Standing.Order = Gazebo.FrontSprite.Order + 1;
        Walker.Stand(at, climbed * Floor.Height, sortedAt: climbed < 1 ? at : Gazebo.Standing.WorldPosition);
    }

    void LetOut()
    {
        if (EndVisit() is not { } walker)
        {
            return;
        }

        NaoPodeEntrarTickCount = Rng.Int(ShortestClosing, LongestClosing + 1);
        walker.Path.Appear(LowerCTile ?? walker.Path.CTileNow!, gate);
        walker.Stand();
        walker.SetActive(true);
        walker.Status = WalkerMoveStatus.Sleeping;
        walker.MoveToAnotherRandomPosition();
        walker.UpdataDayNight();
    }

    /// <summary>Stops the scene and gives back the visitor who was in it.</summary>
    Walker? EndVisit()
    {
        var walker = WalkerInside.OrNone();
        WalkerInside = null;
        visit?.Stop();
        Walker.KillTweens();
        Walker.Node.Active = Front.Active = false;
        return walker;
    }

    /// <param name="Flipped">The look that has this door.</param>
    /// <param name="Glance">From a passing visitor to the cell in which he sees the gazebo.</param>
    /// <param name="Outward">Out of the door.</param>
    /// <param name="ToLower">From the upper cell before the door to the lower one.</param>
    sealed record Door(FlippedStatus Flipped, Vector2 Glance, Vector2 Outward, Vector2 ToLower);
}
