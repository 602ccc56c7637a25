/*
 * Spawn flies a white-tinted copy of the piece's picture to the target cell, shrinking and fading
 * on the way, and hands it back to the board's items on arrival.
 */
namespace Pomeli.Game.Match3;

/// <summary>The ghost of a piece that flies into the cell where its group becomes a power-up.</summary>
public sealed class TokenToPowerUp : Component
{
    const float MergeSeconds = 0.5f;

    public Sprite Sprite = null!;

    public static void Spawn(Vector3 position, Token piece, BoardTab? target, float delay)
    {
        if (target is null)
        {
            return;
        }

        var items = piece.Board.Items;
        var ghost = items.Spawn<TokenToPowerUp>("TokenToPowerUp", position).Sprite;
        (ghost.Picture, ghost.Color) = (piece.tokenSprite.Picture, Color.White);
        ghost.Order = BoardOrder.Ghost + (int)MathF.Ceiling(delay * 100);
        ghost.FadeTo(0, 0.4f).Delay(Math.Max(0, 0.25f - delay));
        ghost.Scaled(1).ScaleTo(0.4f, MergeSeconds).Ease(Ease.InBack);
        // The flight lasts what the wait leaves of MergeSeconds, so ghosts land together: a delay
        // of 0.1 flies for 0.4 and ends at 0.5, as does a delay of 0.
        ghost.MoveToWorld(target.Node.WorldPosition, MergeSeconds - delay).Delay(Math.Max(0, delay)).Then(() => items.Despawn(ghost));

        piece.LastAnexadoEm.FallBlockedTickCount = MergeSeconds;
        piece.QuebraLateriaisEmBaixoEObjetivos(effect: false);
    }
}
