using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>Reads a board for everything that must not be left on it once it has come to rest.</summary>
public static class BoardInspector
{
    /// <summary>No effect holds a piece this long. The board's own watchdog would hide the fault after ten seconds.</summary>
    const float LongestHold = 9;

    /// <summary>What is wrong at any moment, still or not; none for a sound board.</summary>
    public static string? Breakage(Board board)
    {
        foreach (var cell in board.Tabs)
        {
            if (cell.Token is { } piece && piece.Anexasdoem != cell)
            {
                return $"the cell {Name(cell)} holds a piece that names another cell";
            }
        }

        foreach (var piece in board.TokenList)
        {
            if (piece.Anexasdoem is { } cell && cell.Token != piece)
            {
                return $"a {piece.Info.TipoToken} names the cell {Name(cell)}, which does not hold it";
            }

            if (piece is { Anexasdoem: { } held, Blocked: true, TempoParado: > LongestHold })
            {
                return $"the {piece.Info.TipoToken} at {Name(held)} is left blocked";
            }
        }

        return null;
    }

    /// <summary>What the board has yet to finish; none for one that is at rest. Only its lasting is a fault.</summary>
    public static string? Unrest(Board board)
    {
        foreach (var cell in board.Tabs)
        {
            var unrest = cell.Token is { } piece ? Unrest(cell, piece) : cell.Visible && IsRefillable(cell) ? "is a hole left open" : null;
            if (unrest is not null)
            {
                return $"the cell {Name(cell)} {unrest}";
            }
        }

        return null;
    }

    /// <summary>A number that changes whenever a piece comes, goes or moves.</summary>
    public static int Fingerprint(Board board)
    {
        var hash = new HashCode();
        foreach (var piece in board.TokenList)
        {
            hash.Add((piece.Node.Position, piece.TokenID, piece.PresoPattern, piece.Blocked));
        }

        return hash.ToHashCode();
    }

    /// <summary>The piece is of a kind that falls, and nothing covers it.</summary>
    public static bool IsLoose(Token? piece) => piece is { Info.PodeCair: true, PresoPattern: Preso.None, PresoPatternTop: PresoTop.None };

    static string Name(BoardTab cell) => $"({cell.Coluna},{cell.Linha})";

    static string? Unrest(BoardTab cell, Token piece) => piece switch
    {
        { Info.PodeCair: false } => null,
        { Blocked: true } => "holds a piece left blocked",
        { Alpha: < 0.99f } or { Body.Node.IsShown: false } or { Node.Scale.X: < 0.5f } => "holds a piece left invisible",
        _ when Vector2.Distance(piece.Node.WorldPosition.XY, cell.Node.WorldPosition.XY) > 1 => "holds a piece left off its place",
        _ when cell.FazendoSwapCom is not null => "is left in a swap",
        _ when IsRun(piece, cell.Left, cell.Right) || IsRun(piece, cell.Top, cell.Down) => "is in a run left standing",
        _ => null,
    };

    static bool IsRun(Token piece, BoardTab? before, BoardTab? after) =>
        before?.Token is { } first && after?.Token is { } last && piece.CombinaCom(first) && piece.CombinaCom(last);

    /// <summary>Something could fall or slide into the cell, were it empty.</summary>
    public static bool IsRefillable(BoardTab cell) => !cell.TemHammerAqui && (
        cell.Spawn
        || (cell.VineFrom is { } chute ? IsLoose(chute.Token) : Feeds(cell.Top))
        || ((Feeds(cell.Top?.Left) || Feeds(cell.Top?.Right)) && cell.PodeReceberEscorrendoLaterais));

    static bool Feeds(BoardTab? cell) => cell is { VineTo: null } && IsLoose(cell.Token);
}
