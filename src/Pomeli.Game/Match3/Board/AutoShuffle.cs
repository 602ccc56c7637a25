namespace Pomeli.Game.Match3;

/// <summary>The banner that crosses the screen when the board has no move left and is shuffled.</summary>
public sealed class AutoShuffle : Component
{
    const float OffScreenX = 1200;

    public void Show()
    {
        this.KillTweens();
        this.At(-OffScreenX, 0).SetActive(true);
        this.MoveXTo(0, 1).Ease(Ease.OutBack);
        this.MoveXTo(OffScreenX, 1).Delay(2).Ease(Ease.InBack).Then(Disable);
    }

    public void Disable() => Node.Active = false;
}
