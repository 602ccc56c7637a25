namespace Pomeli.Game.Garden;

public enum GardenerMoveStatus
{
    Walking = 0,

    /// <summary>Planting.</summary>
    Gardering = 1,
    Sleeping = 2,
    Constructing = 4,
}

/// <summary>The kinds of noise that work makes.</summary>
public enum GardenerSFX
{
    Earth,
    Wood,
    Brick,
    Hammer,
    Metal,
}

/// <summary>A gardener's settings.</summary>
public sealed class GardenConfig
{
    /// <summary>The cell that he calls home.</summary>
    public CTile Castle = null!;
}
