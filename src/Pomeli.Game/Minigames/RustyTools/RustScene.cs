namespace Pomeli.Game.Minigames;

/// <summary>The rust game: clear a bench of old tools pair by pair.</summary>
public sealed class RustScene : MinigameScene
{
    public Label labelObjective = null!;

    ObjectiveLine objective = null!;

    /// <summary>The piece picked first, or none. It does not outlast its scene.</summary>
    public static Rust? SelectedRust { get => Sole<Rust>.OrNone; set => Sole<Rust>.Set(value); }

    public List<Rust> RustPieces { get; } = [];

    protected override void WhenCreated()
    {
        objective = new ObjectiveLine(labelObjective, "puzzle_rust_objetive");
        base.WhenCreated();
    }

    protected override void EachFrame()
    {
        UpdateTimePlaying();
        if (RustPieces.Count == 0)
        {
            GameCompleted();
        }

        objective.Show(RustPieces.Count / 2);
    }
}
