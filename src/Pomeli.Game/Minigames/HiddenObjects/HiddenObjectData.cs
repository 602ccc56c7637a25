namespace Pomeli.Game.Minigames;

/// <summary>A hidden-object scene: the items lie between the background and a foreground that partly covers them.</summary>
public sealed class HiddenObjectData : MinigameData
{
    public required string Foreground { get; set; }

    /// <summary>The height below which the picture is mirrored in water, or none.</summary>
    public float? WaterLine { get; set; }

    public required Item[] Items { get; set; }

    public override IEnumerable<string> Art =>
        [
            .. base.Art, Foreground, "board/hornet", "hidden/hint-dial", "hidden/hint-gauge", .. Items.Select(item => item.Picture),
            .. WaterLine is null ? [] : HiddenObjectLayout.WaterArt,
        ];

    /// <summary>A hidden thing, placed from the middle of the picture with y up.</summary>
    public sealed record Item(string Picture, float X, float Y, float Rotation = 0, float Scale = 1);
}
