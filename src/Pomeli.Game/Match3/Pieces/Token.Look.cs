namespace Pomeli.Game.Match3;

// What is drawn of a piece beside its sprite: glow, stripes, scorching and the hornet's turning.
public sealed partial class Token
{
    const float StripeArrowOffset = 25, StripeArrowSwing = 10;
    const float ScorchingSeconds = 0.2f;

    static readonly Color Soot = Color.Hex("#8f6450");

    /// <summary>The glow and the arrows of a striped piece, upright for vertical stripes.</summary>
    public Node PoweredSprite = null!;
    public Sprite PoweredArrowUp = null!;
    public Sprite PoweredArrowDown = null!;

    public TipoPoweredToken PoweredToken { get; private set; }

    public void SetPoweredTokenHorizontal() => SetStripes(TipoPoweredToken.Horizontal);

    public void SetPoweredTokenVertical() => SetStripes(TipoPoweredToken.Vertical);

    /// <summary>Shows that a blast has reached the piece, which the rules remove only later: a charge is gone, others char.</summary>
    internal void Scorch()
    {
        if (IsCovered || IsObstacle)
        {
            return;
        }

        if (IsDynamite)
        {
            Alpha = 0;
            Board.Effect("dynamite_explode", this);
            return;
        }

        Wobble(tokenSprite);
        tokenSprite.ColorTo(Soot, ScorchingSeconds);

        // A piece that was still fading in outlives the blast.
        tokenSprite.ColorTo(Color.White, ScorchingSeconds).Delay(BlastSeconds + FadeSeconds);
    }

    /// <summary>Rings the piece for as long as something is flying at it, to show why it cannot be moved.</summary>
    internal void MarkAsTarget(float seconds)
    {
        var rings = Board.Effect("target_mark", this).Require<Particles>();
        rings.After(seconds, rings.Stop);
    }

    void SetStripes(TipoPoweredToken stripes)
    {
        if (stripes == TipoPoweredToken.None)
        {
            return;
        }

        PoweredToken = stripes;
        ShowSprite();
        PoweredSprite.Active = true;
        PoweredSprite.Rotation = stripes == TipoPoweredToken.Horizontal ? 90 : 0;
        foreach (var (arrow, side) in new[] { (PoweredArrowUp, 1), (PoweredArrowDown, -1) })
        {
            arrow.KillTweens();
            (arrow.Node.Y, arrow.Alpha) = (side * StripeArrowOffset, 0);
            arrow.MoveBy(0, side * StripeArrowSwing, 1).Ease(Ease.InOutSine).Yoyo();
            arrow.FadeTo(1, 3);
        }

        Sound.Play("sfx_powered_token", 0.5f);
    }

    void ShowSprite() => tokenSprite.Picture = Board.getSprite(PoweredToken switch
    {
        TipoPoweredToken.Horizontal => $"{Info.TokenSprite}_striped_h",
        TipoPoweredToken.Vertical => $"{Info.TokenSprite}_striped_v",
        _ => Info.TokenSprite,
    });

    static void Wobble(Sprite sprite) => sprite.Shake(0.45f, 14, swing => sprite.Node.Rotation = swing.X * 8);

    /// <summary>A short swell, as when something lands on the thing.</summary>
    static void Throb(IHasNode thing, float scale) => thing.Animate(1, scale, 0.12f, size => thing.Scaled(size)).Yoyo(2);

    void Glow()
    {
        BombGlow.SetActive(true);
        BombGlow.RotateBy(-360, 8).Ease(Ease.Linear).Repeat();
        BombGlow.Animate(0.85f, 1.05f, 0.8f, scale => BombGlow.Scaled(scale)).Ease(Ease.InOutSine).Yoyo();
    }

    /// <summary>A flat hornet seen edge-on would vanish, so it passes quickly through that part of its turn.</summary>
    void TurnHornet(float degrees) => HornetSprite.Scaled(Math.Clamp(6 * MathF.Cos(float.DegreesToRadians(degrees)), -1, 1), 1);

    /// <summary>Puts every part back as the template has it, for the piece's next life.</summary>
    void ResetLook()
    {
        SelectionEffect.Enabled = false;
        PresoPattern = Preso.None;
        PresoPatternTop = PresoTop.None;
        PoweredToken = TipoPoweredToken.None;
        MaskNumber = UsualMaskNumber;
        MaskNumberOnStart = UsualMaskNumber;
        daisyNumber = 1;
        DaisyVisible = false;
        (Alpha, Node.Order, Body.Node.Active) = (1, 0, true);
        (tokenSprite.Color, tokenSprite.Node.X) = (Color.White, 0);
        foreach (var part in (ReadOnlySpan<IHasNode>)[this, Body, tokenSprite, Daisy, PresoSprite, labelMaskNumber])
        {
            (part.Node.Scale, part.Node.Rotation) = (Vector2.One, 0);
        }

        ReadOnlySpan<IHasNode> extras =
        [
            BombGlow, PoweredSprite, Pomeli3DAnimation, HornetSprite, Hammer, GrowingVine, Mask, labelMaskNumber, Daisy,
            RopeUp, RopeDown, RopeLeft, RopeRight, .. Jewels,
        ];
        foreach (var part in extras)
        {
            part.SetActive(false);
        }

        Hammer.Reset();
        GrowingVine.Reset();
    }
}
