namespace Pomeli.Game.Garden;

/// <summary>One cell of an item's footprint.</summary>
public sealed class DragObjectMobile : Component
{
    /// <summary>Columns and rows from the pivot cell.</summary>
    public Vector2 GridPosition;

    public int PathFindingWeight;

    /// <summary>The cell of the ground that it covers now, or none beyond the grid.</summary>
    public CTile? GridObject;

    /// <summary>Brings the grid's <see cref="IsoManager.DraggingObject"/> to the hover cell, and the camera after it.</summary>
    public static void SnapDraggingObject()
    {
        var grid = IsoManager.instance;
        if (grid is not { DraggingObject: { } item, tileHoverObject: { } hover })
        {
            return;
        }

        grid.tileHoverObject = CameraZoom.cameraZoom.CTileToPointTo = item.FirstCTileInScreenBounds(hover);
        item.SnapToGridHoverPosition();
        grid.MovingConstruction = true;
        item.StartMoving();
    }
}
