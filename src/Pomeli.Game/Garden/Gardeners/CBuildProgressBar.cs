namespace Pomeli.Game.Garden;

/// <summary>The bar over a gardener's work, with the item's name and the time left.</summary>
public sealed class CBuildProgressBar : Component
{
    const float FadeSeconds = 1;

    public Sprite ProgressBar = null!;
    public Label labelName = null!;
    public Label labelTime = null!;
    public CanvasGroup CanvasGroup = null!;

    long secondsShown = -1;

    /// <summary>Setting it fades the bar in or out.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            CanvasGroup.KillTweens();
            CanvasGroup.Alpha = value ? 0 : CanvasGroup.Alpha;
            CanvasGroup.FadeTo(value ? 1 : 0, FadeSeconds);
        }
    }

    /// <summary>Hours, minutes and seconds without the leading ones that are zero; none when nothing is left of them.</summary>
    public static string? TimeText(double seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Hours: > 0 } left => $"{left.Hours:D2}h:{left.Minutes:D2}m:{left.Seconds:D2} s",
        { Minutes: > 0 } left => $"{left.Minutes:D2}m:{left.Seconds:D2} s",
        { Seconds: > 0 } left => $"{left.Seconds:D2} s",
        _ => null,
    };

    public void UpdatePosition(float position, double timeLeft)
    {
        ProgressBar.FillAmount = position;
        if (secondsShown == (long)timeLeft)
        {
            return;
        }

        secondsShown = (long)timeLeft;
        if (TimeText(secondsShown) is { } text)
        {
            labelTime.Text = text;
        }
        else
        {
            labelTime.SetTerm("completed");
        }
    }

    protected override void WhenCreated() => CanvasGroup.Alpha = 0;
}
