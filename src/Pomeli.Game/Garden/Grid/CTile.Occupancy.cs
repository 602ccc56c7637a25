namespace Pomeli.Game.Garden;

// Who stands on the cell: one item, save that a bridge and a pond share their cells, the bridge on top.
public sealed partial class CTile
{
    /// <summary>The item whose footprint covers the cell.</summary>
    public CSprite? Occupant
    {
        get => field.OrNone();
        private set
        {
            if (value is null && field is not null)
            {
                Reset();
            }

            field = value;
            Lawn?.Active = value is null;
        }
    }

    /// <summary>The pond under the bridge that is the occupant.</summary>
    public CSprite? Beneath { get => field.OrNone(); private set; }

    /// <summary>The cell is part of a pond, bridged or not.</summary>
    public bool IsWater => Beneath is not null || Occupant is { IsPond: true };

    /// <summary>A bridge and a pond may share a cell; no other two items may.</summary>
    internal static bool MayShare(CSprite one, CSprite other) => (one.IsBridge && other.IsPond) || (one.IsPond && other.IsBridge);

    /// <summary>The item could stand here as well as what stands here already: nothing, or one item that it may share with.</summary>
    internal bool CanAlsoTake(CSprite item) => Occupant is not { } other || (Beneath is null && MayShare(item, other));

    /// <summary>
    /// Another item stands in the way of this one. The bridge over a pond is not in the pond's way for as long as the pond lies
    /// where it lay, so a pond cannot be moved in under a bridge.
    /// </summary>
    internal bool HasSomethingInTheWayOf(CSprite item) => HaveSomething(item) && !(Beneath == item && item.LiesWhereItLay);

    /// <summary>Lets an item stand here. Of a bridge and a pond the bridge lies on top, whichever of them comes first.</summary>
    internal void Take(CSprite item)
    {
        if (Occupant is { } other && MayShare(item, other))
        {
            Occupant = item.IsBridge ? item : other;
            Beneath = item.IsBridge ? other : item;
        }
        else
        {
            Occupant = item;
        }

        MarkPivot();
    }

    /// <summary>Lets go of an item that stood here; the pond under a bridge that goes comes to the top.</summary>
    internal void Release(CSprite item)
    {
        if (Occupant == item)
        {
            Occupant = Beneath;
            Beneath = null;
        }
        else if (Beneath == item)
        {
            Beneath = null;
        }

        MarkPivot();
    }

    /// <summary>The cell is empty unless it is the pivot cell of one of the items on it.</summary>
    void MarkPivot()
    {
        Empty = Occupant?.StandsOn != this && Beneath?.StandsOn != this;
        status = Empty ? TileStatus.Free : TileStatus.Built;
    }
}
