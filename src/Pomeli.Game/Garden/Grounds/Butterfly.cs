namespace Pomeli.Game.Garden;

/// <summary>Flutters in loops about a place, in dry weather. Its number keeps it out of step with the others.</summary>
public sealed class Butterfly(Puppet wings, Vector3 home, int number) : Component
{
    const float Height = 150, SecondsApart = 7.7f;

    /// <summary>How far it strays along each axis, and how fast, in radians a second.</summary>
    static readonly Vector3 Range = new(190, 35, 150), Pace = new(0.37f, 0.83f, 0.53f);

    float time = number * SecondsApart;

    protected override void WhenCreated() => wings.Play("fly", time);

    protected override void EachFrame()
    {
        time += Clock.Delta;
        wings.Enabled = !Garden.garden.ItsRaining;
        Node.Position = (home with { Y = Height }) + (Range * Vector3.Sin(Pace * time));
    }
}
