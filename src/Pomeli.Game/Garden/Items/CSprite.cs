namespace Pomeli.Game.Garden;

/// <summary>A thing in the garden: a plant, a paving, a building or a piece of scenery.</summary>
public sealed partial class CSprite : Component
{
    static readonly PerGame<List<string>> Ambiences = new(() => []);

    readonly List<CTile> cells = [];
    IsoManager grid = null!;
    Garden garden = null!;

    public string MyName = "";

    /// <summary>The name of the template that the item was made from.</summary>
    public string Template = "";

    public BaseSpriteInfo Information = new();
    public BaseSpriteRuntinme Runtime = new();
    public BaseSpriteSave SaveData = new();
    public PlantCard? PlantCard;
    public Gardener? GardenerWorkingOnIt;

    /// <summary>The item is only there to be seen.</summary>
    public bool referenceSprite;

    /// <summary>An entry for each item that keeps an ambience playing.</summary>
    public static List<string> AmbienceSFXPlaying => Ambiences.Value;

    /// <summary>The item occupies cells, and so belongs in the garden's record.</summary>
    public bool placed => StandsOn is not null;

    /// <summary>Where the item is shown, which runs ahead of <see cref="StandsOn"/> while it is moved.</summary>
    public CTile? PivotCell => Runtime.GridPosition.GridCTile;

    /// <summary>The pivot cell on which the item was last placed.</summary>
    public CTile? StandsOn { get; private set; }

    /// <summary>The cells that it occupies.</summary>
    public IReadOnlyList<CTile> Cells => cells;

    /// <summary>The footprint for the present flip state.</summary>
    public List<DragObjectMobile> Footprint => Runtime.GridObjects.getGridObjectsInfo(SaveData.Flipped);

    public bool IsFlipped => SaveData.isFlipped();

    public bool IsBridge => MyName == "bridge";

    public bool IsPond => MyName.Contains("pool");

    /// <summary>Where the item is in its life, as its record keeps it. Only the operations of the item change it.</summary>
    public SpriteStatus Status { get => SaveData._status; private set => SaveData._status = value; }

    /// <summary>The flip state in which the item was last placed.</summary>
    internal FlippedStatus StandsFlipped { get; private set; }

    /// <summary>The item is shown where it was last put down, and flipped as it was then.</summary>
    internal bool LiesWhereItLay => PivotCell == StandsOn && SaveData.Flipped == StandsFlipped;

    bool IsHeld => Status is SpriteStatus.Selected or SpriteStatus.Moving;

    public bool isWalkable() => MyName is "darkstone" or "coloredstone" or "bridge";

    public bool isStoneOrGrass() => MyName is "darkstone" or "coloredstone" or "grass";

    public PlantCard? getPlantCard() => referenceSprite ? null : PlantCard ??= garden.GardenPlants.getPlantCard(Template);

    public void PlayFluffSFX()
    {
        if (getPlantCard() is { SFXSelected: { Length: > 0 } sound })
        {
            Sound.Play(sound);
        }
    }

    public bool CanSelectNow() =>
        Information is { Selectable: true, CanMove: true }
        && PivotCell is not { Locked: true }
        && (PivotCell is { OnlyPathway: false } || (grid.IsPaving && grid.PathWaySendoConstruida?.ItemName.Contains("grass") == false));

    /// <summary>"May show the removal panel": the item is selected and finished.</summary>
    public bool PodeMostrarInterfaceRemover() => Status == SpriteStatus.Selected && SaveData.BuldingCompleted;

    public void Select()
    {
        CameraZoom.cameraZoom.CTileToPointTo = PivotCell;
        if (!IsHeld)
        {
            RememberWhereItStands();
            Status = SpriteStatus.Selected;
            BecomeSelection();
            Runtime.PulseSprite.Pulse();
        }
    }

    public void UnSelect()
    {
        Runtime.PulseSprite.ResetScaleAndColor();
        Runtime.PulseSprite.StopPulse();
        HideGrid();
    }

    public void SnapToGridHoverPosition()
    {
        BecomeSelection();
        if (grid.tileHoverObject is { } cell)
        {
            Bind(cell);
        }
    }

    public void SnapTo(CTile tile) => Node.WorldPosition = tile.Node.WorldPosition;

    /// <summary>Puts the item on its cells, as placed with <paramref name="changeStatus"/>. A blocked or cancelled move or flip is undone.</summary>
    public void Place(bool changeStatus, bool CancelMove)
    {
        if (Runtime.GridPositionBeforeMoving is { } before && (CancelMove || IsBlocked()))
        {
            Runtime.GridPosition.GridCTile = before;
            SaveData.Flipped = Runtime.FlippedBeforeMoving;
            Flip(0);
        }

        if (changeStatus)
        {
            Status = SpriteStatus.Placed;
        }

        if (PivotCell is not { } pivot)
        {
            return;
        }

        Runtime.GridPositionBeforeMoving = null;
        SnapTo(pivot);
        UnSelect();
        Vacate();
        (StandsOn, StandsFlipped) = (pivot, SaveData.Flipped);
        cells.AddRange(Footprint.Select(cell => cell.GridObject).OfType<CTile>());
        cells.ForEach(cell => cell.Take(this));
        RefreshOrder();
    }

    /// <summary>The item was rebuilt from the garden's record.</summary>
    public void Loaded()
    {
        Status = SpriteStatus.Loaded;
        Flip(0);
    }

    /// <summary>Puts the item down if it is selected or being moved.</summary>
    internal void Settle()
    {
        if (IsHeld)
        {
            Place(changeStatus: true, CancelMove: false);
        }
    }

    /// <summary>The player drags the item. One that stands somewhere remembers where, so that a blocked move goes back; each step of the drag repeats this, which changes nothing.</summary>
    public void StartMoving()
    {
        if (Status != SpriteStatus.BuildMode)
        {
            RememberWhereItStands();
            Status = SpriteStatus.Moving;
        }
    }

    protected override void WhenCreated()
    {
        (grid, garden) = (IsoManager.instance, Garden.garden);
        if (Information.Sprite1.Count > 0 && FrontSprite is Sprite sprite)
        {
            sprite.Picture = Rng.Pick(Information.Sprite1);
        }
    }

    protected override void WhenEnabled()
    {
        (isWalkable() ? garden.WalkableCSprites : garden.CSprites).Add(this);
        if (Information.AmbienceSFX is { Length: > 0 } ambience)
        {
            AmbienceSFXPlaying.Add(ambience);
            Sound.Play(ambience);
        }
    }

    protected override void WhenStarted()
    {
        if (Status == SpriteStatus.Loaded)
        {
            Place(changeStatus: true, CancelMove: false);
        }

        StartTimer(getPlantCard()?.TimeToBuild ?? 0);
    }

    protected override void EachFrame()
    {
        if (PlantCard is not { } card)
        {
            return;
        }

        Runtime.CanUnSelect = true;
        if (Status is not (SpriteStatus.Placed or SpriteStatus.Removing))
        {
            FollowSelection();
        }

        RunTimers(card);
        ShowWork();
    }

    protected override void WhenDisabled()
    {
        (isWalkable() ? garden.WalkableCSprites : garden.CSprites).Remove(this);
        if (AmbienceSFXPlaying.Remove(Information.AmbienceSFX) && !AmbienceSFXPlaying.Contains(Information.AmbienceSFX))
        {
            Sound.Stop(Information.AmbienceSFX);
        }

        ReleaseGardener();
        Vacate();
    }

    void FollowSelection()
    {
        if (Status == SpriteStatus.BuildMode && (!Information.Selectable || PivotCell is null))
        {
            Status = SpriteStatus.Placed;
            HideGrid();
        }
        else if (grid.SelectedBuilding != this)
        {
            Settle();
        }
        else if (Keys.Pressed(Key.Delete) && App.Current.Host.IsDevelopment)
        {
            grid.UnSelectAll();
            Disappear();
        }
        else
        {
            SetGrid(IsBlocked() ? GridStatus.Blocked : GridStatus.Free);
            if (Status != SpriteStatus.Moving)
            {
                Runtime.PulseSprite.UpdatePulse();
            }
        }
    }

    /// <summary>Keeps where the item was last put down, and how it was flipped, for <see cref="Place"/> to go back to.</summary>
    void RememberWhereItStands()
    {
        Runtime.GridPositionBeforeMoving = StandsOn;
        Runtime.FlippedBeforeMoving = StandsFlipped;
    }

    void BecomeSelection()
    {
        if (grid.SelectedBuilding != this)
        {
            grid.SelectedBuilding = this;
        }
    }

    void Bind(CTile pivot)
    {
        Runtime.GridPosition.GridCTile = pivot;
        SnapTo(pivot);
        RefreshOrder();
    }

    void Vacate()
    {
        StandsOn = null;
        cells.ForEach(cell => cell.Release(this));
        cells.Clear();
    }
}
