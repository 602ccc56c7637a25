namespace Pomeli.Game.Match3;

// The hit on a cell, by which every match and power-up reaches what is in it, and the gold under it.
public sealed partial class BoardTab
{
    /// <summary>"Already broke in this update": the cell has taken a hit in this frame.</summary>
    public bool JaQuebrouNesseUpdate { get; private set; }

    /// <summary>"Cannot check for breaking now": an obstacle here has just been worn down or destroyed.</summary>
    public bool NaoPodeChecarQuebraAgora { get; internal set; }

    /// <summary>"Break if there is something": hits the cell, and answers whether something in it took the hit.</summary>
    public bool QuebraSeTiverAlgo()
    {
        if (JaQuebrouNesseUpdate)
        {
            return false;
        }

        JaQuebrouNesseUpdate = true;
        return !NaoPodeChecarQuebraAgora && Token?.TakeHit(this) == true;
    }

    /// <summary>"Break the sides if there is something": hits the four neighbours.</summary>
    public void QuebraLateriaisSeTiverAlgo()
    {
        foreach (var neighbour in (ReadOnlySpan<BoardTab?>)[Left, Right, Top, Down])
        {
            neighbour?.QuebraSeTiverAlgo();
        }
    }

    /// <summary>Removes a layer of gold, and pays for the last.</summary>
    public void KillOverlaysIfExistsAny()
    {
        if (TokenSpecial == 1)
        {
            CoinBonus.Spawn(Board.Objectives.SpecialToken1.GoldValue, PositionCameraInterface());
        }

        KillSpecialToken();
    }

    /// <summary>Removes a layer of gold. The last one flies to its counter.</summary>
    public void KillSpecialToken()
    {
        if (TokenSpecial <= 0)
        {
            return;
        }

        var sprite = $"token_special_{TokenSpecial}";
        var counter = TokenSpecial == 1 ? LevelObjectives.instance.GetSpecialObjective(sprite) : null;
        Board.Effect("particle_explodetoken", this);
        SpecialTokenFound.Spawn(PositionCameraInterface(), ScaleCameraInterface(), counter, sprite);
        TokenSpecial--;
        Configure();
    }

    public void GlowGoldTile()
    {
        if (TokenSpecial > 0)
        {
            SpriteTokenSpecialGlow.SetActive(true);
            SpriteTokenSpecialGlow.Alpha = 0.7f;
            SpriteTokenSpecialGlow.FadeTo(1, 1).Ease(Ease.OutBounce).Yoyo(2);
        }
    }

    public void HideGlow() => SpriteTokenSpecialGlow.SetActive(false);
}
