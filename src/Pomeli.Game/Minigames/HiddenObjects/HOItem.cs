namespace Pomeli.Game.Minigames;

/// <summary>A thing hidden in the picture: tapped, it leaps out, spins and vanishes.</summary>
public sealed class HOItem(HOScene scene) : Component, IPointerTarget
{
    /// <summary>The order that lifts a found item over whatever covered it.</summary>
    public const int Lifted = 10;

    public Particles Sparkles = null!;

    public bool Found { get; private set; }

    public void PointerClicked()
    {
        Found = true;
        Node.Require<Collider>().Enabled = false;
        Node.Order = Lifted;
        Sound.Play("sfx_found");
        Sparkles.Play();
        scene.ItemTapped(this);
        this.ScaleTo(Node.Scale * 2, 2).Ease(Ease.OutBounce);
        this.RotateBy(-720, 1).Delay(2);
        this.ScaleTo(0, 1).Ease(Ease.OutSine).Delay(2).Then(() =>
        {
            Node.Active = false;
            scene.itemsToFind.Remove(this);
        });
    }
}
