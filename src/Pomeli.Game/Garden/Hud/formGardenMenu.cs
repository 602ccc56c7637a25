/*
 * Hands the pause menu's buttons on to UIScript; only GardenQuit saves here, because MainMenu
 * saves by itself.
 */
namespace Pomeli.Game.Garden;

/// <summary>The garden's pause menu.</summary>
public sealed class formGardenMenu : Component
{
    public void GardenOptions() => UIScript.instance.Options();

    public void GardenQuit()
    {
        Main.main.Save();
        UIScript.instance.QuitGame();
    }

    public void GardenMainMenu() => UIScript.instance.MainMenu();
}
