namespace Pomeli.Engine.Ui;

/// <summary>Runs an action when it is clicked.</summary>
public sealed class Button(Action? action = null) : Widget
{
    /// <summary>For code that listens in on a button, after its action.</summary>
    public event Action? Clicked;

    /// <summary>What the builder bound the button to.</summary>
    public Action? Action { get; set; } = action;

    /// <summary>The sound group that a click plays, or none.</summary>
    public string? ClickSound { get; set; }

    /// <summary>Does what a click does, without asking whether the button may be clicked.</summary>
    public void Click()
    {
        if (ClickSound is not null)
        {
            Sound.Play(ClickSound);
        }

        Action?.Invoke();
        Clicked?.Invoke();
    }

    protected override void WhenClicked() => Click();
}
