/*
 * Removes the profile marked in MainMenu_Players once the player agrees, and then has the list
 * filled again.
 */
namespace Pomeli.Game.Menu;

/// <summary>Asks before the chosen profile is deleted.</summary>
public sealed class formDeletePlayer : Component
{
    public void DeletePlayerOk()
    {
        var saveData = Main.main.SaveData;
        saveData.playerList.RemoveAt(MainMenu_Players.instance.SelectedIndex);
        // The last one left becomes active; with three left that is index 2.
        saveData.ActivePlayerIndex = saveData.playerList.Count - 1;
        MainMenu_Players.instance.UpdatePlayerList();
        Dialogs.CloseDialog(this);
    }

    public void DeletePlayerCancel() => Dialogs.CloseDialog(this);
}
