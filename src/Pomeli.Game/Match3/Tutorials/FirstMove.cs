namespace Pomeli.Game.Match3;

/// <summary>Finds the move that the first tutorial shows: the topmost piece that can be pulled down between two of its colour.</summary>
static class FirstMove
{
    public static bool Moves(Token piece) => Pieces().FirstOrDefault() == piece;

    public static bool Involves(Token piece) => Pieces().Contains(piece);

    /// <summary>The piece to move and its two partners, or nothing when the board has no such move.</summary>
    static Token[] Pieces()
    {
        var middle = Board.board.Info.TotalColunas / 2;
        var cells = Board.board.Tabs.Cast<BoardTab>().OrderBy(cell => cell.Linha).ThenBy(cell => Math.Abs(cell.Coluna - middle));
        foreach (var cell in cells)
        {
            if (cell is { Token: { } piece, Down: { Token: not null, Left.Token: { } left, Right.Token: { } right } }
                && piece.CombinaCom(left, right))
            {
                return [piece, left, right];
            }
        }

        return [];
    }
}
