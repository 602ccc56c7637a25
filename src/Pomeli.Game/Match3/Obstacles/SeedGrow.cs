namespace Pomeli.Game.Match3;

/// <summary>A seed that flies to an empty bed and makes it flower.</summary>
public sealed class SeedGrow : Component
{
    static readonly PerGame<int> InTheAir = new(() => 0);

    /// <summary>The seeds that are flying now.</summary>
    public static int TotalVisible { get => InTheAir.Value; internal set => InTheAir.Value = value; }

    /// <summary>Sends a seed to the first bed that no other seed is flying to, if there is one.</summary>
    public static void Spawn(Vector3 pos)
    {
        var board = Board.board;
        if (board.DaisyEarthList.Find(earth => !earth.Blocked) is { } bed)
        {
            board.Items.Spawn<SeedGrow>("SeedGrow", pos).Play(bed);
        }
    }

    public void Play(Token DaisyEarth)
    {
        DaisyEarth.Blocked = true;
        this.Run(Fly(DaisyEarth.Board, new TokenRef(DaisyEarth), DaisyEarth.Node.WorldPosition));
    }

    protected override void WhenEnabled() => TotalVisible++;

    protected override void WhenDisabled() => TotalVisible--;

    IEnumerable<Wait> Fly(Board board, TokenRef bed, Vector3 destination)
    {
        board.LastMovimentTickCount = -5;
        this.Scaled(1).Rotated(0).ScaleTo(1.5f, 1);
        yield return Wait.Seconds(1);

        this.RotateBy(360, 2);
        this.ScaleTo(0.45f, 1).Delay(1).Ease(Ease.InBack);
        this.MoveToWorld(destination, 2).Ease(Ease.InOutSine);
        yield return Wait.Seconds(2);

        bed.OrNone?.Flower();
        board.LastMovimentTickCount = -3;
        board.Items.Despawn(this);
    }
}
