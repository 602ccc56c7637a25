/*
 * Ends the game from its dialog, saving first because Quit closes the application.
 */
namespace Pomeli.Game.Menu;

/// <summary>Asks before the game ends.</summary>
public sealed class formQuitGame : Component
{
    public void QuitGame()
    {
        Main.main.Save();
        App.Current.Quit();
    }

    public void CloseQuitGame() => Dialogs.CloseDialog(this);
}
