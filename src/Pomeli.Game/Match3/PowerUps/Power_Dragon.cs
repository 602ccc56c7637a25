namespace Pomeli.Game.Match3;

/// <summary>One fire of a super bomb: it runs to a cell, burns there and takes what it can.</summary>
public sealed class Power_Dragon : Component
{
    const float TravelSeconds = 0.5f;
    const int Embers = 10;

    public Particles Fire = null!;

    /// <summary>Sends the fire to a cell, to burn for some seconds.</summary>
    public void SetToken(Vector3 position, BoardTab cell, float AnimTempo)
    {
        var victim = cell.Token?.CanBeKilledByPowerUp() == true ? cell.Token : null;
        victim?.Blocked = true;
        victim?.ScaleTo(0, TravelSeconds).Ease(Ease.InBounce);
        cell.FallBlockedTickCount = 1;
        this.MoveToWorld(position, TravelSeconds).Ease(Ease.OutSine);
        this.Run(Burn(cell, new TokenRef(victim), AnimTempo));
    }

    IEnumerable<Wait> Burn(BoardTab cell, TokenRef victim, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Fire.Stop();
        yield return Wait.Until(() => Fire.Count <= Embers);
        if (victim.OrNone is { } piece)
        {
            piece.FinishBombExplosion();
        }
        else
        {
            cell.QuebraSeTiverAlgo();
        }

        if (victim.OrNone is { Blocked: false } survivor)
        {
            survivor.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        }

        yield return Wait.Until(() => Fire.IsSpent);
        cell.Board.Items.Despawn(this);
    }
}
