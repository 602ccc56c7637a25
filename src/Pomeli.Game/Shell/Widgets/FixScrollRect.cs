namespace Pomeli.Game.Shell;

/// <summary>Hands the drags and the wheel on its node to a scroll view that would not get them otherwise.</summary>
public sealed class FixScrollRect(ScrollView mainScroll) : Component, IDragTarget
{
    public void BeginDrag() => mainScroll.BeginDrag();

    public void Drag(Vector2 delta) => mainScroll.Drag(delta);

    public void EndDrag() => mainScroll.EndDrag();

    public bool Scroll(float notches) => mainScroll.Scroll(notches);
}
