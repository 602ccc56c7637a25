namespace Pomeli.Game.Match3;

/// <summary>Decides what an exchange of two cells comes to, once its pieces have arrived.</summary>
/// <param name="target">The cell that the player moved a piece into.</param>
/// <param name="origin">The cell that the piece came from.</param>
sealed class Move(BoardTab target, BoardTab origin)
{
    static readonly TipoToken[] Bombs = [TipoToken.Bomb, TipoToken.SuperBomb];
    static readonly TipoToken[] FiredWithoutARun = [.. Bombs, TipoToken.Dragon];

    readonly Board board = target.Board;
    readonly Token[] pieces = [.. new[] { target.Token, origin.Token }.OfType<Token>()];

    public void Decide()
    {
        foreach (var piece in pieces)
        {
            (piece.TempoParado, piece.EmMovimento, piece.Node.Order) = (-0.1f, 0, 0);
        }

        if (JoinDragonHalves() || SendHornets() || MakeRuns() || FiredWithoutARun.Any(Fire))
        {
            target.FezMovimentoValido();
        }
        else
        {
            target.SwapTokens(origin, goingBack: true);
            Sound.Play("sfx-wrong-move");
        }
    }

    bool JoinDragonHalves()
    {
        if (pieces is not [var moved, var other] || !moved.IsPowerUpThatCreatesDragon() || !other.IsPowerUpThatCreatesDragon())
        {
            return false;
        }

        moved.JoinHalf(other);
        return true;
    }

    bool SendHornets()
    {
        if (Find(TipoToken.Hornet) is not { } hornet || Find(TipoToken.Token) is not { } plain)
        {
            return false;
        }

        hornet.KillWithHornet(plain);
        return true;
    }

    bool MakeRuns()
    {
        // A piece that an effect has caught on its way is the effect's: it cannot take part in a run, so it makes none.
        foreach (var piece in pieces)
        {
            if (piece.Blocked)
            {
                piece.ForgetRuns();
            }
            else
            {
                piece.CheckCombinandoCom();
            }
        }

        if (pieces.All(piece => piece.CombinandoComTotal == 0))
        {
            return false;
        }

        // The run goes first: the blast would hold its pieces and so break it up.
        var bombs = Bombs.Select(kind => new TokenRef(Find(kind))).ToList();
        board.VerificaCombinadosCom();
        bombs.ForEach(bomb => bomb.OrNone?.FireByHand());
        Array.ForEach(pieces, piece => piece.ForgetRuns());
        board.CountMoveForWeed();
        return true;
    }

    bool Fire(TipoToken kind) => Find(kind)?.FireByHand() == true;

    Token? Find(TipoToken kind) => Array.Find(pieces, piece => piece.Kind == kind);
}
