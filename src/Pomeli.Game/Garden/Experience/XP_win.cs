/*
 * Shows an amount as a pooled label that drifts along the camera's up direction, fades out and
 * hands itself back to the pool. The public methods choose template, text format, speed and
 * lifetime and pass them to Spawn; from then on EachFrame runs the label with no further call from
 * outside. Showing coins or gems charges nothing, whereas SpawnXP also credits the player.
 */
namespace Pomeli.Game.Garden;

/// <summary>An amount that floats over the garden and fades: XP that was won, or coins or gems that were spent.</summary>
public sealed class XP_win : Component
{
    public const string XPTemplate = "XPWin", CoinTemplate = "CoinUse", GemTemplate = "GemUse";

    const float DefaultTimeToDesappear = 2;
    const float FadeSeconds = 1;

    public Label labelAmmount = null!;
    public Sprite spriteXPup = null!;

    public float TimeToDisappear { get; private set; }

    /// <summary>Hundreds of world units a second, upwards.</summary>
    public float Speed { get; private set; }

    /// <summary>Credits XP at once and shows it. At the highest XP level nothing happens.</summary>
    public static void SpawnXP(Vector3 position, int ammount)
    {
        if (Player.Active.XPLevel < Main.MaxXPLevel)
        {
            Spawn(XPTemplate, position, ammount, "+ {0}", speed: 3, DefaultTimeToDesappear);
            Player.Active.GanhouXP(ammount);
        }
    }

    public static void SpawnCoin(Vector3 position, int ammount)
    {
        var label = Spawn(CoinTemplate, position, ammount, "- {0}", speed: 0.5f, seconds: 2.5f).Scaled(0);
        label.ScaleTo(1, 0.5f).Ease(Ease.OutSine).Delay(0.2f);
        // Both tweens start here and are kept apart by their delays: the label grows from 0.2 to
        // 0.7 seconds and shrinks from 1.5 to 2, before its lifetime of 2.5 is over.
        label.ScaleTo(0, 0.5f).Ease(Ease.InBack).Delay(1.5f);
    }

    public static void SpawnGem(Vector3 position, int ammount) => Spawn(GemTemplate, position, ammount, "- {0}", speed: -0.5f, seconds: 1);

    /// <summary>
    /// A label that comes back from the pool still has the zero alpha of its last fade, and a coin
    /// label its zero scale. Without this reset it would be invisible and EachFrame would despawn
    /// it at once.
    /// </summary>
    protected override void WhenSpawned()
    {
        Node.Scale = Vector2.One;
        labelAmmount.Alpha = spriteXPup.Alpha = 1;
    }

    protected override void EachFrame()
    {
        TimeToDisappear -= Clock.Delta;
        Node.Position += IsoManager.instance.isoCamera.Up * (100 * Speed * Clock.Delta);
        // Alpha falls by one per second, so the fade fills the last second: XP with 2 seconds
        // stays opaque for one and then fades, while gems with 1 second fade from their first
        // frame.
        if (TimeToDisappear <= FadeSeconds)
        {
            labelAmmount.Alpha -= Clock.Delta;
            spriteXPup.Alpha = labelAmmount.Alpha - Clock.Delta;
        }

        if (labelAmmount.Alpha <= 0)
        {
            Pool.Of(GardenEffects.PoolName).Despawn(this);
        }
    }

    static XP_win Spawn(string template, Vector3 position, int amount, string format, float speed, float seconds)
    {
        var label = Pool.Of(GardenEffects.PoolName).Spawn<XP_win>(template, position);
        label.labelAmmount.SetNumber(amount, format);
        (label.Speed, label.TimeToDisappear) = (speed, seconds);
        return label;
    }
}
