namespace Pomeli.Game.Match3;

/// <summary>Hands pieces on to lower cells, in passes until none can go. The pieces then travel there by themselves.</summary>
sealed class Gravity(Board board)
{
    /// <summary>The most rows that a piece drops at once across a gap in the board.</summary>
    const int LongestDrop = 5;

    bool moved;

    public void Run()
    {
        board.NaoPodeReceberEsquerda.Clear();
        board.NaoPodeReceberDireita.Clear();
        do
        {
            moved = false;
            for (var coluna = board.Info.TotalColunas - 1; coluna >= 1; coluna--)
            {
                PassOver(coluna);
            }
        }
        while (moved);
    }

    /// <summary>On most of the board, most of the time, there is no room under a piece: that is quick to see.</summary>
    static bool IsWalledIn(BoardTab cell) =>
        cell.VineTo is null
        && cell.Down is { IsInvisibleOrLockedOrMask: false, TemAlgo: true, Left.PodeCairAqui: false, Right.PodeCairAqui: false };

    void PassOver(int coluna)
    {
        for (var linha = 1; linha < board.Info.TotalLinhas - 2; linha++)
        {
            var cell = board.Tabs[coluna, linha];
            if (cell.TemAlgo && !IsWalledIn(cell) && board.TemObjetoPodeCair(coluna, linha) && EndsTheColumn(cell, cell.Token!))
            {
                return;
            }
        }
    }

    /// <summary>Lets a piece fall, and answers whether this pass is done with its column.</summary>
    bool EndsTheColumn(BoardTab cell, Token piece)
    {
        if (cell.VineTo is { } foot)
        {
            return RideVine(piece, foot);
        }

        if ((piece.PodePularLinhasEmBranco || piece.CantFallDownOrDiagonal) && CrossGap(cell))
        {
            return true;
        }

        if (cell.Down is { PodeCairAqui: true, VineFrom: null } below)
        {
            Drop(cell, below);
        }

        return Slide(cell, -1, board.NaoPodeReceberEsquerda, board.NaoPodeReceberDireita)
            || Slide(cell, 1, board.NaoPodeReceberDireita, board.NaoPodeReceberEsquerda);
    }

    bool RideVine(Token piece, BoardTab foot)
    {
        if (!foot.PodeCairAqui)
        {
            return false;
        }

        piece.Derruba(foot.Coluna, foot.Linha);
        moved = false;
        return true;
    }

    bool CrossGap(BoardTab cell)
    {
        for (var rows = LongestDrop; rows >= 2; rows--)
        {
            if (board.NaoExisteNadaEPodeCair(cell.Coluna, cell.Linha, rows))
            {
                Drop(cell, cell.Neighbour(0, rows)!);
                return true;
            }
        }

        if (board.TemMaskInColunaLinha(cell.Coluna, cell.Linha + 1))
        {
            PassMask(cell, -1);
            PassMask(cell, 1);
        }

        return false;
    }

    void PassMask(BoardTab cell, int side)
    {
        if (cell.Neighbour(side, 1) is null or { TemTokenNaoPodeCair: true }
            && cell.Neighbour(side, 2) is { Visible: true, TemAlgo: false, TemHammerAqui: false } landing)
        {
            Drop(cell, landing);
        }
    }

    /// <summary>A column that has received a sliding piece may not send one back in the same call.</summary>
    bool Slide(BoardTab cell, int side, List<int> barredThisWay, List<int> barredBack)
    {
        if (cell.Neighbour(side, 1) is not { PodeCairAqui: true, PodeReceberEscorrendoLaterais: true } landing
            || cell.Token is { NaPosicaoAnexado: false }
            || barredThisWay.Contains(cell.Coluna))
        {
            return false;
        }

        Drop(cell, landing);
        barredBack.Add(landing.Coluna);
        return true;
    }

    void Drop(BoardTab from, BoardTab to)
    {
        Board.DerrubaObjeto(from.Token, to.Coluna, to.Linha);
        moved = true;
    }
}
