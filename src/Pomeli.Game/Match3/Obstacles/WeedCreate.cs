/*
 * Blocks a piece in Spawn while weed grows over it, and in Completed unblocks it and sets the real
 * cover through PresoPattern.
 */
namespace Pomeli.Game.Match3;

/// <summary>Weed that grows over a piece.</summary>
public sealed class WeedCreate : Component
{
    const float GrowingSeconds = 0.9f;

    public Sprite WeedAnim = null!;

    TokenRef covered;

    public static void Spawn(Token token)
    {
        var effect = token.Board.Effect("WeedCreate", token).Require<WeedCreate>();
        effect.covered = new TokenRef(token);
        token.Blocked = true;
        token.LastAnexadoEm.FallBlockedTickCount = 2;
        Sound.Play("sfx_leaves");
        // Height 0 sits half a cell down and height 1 at the centre, so the lower edge stays put.
        effect.GrowTo(0);
        effect.Animate(0, 1, GrowingSeconds, effect.GrowTo).Ease(Ease.OutBack).Then(effect.Completed);
    }

    public void Completed()
    {
        // The piece may have gone or begun to fade during the growth, and then gets no weed.
        if (covered.OrNone is { Fading: false } piece)
        {
            piece.Blocked = false;
            piece.PresoPattern = Preso.Weed;
            piece.Body.Animate(1, 1.1f, 0.1f, width => piece.Body.Scaled(width, 1)).Yoyo(2);
        }

        Board.board.Items.Despawn(this);
    }

    /// <summary>The weed rises from the cell's lower edge.</summary>
    void GrowTo(float height) => WeedAnim.Scaled(1, height).At(0, (height - 1) * CellLayout.Side / 2);
}
