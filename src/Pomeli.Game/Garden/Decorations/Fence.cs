namespace Pomeli.Game.Garden;

/// <summary>A piece of fence that takes the shape which joins it to the pieces on its four neighbouring cells.</summary>
public sealed class Fence : Component
{
    static readonly PerGame<List<Fence>> All = new(() => []);

    public CTileSnap Snap = null!;
    public Fence? Up, Down, Left, Right;

    /// <summary>The name of its <see cref="FenceShape"/>.</summary>
    public string FenceName = "";

    /// <summary>The piece is to look at its neighbours on the next frame.</summary>
    public bool NeedCheckBorders = true;

    CSprite item = null!;
    (CTile? Cell, FlippedStatus Flipped) stood;

    public static List<Fence> FenceList => All.Value;

    FenceLinks Links => (Up is null ? 0 : FenceLinks.Up) | (Down is null ? 0 : FenceLinks.Down)
        | (Left is null ? 0 : FenceLinks.Left) | (Right is null ? 0 : FenceLinks.Right);

    /// <summary>A piece counts where it was last put down, and nowhere before it is paid for.</summary>
    public static Fence? GetFence(int x, int y) => FenceList.Find(piece => piece.item.StandsOn?.GridPosition == new Vector2(x, y));

    public void CheckBorders()
    {
        var (column, row) = ((int)Snap.Data.GridPosition.X, (int)Snap.Data.GridPosition.Y);
        (Up, Down) = (GetFence(column, row - 1), GetFence(column, row + 1));
        (Left, Right) = (GetFence(column - 1, row), GetFence(column + 1, row));
    }

    /// <summary>Whether a corner or crossing has lost a link that it needs. A piece on its own keeps the shape that it has.</summary>
    public bool NeedChangeName() => Links != FenceLinks.None
        && (FenceShape.Named(FenceName) is { IsStraight: false } shape ? !Links.HasFlag(shape.Links) : FenceName == "");

    /// <summary>Takes the shape of its links. With fewer than two it stays as it is.</summary>
    public void ChangeFence()
    {
        if (FenceShape.With(Links) is { } shape)
        {
            Change(shape.Name);
        }
    }

    /// <summary>Changes shape in place, so that the piece stays the item that was bought, with its cell and its record.</summary>
    public void Change(string _name)
    {
        var shape = FenceShape.Named(_name) ?? throw new ArgumentException($"There is no fence shape \"{_name}\".");
        FenceName = _name;
        item.Node.Name = item.MyName = item.Information.FlipSprite1 = shape.Item;
        item.SaveData.Flipped = FlippedStatus.Sprite1Normal;
        item.Flip(0);
        item.Place(changeStatus: false, CancelMove: false);
    }

    protected override void WhenCreated() => (Snap, item) = (Node.Require<CTileSnap>(), Node.Require<CSprite>());

    protected override void WhenEnabled() => FenceList.Add(this);

    protected override void WhenDisabled()
    {
        FenceList.Remove(this);
        Unlink();
    }

    protected override void EachFrame()
    {
        if (stood != (item.StandsOn, item.StandsFlipped))
        {
            stood = (item.StandsOn, item.StandsFlipped);
            Unlink();
            AlertNeighbours();
        }

        if (NeedCheckBorders && item.Status == SpriteStatus.Placed)
        {
            NeedCheckBorders = false;
            CheckBorders();
            if (NeedChangeName() && FenceShape.With(Links) is null)
            {
                Straighten();
            }

            ChangeFence();
        }
    }

    /// <summary>What is left of a corner with a single neighbour is the end of a straight run.</summary>
    void Straighten() => Change(Left is null && Right is null ? "fence02" : "fence01");

    void AlertNeighbours()
    {
        foreach (var piece in FenceList)
        {
            piece.NeedCheckBorders |= Vector2.Distance(piece.Snap.Data.GridPosition, Snap.Data.GridPosition) <= 1;
        }
    }

    void Unlink()
    {
        foreach (var piece in FenceList)
        {
            piece.Forget(this, ref piece.Up);
            piece.Forget(this, ref piece.Down);
            piece.Forget(this, ref piece.Left);
            piece.Forget(this, ref piece.Right);
        }
    }

    void Forget(Fence gone, ref Fence? link)
    {
        if (link == gone)
        {
            (link, NeedCheckBorders) = (null, true);
        }
    }
}
