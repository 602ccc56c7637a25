namespace Pomeli.Game.Minigames;

/// <summary>The weed scene: a bed of clumps that hide two of each picture.</summary>
public sealed class WeedData : MinigameData
{
    /// <summary>The pictures, each named once.</summary>
    public required string[] Pictures { get; set; }

    public required int Columns { get; set; }

    public override IEnumerable<string> Art => [.. base.Art, "weed"];
}
