namespace Pomeli.Game.Match3;

/// <summary>The way an arrow flies.</summary>
public enum Direction
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>One of the two arrows of a striped piece. It clears its line, and breaks on the fourth obstacle.</summary>
public sealed class power_arrow : Component
{
    const float Range = 1430;
    const float TrailSeconds = 4;
    const int Obstacles = 4;

    /// <summary>By <see cref="Match3.Direction"/>.</summary>
    static readonly (Vector2 Way, float Degrees)[] Bearings =
        [(Vector2.UnitY, 0), (-Vector2.UnitY, 180), (-Vector2.UnitX, 90), (Vector2.UnitX, -90)];

    public Particles ParticleSystem = null!;
    public Sprite Sprite = null!;

    readonly HashSet<Token> touched = [];
    Board board = null!;
    Vector2 start;
    BoardTab? nextCell;

    public Direction Direction { get; private set; }

    /// <summary>The cell that the arrow acted on last, which it does not hit again.</summary>
    public BoardTab? LastTab { get; private set; }

    /// <summary>The obstacles that the arrow can still hit.</summary>
    public int Life { get; private set; }

    Vector2 Way => Bearings[(int)Direction].Way;

    public static void SpawnArrow(Direction direction, Vector3 position, BoardTab from) =>
        from.Board.Items.Spawn<power_arrow>("power_arrow", position).Launch(direction, from);

    protected override void EachFrame() => board.LastMovimentTickCount = 0;

    void Launch(Direction direction, BoardTab from)
    {
        (board, Direction, LastTab, Life, start) = (from.Board, direction, from, Obstacles, Node.Position.XY);
        (nextCell, Node.Rotation) = (After(from), Bearings[(int)direction].Degrees);
        touched.Clear();
        Sprite.SetActive(true);
        this.Animate(0, Range, 1, FlyTo).Ease(Ease.InSine).Then(() =>
        {
            Sprite.SetActive(false);
            ParticleSystem.Stop();
            board.Items.Despawn(this, TrailSeconds);
        });
    }

    BoardTab? After(BoardTab cell) => cell.Neighbour((int)Way.X, -(int)Way.Y);

    float DistanceAlong(IHasNode thing) => Vector2.Dot(thing.Node.Position.XY - start, Way);

    /// <summary>Pieces are met where they are seen, falling or not; empty cells are met in their places.</summary>
    void FlyTo(float distance)
    {
        Node.Position = (start + (Way * distance)).WithZ();
        var reach = distance + (CellLayout.Side / 2);
        foreach (var piece in board.TokenList.Where(piece => IsInTheWay(piece, reach)).OrderBy(DistanceAlong).ToList())
        {
            touched.Add(piece);
            Touch(piece);
            if (Life == 0)
            {
                board.Items.Despawn(this);
                return;
            }
        }

        for (; nextCell is not null && DistanceAlong(nextCell) <= reach; nextCell = After(nextCell))
        {
            if (nextCell.Token is null && nextCell != LastTab)
            {
                nextCell.QuebraLateriaisSeTiverAlgo();
                nextCell.KillOverlaysIfExistsAny();
                LastTab = nextCell;
            }
        }
    }

    /// <summary>The piece lies on the stretch between the last cell that the arrow has passed and its tip.</summary>
    bool IsInTheWay(Token piece, float reach)
    {
        var along = DistanceAlong(piece);
        var aside = Vector2.Distance(piece.Node.Position.XY, start + (Way * along));
        return nextCell is not null && aside < CellLayout.Side / 2 && along <= reach
            && along > DistanceAlong(nextCell) - (1.5f * CellLayout.Side) && along > 0 && !touched.Contains(piece);
    }

    void Touch(Token piece)
    {
        if (piece.Anexasdoem is not { } cell)
        {
            return;
        }

        if (!piece.CanBeKilledByPowerUp())
        {
            cell.KillOverlaysIfExistsAny();
            return;
        }

        piece.QuebraAnexadoLaterais();
        LastTab = cell;
        if (!piece.IsObstacle && piece.PresoPattern == Preso.None)
        {
            piece.Pop();
            return;
        }

        piece.FinishBombExplosion();
        if (--Life == 0)
        {
            board.Effect("bomb_explode", cell);
        }
    }
}
