using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>Dragging a piece onto a neighbouring cell, or with both cells the same, tapping it twice.</summary>
public sealed record BoardMove(BoardTab From, BoardTab To);

/// <summary>Picks a move as a practised player would: by what it does at once, without foreseeing what falls in after it.</summary>
sealed class MoveChooser(Board board, Random whim)
{
    const float StripedWorth = 9, BombWorth = 11, HornetWorth = 16, DragonWorth = 25;

    /// <summary>A player does not weigh exactly: each move's worth is blurred by up to this share.</summary>
    const float Blur = 0.25f;

    readonly Appraisal appraisal = new(board);
    readonly IEnumerable<BoardTab> cells = board.Tabs.Cast<BoardTab>().Where(cell => cell.Visible);

    /// <summary>The best move, or none on a board without one.</summary>
    public BoardMove? Choose() => cells
        .Where(cell => cell.Token?.PodeFocar(true) == true)
        .SelectMany(from => Around(from).Where(IsOpen).Append(from).Select(to => new BoardMove(from, to)))
        .Select(move => (Move: move, Worth: Worth(move.From, move.To)))
        .Where(option => option.Worth is not null)
        .OrderByDescending(option => option.Worth * (1 + (Blur * whim.NextSingle())))
        .FirstOrDefault().Move;

    static IEnumerable<BoardTab> Around(BoardTab cell) => new[] { cell.Left, cell.Right, cell.Top, cell.Down }.OfType<BoardTab>();

    static bool IsOpen(BoardTab cell) =>
        cell.Visible && (cell.Token?.PodeFocar(true) ?? !(cell.TemHammerAqui || BoardInspector.IsRefillable(cell)));

    static int Colour(Token? piece) =>
        piece is { Kind: TipoToken.Token, PresoPattern: not Preso.Box, Blocked: false, EmMovimento: <= 0 } ? piece.TokenID : -1;

    /// <summary>The cells of the runs that a cell would be part of, if the pieces lay as told.</summary>
    static List<BoardTab> Runs(BoardTab cell, Func<BoardTab, Token?> pieceIn)
    {
        var colour = Colour(pieceIn(cell));
        IEnumerable<BoardTab> Alike(Func<BoardTab, BoardTab?> next)
        {
            for (var other = next(cell); colour >= 0 && other is not null && Colour(pieceIn(other)) == colour; other = next(other))
            {
                yield return other;
            }
        }

        List<BoardTab>[] lines = [[.. Alike(c => c.Left), .. Alike(c => c.Right)], [.. Alike(c => c.Top), .. Alike(c => c.Down)]];
        var partners = lines.Where(line => line.Count >= 2).SelectMany(line => line).ToList();
        return partners.Count > 0 ? [cell, .. partners] : [];
    }

    static float PowerUpFrom(List<BoardTab> run) =>
        run.Count < 4 ? 0
        : run.Exists(cell => cell.Linha != run[0].Linha) && run.Exists(cell => cell.Coluna != run[0].Coluna) ? HornetWorth
        : run.Count > 4 ? BombWorth : StripedWorth;

    /// <summary>What a move is worth, or none for one that would not stand.</summary>
    float? Worth(BoardTab from, BoardTab to)
    {
        var (moved, other) = (from.Token!, to.Token);
        if (from != to && moved.IsPowerUpThatCreatesDragon() && other?.IsPowerUpThatCreatesDragon() == true)
        {
            return DragonWorth;
        }

        if (moved.Info.TipoToken == TipoToken.Hornet && Colour(other) is >= 0 and var colour)
        {
            return Sweep(cells.Where(cell => Colour(cell.Token) == colour));
        }

        Token? PieceIn(BoardTab cell) => cell == to ? moved : cell == from ? other : cell.Token;
        List<BoardTab>[] runs = from == to ? [] : [Runs(to, PieceIn), Runs(from, PieceIn)];
        var matched = runs.SelectMany(run => run).ToList();
        if (matched.Count == 0 && moved.Info.TipoToken == TipoToken.Dragon)
        {
            return DragonWorth;
        }

        var reached = matched.Concat(matched.Append(to).SelectMany(cell => Reach(PieceIn(cell), cell, matched.Contains(cell)))).ToList();
        return reached.Count == 0
            ? null
            : Sweep(reached) + runs.Sum(PowerUpFrom) + appraisal.Carrying(moved, from, to) + appraisal.Carrying(other, to, from);
    }

    /// <summary>The cells that a piece would blast from a cell.</summary>
    IEnumerable<BoardTab> Reach(Token? piece, BoardTab at, bool isMatched) => piece switch
    {
        { Info.TipoToken: TipoToken.Bomb } =>
            cells.Where(cell => Math.Abs(cell.Coluna - at.Coluna) <= 1 && Math.Abs(cell.Linha - at.Linha) <= 1),
        { Info.TipoToken: TipoToken.SuperBomb } => cells.Where(cell => cell.Coluna == at.Coluna || cell.Linha == at.Linha),
        { PoweredToken: TipoPoweredToken.Horizontal } when isMatched => cells.Where(cell => cell.Linha == at.Linha),
        { PoweredToken: TipoPoweredToken.Vertical } when isMatched => cells.Where(cell => cell.Coluna == at.Coluna),
        _ => [],
    };

    float Sweep(IEnumerable<BoardTab> reached)
    {
        var cleared = reached.Distinct().ToList();
        var beside = cleared.Where(cell => cell.TemToken).SelectMany(Around).Except(cleared);
        return cleared.Sum(appraisal.Clearing) + beside.Sum(appraisal.SideHit);
    }
}
