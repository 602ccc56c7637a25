namespace Pomeli.Game.Shell;

/// <summary>A modal window, shown and closed through <see cref="Dialogs"/>.</summary>
public class Dialog : Component
{
    /// <summary>The backdrop that fades in behind the dialog.</summary>
    public Visual? Black;

    /// <summary>A second backdrop, which fades in with the first and is not faded out.</summary>
    public Visual? Black2;

    public Button? EscapeButton;
    public Button? OkButton;

    /// <summary>The alpha that the backdrops reach.</summary>
    public float Alpha = 0.7f;

    /// <summary>Takes the keyboard when the dialog becomes the top one again.</summary>
    public Widget? FocusOnShow;

    /// <summary>Runs when the dialog becomes the top one again.</summary>
    public Action? OnShow;

    /// <summary>The effect of the last show, which the closing undoes.</summary>
    public ShowDialogEffect ShowEffect;

    /// <summary>The effect of the last close, which a show cuts short.</summary>
    internal Tween? Closing;

    public void CloseDialog() => Dialogs.CloseDialog(this);

    public void ExecuteOnShow() => OnShow?.Invoke();
}

public enum ShowDialogEffect
{
    /// <summary>Grows from nothing.</summary>
    Fade,

    /// <summary>Rises from below the screen.</summary>
    Move,

    /// <summary>Fades in.</summary>
    CanvasGroup,
}
