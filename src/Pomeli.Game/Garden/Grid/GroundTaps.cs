/*
 * Routes taps on the garden and colours the paving marker each frame. Unless the player is placing
 * or paving, a tap looks first for an item's picture, which may cover other cells than its own,
 * and only then for the ground cell, whose ClickAction does the rest. Tap and marker both read the
 * mode from the IsoManager.
 */
namespace Pomeli.Game.Garden;

/// <summary>Hands a tap to the item whose picture it hit, or else to the cell under it, and marks the cell to be paved.</summary>
public sealed class GroundTaps(IsoManager grid) : Component
{
    static readonly Color CanTakeUp = new(0, 1, 0, 0.5f), CannotTakeUp = new(1, 0, 0, 0.5f), CanPave = new(1, 1, 1, 0.35f);

    public Sprite MouseOver = null!;

    protected override void WhenCreated()
    {
        this.Listen(GestureKind.Tap, Tapped);
        // ClickAction takes a paving up when the middle button is pressed; outside paving a middle
        // tap does nothing.
        this.Listen(GestureKind.MiddleTap, gesture =>
        {
            if (grid.IsPaving)
            {
                Tapped(gesture);
            }
        });
    }

    protected override void EachFrame()
    {
        var cell = grid.IsPaving && !Pointer.IsOverInterface ? TileUtils.CTileAt(Pointer.Position) : null;
        MouseOver.Color = cell is null ? Color.Clear : MarkFor(cell);
        MouseOver.Node.Position = cell?.Node.WorldPosition ?? default;
    }

    /// <summary>The frontmost standing item that has paint at a place on the screen.</summary>
    static CSprite? PictureAt(Vector2 screen) => Garden.garden.CSprites.Concat(Garden.garden.WalkableCSprites)
        .Where(item => !item.Information.Flat && item.CanSelectNow() && item.PictureCovers(screen))
        .MinBy(item => item.Standing.ScreenPosition().Y);

    /// <summary>
    /// The test for CanTakeUp repeats the one in TakeUpPaving, so the two must change together.
    /// </summary>
    Color MarkFor(CTile cell) =>
        !grid.IsTakingUpPavings ? (cell.isEmpty() ? CanPave : Color.Clear)
        : cell.Occupant is null ? Color.Clear
        : cell.isStoneOrGrass() && !cell.OnlyPathway ? CanTakeUp : CannotTakeUp;

    void Tapped(Gesture gesture)
    {
        if (grid.GestureNaInterface(gesture))
        {
            return;
        }

        var item = grid.PodeSelecionarBuilding() ? PictureAt(gesture.Position) : null;
        var cell = item?.PivotCell ?? TileUtils.CTileAt(gesture.Position);
        if (item is not null)
        {
            cell?.actionHover();
            item.Select();
        }
        else
        {
            cell?.ClickAction();
        }

        // Assigning SelectedBuilding turns CanUnSelect off, so a fresh selection is kept until
        // something turns it on again.
        if (grid.SelectedBuilding is { Runtime.CanUnSelect: true } selected && selected.Cells.Any(own => own != cell))
        {
            grid.UnSelectIfNotInBuildMode();
        }
    }
}
