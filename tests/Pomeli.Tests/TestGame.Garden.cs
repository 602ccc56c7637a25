using Pomeli.Game.Garden;

namespace Pomeli.Tests;

// A garden with some things in it, and the player's usual moves there.
public sealed partial class TestGame
{
    public IsoManager Grid => IsoManager.instance;

    /// <summary>A profile past the story and with everything unlocked, in the starting garden with further items.</summary>
    public static TestGame InGarden(params BoughtItem[] items) => InGarden(GardenPlans.With(items));

    public static TestGame InGarden(SaveLoadGarden garden)
    {
        var game = In("garden", player =>
        {
            (player.Garden, player.XPLevel, player.Coin, player.Gem) = (garden, Main.MaxXPLevel - 1, 5000, 500);
            SkipGardenStory(player);
        });
        game.WaitForInput();
        return game;
    }

    public CSprite? ItemOn(int column, int row) => Grid.GetCTile(column, row)!.Occupant;

    /// <summary>Saves, and gives the rows of a stored garden other than the paving by its gate, as "name column,row".</summary>
    public string[] StoredItems(Func<Player, SaveLoadGarden>? garden = null)
    {
        Main.main.Save();
        var player = Saved.playerList[0];
        return [.. (garden?.Invoke(player) ?? player.Garden).ListBoughtItems
            .Where(row => row.GridPosition is not { X: >= 20, Y: 12 })
            .Select(row => $"{row.prefab_name} {row.GridPosition.X},{row.GridPosition.Y}{(row._baseData.isFlipped() ? " flipped" : "")}")];
    }

    /// <summary>Takes an item as the store's button would, and confirms the place that the garden offers.</summary>
    public CSprite BuyItem(string name)
    {
        Grid.prepareToBuildAndWaitPosition(name, SideOfCurrent: false);
        var item = Grid.MouseHoverFollowing!;
        Wait(1);
        Click(Shown<ISOCreateObject>().Single().btConfirm);
        return item;
    }

    public ISOBaseObject SelectItemOn(int column, int row)
    {
        TapCell(column, row);
        Wait(1);
        return Shown<ISOBaseObject>().Single();
    }

    /// <summary>Puts the selected item down with a tap on bare lawn.</summary>
    public void PutItemDown()
    {
        ClickAt(new Vector2(-400, 100));
        Wait(1);
        Assert.Null(Grid.SelectedBuilding);
    }
}
