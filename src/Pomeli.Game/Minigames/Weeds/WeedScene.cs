namespace Pomeli.Game.Minigames;

/// <summary>The weed game: remember what hides under which clump, and uncover the pairs.</summary>
public sealed class WeedScene : MinigameScene
{
    /// <summary>The piece uncovered first, or none. It does not outlast its scene.</summary>
    public static WeedPiece? TurnedWoodPiece { get => Sole<WeedPiece>.OrNone; set => Sole<WeedPiece>.Set(value); }

    /// <summary>The pictures that are still to be dealt: one for each piece, each of them twice.</summary>
    public List<Picture> WeedSprites { get; } = [];

    public List<WeedPiece> WeedPieces { get; } = [];

    protected override void WhenStarted()
    {
        WeedSprites.Shuffle();
        WeedPieces.Shuffle();
        foreach (var piece in WeedPieces)
        {
            piece.SetSprite(WeedSprites[0]);
            WeedSprites.RemoveAt(0);
        }
    }

    protected override void EachFrame()
    {
        UpdateTimePlaying();
        if (WeedPieces.Count == 0)
        {
            GameCompleted();
        }
    }
}
