namespace Pomeli.Game.Editor;

/// <summary>Says why a level was not saved or loaded.</summary>
public sealed class formProblem : Dialog
{
    const int LongestReason = 260;

    public Label labelMessage = null!;
    public Label labelReason = null!;

    public void Show(string term, int level, string reason)
    {
        labelMessage.SetTerm(term, level);
        labelReason.Text = Markup.Literal(reason, LongestReason);
        Dialogs.ShowDialog(this);
    }
}
