using System.Text.Json.Serialization;

namespace Pomeli.Game.Shell;

/// <summary>One of a profile's six gardens, or the starting layout.</summary>
public sealed class SaveLoadGarden
{
    public List<BoughtItem> ListBoughtItems = [];
    public List<CTileSave> ListCTileGrid = [];

    /// <summary>Empty in a garden that was never shown.</summary>
    public List<ScenarioItem> ListScenarioItem = [];

    /// <summary>The share of the buildable cells that hold something.</summary>
    public float CompletedPercentage;
}

/// <summary>A bought item standing in a garden.</summary>
public sealed class BoughtItem
{
    /// <summary>The column and row of the item's pivot cell, counted from 1.</summary>
    public Vector2 GridPosition;
    public BaseSpriteSave _baseData = new();
    public string prefab_name = "";
}

/// <summary>A piece of a garden's scenery.</summary>
public sealed class ScenarioItem
{
    public Vector2 GridPosition;
    public string prefab_name = "";
}

/// <summary>The state of one cell.</summary>
public sealed class CTileSave
{
    public Vector2 Position;
    public TileStatus Status;
}

/// <summary>The state of a garden item. Its timers are not stored, so a loaded item starts its build over.</summary>
public sealed class BaseSpriteSave
{
    public bool BuldingCompleted;
    public FlippedStatus Flipped = FlippedStatus.Sprite1Normal;

    /// <summary>The progress of the running build or removal, from 0 to 1.</summary>
    [JsonIgnore]
    public double ProgressBuilt;

    [JsonIgnore]
    public double SecondsToComplete;

    [JsonIgnore]
    public DateTime TimeStarted;

    [JsonIgnore]
    public TimeSpan TimeToComplete;

    [JsonIgnore]
    public DateTime TimeWillComplete;

    public SpriteStatus _status;

    public static bool isFlipped(FlippedStatus flipped) => flipped is FlippedStatus.Sprite1Flipped or FlippedStatus.Sprite2Flipped;

    public bool isFlipped() => isFlipped(Flipped);
}

public enum TileStatus
{
    Free = 0,
    Built = 2,
    Blocked = 3,
}

public enum FlippedStatus
{
    Sprite1Normal = 1,
    Sprite1Flipped,
    Sprite2Normal,
    Sprite2Flipped,
}

public enum SpriteStatus
{
    BuildMode,
    Building,
    Damaged,
    Disabled,
    Moving,
    Hidden,
    Placed,
    Selected,
    Removing,
    Loaded,
}
