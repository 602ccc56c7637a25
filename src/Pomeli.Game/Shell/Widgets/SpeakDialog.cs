namespace Pomeli.Game.Shell;

/// <summary>A speech bubble whose text shows letter by letter, over a second.</summary>
public sealed class SpeakDialog(Label label, IHasNode bubble) : Component
{
    /// <summary>Seconds before the letters start.</summary>
    public float delay;

    /// <summary>The text that the label was built with is spoken at the start.</summary>
    public bool AutoPlay;

    /// <summary>The share of the text that shows; -1 before the first text.</summary>
    public float maxVisibleCharacters { get; private set; } = -1;

    public int TextSize { get; private set; }

    public string text { get => label.Text; set => SetText(value, 0.6f); }

    public void SetText(string speech, float secondsToWait)
    {
        label.Text = speech;
        label.VisibleCharacters = 0;
        (delay, TextSize, maxVisibleCharacters) = (secondsToWait, speech.Length, 0);
        bubble.KillTweens();
        bubble.Scaled(0).ScaleTo(1, 0.5f).Ease(Ease.OutBack).Delay(0.5f);
    }

    public void Close() => bubble.ScaleTo(0, 0.5f).Ease(Ease.InBack);

    protected override void WhenStarted()
    {
        if (AutoPlay)
        {
            SetText(label.Text, delay);
        }
    }

    protected override void EachFrame()
    {
        delay -= Clock.Delta;
        if (delay <= 0)
        {
            maxVisibleCharacters = Math.Clamp(maxVisibleCharacters + Clock.Delta, 0, 1);
            label.VisibleCharacters = (int)(maxVisibleCharacters * TextSize);
        }
    }
}
