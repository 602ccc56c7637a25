/*
 * Shows the profiles in a fixed number of toggles and keeps the chosen place apart from the active
 * one: a click changes only SelectedIndex, and Ok makes it the ActivePlayerIndex. UpdatePlayerList
 * fills the list again when the dialog is enabled and after a deletion, starting from the active
 * profile.
 */
namespace Pomeli.Game.Menu;

/// <summary>The list of profiles, from which one is chosen, made or deleted.</summary>
public sealed class MainMenu_Players : Component
{
    public readonly List<Toggle> PlayersList = [];
    public readonly ToggleGroup ToggleGroup = new();
    public Button btNew = null!;
    public Button btDelete = null!;
    public Dialog dialogDeletePlayer = null!;
    public Label deleteplayertext = null!;

    public static MainMenu_Players instance => Sole<MainMenu_Players>.Value;

    public int SelectedIndex { get; private set; } = -1;

    static SaveData SaveData => Main.main.SaveData;

    public void SetSelectedIndex(int index)
    {
        // Ignores a toggle that is going off, so the index stays with the one that is on.
        if (PlayersList[index].IsOn)
        {
            SelectedIndex = index;
        }
    }

    public void New() => Dialogs.ShowDialog(MainMenu.instance.formCreatePlayer);

    public void Ok()
    {
        SaveData.ActivePlayerIndex = SelectedIndex;
        Dialogs.CloseDialog(this);
    }

    public void Delete()
    {
        deleteplayertext.SetTerm("areyousuredeleteplayer", ProfileName.Shown(SaveData.playerList[SelectedIndex].Name));
        Dialogs.ShowDialog(dialogDeletePlayer);
    }

    public void UpdatePlayerList()
    {
        var players = SaveData.playerList;
        SelectedIndex = SaveData.ActivePlayerIndex;
        foreach (var (index, toggle) in PlayersList.Index())
        {
            // Null past the end of the list: with two profiles, places 0 and 1 are filled, and
            // place 2 is shown free and cannot be clicked.
            var player = players.ElementAtOrDefault(index);
            toggle.Node.Require<ProfileSlot>().Show(player);
            toggle.Interactable = player is not null;
            toggle.IsOn = index == SelectedIndex;
        }

        btNew.Interactable = players.Count < PlayersList.Count;
        // Deleting needs a second profile, so that one is left to become active.
        btDelete.Interactable = players.Count > 1;
    }

    protected override void WhenCreated() => Sole<MainMenu_Players>.Set(this);

    protected override void WhenEnabled() => UpdatePlayerList();
}
