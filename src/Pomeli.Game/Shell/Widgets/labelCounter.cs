using System.Globalization;

namespace Pomeli.Game.Shell;

/// <summary>A number label that shows its first value at once and rolls to each later one.</summary>
public sealed class labelCounter(Label label) : Component
{
    Tween? roll;
    bool started;

    /// <summary>A composite format for the value; without one it is rounded up.</summary>
    public string StringFormat { get; init; } = "";

    public float Value
    {
        get;
        set
        {
            if (!started)
            {
                Show(value);
            }
            else if (value != field)
            {
                roll?.Kill();
                roll = this.Animate(field, value, 1, Show).Ease(Ease.InOutSine);
            }

            (field, started) = (value, true);
        }
    }

    void Show(float value)
    {
        if (StringFormat == "")
        {
            label.SetNumber((long)MathF.Ceiling(value));
        }
        else
        {
            label.Text = string.Format(CultureInfo.InvariantCulture, StringFormat, value);
        }
    }
}
