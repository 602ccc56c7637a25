namespace Pomeli.Game.Garden;

/// <summary>An arrow that bobs beside what a speaker is talking about.</summary>
public sealed class ArrowTutorial : Component
{
    const float ScaleSeconds = 0.5f;

    Tween? bobbing, scaling;

    public int AnimX { get; init; }

    public int AnimY { get; init; }

    /// <summary>Every general close takes this arrow away, not only a close of all arrows.</summary>
    public bool AutoHide { get; init; } = true;

    public Vector3 OriginalPosition { get; private set; }

    public void Open()
    {
        Node.Active = true;
        scaling?.Kill();
        scaling = this.Scaled(0).ScaleTo(1, ScaleSeconds).Ease(Ease.OutBack);
    }

    public void Close()
    {
        scaling?.Kill();
        scaling = this.ScaleTo(0, ScaleSeconds).Ease(Ease.InBack).Then(() => Node.Active = false);
    }

    protected override void WhenCreated() => OriginalPosition = Node.Position;

    protected override void WhenEnabled() => bobbing = this.MoveBy(AnimX, AnimY, 1).Ease(Ease.InOutSine).Yoyo();

    protected override void WhenDisabled()
    {
        bobbing?.Kill();
        Node.Position = OriginalPosition;
    }
}
