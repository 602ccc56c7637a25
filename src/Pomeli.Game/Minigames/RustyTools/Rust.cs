/*
 * Handles the picking of pairs through RustScene.SelectedRust, which the pieces share. The first
 * tap selects a piece; the second clears the selection and then deselects, rejects or dissolves,
 * depending on the piece tapped. Dissolving pieces leave the scene's RustPieces, whose count
 * drives the objective and the end of the game.
 */
namespace Pomeli.Game.Minigames;

/// <summary>A rusty tool that crumbles away when it is picked together with its twin.</summary>
public sealed class Rust(RustScene scene) : Component, IPointerTarget
{
    public Sprite Sprite = null!;
    public Particles Flakes = null!;

    /// <summary>The dissolve, whose "amount" runs from 0 (whole) to 1 (gone).</summary>
    public ShaderEffect Desintegration { get; } = new("dissolve") { ["amount"] = 0 };

    public void PointerClicked()
    {
        Sound.Play("sfx_rotate");
        if (RustScene.SelectedRust is not { } selected)
        {
            AnimateSelected();
            RustScene.SelectedRust = this;
            return;
        }

        // Cleared before the pieces are compared, so whatever the outcome, the next tap starts a
        // new pair.
        RustScene.SelectedRust = null;
        selected.CancelAnimation();
        if (selected == this)
        {
            return;
        }

        if (selected.Sprite.Picture != Sprite.Picture)
        {
            Sound.Play("sfx_wrong");
            return;
        }

        Sound.Play("sfx_foundmatch");
        Desintegrate();
        selected.Desintegrate();
    }

    public void AnimateSelected()
    {
        Sprite.Order = 1;
        this.ScaleTo(1.5f, 0.5f).Ease(Ease.InOutSine).Yoyo();
    }

    public void CancelAnimation()
    {
        Sprite.Order = 0;
        // The pulse must be stopped before the scale is reset, or it would go on changing it.
        this.KillTweens();
        this.Scaled(1);
    }

    public void Desintegrate()
    {
        // Without its collider, a piece that is still dissolving can't be picked again.
        Node.Require<Collider>().Enabled = false;
        // The piece counts as cleared at once, so the game can complete before the dissolve has
        // ended.
        scene.RustPieces.Remove(this);
        Sprite.Effect = Desintegration;
        Flakes.Play();
        this.Animate(Desintegration["amount"], 1, 2, amount => Desintegration["amount"] = amount).Then(() => Node.Active = false);
    }
}
