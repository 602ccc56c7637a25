namespace Pomeli.Game.Match3;

/// <summary>Thins a drifting cloud out towards both ends of its stretch of sky, so that it never crosses a tree or jumps.</summary>
public sealed class CloudFade(Visual cloud, float left, float right) : Component
{
    const float FadeWidth = 130;

    readonly float fullAlpha = cloud.Alpha;

    protected override void EachLateFrame() =>
        cloud.Alpha = fullAlpha * Math.Clamp(Math.Min(Node.X - left, right - Node.X) / FadeWidth, 0, 1);
}
