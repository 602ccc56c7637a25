namespace Pomeli.Game.Garden;

/// <summary>Binds an item to its pivot cell. Binding occupies nothing: that happens when the item is placed.</summary>
public sealed class CTileSnap(BaseGrid footprint) : Component
{
    public CTileSnapData Data { get; } = new();

    public CTile? GridCTile
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                Data.GridPosition = value.GridPosition;
                footprint.MapAround(value);
            }
        }
    }

    /// <summary>Goes to the stored position, which for scenery may lie off the grid.</summary>
    public void Loaded()
    {
        GridCTile = IsoManager.instance.GetCTile(Data.GridPosition);
        Node.WorldPosition = Data.TransformPosition();
    }
}

/// <summary>Where an item's pivot is.</summary>
public sealed class CTileSnapData
{
    public Vector2 GridPosition;

    public Vector3 TransformPosition() => IsoManager.WorldPosition(GridPosition);
}
