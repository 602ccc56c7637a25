namespace Pomeli.Game.Garden;

public enum ActiveOperationType
{
    Normal = 0,
    Building = 1,
    Moving = 3,
    BuildingRoad = 4,
}

// What the player is doing: the selected item, the item being placed, and the paving being laid.
public sealed partial class IsoManager
{
    const float PanelHideDelay = 0.1f;

    /// <summary>The cell that the next snap or instant build uses.</summary>
    public CTile? tileHoverObject;

    /// <summary>"The paving being built": the one chosen in the paving tool.</summary>
    public PlantCard? PathWaySendoConstruida;

    /// <summary>An item is being dragged, so the drag does not pan the camera.</summary>
    public bool MovingConstruction;

    /// <summary>An item that follows the hover cell and takes the camera along.</summary>
    public CSprite? DraggingObject;

    CTile? tileHoverObjectLastChecked;

    public ActiveOperationType ActiveOperation { get; set; }

    public bool IsPaving => ActiveOperation == ActiveOperationType.BuildingRoad;

    public bool IsTakingUpPavings => IsPaving && interfacePathWay.instance is { Deleting: true };

    public CSprite? SelectedBuilding
    {
        get => field.OrNone();
        set
        {
            SelectedBuilding?.UnSelect();
            field = value;
            if (value is not null)
            {
                value.Runtime.CanUnSelect = false;
                value.PlayFluffSFX();
            }
        }
    }

    /// <summary>The item that the player is positioning before paying for it.</summary>
    public CSprite? MouseHoverFollowing
    {
        get => field.OrNone();
        set
        {
            field = value;
            value?.PlayFluffSFX();
        }
    }

    public void SetActiveOperation(ActiveOperationType tools) => ActiveOperation = tools;

    /// <summary>Lets go of the selection and of the item being placed, which stays in the garden.</summary>
    public void UnSelect()
    {
        MouseHoverFollowing = null;
        SelectedBuilding = null;
        ActiveOperation = ActiveOperationType.Normal;
    }

    /// <summary>Lets go of the selection, and gives up an item that is being placed.</summary>
    public void UnSelectAll()
    {
        if (SelectedBuilding is { } item
            && (item.Status == SpriteStatus.BuildMode || (item.Status == SpriteStatus.Selected && !item.IsBlocked())))
        {
            GiveUpPlacing();
        }

        SelectedBuilding = null;
        UIScript.instance.UnSelect();
    }

    public void UnSelectIfNotInBuildMode()
    {
        if (SelectedBuilding?.Status != SpriteStatus.BuildMode)
        {
            SelectedBuilding = null;
        }
    }

    /// <summary>"May select an item": the player is neither placing nor paving.</summary>
    public bool PodeSelecionarBuilding() => MouseHoverFollowing is null && ActiveOperation != ActiveOperationType.Building && !IsPaving;

    /// <summary>"Gesture on the interface": it began on a part of the HUD.</summary>
    public bool GestureNaInterface(Gesture gesture) =>
        gesture.Picked is { } picked && (picked.IsOnCanvas || picked.Node.EffectiveLayer == GardenLayout.InterfaceLayer);

    /// <summary>Makes an item that is not placed yet.</summary>
    public CSprite CreateItem(string template) => objectsWrapper.Add(ItemLayout.Build(template));

    /// <summary>Starts placing a new item, beside the selected one or else in the middle of the view.</summary>
    public void prepareToBuildAndWaitPosition(string template, bool SideOfCurrent)
    {
        var hud = UIScript.instance;
        hud.HideInterface(hud.interfaceCreateItem, PanelHideDelay);
        hud.HideInterface(hud.interfaceItemSelected, PanelHideDelay);
        GiveUpPlacing();
        SelectedBuilding?.Settle();
        ActiveOperation = ActiveOperationType.Building;
        var item = MouseHoverFollowing = CreateItem(template);
        item.Flip(0);

        var start = SideOfCurrent ? SelectedBuilding?.PivotCell : TileUtils.CenterScreenCTile();
        if ((TileUtils.GetNearestFromCenterWhereFit(item, start) ?? FirstVacantCellIfItFits(item)) is not { } cell)
        {
            Dialogs.ShowDialog(hud.formOutOfSpace);
            SelectedBuilding?.UnSelect();
            GiveUpPlacing();
            return;
        }

        tileHoverObject = CameraZoom.cameraZoom.CTileToPointTo = cell;
        item.SnapToGridHoverPosition();
    }

    public void prepareToBuildPathWay(PlantCard? cardPathway)
    {
        UnSelectAll();
        (PathWaySendoConstruida, ActiveOperation) = (cardPathway, ActiveOperationType.BuildingRoad);
    }

    protected override void EachLateFrame()
    {
        if (DraggingObject.OrNone() is not null && SelectedBuilding is { Information.CanMove: true }
            && tileHoverObject != tileHoverObjectLastChecked)
        {
            DragObjectMobile.SnapDraggingObject();
            tileHoverObjectLastChecked = tileHoverObject;
        }
    }

    CTile? FirstVacantCellIfItFits(CSprite item) =>
        cells.Find(cell => cell is { Occupant: null, OnlyPathway: false, Locked: false }) is { } vacant && item.FitsIn(vacant)
            ? vacant
            : null;

    void GiveUpPlacing()
    {
        MouseHoverFollowing?.Node.Destroy();
        MouseHoverFollowing = null;
        ActiveOperation = ActiveOperationType.Normal;
    }
}
