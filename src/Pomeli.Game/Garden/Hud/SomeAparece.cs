namespace Pomeli.Game.Garden;

/// <summary>Slides its node out of the way ("some": vanishes) and back ("aparece": appears).</summary>
public sealed class SomeAparece(Vector2 OffSet) : Component
{
    const float Seconds = 0.5f;

    public bool Visible { get; private set; } = true;

    public void Some() => Slide(visible: false, OffSet, Ease.InSine);

    public void Aparece() => Slide(visible: true, -OffSet, Ease.OutSine);

    void Slide(bool visible, Vector2 by, Ease ease)
    {
        if (Visible != visible)
        {
            Visible = visible;
            this.FinishTweens();
            this.MoveBy(by.X, by.Y, Seconds).Ease(ease);
        }
    }
}
