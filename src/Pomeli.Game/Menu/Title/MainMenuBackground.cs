namespace Pomeli.Game.Menu;

/// <summary>The valley behind the menu, where now and then a little bat that overslept hurries across the sky.</summary>
public sealed class MainMenuBackground : Component
{
    const float OffScreenX = (Screen.MaxWidth / 2) + 100;
    const float CrossingSeconds = 14, SecondsBetweenFlights = 28;

    /// <summary>Crosses the sky.</summary>
    public Node Bat = null!;

    /// <summary>Beats its wings and bobs, inside <see cref="Bat"/>.</summary>
    public Puppet BatAnim = null!;

    public static MainMenuBackground instance => Sole<MainMenuBackground>.Value;

    protected override void WhenCreated()
    {
        Sole<MainMenuBackground>.Set(this);
        Bat.X = OffScreenX;
    }

    protected override void WhenStarted() => this.Run(FlyBat());

    IEnumerable<Wait> FlyBat()
    {
        BatAnim.MoveYTo(36, 1.1f).Ease(Ease.InOutSine).Yoyo();
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenFlights);
            BatAnim.Node.Rotation = 12 * Math.Sign(Bat.X);
            Bat.MoveXTo(-Bat.X, CrossingSeconds).Ease(Ease.Linear);
        }
    }
}
