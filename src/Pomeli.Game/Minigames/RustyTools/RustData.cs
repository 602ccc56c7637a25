namespace Pomeli.Game.Minigames;

/// <summary>A rust scene: two of each tool are dealt at random into rows.</summary>
public sealed class RustData : MinigameData
{
    /// <summary>The pictures, each named once.</summary>
    public required string[] Tools { get; set; }

    /// <summary>How many pieces lie in each row, from the top.</summary>
    public required int[] Rows { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>The most degrees that a piece lies askew: the more, the less twins look alike.</summary>
    public float Tilt { get; set; }

    public override IEnumerable<string> Art => [.. base.Art, .. Tools];
}
