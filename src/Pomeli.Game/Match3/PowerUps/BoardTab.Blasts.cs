namespace Pomeli.Game.Match3;

// A blast on one cell.
public sealed partial class BoardTab
{
    /// <summary>Holds the cell's piece, flashes after a delay, and finishes with the piece after a further wait.</summary>
    public IEnumerable<Wait> ExplodeWithBomb(float delay, float finalExplosionWait)
    {
        if (Token is null)
        {
            yield break;
        }

        // What a blast cannot kill it does not hold: a burning fuse or a bed that awaits its seed has a hold of its own.
        var caught = new TokenRef(Token);
        if (Token.CanBeKilledByPowerUp())
        {
            Token.Blocked = true;
        }

        yield return Wait.Seconds(delay);

        if (caught.OrNone is not { } piece)
        {
            Board.Effect("token_explode", this);
            yield return Wait.Seconds(0.5f);
            KillOverlaysIfExistsAny();
        }
        else if (piece.CanBeKilledByPowerUp())
        {
            Flash(piece);
            yield return Wait.Seconds(finalExplosionWait);
            caught.OrNone?.FinishBombExplosion();
        }
        else
        {
            KillOverlaysIfExistsAny();
        }
    }

    public IEnumerable<Wait> ExplodeWithDinamite(float delay, float finalExplosionWait)
    {
        var charge = new TokenRef(Token);
        Token?.Blocked = true;
        yield return Wait.Seconds(delay);

        if (charge.OrNone is { } piece)
        {
            Flash(piece);
            Sound.Play("sfx-bomb-explode");
            yield return Wait.Seconds(finalExplosionWait);
            charge.OrNone?.FinishBombExplosion();
        }
    }

    void Flash(Token piece)
    {
        Board.Effect("token_explode", piece);
        piece.Scorch();
        piece.LastAnexadoEm.FallBlockedTickCount = 1;
    }
}
