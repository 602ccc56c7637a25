namespace Pomeli.Game.Garden;

/// <summary>Builds the garden's items: the catalogue's from their entries, and scenery from the pictures of the grounds.</summary>
public static class ItemLayout
{
    /// <summary>How many rows behind its middle a bridge is drawn, so that whoever walks on either of its cells is in front.</summary>
    const float BridgeDeckDepth = 0.9f;

    /// <summary>
    /// The near rail is drawn twice: its lower half in front of both cells' walkers, and the whole of it far enough back for what
    /// stands beside the upper cell to cover it.
    /// </summary>
    static readonly (float Share, float Nearer)[] BridgeRails = [(1, 0.4f), (0.66f, 0.9f)];

    /// <summary>The item of that name, or none when there is no such thing.</summary>
    public static CSprite? Find(string name) =>
        CatalogueEntry.Find(name) is { } entry ? Bought(entry, name)
        : FenceShape.OfItem(name) is not null ? Bought(CatalogueEntry.Find(FenceShape.Sold)!, name)
        : GroundsPlan.Standard.Scenery.TryGetValue(name, out var piece) ? Scenery(name, piece)
        : null;

    public static CSprite Build(string name) => Find(name) ?? throw new ArgumentException($"There is no garden item \"{name}\".");

    static CSprite Bought(CatalogueEntry entry, string name)
    {
        var (mask, mirrored) = (string.Join('\n', entry.Footprint), string.Join('\n', Transposed(entry.Footprint)));
        var footprint = new BaseGrid { Grid = mask, GridFlipped = mirrored, DifferentFlippedGrid = mask != mirrored };
        var item = Item(name, $"garden/{name}", entry.Animated, footprint, CSpriteSaveType.BoughtItem);
        var info = item.Information;
        item.Template = entry.Name;
        info.AmbienceSFX = entry.AmbienceSFX;
        info.Flat = item.isStoneOrGrass() || item.IsPond;
        info.PosNormal = IsoManager.WorldOffset(footprint.Centre(FlippedStatus.Sprite1Normal));
        info.PosFlipped = IsoManager.WorldOffset(footprint.Centre(FlippedStatus.Sprite1Flipped));
        if (entry.TimeToBuild > 0)
        {
            item.myBaseSprite = OnEachCell(item, "02Base", "grounds/base", DrawOrder.Paving);
            item.Site = OnEachCell(item, "site", entry.Category == CatalogueEntry.Plant ? "grounds/sprout" : "garden/scaffold", 0);
        }

        if (item.IsBridge)
        {
            SplitIntoDeckAndRails(item);
        }

        if (FenceShape.OfItem(name) is { } shape)
        {
            item.With(new Fence { FenceName = shape.Name });
        }

        item.Standing.Position = info.PosNormal;
        HauntLayout.Dress(item, name);
        return item;
    }

    static CSprite Scenery(string name, GroundsPlan.SceneryPiece piece)
    {
        var item = Item(name, piece.Picture, piece.Animated, new BaseGrid(), CSpriteSaveType.ScenarioItem);
        item.referenceSprite = true;
        item.Information.Selectable = item.Information.CanMove = false;
        item.SaveData.Flipped = piece.Mirrored ? FlippedStatus.Sprite1Flipped : FlippedStatus.Sprite1Normal;
        HauntLayout.Dress(item, piece.Haunt);
        return item;
    }

    static CSprite Item(string name, string picture, bool animated, BaseGrid footprint, CSpriteSaveType saveType)
    {
        var item = new CSprite { MyName = name, Template = name }.Named(name);
        item.Runtime = new BaseSpriteRuntinme
        {
            FrontSprite = item.Node.Add<Visual>(animated ? new Puppet(picture) : new Sprite(picture)).Named("01Sprite"),
            GridObjects = item.Node.Attach(footprint),
            GridPosition = item.Node.Attach(new CTileSnap(footprint)),
            PulseSprite = item.Node.Attach(new PulseSpriteColor(item)),
        };
        item.Standing.Upright = true;
        footprint.GenerateGridPeso();
        footprint.GenerateGrid();
        return item.With(new CSpriteSave(item, saveType));
    }

    static Node OnEachCell(CSprite item, string name, string picture, int order) =>
        item.Node.Add(new Node(name, [.. item.Footprint.Select(_ => new Sprite(picture) { Order = order })]).Hidden());

    static void SplitIntoDeckAndRails(CSprite bridge)
    {
        var info = bridge.Information;
        bridge.Back02 = bridge.Node.Add(Rails(bridge, info.PosNormal, mirror: false));
        bridge.Back02Flipped = bridge.Node.Add(Rails(bridge, info.PosFlipped, mirror: true).Hidden());
        info.PosNormal += IsoManager.Nearer(-BridgeDeckDepth);
        info.PosFlipped += IsoManager.Nearer(-BridgeDeckDepth);
    }

    static Node Rails(CSprite bridge, Vector3 middle, bool mirror)
    {
        var rails = new Node("rails");
        foreach (var (share, nearer) in BridgeRails)
        {
            var rail = rails.Add(new Sprite("garden/bridge-front") { FillAmount = share, FlipX = mirror });
            rail.Node.Position = middle + IsoManager.Nearer(nearer);
            rail.With(new AutoSortingOrder { CSprite = bridge, Parent = bridge.FrontSprite, Renderer = rail });
        }

        return rails;
    }

    /// <summary>Mirroring a picture of the tilted ground swaps its columns and rows.</summary>
    static IEnumerable<string> Transposed(string[] mask) =>
        Enumerable.Range(0, mask[0].Length).Select(column => string.Concat(mask.Select(line => line[column])));
}
