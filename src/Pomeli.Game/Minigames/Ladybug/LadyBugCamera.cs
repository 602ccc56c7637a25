namespace Pomeli.Game.Minigames;

/// <summary>Shows a board of some size, which lies about the origin, as large as fits above the bottom bar.</summary>
sealed class LadyBugCamera(Vector2 board) : Camera
{
    const float LargestZoom = 1.2f;

    protected override void EachFrame()
    {
        var fit = (Screen.Size - new Vector2(0, MinigameLayout.BarRoom)) / board;
        Size = Screen.Height / 2 / Math.Min(LargestZoom, Math.Min(fit.X, fit.Y));
        Node.Y = -MinigameLayout.BarRoom / 2 / Zoom;
    }
}
