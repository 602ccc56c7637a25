namespace Pomeli.Game.Match3;

/// <summary>The pulse of the "selected" piece, for as long as this is enabled.</summary>
public sealed class TokenSelecionadoEffect : Component
{
    Tween? pulse;

    protected override void WhenEnabled() => pulse = this.Animate(1, 1.1f, 0.5f, scale => this.Scaled(scale)).Ease(Ease.InOutSine).Yoyo();

    protected override void WhenDisabled() => pulse?.Finish();
}
