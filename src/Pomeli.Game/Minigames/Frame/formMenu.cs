namespace Pomeli.Game.Minigames;

/// <summary>The small menu of a minigame.</summary>
public sealed class formMenu : Dialog
{
    public void Options() => Dialogs.ShowDialog(Main.main.formOptions);
}
