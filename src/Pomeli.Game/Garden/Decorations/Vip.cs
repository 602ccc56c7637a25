namespace Pomeli.Game.Garden;

/// <summary>Sways a seated character, who gets up and leaves when the seat is turned round.</summary>
public sealed class Vip : Component
{
    const float SwayDegrees = 5;
    const int QuickestSway = 5, SlowestSway = 9, LongestDelay = 4;

    public CSprite CSprite = null!;
    public bool Sways = true;
    public Tween? Tweener;

    /// <summary>How the item stood when the character sat down.</summary>
    public FlippedStatus FlippedStatus;

    protected override void WhenEnabled()
    {
        FlippedStatus = CSprite.SaveData.Flipped;
        if (Sways)
        {
            Node.Rotation = -SwayDegrees;
            Tweener = this.RotateTo(SwayDegrees, Rng.Int(QuickestSway, SlowestSway + 1)).Ease(Ease.InOutSine).Yoyo()
                .Delay(Rng.Int(0, LongestDelay + 1));
        }
    }

    protected override void EachFrame() => Node.Active = CSprite.SaveData.Flipped == FlippedStatus;

    protected override void WhenDisabled() => Tweener?.Kill();
}
