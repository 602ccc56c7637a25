namespace Pomeli.Game.Garden;

/// <summary>Plans a character's walks over the grid and moves a position along them, half a cell at a step.</summary>
public sealed class MovePathGrid : Component
{
    /// <summary>A move shorter than this in one frame does not turn the walker.</summary>
    const float LeastTurningMove = 0.01f;

    static readonly Vector3 OntoDeck = new(0, 0, 20), OntoFlippedDeck = new(25, 0, 0);
    static readonly PerGame<List<MovePathGrid>> Movers = new(() => []);

    public readonly List<PathPoint> Path = [];

    /// <summary>The planned cells with a point halfway between each two.</summary>
    public readonly List<PathPoint> PathWithDetails = [];

    /// <summary>Seconds for one cell.</summary>
    public float Speed = 2;

    /// <summary>The index in <see cref="PathWithDetails"/> of the point being walked to.</summary>
    public int CurrentFrame;

    /// <summary>The cell of the last point reached.</summary>
    public CTile? CTileNow;

    /// <summary>"Destination": the grid position that the walk is for.</summary>
    public Vector2 Destino;

    /// <summary>Where the last walk ended and the next one starts.</summary>
    public Vector2 LastValidGridTile;

    public Vector3 Position;
    public Vector3 LastValidPosition;
    public MoveDirection Direction;
    public bool Playing;
    public bool AnimatingMove;

    /// <summary>The walk starts again from its first point instead of ending.</summary>
    public bool Looped;

    public PathFinder? WalkerPathFinder;

    Vector3 stepStart;
    float stepTime;

    /// <summary>"Things walking": every running mover.</summary>
    public static List<MovePathGrid> CoisasAndando => Movers.Value;

    /// <summary>The place in the world that is being walked to.</summary>
    public Vector3 CurrentFrameDestino => PathWithDetails[CurrentFrame].Position;

    /// <summary>The walk has no more than its last cell to go.</summary>
    public bool IsOnLastStretch => CurrentFrame >= PathWithDetails.Count - 2;

    bool IsGardener => Node.Name.Contains("Gardener");

    bool HasCurrentPoint => CurrentFrame >= 0 && CurrentFrame < PathWithDetails.Count;

    /// <summary>Puts the mover on a cell without walking there, at its centre unless a place is given.</summary>
    public void Appear(CTile cell, Vector3? position = null)
    {
        (CTileNow, LastValidGridTile, Position) = (cell, cell.GridPosition, position ?? cell.Node.WorldPosition);
        Clear();
    }

    /// <summary>Starts a walk to a cell, and answers whether there is a way.</summary>
    public bool MoveTo(Vector2 pos, bool OnlyRoad)
    {
        var manager = IsoManager.instance;
        var weights = manager.GridArrayPathFind(OnlyRoad);
        Destino = pos;
        Clear();
        if (manager.GetCTile(pos) is null)
        {
            return false;
        }

        if (WalkerPathFinder?.Grid != weights)
        {
            WalkerPathFinder = new PathFinder(weights) { PassageAt = PassageAt };
        }

        var target = Vector2Int.OfCell(pos);
        weights[target.X, target.Y] = 1;
        if (WalkerPathFinder!.FindPath(Vector2Int.OfCell(LastValidGridTile), target) is not { } nodes)
        {
            return false;
        }

        foreach (var node in nodes)
        {
            Add(CellAt(node.Index)!);
        }

        Play();
        return true;
    }

    /// <summary>Appends a cell to the plan, unless the plan starts with it.</summary>
    public void Add(CTile _tile)
    {
        if (Path.Count == 0 || Path[0].GridTile != _tile)
        {
            Path.Add(new PathPoint(_tile, _tile.Node.WorldPosition));
        }
    }

    public void Play()
    {
        Playing = true;
        if (!AnimatingMove && Path.Count > 0)
        {
            AnimatingMove = true;
            CalculateCompletePath();
            StartFromFirstPoint();
        }
    }

    /// <summary>Ends the walk at the point that was being walked to.</summary>
    public void CancelMovements()
    {
        if (AnimatingMove)
        {
            AnimFinished();
        }

        Playing = AnimatingMove = false;
    }

    public void Clear()
    {
        Path.Clear();
        PathWithDetails.Clear();
        (CurrentFrame, LastValidPosition) = (0, Position);
        Playing = AnimatingMove = false;
    }

    protected override void WhenEnabled() => CoisasAndando.Add(this);

    protected override void WhenStarted() => Speed += IsGardener ? 0 : Rng.Float(-1, 1);

    protected override void WhenDisabled()
    {
        Clear();
        CoisasAndando.Remove(this);
    }

    protected override void EachFrame()
    {
        AnimatingMove &= Playing;
        if (AnimatingMove)
        {
            Advance(Clock.Delta);
        }

        FaceTheWay();
    }

    static CTile? CellAt(Vector2Int index) => IsoManager.instance.GetCTile(index.X + 1, index.Y + 1);

    static Passage PassageAt(Vector2Int index) => PassageOf(CellAt(index));

    static Passage PassageOf(CTile? cell) =>
        cell?.isOnTheBridge() == true ? Passage.AlongColumns : cell?.isOnTheFlippedBridge() == true ? Passage.AlongRows : Passage.Open;

    void CalculateCompletePath()
    {
        PathWithDetails.Clear();
        AddDetail(Path[0]);
        for (var i = 1; i < Path.Count; i++)
        {
            AddDetail(Path[i] with { Position = (Path[i - 1].Position + Path[i].Position) / 2 });
            AddDetail(Path[i]);
        }
    }

    void AddDetail(PathPoint point)
    {
        var passage = PassageOf(point.GridTile);
        if (passage != Passage.Open && PathWithDetails is [.., var previous] && previous.GridTile.Occupant == point.GridTile.Occupant)
        {
            point = point with { Position = point.Position + (passage == Passage.AlongColumns ? OntoDeck : OntoFlippedDeck) };
        }

        PathWithDetails.Add(point);
    }

    void StartFromFirstPoint()
    {
        (CurrentFrame, stepStart, stepTime) = (0, Position, 0);
        if (IsGardener || Position == CurrentFrameDestino)
        {
            LastValidPosition = CurrentFrameDestino;
            ReachPoint();
        }
    }

    /// <summary>What is left of a frame after one step goes to the next, so that the pace is even.</summary>
    void Advance(float seconds)
    {
        stepTime += seconds;
        while (Playing)
        {
            if (CurrentFrame == PathWithDetails.Count)
            {
                EndOfWalk();
                return;
            }

            var stepSeconds = Speed * 0.5f * PathWithDetails[CurrentFrame].TimeMultiplier;
            if (stepTime < stepSeconds)
            {
                Position = Vector3.Lerp(stepStart, CurrentFrameDestino, stepTime / stepSeconds);
                return;
            }

            stepTime -= stepSeconds;
            ReachPoint();
        }
    }

    void ReachPoint()
    {
        Position = stepStart = CurrentFrameDestino;
        CTileNow = PathWithDetails[CurrentFrame++].GridTile;
    }

    void EndOfWalk()
    {
        if (Looped)
        {
            StartFromFirstPoint();
            return;
        }

        CurrentFrame--;
        AnimFinished();
    }

    void AnimFinished()
    {
        Playing = false;
        if (HasCurrentPoint)
        {
            (CTileNow, Position, _) = PathWithDetails[CurrentFrame];
            LastValidGridTile = CTileNow.GridPosition;
        }

        LastValidPosition = Position;
    }

    /// <summary>The larger part of a move decides, so that neither a corner nor the step onto a deck turns the walker sideways.</summary>
    void FaceTheWay()
    {
        var move = Position - LastValidPosition;
        move.Z = PassageOf(CTileNow) == Passage.AlongColumns ? 0 : move.Z;
        if (Math.Max(Math.Abs(move.X), Math.Abs(move.Z)) > LeastTurningMove)
        {
            Direction = Ground.DirectionOf(move);
        }

        LastValidPosition = Position;
    }
}
