/*
 * Shows a given text in a dialog that other menu code can reach through instance once WhenCreated
 * has registered it.
 */
namespace Pomeli.Game.Menu;

/// <summary>The menu's message box.</summary>
public sealed class formError : Component
{
    public Label message = null!;

    public static formError instance => Sole<formError>.Value;

    public void Show(string text)
    {
        message.Text = text;
        Dialogs.ShowDialog(this);
    }

    public void CloseError() => Dialogs.CloseDialog(this);

    protected override void WhenCreated() => Sole<formError>.Set(this);
}
