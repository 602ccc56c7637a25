namespace Pomeli.Game.Match3;

// The weed that spreads while the player plays, in each half of the board by turns.
public sealed partial class Board
{
    const float MostObstructedShare = 0.7f;

    public List<Token> WeedLeft { get; } = [];

    public List<Token> WeedRight { get; } = [];

    public bool WeedCheckFromLeft { get; private set; }

    /// <summary>The weed spreads as soon as the board has come to rest.</summary>
    public bool NeedGrowWeed { get; private set; }

    /// <summary>The matching moves since the weed last spread.</summary>
    public int NeedGrowWeedCount { get; private set; }

    public void GrowWeed()
    {
        var half = WeedCheckFromLeft || WeedLeft.Count == 0 ? WeedRight : WeedLeft;
        WeedCheckFromLeft = !WeedCheckFromLeft;
        foreach (var piece in Rng.Int(0, 50) <= 25 ? half : Enumerable.Reverse(half))
        {
            if (piece.GrowWeed())
            {
                return;
            }
        }
    }

    /// <summary>"Percentage of weed": covers and obstacles per piece on the board.</summary>
    public float PorcentagemWeed()
    {
        var pieces = TokenList.FindAll(piece => piece.Anexasdoem is not null);
        var obstructions = pieces.Count(piece => piece.PresoPattern != Preso.None)
            + pieces.Count(piece => piece.PresoPatternTop != PresoTop.None)
            + pieces.Count(piece => piece.IsObstacle);
        return (float)obstructions / Math.Max(pieces.Count, 1);
    }

    internal void CountMoveForWeed()
    {
        if (Player.Active.GameMode != GameMode.gmPieceOfCake && ++NeedGrowWeedCount > 1 && PorcentagemWeed() < MostObstructedShare)
        {
            (NeedGrowWeedCount, NeedGrowWeed) = (0, true);
        }
    }

    /// <summary>Keeps the weed lists up with a piece whose cover has changed.</summary>
    internal void RegisterWeed(Token piece)
    {
        WeedLeft.Remove(piece);
        WeedRight.Remove(piece);
        if (piece.PresoPattern == Preso.Weed)
        {
            (piece.LastAnexadoEm.Coluna > Info.TotalColunas / 2 ? WeedRight : WeedLeft).Add(piece);
        }
    }
}
