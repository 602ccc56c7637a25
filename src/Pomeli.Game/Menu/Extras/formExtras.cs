/*
 * Backs the buttons of the extras dialog. A handler opens the help dialog, calls the rating
 * service, or has the host open an address from the game's configuration; Credits leaves the menu,
 * so it saves and closes the dialog before loading its scene.
 */
using Pomeli.Game.Services;

namespace Pomeli.Game.Menu;

/// <summary>The extras dialog: help, credits and the maker's pages.</summary>
public sealed class formExtras : Component
{
    public Dialog formHelp = null!;

    static Links Links => Main.main.Config.Links;

    public void HowToPlay() => Dialogs.ShowDialog(formHelp);

    public void Credits()
    {
        Main.main.Save();
        CloseExtras();
        LoadingScreen.LoadLevel(Menu.Credits.SceneName);
    }

    public void CloseExtras() => Dialogs.CloseDialog(this);

    public void MoreGames() => RateControl.ShowMoreGames();

    public void RateNow() => RateControl.RateNow();

    public void Facebook() => App.Current.Host.Open(Links.Facebook);

    public void Privacy() => App.Current.Host.Open(Links.Privacy);

    public void Terms() => App.Current.Host.Open(Links.Terms);
}
