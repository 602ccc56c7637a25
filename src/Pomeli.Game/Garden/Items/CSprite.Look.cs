namespace Pomeli.Game.Garden;

// How the item is shown: its picture and flip state, its footprint marks and its building site.
public sealed partial class CSprite
{
    public Color materialHoverCanBuild = new(0, 1, 0, 0.3f);
    public Color materialHoverCanNotBuild = new(1, 0, 0, 0.3f);
    public int SortingOrderOffSet, SortingOrderOffSetFlipped;

    /// <summary>The soil under the item, a patch for each cell.</summary>
    public Node? myBaseSprite;

    /// <summary>The sprouts or scaffolds that stand in for the unfinished item, one for each cell.</summary>
    public Node? Site;

    /// <summary>Pieces that are drawn apart from the picture, for the normal and the flipped states.</summary>
    public Node? Back02, Back02Flipped;

    public Visual FrontSprite => Runtime.FrontSprite;

    /// <summary>The upright node of the picture, in the middle of the footprint.</summary>
    public Node Standing => FrontSprite.Node;

    public void SetGrid(GridStatus status) =>
        Runtime.GridObjects.Show(SaveData.Flipped, status == GridStatus.Free ? materialHoverCanBuild : materialHoverCanNotBuild);

    public void HideGrid() => Runtime.GridObjects.Hide();

    /// <summary>Advances the flip state by <paramref name="SomaQuanto"/> ("add how much") and shows it.</summary>
    public void Flip(int SomaQuanto)
    {
        var last = Information.FlipSprite2 == "" ? FlippedStatus.Sprite1Flipped : FlippedStatus.Sprite2Flipped;
        var state = (SaveData.Flipped == 0 ? FlippedStatus.Sprite1Normal : SaveData.Flipped) + SomaQuanto;
        SaveData.Flipped = state < FlippedStatus.Sprite1Normal || state > last ? FlippedStatus.Sprite1Normal : state;

        Standing.Position = IsFlipped ? Information.PosFlipped : Information.PosNormal;
        if (FrontSprite is Sprite sprite && PictureName() is { Length: > 0 } name)
        {
            sprite.Picture = grid.GetSprite(name);
        }

        Runtime.PulseSprite.OriginalScale = new Vector2(IsFlipped ? -1 : 1, 1);
        Runtime.PulseSprite.ResetScaleAndColor();
        Back02?.Active = !IsFlipped;
        Back02Flipped?.Active = IsFlipped;
        SpreadOverFootprint(myBaseSprite);
        SpreadOverFootprint(Site);
        RefreshOrder();
    }

    /// <summary>The picture has paint at a place on the screen.</summary>
    public bool PictureCovers(Vector2 screen) =>
        FrontSprite.IsRunning
        && ((FrontSprite as Sprite)?.Picture ?? (FrontSprite as Puppet)?.Picture) is { } picture
        && Silhouette.Covers(picture, Standing.FromScreen(screen));

    string PictureName() => SaveData.Flipped switch
    {
        FlippedStatus.Sprite1Normal when Information.NormalSprite1 != "" => Information.NormalSprite1,
        FlippedStatus.Sprite1Normal or FlippedStatus.Sprite1Flipped => Information.FlipSprite1,
        _ => Information.FlipSprite2,
    };

    void SpreadOverFootprint(Node? pieces)
    {
        for (var i = 0; i < pieces?.Children.Count; i++)
        {
            pieces.Children[i].Position = IsoManager.WorldOffset(Footprint[i].GridPosition);
        }
    }

    void RefreshOrder() => FrontSprite.Order =
        isStoneOrGrass() ? (placed && !IsHeld ? DrawOrder.Paving : DrawOrder.Pond)
        : Information.Flat ? DrawOrder.Pond
        : IsoManager.GetSortingOrder(Runtime.GridPosition.Data.GridPosition) + (IsFlipped ? SortingOrderOffSetFlipped : SortingOrderOffSet);

    void ShowWork()
    {
        var unfinished = placed && !SaveData.BuldingCompleted;
        Standing.Active = !unfinished;
        Site?.Active = unfinished;
        myBaseSprite?.Active = unfinished || Information.BaseAlwaysVisible || GardenerWorkingOnIt is not null;
    }
}
