namespace Pomeli.Game.Match3;

/// <summary>Weed that grows over a piece.</summary>
public sealed class WeedCreate : Component
{
    public Sprite WeedAnim = null!;

    TokenRef covered;

    public static void Spawn(Token token)
    {
        var effect = token.Board.Effect("WeedCreate", token).Require<WeedCreate>();
        (effect.covered, token.Blocked, token.LastAnexadoEm.FallBlockedTickCount) = (new TokenRef(token), true, 2);
        Sound.Play("sfx_leaves");
        effect.WeedAnim.Scaled(0).ScaleTo(1, 0.9f).Ease(Ease.OutBack);
        effect.WeedAnim.Rotated(-120).RotateTo(0, 0.9f).Then(effect.Completed);
    }

    public void Completed()
    {
        if (covered.OrNone is { Fading: false } piece)
        {
            (piece.Blocked, piece.PresoPattern) = (false, Preso.Weed);
            piece.Body.Animate(1, 1.1f, 0.1f, width => piece.Body.Scaled(width, 1)).Yoyo(2);
        }

        Board.board.Items.Despawn(this);
    }
}
