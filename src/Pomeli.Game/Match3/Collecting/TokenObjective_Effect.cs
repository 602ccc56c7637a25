/*
 * Carries a matched piece to its objective's counter in one second. Spawn takes it from the pool,
 * SetDestino starts all its movements together, and Completed reports the landing and gives the
 * piece back.
 */
namespace Pomeli.Game.Match3;

/// <summary>A matched piece of an objective colour on its way to its counter.</summary>
public sealed class TokenObjective_Effect : CollectEffect
{
    public const string Template = "TokenObjective_Effect";

    const float Depth = -100;

    public Sprite Sprite = null!;

    /// <summary>Destination: the counter that hears of the landing.</summary>
    public LevelObjective? Destino { get; private set; }

    /// <summary>It has landed.</summary>
    public bool Dead { get; private set; }

    /// <summary>
    /// Without an objective nothing is spawned, so callers need not check first.
    /// </summary>
    public static void Spawn(Vector3 position, LevelObjective? levelObjective, string tokenSpriteName)
    {
        if (levelObjective is not null)
        {
            Take<TokenObjective_Effect>(Template, position).SetDestino(levelObjective, tokenSpriteName);
        }
    }

    /// <summary>Sets the destination and takes off.</summary>
    public void SetDestino(LevelObjective destino, string spriteName)
    {
        Destino = destino;
        (Sprite.Picture, Sprite.Color) = (Board.board.getSprite(spriteName), Color.White);

        var start = Node.WorldPosition;
        var dip = start.XY + new Vector2(Rng.Int(-200, 200), -200);
        this.MoveAlong([start, dip.WithZ(Depth), Vector2.Zero.WithZ(Depth), destino.IconPosition.WithZ(Depth)], 1).Ease(Ease.InOutSine);
        this.RotateBy(720, 1);
        // The fade fills the last tenth of the flight: 0.9 + 0.1 = 1 second, just when the scaling
        // ends and calls Completed.
        Sprite.FadeTo(0, 0.1f).Delay(0.9f);
        this.ScaleTo(0.3f, 1).Ease(Ease.InBack).Then(Completed);
    }

    /// <summary>
    /// Dead makes a second call harmless: the piece is neither counted nor returned to the pool
    /// twice.
    /// </summary>
    public void Completed()
    {
        if (!Dead)
        {
            Dead = true;
            Destino.OrNone()?.Found();
            GoBack();
        }
    }

    protected override void WhenSpawned()
    {
        // The base call restores the scale and rotation that the last flight left at 0.3 and two
        // full turns.
        base.WhenSpawned();
        Dead = false;
    }
}
