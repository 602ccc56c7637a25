namespace Pomeli.Game.Garden;

/// <summary>The entries of the level list, and the glide to the current level when the list is shown.</summary>
public sealed class Levels : Component
{
    /// <summary>How far the list scrolls.</summary>
    public const float EndOffset = 6328;

    /// <summary>How far below the window's top the current entry comes to rest.</summary>
    const float RestingDepth = 300;

    public Node Content = null!;

    public List<LevelInfo> LevelButtons { get; } = [];

    public LevelInfo? ActiveLevelButton { get; private set; }

    public void UpdateAllButtons() => LevelButtons.ForEach(entry => entry.Config(entry.Minigame));

    protected override void WhenEnabled() => this.Run(FocusActiveLevel());

    IEnumerable<Wait> FocusActiveLevel()
    {
        yield return Wait.Seconds(0.2f);
        ActiveLevelButton = LevelButtons.FindLast(entry => entry.Level == Player.Active.Level);
        if (ActiveLevelButton is not null)
        {
            var depth = Math.Max(Math.Abs(ActiveLevelButton.Node.Y), RestingDepth);
            Content.MoveYTo(depth > EndOffset ? EndOffset : depth - RestingDepth, 2).Ease(Ease.InOutSine);
        }
    }
}
