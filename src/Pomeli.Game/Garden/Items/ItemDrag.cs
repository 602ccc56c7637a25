namespace Pomeli.Game.Garden;

/// <summary>Carries the selected item from cell to cell under a drag that began on it or beside it.</summary>
public sealed class ItemDrag(IsoManager grid) : Component
{
    /// <summary>Within this many screen units of the window's edge, the camera goes along with the item.</summary>
    const float ScrollingRim = 40;

    static readonly Vector2[] Steps = [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    CSprite? carried;

    /// <summary>From the ground under the pointer to the pivot, so that a tree taken by its crown does not jump.</summary>
    Vector2 grip;

    protected override void WhenCreated()
    {
        this.Listen(GestureKind.DragStart, Begin);
        this.Listen(GestureKind.Drag, Follow);
        this.Listen(GestureKind.DragEnd, gesture =>
        {
            if (!grid.GestureNaInterface(gesture) && CardAt(gesture.Position) is { } card)
            {
                Sound.Play(card.SFXDragEnd);
            }
        });

        // Not at the drag's end: the swipe that may follow it must not throw the camera.
        this.Listen(GestureKind.TouchUp, _ => LetGo());
    }

    PlantCard? CardAt(Vector2 screen) => (carried.OrNone() ?? TileUtils.CTileAt(screen)?.Occupant)?.getPlantCard();

    void Begin(Gesture gesture)
    {
        if (grid.GestureNaInterface(gesture))
        {
            return;
        }

        var pressed = gesture.Position - gesture.Delta;
        if (grid.SelectedBuilding is { Information.CanMove: true, PivotCell: { } pivot } item)
        {
            var cell = TileUtils.CTileAt(pressed);
            var isOnItem = item.PictureCovers(pressed) || item.Footprint.Exists(own => cell is not null && own.GridObject == cell);
            if (isOnItem || TileUtils.triggerHoverOnCTile(pressed, pivot))
            {
                (carried, grid.MovingConstruction) = (item, true);
                grip = isOnItem ? pivot.GridPosition - TileUtils.GridPositionAt(pressed) : default;
            }
        }

        if (CardAt(pressed) is { } card)
        {
            Sound.Play(card.SFXDragStart);
        }
    }

    void Follow(Gesture gesture)
    {
        if (carried is null || carried != grid.SelectedBuilding)
        {
            return;
        }

        var goal = Vector2.Round(TileUtils.GridPositionAt(gesture.Position) + grip);
        while (StepTowards(carried, goal) is { } next)
        {
            next.actionHover();
            carried.SnapToGridHoverPosition();
        }

        carried.StartMoving();
        grid.tileHoverObject = carried.PivotCell;
        grid.DraggingObject = Screen.Rect.Grow(-ScrollingRim).Contains(gesture.Position) ? null : carried;
    }

    /// <summary>The neighbour of the item's pivot that comes nearest to the goal with the whole footprint on the grid.</summary>
    CTile? StepTowards(CSprite item, Vector2 goal)
    {
        var from = item.PivotCell!.GridPosition;
        var (best, distance) = ((CTile?)null, Vector2.DistanceSquared(from, goal));
        foreach (var step in Steps)
        {
            var place = from + step;
            if (Vector2.DistanceSquared(place, goal) < distance && grid.GetCTile(place) is { } cell
                && (item.CheckIfInScreenBounds(cell) || !item.CheckIfInScreenBounds(item.PivotCell)))
            {
                (best, distance) = (cell, Vector2.DistanceSquared(place, goal));
            }
        }

        return best;
    }

    void LetGo()
    {
        (carried, grid.DraggingObject, grid.MovingConstruction) = (null, null, false);
    }
}
