/*
 * Gives frame pieces to the unplayable cells that border playable ones. Draw clears each cell and
 * hands the invisible ones to Frame, which turns the playable neighbours into a set of sides,
 * looks up the edge pieces for that set, and then adds caps for cells that touch only at a corner.
 */
namespace Pomeli.Game.Match3;

/// <summary>Works out the frame round the playable cells. Its pieces lie on the unplayable cells next to them.</summary>
public static class Outline
{
    /// <summary>The pieces of a cell, by the sides on which it has playable neighbours.</summary>
    static readonly Dictionary<Sides, (string Main, string Second)> Edges = new()
    {
        [Sides.None] = ("", ""),
        [Sides.Top] = ("b1", ""),
        [Sides.Down] = ("b2", ""),
        [Sides.Right] = ("b3", ""),
        [Sides.Left] = ("b4", ""),
        [Sides.Top | Sides.Down] = ("b1", "b2"),
        [Sides.Left | Sides.Right] = ("b4", "b3"),
        [Sides.Top | Sides.Right] = ("b10", ""),
        [Sides.Top | Sides.Left] = ("b11", ""),
        [Sides.Left | Sides.Down] = ("b12", ""),
        [Sides.Right | Sides.Down] = ("b13", ""),
        [Sides.Left | Sides.Down | Sides.Right] = ("b14", ""),
        [Sides.Left | Sides.Top | Sides.Right] = ("b15", ""),
        [Sides.Left | Sides.Down | Sides.Top] = ("b16", ""),
        [Sides.Right | Sides.Down | Sides.Top] = ("b17", ""),
        [Sides.Left | Sides.Right | Sides.Top | Sides.Down] = ("b9", ""),
    };

    /// <summary>The cap that joins two edges round the corner of the playable cell that lies diagonally.</summary>
    static readonly (string Piece, int Columns, int Rows)[] Corners =
    [
        (BoardTab.CornerDownRight, 1, 1),
        (BoardTab.CornerDownLeft, -1, 1),
        (BoardTab.CornerUpLeft, -1, -1),
        (BoardTab.CornerUpRight, 1, -1),
    ];

    /// <summary>
    /// Each side is its own bit, so sides join with | into one key. Edges has a row for all sixteen
    /// combinations, which is why Frame can index it without a check.
    /// </summary>
    [Flags]
    enum Sides
    {
        None = 0,
        Left = 1,
        Right = 2,
        Top = 4,
        Down = 8,
    }

    /// <summary>"Has this border".</summary>
    public static bool TemEstaBorda(this Board board, string piece, int coluna, int linha) =>
        board.BoardTabinColunaLinha(coluna, linha) is { } cell && (cell.Border1 == piece || cell.Border2 == piece);

    internal static void Draw(Board board)
    {
        foreach (var cell in board.Cells)
        {
            // Playable cells are cleared too, so one that was unplayable at the last drawing keeps
            // no old frame.
            cell.ClearBorders();
            if (!cell.Visible)
            {
                Frame(cell);
            }
        }
    }

    static void Frame(BoardTab cell)
    {
        bool Filled(int columns, int rows) => !cell.Board.EmptyTab(cell.Coluna + columns, cell.Linha + rows);
        Sides Side(Sides side, int columns, int rows) => Filled(columns, rows) ? side : Sides.None;

        // Rows grow downwards, so Top is row -1. With playable cells to the left and above, the
        // key is 1 | 4 = 5, which finds Left | Top and gives b11 alone.
        var sides = Side(Sides.Left, -1, 0) | Side(Sides.Right, 1, 0) | Side(Sides.Top, 0, -1) | Side(Sides.Down, 0, 1);
        cell.SetBorders(Edges[sides].Main, Edges[sides].Second);
        foreach (var (piece, columns, rows) in Corners)
        {
            // If either cell between this one and the diagonal is playable, the edge pieces
            // already cover that side and a cap would overlap them.
            if (Filled(columns, rows) && !Filled(columns, 0) && !Filled(0, rows))
            {
                cell.AddBorder(piece);
            }
        }
    }
}
