/*
 * Drives two separate effects on the one CSprite given at construction. The glow moves only when
 * UpdatePulse is called, as each call advances the counter by the clock and recolours the front
 * sprite. Pulse instead starts tweens that run on without further calls and scale the item through
 * Resize, relative to OriginalScale.
 */
namespace Pomeli.Game.Garden;

/// <summary>The slow glow of an item that the player holds, and its bounce when it is tapped.</summary>
public sealed class PulseSpriteColor(CSprite sprite) : Component
{
    const float Swell = 1.1f, SwellSeconds = 0.1f, HeldAlpha = 0.8f;

    float counter;

    public float PulseGlowDuration = 1, PulseClickEffectDuration = 0.05f;
    public Color freeStartColor = Color.White, freeEndColor = new(0.6f, 0.6f, 0.6f);
    public Color blockedStartColor = Color.White, blockedEndColor = new(0.6f, 0.6f, 0.6f);
    public Vector2 OriginalScale = Vector2.One;

    public Color pulseColor { get; private set; }

    public bool isScaling { get; private set; }

    public void UpdatePulse()
    {
        counter += Clock.Delta / PulseGlowDuration;
        counter = counter >= 2 ? 0 : counter;
        var (start, end) = sprite.Runtime.Blocked ? (blockedStartColor, blockedEndColor) : (freeStartColor, freeEndColor);
        // The counter runs from 0 to 2 and is folded here, so 0.5 and 1.5 both give a half blend
        // and a full cycle lasts twice PulseGlowDuration.
        pulseColor = Color.Lerp(start, end, Math.Min(counter, 2 - counter));
        sprite.FrontSprite.Color = pulseColor.WithAlpha(pulseColor.A * HeldAlpha);
    }

    public void Pulse()
    {
        if (isScaling)
        {
            return;
        }

        isScaling = true;
        this.Animate(1, Swell, PulseClickEffectDuration, Resize).Ease(Ease.Linear);
        // The shrink waits 0.05 + 0.1 seconds, which holds the full swell for 0.1; taps are
        // ignored until it ends.
        this.Animate(Swell, 1, PulseClickEffectDuration, Resize).Ease(Ease.Linear).Delay(PulseClickEffectDuration + SwellSeconds)
            .Then(() => isScaling = false);
    }

    /// <summary>The next glow starts from the beginning; a bounce runs to its end.</summary>
    public void StopPulse() => counter = 0;

    public void ResetScaleAndColor() => (sprite.Standing.Scale, sprite.FrontSprite.Color) = (OriginalScale, freeStartColor);

    void Resize(float factor) => sprite.Standing.Scale = OriginalScale * factor;
}
