/*
 * Keeps a thumb in step with a scroll view in both directions. Each late frame sizes and places
 * the thumb from the view's progress, while a press or drag turns the pointer's place back into
 * progress. Places are measured from the middle of the track, growing in the direction of
 * scrolling.
 */
namespace Pomeli.Engine.Ui;

/// <summary>Shows how far a scroll view has scrolled, and scrolls it when its thumb is dragged or its track pressed.</summary>
public sealed class ScrollBar(ScrollView view, IHasNode thumb) : Widget, IDragTarget
{
    const float ShortestThumb = 48;

    float grip;

    Vector2 Forward => view.Axis == Axis.Vertical ? -Vector2.UnitY : Vector2.UnitX;

    float ThumbLength => Math.Max(ShortestThumb, view.Along(Node.Size) * view.VisibleShare);

    float Travel => view.Along(Node.Size) - ThumbLength;

    /// <summary>
    /// With a track of 400 and a thumb of 100, progress 0.25 gives -0.25 * 300 = -75.
    /// </summary>
    float ThumbPlace => (view.Progress - 0.5f) * Travel;

    float PointerPlace => Vector2.Dot(this.FromScreen(Pointer.Position) - Node.Rect.Centre, Forward);

    void IDragTarget.Drag(Vector2 delta) => Follow();

    bool IDragTarget.Scroll(float notches) => view.Scroll(notches);

    protected internal override void EachLateFrame()
    {
        thumb.SetActive(view.MaxOffset > 0);
        thumb.Node.Size = view.Axis == Axis.Vertical ? Node.Size with { Y = ThumbLength } : Node.Size with { X = ThumbLength };
        thumb.Node.Position = (Forward * ThumbPlace).WithZ();
    }

    protected override void WhenPressed()
    {
        view.Halt();
        // Remembers where the thumb was seized so that it does not jump; a press on the bare track
        // centres it on the pointer.
        grip = Math.Abs(PointerPlace - ThumbPlace) <= ThumbLength / 2 ? PointerPlace - ThumbPlace : 0;
        Follow();
    }

    /// <summary>
    /// The inverse of ThumbPlace; without travel there is nothing to divide by.
    /// </summary>
    void Follow() => view.Progress = Travel > 0 ? 0.5f + ((PointerPlace - grip) / Travel) : 0;
}
