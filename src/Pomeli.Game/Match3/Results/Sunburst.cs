namespace Pomeli.Game.Match3;

/// <summary>Rays of light that open behind the results and then turn slowly.</summary>
public sealed class Sunburst : Component
{
    protected override void WhenEnabled()
    {
        this.Scaled(0).ScaleTo(3.4f, 1.2f).Ease(Ease.OutCubic).Delay(0.6f);
        this.RotateBy(-360, 60).Ease(Ease.Linear).Repeat();
    }
}
