namespace Pomeli.Game.Match3;

/// <summary>Counts a label smoothly to each new number in half a second.</summary>
public sealed class LabelIncreasing(Label label) : Component
{
    const float Unset = -1;

    public float Value { get; private set; }

    public float OldValue { get; private set; }

    /// <summary>The number that shows.</summary>
    public float Current { get; private set; } = Unset;

    /// <summary>The progress of the count, from 0 to 1.</summary>
    public float Lerp { get; private set; } = Unset;

    public void SetValue(float _value)
    {
        if (Current == Unset)
        {
            Show(_value);
        }

        if (_value != Value)
        {
            (Value, OldValue, Lerp) = (_value, Current, 0);
        }
    }

    protected override void EachFrame()
    {
        if (Lerp is >= 0 and < 1)
        {
            Lerp = Math.Min(1, Lerp + (2 * Clock.Delta));
            Show(OldValue + ((Value - OldValue) * Lerp * Lerp * (3 - (2 * Lerp))));
        }
    }

    void Show(float number)
    {
        Current = number;
        label.SetNumber((long)number);
    }
}
