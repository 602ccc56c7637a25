namespace Pomeli.Game.Menu;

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
