namespace Pomeli.Game.Match3;

/// <summary>A "+N" that rises from the board and flies to the HUD's purse. Coins won close together fly as one.</summary>
public sealed class CoinBonus : CollectEffect
{
    public const string Template = "CoinBonus";

    const float BatchSeconds = 0.1f;

    static readonly PerGame<Batch> Waiting = new(() => new Batch());
    static readonly PerGame<List<CoinBonus>> Flying = new(() => []);

    public Label label = null!;

    /// <summary>Every bonus that is in the air.</summary>
    public static List<CoinBonus> CoinList => Flying.Value;

    public int Value { get; private set; }

    /// <summary>Adds coins to the next bonus.</summary>
    public static void Spawn(int _value, Vector3 _pos)
    {
        var batch = Waiting.Value;
        batch.CoinToSpawnValue += _value;
        (batch.PositionToSpawn, batch.SpawnTime) = (_pos, 0);
    }

    /// <summary>Once a fixed step: sends the waiting coins when no more have come for a moment.</summary>
    public static void UpdateCoins()
    {
        var batch = Waiting.Value;
        batch.SpawnTime += Clock.FixedDelta;
        if (batch.SpawnTime > BatchSeconds && batch.CoinToSpawnValue > 0)
        {
            Take<CoinBonus>(Template, batch.PositionToSpawn).Play(batch.CoinToSpawnValue);
            (batch.SpawnTime, batch.CoinToSpawnValue) = (0, 0);
        }
    }

    /// <summary>Drops the coins that an earlier level left waiting or flying.</summary>
    public static void Forget()
    {
        CoinList.Clear();
        Waiting.Value = new Batch();
    }

    public void Play(int value)
    {
        const float LeavesAfter = 2.8f;
        Value = value;
        label.SetNumber(value, "+{0}");
        this.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
        this.MoveBy(0, 50, 2).Delay(0.3f);
        this.ScaleTo(0, 0.5f).Ease(Ease.InBack).Delay(LeavesAfter);
        this.MoveToWorld(LevelInterface.instance.RewardCoin.Node.WorldPosition, 0.5f).Delay(LeavesAfter).Then(Completed);
        Sound.Play("sfx_coin");
    }

    public void Completed()
    {
        Board.board.Statistics.RewardsCoin += Value;
        GoBack();
        Sound.Play("sfx_coin_get");
    }

    protected override void WhenSpawned()
    {
        Node.Scale = Vector2.Zero;
        CoinList.Add(this);
    }

    protected override void WhenDespawned() => CoinList.Remove(this);

    sealed class Batch
    {
        public int CoinToSpawnValue;
        public Vector3 PositionToSpawn;
        public float SpawnTime;
    }
}
