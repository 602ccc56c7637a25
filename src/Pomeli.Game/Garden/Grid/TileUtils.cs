namespace Pomeli.Game.Garden;

/// <summary>Finds the cell under a place on the screen, and the nearest one where an item fits.</summary>
public static class TileUtils
{
    static readonly Vector2 InsideTheGate = new(22, 11);

    /// <summary>The column and row of the ground under a place on the screen, whether or not there is a cell.</summary>
    public static Vector2 GridPositionAt(Vector2 screen) => IsoManager.GridPositionOf(IsoManager.instance.isoCamera.ToWorld(screen));

    public static CTile? CTileAt(Vector2 screen) => IsoManager.instance.GetCTile(Vector2.Round(GridPositionAt(screen)));

    public static CTile? CenterScreenCTile() => CTileAt(Vector2.Zero);

    /// <summary>
    /// Makes the cell under a place on the screen the hover cell. With <paramref name="_CTilePrecisaEstarDoLado"/> ("must be
    /// beside") only that cell and its neighbours count.
    /// </summary>
    public static bool triggerHoverOnCTile(Vector2 touchPosition, CTile? _CTilePrecisaEstarDoLado)
    {
        if (CTileAt(touchPosition) is not { } cell || _CTilePrecisaEstarDoLado?.EstaNaFrente(cell) == false)
        {
            return false;
        }

        cell.actionHover();
        return true;
    }

    /// <summary>
    /// The free cell nearest to <paramref name="_saindoDe"/> ("starting from") that suits <paramref name="spriteAColocar"/> ("the
    /// item to place"); of two as near, the earlier in the table.
    /// </summary>
    public static CTile? GetNearestFromCenterWhereFit(CSprite spriteAColocar, CTile? _saindoDe)
    {
        var start = _saindoDe?.GridPosition ?? InsideTheGate;
        var free = new List<CTile>();
        IsoManager.instance.GetFreeCTileList(free);
        return free.Where(spriteAColocar.FitsIn).MinBy(cell => Vector2.DistanceSquared(cell.GridPosition, start));
    }
}
