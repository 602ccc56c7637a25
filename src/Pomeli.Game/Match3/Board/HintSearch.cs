namespace Pomeli.Game.Match3;

/// <summary>Finds the moves that make a run of three.</summary>
public static class HintSearch
{
    /// <summary>A move, and the two cells that must match the moved piece, as columns right and rows down from it.</summary>
    static readonly Shape[] Hinted =
    [
        new(HintArrowDirection.Right, (2, 0), (3, 0)),
        new(HintArrowDirection.Right, (1, 1), (1, 2)),
        new(HintArrowDirection.Right, (1, -1), (1, 1)),
        new(HintArrowDirection.Left, (-2, 0), (-3, 0)),
        new(HintArrowDirection.Left, (-1, 1), (-1, 2)),
        new(HintArrowDirection.Left, (-1, -1), (-1, 1)),
        new(HintArrowDirection.Up, (1, -1), (2, -1)),
        new(HintArrowDirection.Up, (-1, -1), (1, -1)),
        new(HintArrowDirection.Up, (-1, -1), (-2, -1)),
        new(HintArrowDirection.Down, (1, 1), (2, 1)),
        new(HintArrowDirection.Down, (-1, 1), (1, 1)),
        new(HintArrowDirection.Down, (-1, 1), (-2, 1)),
    ];

    /// <summary>The remaining shapes, which are hinted only when the board has none of the others.</summary>
    static readonly Shape[] LastResort =
    [
        new(HintArrowDirection.Right, (1, -1), (1, -2)),
        new(HintArrowDirection.Left, (-1, -1), (-1, -2)),
        new(HintArrowDirection.Up, (0, -2), (0, -3)),
        new(HintArrowDirection.Down, (0, 2), (0, 3)),
    ];

    /// <summary>Every such move, the one to hint first. A move is listed once for each shape that it completes.</summary>
    public static IEnumerable<(Token Piece, HintArrowDirection Direction)> Moves(Board board) =>
        from shapes in new[] { Hinted, LastResort }
        from piece in board.TokenList
        where piece.PodeFocar(true)
        from shape in shapes
        where shape.Fits(piece, piece.LastAnexadoEm)
        select (piece, shape.Direction);

    /// <summary>The neighbour of a cell in a direction.</summary>
    public static BoardTab? Towards(this BoardTab cell, HintArrowDirection direction) => direction switch
    {
        HintArrowDirection.Left => cell.Left,
        HintArrowDirection.Right => cell.Right,
        HintArrowDirection.Up => cell.Top,
        _ => cell.Down,
    };

    readonly record struct Shape(HintArrowDirection Direction, (int Columns, int Rows) A, (int Columns, int Rows) B)
    {
        public bool Fits(Token piece, BoardTab cell) =>
            Board.TemAlgoLivraParaMover(cell.Towards(Direction)?.Token)
            && piece.CombinaCom(cell.Neighbour(A.Columns, A.Rows)?.Token, cell.Neighbour(B.Columns, B.Rows)?.Token);
    }
}
