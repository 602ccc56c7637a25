/*
 * Runs one clump from the tap that uncovers its picture to the moment it is covered again or cut
 * away. The first tap of a pair leaves the piece in WeedScene.TurnedWoodPiece; the second takes it
 * out and, once its own picture has grown, compares the two. A mismatch sends both through Hide,
 * which makes them tappable again, and a match sends both through FadeOut, which removes them from
 * the scene's list.
 */
namespace Pomeli.Game.Minigames;

/// <summary>A clump of weeds that hides a picture, and is cut away when the picture's twin is uncovered with it.</summary>
public sealed class WeedPiece(WeedScene scene) : Component, IPointerTarget
{
    const float TurnSeconds = 0.5f;

    static readonly Vector2 Covered = new(1, 0);

    /// <summary>The tufts lie flat while the picture is up, so that it stands out from them.</summary>
    static readonly Vector2 Flattened = new(1.05f, 0.35f);

    public Sprite Base = null!;
    public Node Tufts = null!;
    public Sprite WeedBack1 = null!;
    public Sprite WeedBack2 = null!;
    public Sprite WeedBack3 = null!;
    public Sprite Weed = null!;
    public Puppet Scissor = null!;
    public Particles WeedParticle = null!;

    /// <summary>The picture of a first pick is growing, or a wrong one is shrinking.</summary>
    public bool Showing { get; private set; }

    /// <summary>From the tap that uncovers the picture until it is covered again.</summary>
    public bool Visible { get; private set; }

    Sprite[] WeedBacks => [WeedBack1, WeedBack2, WeedBack3];

    public void SetSprite(Picture weedSprite) => Weed.Picture = weedSprite;

    public void PointerClicked()
    {
        if (MinigameScene.IsPaused || Showing || Visible)
        {
            return;
        }

        Sound.Play("sfx_rotate");
        // Read before the slot changes. The second tap empties the slot at once, so a third tap
        // during the growth starts a new pair while this one keeps its own first piece.
        var first = WeedScene.TurnedWoodPiece;
        WeedScene.TurnedWoodPiece = first is null ? this : null;
        (Visible, Showing) = (true, first is null);
        ShakeWeedBack();
        Tufts.ScaleTo(Flattened, TurnSeconds / 2);
        Weed.ScaleTo(1, TurnSeconds).Ease(Ease.OutBounce).Then(() =>
        {
            Showing = false;
            if (first is not null)
            {
                CheckCombination(first);
            }
        });
    }

    public void ShakeWeedBack()
    {
        foreach (var tuft in WeedBacks)
        {
            // Ends a shake that may still run, so that the new one does not start from a stretched
            // scale. The flattening is on the parent node and is a separate scale.
            tuft.FinishTweens();
            tuft.ShakeScale(new Vector2(0.2f, 0), TurnSeconds);
        }
    }

    public void CheckCombination(WeedPiece ToCheck)
    {
        // Both copies come from separate Picture.Named calls, so equality must hold for two
        // pictures of the same name.
        if (Weed.Picture == ToCheck.Weed.Picture)
        {
            Sound.Play("sfx_foundmatch");
            FadeOut();
            ToCheck.FadeOut();
        }
        else
        {
            Sound.Play("sfx_wrong");
            Sound.Play("sfx_rotate");
            Hide();
            ToCheck.Hide();
        }
    }

    public void Hide()
    {
        Showing = true;
        ShakeWeedBack();
        Tufts.ScaleTo(1, TurnSeconds).Ease(Ease.InBack);
        // Both flags drop only when the picture is flat again; until then PointerClicked ignores
        // the piece.
        Weed.ScaleTo(Covered, TurnSeconds).Ease(Ease.InBack).Then(() => Showing = Visible = false);
    }

    public void FadeOut()
    {
        Sound.Play("sfx_scissors");
        Sound.Play("sfx_scissors", 1.5f);
        WeedParticle.SetActive(true);
        Scissor.SetActive(true);
        Scissor.MoveBy(-70, 0, 3).Ease(Ease.InOutSine);
        Scissor.FadeTo(0, 0.5f).Delay(2.5f);
        // Taps stop at once, though the clump takes five seconds to fade.
        Node.Require<Collider>().Enabled = false;
        foreach (var sprite in WeedBacks.Append(Weed))
        {
            sprite.FadeTo(0, 4);
        }

        // The slowest fade comes last: scissors are gone after 3 seconds, tufts and picture after
        // 4, the base after 5. WeedScene completes the game when its list is empty, so removing
        // the piece only here lets the last pair finish fading.
        Base.FadeTo(0, 5).Then(() =>
        {
            Node.Active = false;
            scene.WeedPieces.Remove(this);
        });
    }

    protected override void WhenCreated()
    {
        // Full width but no height hides the picture until a tap scales it up.
        Weed.Node.Scale = Covered;
        foreach (var tuft in WeedBacks)
        {
            tuft.FlipX = Rng.Int(0, 100) < 50;
        }
    }
}
