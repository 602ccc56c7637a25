namespace Pomeli.Game.Garden;

/// <summary>The neighbouring cells that a fence piece reaches to.</summary>
[Flags]
public enum FenceLinks
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,
}

/// <summary>One of the eleven shapes of fence, with the item that has it.</summary>
public sealed record FenceShape(string Name, string Item, FenceLinks Links)
{
    /// <summary>The one shape that the store sells. The others share its card.</summary>
    public const string Sold = "fence01";

    public static readonly FenceShape[] All =
    [
        new("fence01", "fence01", FenceLinks.Left | FenceLinks.Right),
        new("fence02", "fence02", FenceLinks.Up | FenceLinks.Down),
        new("upleft", "fence_upleft", FenceLinks.Down | FenceLinks.Left),
        new("downleft", "fence_downleft", FenceLinks.Up | FenceLinks.Left),
        new("upright", "fence_upright", FenceLinks.Down | FenceLinks.Right),
        new("downright", "fence_downright", FenceLinks.Up | FenceLinks.Right),
        new("cross", "fencecross", FenceLinks.Up | FenceLinks.Down | FenceLinks.Left | FenceLinks.Right),
        new("cross1", "fencecross1", FenceLinks.Down | FenceLinks.Left | FenceLinks.Right),
        new("cross2", "fencecross2", FenceLinks.Up | FenceLinks.Down | FenceLinks.Right),
        new("cross3", "fencecross3", FenceLinks.Up | FenceLinks.Left | FenceLinks.Right),
        new("cross4", "fencecross4", FenceLinks.Up | FenceLinks.Down | FenceLinks.Left),
    ];

    public bool IsStraight => Links is (FenceLinks.Left | FenceLinks.Right) or (FenceLinks.Up | FenceLinks.Down);

    public static FenceShape? Named(string name) => Array.Find(All, shape => shape.Name == name);

    public static FenceShape? OfItem(string item) => Array.Find(All, shape => shape.Item == item);

    /// <summary>The shape with just these links; there is none for fewer than two.</summary>
    public static FenceShape? With(FenceLinks links) => Array.Find(All, shape => shape.Links == links);
}
