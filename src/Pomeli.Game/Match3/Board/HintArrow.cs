/*
 * Points out a direction on the HUD with a swaying arrow. Show places and starts it, EachFrame
 * then fades it in and out by the time counted since, and Hide ends it early, as
 * BoardTab.SwapTokens does when pieces are exchanged. The node is inactive between showings.
 */
namespace Pomeli.Game.Match3;

public enum HintArrowDirection
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>An arrow that fades in, nods in one direction for a while and fades out.</summary>
public sealed class HintArrow : Component
{
    const float Travel = 50;

    public Sprite Arrow = null!;

    public HintArrowDirection Direction { get; private set; }

    /// <summary>Seconds since the arrow was shown.</summary>
    public float TickCount { get; private set; }

    /// <summary>Seconds for which the arrow stays.</summary>
    public float Duraction { get; set; } = 5;

    public void Show(HintArrowDirection direction, Vector3 position)
    {
        var (degrees, way) = direction switch
        {
            HintArrowDirection.Right => (0, Vector2.UnitX),
            HintArrowDirection.Left => (180, -Vector2.UnitX),
            HintArrowDirection.Up => (90, Vector2.UnitY),
            _ => (270, -Vector2.UnitY),
        };
        (Direction, TickCount, Node.Active, Node.WorldPosition) = (direction, 0, true, position);
        // Stops a fade left over from Hide, which would otherwise end by switching the newly shown
        // arrow off.
        Arrow.KillTweens();
        Arrow.Color = Color.White.WithAlpha(0);
        Arrow.At(0, 0).Rotated(degrees).MoveBy(way.X * Travel, way.Y * Travel, 1).Ease(Ease.InOutSine).Yoyo();
    }

    public void Hide()
    {
        TickCount = 0;
        Arrow.KillTweens();
        // The node stays active until the fade has finished, or the arrow would vanish at once.
        Arrow.FadeTo(0, 0.3f).Then(() => Node.Active = false);
    }

    protected override void EachFrame()
    {
        // Alpha changes by one per second: with a stay of 5, the arrow is opaque after about 1
        // second, starts to fade at 5 and is switched off near 6.
        Arrow.Alpha = Arrow.Alpha.Towards(TickCount < Duraction ? 1 : 0, Clock.Delta);
        if (TickCount > Duraction && Arrow.Alpha <= 0)
        {
            Node.Active = false;
            Arrow.KillTweens();
        }

        TickCount += Clock.Delta;
    }
}

/// <summary>Builds a hint arrow for the HUD's canvas.</summary>
public static class HintArrowLayout
{
    public static HintArrow Build()
    {
        var arrow = new Sprite("board/hint_arrow").Scaled(0.8f);
        return new HintArrow { Arrow = arrow }.Holding(arrow).Hidden();
    }
}
