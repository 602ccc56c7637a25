namespace Pomeli.Game.Garden;

// Where the item may stand.
public sealed partial class CSprite
{
    /// <summary>Tests the place where the item is shown.</summary>
    public bool IsBlocked() => Runtime.Blocked = PivotCell is null || (IsBridge ? IsBridgeBlocked() : IsFootprintBlocked());

    /// <summary>Nothing is in the way with the pivot at that column and row. Locks are left to <see cref="IsBlocked"/>.</summary>
    public bool FitsIn(int xs, int ys) => Footprint.TrueForAll(own =>
        grid.GetCTile(own.GridPosition + new Vector2(xs, ys)) is { } cell
        && (cell.Occupant is null || SpansPondAt(own, cell)));

    public bool FitsIn(CTile pivot) => FitsIn((int)pivot.GridPosition.X, (int)pivot.GridPosition.Y);

    /// <summary>With its pivot on that cell, the whole footprint lies on the grid.</summary>
    public bool CheckIfInScreenBounds(CTile? pivot)
    {
        foreach (var own in Footprint)
        {
            if (pivot is null || grid.GetCTile(pivot.GridPosition + own.GridPosition) is null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The cell itself if the footprint stays on the grid there, or else the first such cell along its row or column.</summary>
    public CTile FirstCTileInScreenBounds(CTile hover)
    {
        foreach (var direction in (ReadOnlySpan<Vector2>)[-Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY])
        {
            for (var steps = 0; steps < Math.Max(grid.gridSize.X, grid.gridSize.Y); steps++)
            {
                if (grid.GetCTile(hover.GridPosition + (direction * steps)) is { } cell && CheckIfInScreenBounds(cell))
                {
                    return cell;
                }
            }
        }

        return hover;
    }

    bool IsFootprintBlocked() =>
        Footprint.Exists(own => own.GridObject is not { Locked: false } cell || cell.HasSomethingInTheWayOf(this));

    /// <summary>A bridge stands wholly on free ground, or wholly over a pond from bank to bank.</summary>
    bool IsBridgeBlocked()
    {
        var overWater = 0;
        foreach (var own in Footprint)
        {
            if (own.GridObject is not { Locked: false } cell || (cell.HaveSomething(this) && !SpansPondAt(own, cell)))
            {
                return true;
            }

            overWater += cell.IsWater ? 1 : 0;
        }

        return overWater > 0 && overWater < Footprint.Count;
    }

    /// <summary>A cell of the bridge's footprint lies over a pond as it should for the bridge to span it.</summary>
    bool SpansPondAt(DragObjectMobile own, CTile cell) => cell.Occupant is { IsPond: true } && IsBridgeAnFitsInPool(own, cell);

    bool IsBridgeAnFitsInPool(DragObjectMobile gridSlot, CTile tempTile)
    {
        bool IsDry(int columns, int rows) => IsEmptyOrNotIsBridgeOrPool(tempTile.GridPosition + new Vector2(columns, rows));

        return IsBridge && (gridSlot.GridPosition == Vector2.Zero, IsFlipped) switch
        {
            (true, false) => IsDry(1, 0) && IsDry(-2, 0),
            (true, true) => IsDry(0, -2) && IsDry(0, 1),
            (false, false) => tempTile.IsWater,
            (false, true) => IsDry(0, -1),
        };
    }

    bool IsEmptyOrNotIsBridgeOrPool(Vector2 position) => grid.GetCTile(position) is not { IsWater: true };
}
