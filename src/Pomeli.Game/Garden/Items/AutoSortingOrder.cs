namespace Pomeli.Game.Garden;

/// <summary>Keeps a piece that is drawn apart from an item's picture in step with it: in order, in colour, and in being shown.</summary>
public sealed class AutoSortingOrder : Component
{
    public Visual Parent = null!, Renderer = null!;

    /// <summary>With an item the order comes from a cell near its pivot; without one, from the parent.</summary>
    public CSprite? CSprite;

    /// <summary>That cell, in columns and rows from the pivot.</summary>
    public Vector2 Offset, OffsetFlipped;

    public int SortingOrderOffSet, SortingOrderOffSetFlipped;

    /// <summary>Replaces <see cref="SortingOrderOffSetFlipped"/> for the mirrored second picture, unless it is negative.</summary>
    public int SortingOrderOffSetFlippedSprite2 = -1;

    /// <summary>The flip states in which the piece shows.</summary>
    public bool Sprite1Normal = true, Sprite1Flipped = true, Sprite2Normal = true, Sprite2Flipped = true;

    /// <summary>The footprint cells on which the piece stands, if it stands on one.</summary>
    public DragObjectMobile? Grid, GridFlipped;

    /// <summary>A seated guest keeps his own colour while his seat glows.</summary>
    bool isGuest;

    protected override void WhenCreated() => isGuest = Node.Get<Vip>() is not null;

    protected override void EachLateFrame()
    {
        Renderer.Order = Parent.Order + SortingOrderOffSet;
        Renderer.Color = isGuest ? Renderer.Color : Parent.Color;
        if (CSprite is { } item)
        {
            Follow(item);
        }
    }

    void Follow(CSprite item)
    {
        var (cell, offset) = item.IsFlipped ? (GridFlipped, OffsetFlipped) : (Grid, Offset);
        var (shown, added) = item.SaveData.Flipped switch
        {
            FlippedStatus.Sprite1Flipped => (Sprite1Flipped, SortingOrderOffSetFlipped),
            FlippedStatus.Sprite2Normal => (Sprite2Normal, SortingOrderOffSet),
            FlippedStatus.Sprite2Flipped when SortingOrderOffSetFlippedSprite2 >= 0 => (Sprite2Flipped, SortingOrderOffSetFlippedSprite2),
            FlippedStatus.Sprite2Flipped => (Sprite2Flipped, SortingOrderOffSetFlipped),
            _ => (Sprite1Normal, SortingOrderOffSet),
        };
        Renderer.Order = IsoManager.GetSortingOrder(item.Runtime.GridPosition.Data.GridPosition + (cell?.GridPosition ?? offset)) + added;
        Renderer.Enabled = shown && Parent.IsRunning;
        if (cell is not null)
        {
            Node.Position = cell.Node.Position;
        }
    }
}
