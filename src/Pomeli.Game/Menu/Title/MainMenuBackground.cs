namespace Pomeli.Game.Menu;

/// <summary>The valley behind the menu, where now and then a little bat that overslept hurries across the sky.</summary>
public sealed class MainMenuBackground : Component
{
    const float OffScreenX = (Screen.MaxWidth / 2) + 100;

    public Puppet Bat = null!;

    protected override void WhenStarted() => this.Run(FlyBat());

    IEnumerable<Wait> FlyBat()
    {
        const float Crossing = 14;
        Bat.Node.X = OffScreenX;
        Bat.MoveYTo(Bat.Node.Y + 36, 1.1f).Ease(Ease.InOutSine).Yoyo();
        while (true)
        {
            yield return Wait.Seconds(Crossing * 2);
            Bat.MoveXTo(-Bat.Node.X, Crossing).Ease(Ease.Linear);
        }
    }
}
