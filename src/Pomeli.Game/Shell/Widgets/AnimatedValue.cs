/*
 * Holds a target and a shown number, and writes the shown one, rounded, to the label. Coin and gem
 * labels poll the profile on each fixed step; a generic one changes only through SetValue.
 */
namespace Pomeli.Game.Shell;

/// <summary>A number label that rolls to its value, and can follow the active profile's coins or gems.</summary>
public sealed class AnimatedValue(Label label, AnimatedValueEnum valueType = AnimatedValueEnum.Generic) : Component
{
    Tween? animationTweener;
    bool started;

    public float AnimTime { get; init; } = 1;

    public Ease Easing { get; init; } = Ease.OutSine;

    /// <summary>The value that the label rolls to.</summary>
    public float Value { get; private set; }

    /// <summary>The value that the label shows.</summary>
    public float CurrentValue { get; private set; }

    public void SetValue(float value, bool cancelAnimation = false)
    {
        if (cancelAnimation || !started)
        {
            animationTweener?.Kill();
            (Value, CurrentValue, started) = (value, value, true);
        }
        else if (value != Value)
        {
            // Follow repeats the same value on each step, so only a new target restarts the roll.
            // It starts from the number now shown: at 150 on the way to 200, a new value of 300
            // rolls from 150.
            Value = value;
            animationTweener?.Kill();
            animationTweener = this.Animate(CurrentValue, Value, AnimTime, shown => CurrentValue = shown).Ease(Easing);
        }

        label.SetNumber((long)MathF.Round(CurrentValue));
    }

    protected override void WhenEnabled() => Follow(cancelAnimation: true);

    protected override void EachFixedStep() => Follow(cancelAnimation: false);

    void Follow(bool cancelAnimation)
    {
        if (valueType != AnimatedValueEnum.Generic && Main.main.player is { } player)
        {
            SetValue(valueType == AnimatedValueEnum.Gem ? player.Gem : player.Coin, cancelAnimation);
        }

        // The tween changes only CurrentValue, so this call is what paints a generic label's roll.
        label.SetNumber((long)MathF.Round(CurrentValue));
    }
}

public enum AnimatedValueEnum
{
    Generic,
    Gem,
    Coins,
}
