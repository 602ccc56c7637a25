/*
 * Flies one pooled piece of broken gold, taken by the static Spawn and launched by the instance
 * one. With a counter it curves towards the icon and shrinks; without one it tumbles down the
 * screen. Both ways end in Land, which tells the counter, if any, and returns the piece to the
 * pool.
 */
namespace Pomeli.Game.Match3;

/// <summary>A broken layer of gold: a cell's last one flies to its counter, any other tumbles off the screen.</summary>
public sealed class SpecialTokenFound : CollectEffect
{
    public const string Template = "SpecialTokenFound";

    const float LiftSeconds = 0.1f;

    public Sprite SpriteRenderer = null!;

    /// <summary>The duration of this flight in seconds.</summary>
    public float Duraction { get; private set; }

    /// <summary>Destination: the counter that hears of the landing, or none.</summary>
    public LevelObjective? Destino { get; private set; }

    public static void Spawn(Vector3 position, float scale, LevelObjective? destino, string spriteName) =>
        Take<SpecialTokenFound>(Template, position).Spawn(scale, destino, spriteName);

    /// <summary>
    /// The colour is set back to white because TumbleAway fades the sprite, which is used again.
    /// Scale and rotation are reset by the base class on spawning.
    /// </summary>
    public void Spawn(float scale, LevelObjective? destino, string spriteName)
    {
        Sound.Play("sfx_special");
        (Destino, Duraction) = (destino, Rng.Float(1.5f, 2.2f));
        (SpriteRenderer.Picture, SpriteRenderer.Color) = (Board.board.getSprite(spriteName), Color.White);
        this.Scaled(scale).ScaleTo(1.1f, LiftSeconds).Ease(Ease.OutBack);
        if (destino is null)
        {
            TumbleAway();
        }
        else
        {
            Fly(Node.WorldPosition, Detour(), Detour(), destino.IconPosition.WithZ());
            this.ScaleTo(0, Duraction + 0.1f).Ease(Ease.OutSine).Delay(0.2f);
        }

        // The spin triggers the landing because both kinds of flight share it. It starts and ends
        // with the path, so Land comes 1.6 to 2.3 seconds after launch.
        this.RotateBy(-1440, Duraction).Delay(LiftSeconds).Then(Land);
    }

    /// <summary>
    /// A point near the world's origin, not an offset from the start.
    /// </summary>
    static Vector3 Detour() => new(Rng.Int(-300, 300), Rng.Int(-300, 100), 0);

    void TumbleAway()
    {
        var start = Node.WorldPosition;
        var side = Rng.Int(0, 100) < 50 ? -200 : 200;
        Fly(start, start + new Vector3(side / 2, 100, 0), start + new Vector3(side, -Screen.Height, 0));
        SpriteRenderer.FadeTo(0, Duraction).Delay(1.2f);
        this.ScaleTo(1, Duraction / 2).Ease(Ease.InBack).Delay(0.2f);
    }

    void Fly(params Vector3[] points) => this.MoveAlong(points, Duraction).Ease(Ease.InOutSine).Delay(LiftSeconds);

    void Land()
    {
        Destino.OrNone()?.Found();
        GoBack();
    }
}
