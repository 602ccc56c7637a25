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

/// <summary>Lets a butterfly wander round the place where it was put.</summary>
sealed class Flutter(Vector2 reach, float pace) : Component
{
    Vector2 home;
    float time;

    protected override void WhenCreated() => home = Node.Position.XY;

    protected override void EachFrame()
    {
        // Waves whose periods do not divide each other make a path that never seems to repeat.
        time += Clock.Delta * pace;
        var swing = new Vector2(MathF.Sin(time), (0.7f * MathF.Sin(time * 1.7f)) + (0.3f * MathF.Sin(time * 5.3f)));
        Node.Position = (home + (swing * reach)).WithZ();
        Node.Rotation = -30 * MathF.Cos(time) * Math.Sign(pace);
    }
}
