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
    const float HalfSide = CellLayout.Side / 2;

    /// <summary>By <see cref="Match3.Direction"/>.</summary>
    static readonly (Vector2 Way, float Degrees)[] Bearings =
        [(Vector2.UnitY, 0), (-Vector2.UnitY, 180), (-Vector2.UnitX, 90), (Vector2.UnitX, -90)];

    public Particles ParticleSystem = null!;
    public Sprite Sprite = null!;

    /// <summary>
    /// The pieces that the arrow has met, by life: it meets a piece once, however long the piece is seen over its cell, and one that
    /// has left the board comes back as another.
    /// </summary>
    readonly HashSet<(Token Piece, int Life)> met = [];
    Board board = null!;
    Vector2 start;

    /// <summary>The cell of the line that the arrow is in, at first the one that it was fired from.</summary>
    BoardTab here = null!;

    /// <summary>The cell of the line that the arrow comes into next, none past the grid's edge.</summary>
    BoardTab? next;

    public Direction Direction { get; private set; }

    /// <summary>The cell that the arrow acted on last, at first the one it was fired from. Neither it nor its piece is hit again.</summary>
    public BoardTab LastTab { get; private set; } = null!;

    /// <summary>The obstacles that the arrow can still hit.</summary>
    public int Life { get; private set; }

    Vector2 Way => Bearings[(int)Direction].Way;

    public static void SpawnArrow(Direction direction, Vector3 position, BoardTab from) =>
        from.Board.Items.Spawn<power_arrow>("power_arrow", position).Launch(direction, from);

    protected override void EachFrame() => board.LastMovimentTickCount = 0;

    void Launch(Direction direction, BoardTab from)
    {
        (board, Direction, Life, start) = (from.Board, direction, Obstacles, Node.Position.XY);
        (here, next, LastTab, Node.Rotation) = (from, After(from), from, Bearings[(int)direction].Degrees);
        met.Clear();
        Sprite.SetActive(true);
        this.Animate(0, Range, 1, FlyTo).Ease(Ease.InSine).Then(() =>
        {
            Sprite.SetActive(false);
            ParticleSystem.Stop();
            board.Items.Despawn(this, TrailSeconds);
        });
    }

    BoardTab? After(BoardTab cell) => cell.Neighbour((int)Way.X, -(int)Way.Y);

    /// <summary>
    /// Moves the arrow on. It is in one cell of its line at a time, from the moment that its middle crosses the cell's near edge:
    /// it hits the cell as it comes in, unless some piece has the cell for its own, and it meets each piece that is seen over the
    /// cell while it is there, falling or not, but for one that sits in <see cref="LastTab"/>.
    /// </summary>
    void FlyTo(float distance)
    {
        Node.Position = (start + (Way * distance)).WithZ();
        while (MeetPiecesOver(here))
        {
            if (next is null || !HasReached(next, distance))
            {
                return;
            }

            Enter(next);
        }

        board.Items.Despawn(this);
    }

    /// <summary>The arrow's middle has crossed the cell's near edge.</summary>
    bool HasReached(BoardTab cell, float distance) => Vector2.Dot(cell.Node.Position.XY - start, Way) <= distance + HalfSide;

    void Enter(BoardTab cell)
    {
        (here, next) = (cell, After(cell));
        if (cell.Token is null && cell != LastTab)
        {
            cell.QuebraLateriaisSeTiverAlgo();
            cell.KillOverlaysIfExistsAny();
            LastTab = cell;
        }
    }

    /// <summary>Meets the pieces over the cell that the arrow has not met yet, and answers whether it flies on after them.</summary>
    bool MeetPiecesOver(BoardTab cell)
    {
        foreach (var piece in board.TokenList.Where(piece => IsOver(piece, cell)).ToList())
        {
            if (piece.Anexasdoem is not { } sits || sits == LastTab || !met.Add((piece, piece.Life)))
            {
                continue;
            }

            Touch(piece, sits);
            if (Life == 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The middle of the piece lies in the cell's square.</summary>
    static bool IsOver(Token piece, BoardTab cell) =>
        Vector2.Abs(piece.Node.Position.XY - cell.Node.Position.XY) is { X: < HalfSide, Y: < HalfSide };

    /// <summary>Acts on a piece and on the cell that it sits in, which lies off the line while the piece falls across it.</summary>
    void Touch(Token piece, BoardTab cell)
    {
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
