namespace Pomeli.Game.Match3;

/// <summary>One slot of the results: it pops up, counts what was collected, and sends what that pays.</summary>
public sealed class ObjectiveCompleted : Component
{
    public const string GemSprite = "gem";

    public Sprite spriteObjective = null!;

    /// <summary>The quantity.</summary>
    public Label labelQtde = null!;

    public int Total { get; private set; }

    public int Gold { get; private set; }

    /// <summary>The gems that a slot sends for so many finds. A single find keeps what it paid during play.</summary>
    public static int GemsFor(int total) => total > 1 ? total * GemToInterface.Worth : 0;

    public void Show(string sprite, float delay, int total, int gold)
    {
        (spriteObjective.Picture, Total, Gold) = (Board.board.getSprite(sprite), total, gold);
        this.Scaled(0).SetActive(true);
        this.ScaleTo(1, 0.2f).Ease(Ease.OutBounce).Delay(delay).Then(() => this.Run(Count(paysGems: sprite == GemSprite)));
    }

    public void Hide() => this.Scaled(0).SetActive(false);

    IEnumerable<Wait> Count(bool paysGems)
    {
        foreach (var share in formLevelCompleted.CountUp(() => 2))
        {
            labelQtde.SetNumber((int)(share * Total), " x{0}");
            if (share < 1)
            {
                yield return Wait.NextFrame;
            }
        }

        CoinBonusLevelCompleted.Spawn(
            paysGems ? GemsFor(Total) : Gold, Node.WorldPosition, paysGems ? CoinBonusLevelCompleted.Gem : CoinBonusLevelCompleted.Gold);
    }
}
