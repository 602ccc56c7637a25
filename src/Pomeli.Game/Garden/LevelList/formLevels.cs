namespace Pomeli.Game.Garden;

/// <summary>The panel of the level list. It is not a modal dialog, and it remembers where it was scrolled to.</summary>
public sealed class formLevels : Component
{
    public CanvasGroup CanvasGroup = null!;
    public Visual Black = null!;
    public Node Content = null!;
    public Levels Levels = null!;

    public void Show()
    {
        CanvasGroup.Alpha = 0;
        Black.Color = Color.Clear;
        Node.Active = true;
        CanvasGroup.FadeTo(1, 0.5f);
        Black.FadeTo(0.7f, 0.3f).Delay(0.5f);
    }

    public void Hide()
    {
        CanvasGroup.KillTweens();
        Black.KillTweens();
        Node.Active = false;
    }

    protected override void WhenEnabled() => Content.Y = Player.Active.LevelsPosY.Y;

    protected override void WhenDisabled() => Content.KillTweens();

    // Kept up while the list is open, because starting a level saves the profile before the list closes.
    protected override void EachFrame() => Player.Active.LevelsPosY = Content.Position.XY;
}
