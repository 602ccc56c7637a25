/*
 * Introduces a new power-up in one of two ways. A hornet stays in view under a burst of particles
 * and calls QuebraLateriaisEmBaixoEObjetivos at once; for other kinds a spinning copy replaces the
 * hidden, blocked piece for 0.45 seconds, and that call waits until the piece is back.
 */
namespace Pomeli.Game.Match3;

/// <summary>The pop with which a new power-up appears.</summary>
public sealed class PowerUpShowEffect : Component
{
    public Sprite Sprite = null!;
    public Particles HornetParticles = null!;

    public static void Spawn(Token piece)
    {
        var effect = piece.Board.Effect("PowerUpShowEffect", piece).Require<PowerUpShowEffect>();
        effect.Sprite.SetActive(piece.Kind != TipoToken.Hornet);
        piece.LastAnexadoEm.FallBlockedTickCount = 1;
        if (piece.Kind == TipoToken.Hornet)
        {
            effect.HornetParticles.Play();
            piece.QuebraLateriaisEmBaixoEObjetivos(effect: false);
            piece.Board.Items.Despawn(effect, 4);
        }
        else
        {
            effect.Run(effect.StandInFor(piece));
        }
    }

    IEnumerable<Wait> StandInFor(Token piece)
    {
        // The cell is kept separately because its fall block is lifted even if the piece has left
        // the board meanwhile.
        var (held, cell) = (new TokenRef(piece), piece.LastAnexadoEm);
        piece.Blocked = true;
        piece.Body.Node.Active = false;
        Sprite.Picture = piece.tokenSprite.Picture;
        // The spin spans the first two waits, 0.1 + 0.25 seconds, so the copy is upright before it
        // settles to full size.
        Sprite.Scaled(0).Rotated(0).RotateBy(360, 0.35f).Ease(Ease.OutSine);
        yield return Wait.Seconds(0.1f);

        cell.Board.Effect("particle_generate", cell);
        Sprite.Scaled(1).ScaleTo(new Vector2(1.2f, 1.4f), 0.25f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.25f);

        Sprite.ScaleTo(1, 0.1f).Ease(Ease.InSine);
        yield return Wait.Seconds(0.1f);

        cell.FallBlockedTickCount = 0;
        if (held.OrNone is not null)
        {
            piece.Blocked = false;
            piece.Body.Node.Active = true;
            piece.QuebraLateriaisEmBaixoEObjetivos(effect: false);
        }

        cell.Board.Items.Despawn(this);
    }
}
