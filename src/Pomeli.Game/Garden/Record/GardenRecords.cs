/*
 * Turns the live garden into rows and rows back into items. Saving reads the lists that
 * CSpriteSave components keep. Loading makes each item from its template, lets Put parent and
 * position it, and applies cell states after both kinds of item. Bought rows load in list order,
 * so where two rows want the same cell the earlier one keeps it and the later is logged and
 * skipped.
 */
namespace Pomeli.Game.Garden;

/// <summary>Writes the live garden into a record, and builds one from it.</summary>
public static class GardenRecords
{
    /// <summary>The cells inside the wall.</summary>
    public const int BuildableCells = 509;

    extension(SaveLoadGarden record)
    {
        public void SaveData()
        {
            // BoughtRow reads StandsOn without a null check, so every item that passes this filter
            // must stand on a cell.
            record.ListBoughtItems = [.. CSpriteSave.BoughtItems.Where(save => save.Item.placed).Select(save => BoughtRow(save.Item))];
            record.ListScenarioItem = [.. CSpriteSave.ScenarioItems.Select(save => SceneryRow(save.Item))];
            record.ListCTileGrid = [];
            record.UpdateGardenCompleted();
        }

        // Stores a fraction, not a percentage: 127 occupied cells give 127 / 509, about 0.25.
        // Without the cast the division would be integral and give 0 for any count below 509.
        public void UpdateGardenCompleted() =>
            record.CompletedPercentage = IsoManager.instance.Cells.Count(cell => cell.Occupant is not null) / (float)BuildableCells;

        /// <summary>Builds the record's items. The record stays as it is, so nothing is lost whenever the next save comes.</summary>
        public void LoadGarden()
        {
            var grid = IsoManager.instance;
            record.ListBoughtItems.ForEach(row => LoadBought(row, grid));
            var scenario = grid.objectsWrapper.Add(new Node("Scenario"));
            record.ListScenarioItem.ForEach(row => LoadScenery(row, scenario));
            record.ListCTileGrid.ForEach(row => row.UpdateLoadedDate(grid.GetCTile(row.Position)));
        }
    }

    /// <summary>Gives a cell its stored state, which also unlocks it.</summary>
    public static void UpdateLoadedDate(this CTileSave row, CTile? cell)
    {
        // A row whose position has no cell changes nothing, as both assignments are skipped on
        // null.
        cell?.Locked = false;
        cell?.status = row.Status;
    }

    /// <summary>An item that the player holds is stored as it last stood.</summary>
    static BoughtItem BoughtRow(CSprite item) => new()
    {
        prefab_name = item.MyName,
        GridPosition = item.StandsOn!.GridPosition,
        _baseData = new BaseSpriteSave
        {
            BuldingCompleted = item.SaveData.BuldingCompleted,
            Flipped = item.StandsFlipped,
            _status = item.Status == SpriteStatus.Removing ? SpriteStatus.Removing : SpriteStatus.Placed,
        },
    };

    static ScenarioItem SceneryRow(CSprite item) =>
        new() { prefab_name = item.MyName, GridPosition = item.Runtime.GridPosition.Data.GridPosition };

    static void LoadBought(BoughtItem row, IsoManager grid)
    {
        // Rejects a missing template and also one whose referenceSprite is true; LoadScenery
        // accepts only the latter kind. Both cases log the same message.
        if (Garden.FromTemplate(row.prefab_name) is not { referenceSprite: false } item)
        {
            Log.Error($"Cannot find prefab {row.prefab_name}");
            return;
        }

        // A row that points off the grid is dropped without a log entry.
        if (grid.GetCTile(row.GridPosition) is not { } cell)
        {
            return;
        }

        item.SaveData.Flipped = row._baseData.Flipped;
        // Tested before Put, so a skipped item never joins the garden's nodes. With the pivot at
        // 5,7 a footprint cell at 1,0 tests cell 6,7; footprint cells off the grid are ignored.
        if (FirstTakenCell(item, cell, grid) is { } taken)
        {
            // Relies on a cell refusing an item only when it has an occupant.
            var other = taken.Occupant!;
            Log.Error($"Skipped {row.prefab_name} at {ColumnAndRow(cell)}: "
                + $"its cell {ColumnAndRow(taken)} is taken by {other.MyName} at {ColumnAndRow(other.StandsOn)}");
            return;
        }

        // Walkable items count as finished whatever the row says.
        item.SaveData.BuldingCompleted = row._baseData.BuldingCompleted || item.isWalkable();
        // The item needs its parent and grid position before Loaded and Place run.
        Put(item, grid.objectsWrapper, cell.GridPosition);
        item.Loaded();
        item.Place(changeStatus: false, CancelMove: false);
    }

    /// <summary>A cell of the footprint on which the items of earlier rows leave no room.</summary>
    static CTile? FirstTakenCell(CSprite item, CTile pivot, IsoManager grid) =>
        item.Footprint.Select(own => grid.GetCTile(pivot.GridPosition + own.GridPosition))
            .FirstOrDefault(cell => cell is not null && !cell.CanAlsoTake(item));

    static string ColumnAndRow(CTile? cell) => cell is null ? "nowhere" : $"{cell.GridPosition.X},{cell.GridPosition.Y}";

    static void LoadScenery(ScenarioItem row, Node scenario)
    {
        if (Garden.FromTemplate(row.prefab_name) is not { referenceSprite: true } item)
        {
            Log.Error($"Prefab does not exists : Prefabs/{row.prefab_name}");
            return;
        }

        Put(item, scenario, row.GridPosition);
        item.Flip(0);
    }

    static void Put(CSprite item, Node parent, Vector2 position)
    {
        parent.Add(item);
        item.Runtime.GridPosition.Data.GridPosition = position;
        item.Runtime.GridPosition.Loaded();
    }
}
