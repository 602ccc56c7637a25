namespace Pomeli.Game.Match3;

// A cell's share of the waves that run over the board.
public sealed partial class BoardTab
{
    readonly ShaderEffect ShineReflect = new("shine");
    Tween? shining;

    public void FadeIn(float delay)
    {
        this.Scaled(0).ScaleTo(1, 0.5f).Delay(delay).Ease(Ease.OutBack);
        Token?.Scaled(0).ScaleTo(1, 0.5f).Delay(1).Ease(Ease.OutBack);
        Board.FadingTickCount = Math.Max(Board.FadingTickCount, delay + 0.3f);
    }

    public void FadeOut(float delay)
    {
        Token?.ScaleTo(0, 0.7f).Ease(Ease.InBack);
        this.ScaleTo(0, 0.5f).Delay(delay + 0.5f).Ease(Ease.InBack);
        spriteFocused.SetActive(false);
    }

    /// <summary>Sweeps a highlight over the gold. The shader is on the tile only for that long, as it is slow to draw.</summary>
    public void Shine(float delay)
    {
        if (shining?.IsRunning != true)
        {
            shining = this.Animate(1.5f, -0.5f, 1.5f, light => ShineReflect["light"] = light)
                .Delay(delay)
                .WhenStarting(() => SpriteTokenSpecial.Effect = ShineReflect)
                .Then(() => SpriteTokenSpecial.Effect = null);
        }
    }
}
