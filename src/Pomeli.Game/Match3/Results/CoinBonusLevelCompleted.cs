/*
 * Spawn takes an effect and Play queues its whole life at once: it grows, drifts up, then shrinks
 * into the line of its total. Only on arrival does Land pass Value to the results form, so the
 * total shown runs behind what was awarded.
 */
namespace Pomeli.Game.Match3;

/// <summary>Coins or gems flying from a line of the results into their total.</summary>
public sealed class CoinBonusLevelCompleted : CollectEffect
{
    public const string Template = "CoinBonusLevelCompleted";
    public const string Gold = "gold";
    public const string Gem = "gem";

    const float LeavesAfter = 1.2f;

    public Label label = null!;
    public Sprite Sprite = null!;

    public int Value { get; private set; }

    /// <summary>Sends a bonus of the kind <see cref="Gold"/> or <see cref="Gem"/>, unless it is worth nothing.</summary>
    public static void Spawn(int value, Vector3 position, string kind)
    {
        if (value > 0)
        {
            Take<CoinBonusLevelCompleted>(Template, position).Play(value, gems: kind == Gem);
        }
    }

    protected override void WhenSpawned() => Node.Scale = Vector2.Zero;

    void Play(int value, bool gems)
    {
        var results = formLevelCompleted.instance;
        var line = (gems ? results.lbLevelGem : results.lbLevelGold).Node.Parent!;
        Value = value;
        label.SetNumber(value, "+{0}");
        Sprite.Picture = Board.board.getSprite(gems ? "gem" : "coin_single");
        this.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
        this.MoveBy(0, 100, 0.5f).Delay(0.3f);
        this.ScaleTo(0, 0.5f).Ease(Ease.InBack).Delay(LeavesAfter);
        // Growth ends at 0.5 seconds and the drift at 0.8; leaving at 1.2 puts the landing at 1.7.
        this.MoveToWorld(line.WorldPosition, 0.5f).Delay(LeavesAfter).Then(() => Land(line, gems));
        Sound.Play(gems ? "sfx_gem" : "sfx_coin");
    }

    void Land(Node line, bool gems)
    {
        // Another bonus may land while the line still bounces, so its tweens are stopped and its
        // scale reset before the new bounce.
        line.KillTweens();
        line.Scaled(1).ScaleTo(new Vector2(1.2f, 1), 0.15f).Ease(Ease.OutBounce).Yoyo(2);
        GoBack();
        Sound.Play(gems ? "sfx_gem" : "sfx_coin_get");
        if (gems)
        {
            formLevelCompleted.instance.ReceiveGems(Value);
        }
        else
        {
            formLevelCompleted.instance.ReceiveGold(Value);
        }
    }
}
