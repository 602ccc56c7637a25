namespace Pomeli.Engine.Ui;

/// <summary>Something that the pointer can use. It brightens under the pointer, sinks when pressed and greys when disabled.</summary>
public abstract class Widget : Component, IPointerTarget
{
    const float SwellPerSecond = 0.9f;

    bool hovered;
    bool pressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = true;

    /// <summary>How much the widget swells under the pointer. With 0 it does not answer to the eye at all, as befits a backdrop.</summary>
    public float Bounce { get; set; } = 0.04f;

    /// <summary>Gives the widget the keyboard, if it has a use for it.</summary>
    public virtual void Focus() => Keys.Typist = null;

    void IPointerTarget.PointerEntered() => Feel(hovered: true, pressed);

    void IPointerTarget.PointerLeft() => Feel(hovered: false, pressed);

    void IPointerTarget.PointerReleased() => Feel(hovered, pressed: false);

    void IPointerTarget.PointerPressed()
    {
        Feel(hovered, pressed: true);
        if (Interactable)
        {
            WhenPressed();
        }
    }

    void IPointerTarget.PointerClicked()
    {
        if (Interactable)
        {
            WhenClicked();
        }
    }

    protected internal override void WhenCreated()
    {
        Restyle();
        if (Node.Get<Collider>() is null)
        {
            Node.Attach(new Collider());
        }
    }

    protected internal override void WhenDisabled()
    {
        Node.Swell = 1;
        Feel(hovered: false, pressed: false);
    }

    protected internal override void EachFrame()
    {
        var target = !Interactable || !hovered ? 1 : pressed ? 1 - Bounce : 1 + Bounce;
        Node.Swell = Node.Swell.Towards(target, SwellPerSecond * Clock.RealDelta);
    }

    protected virtual void WhenPressed() { }

    protected virtual void WhenClicked() { }

    void Feel(bool hovered, bool pressed)
    {
        (this.hovered, this.pressed) = (hovered, pressed);
        Restyle();
    }

    void Restyle()
    {
        if (IsAttached && Bounce > 0)
        {
            Node.Shade = !Interactable ? Shade.Grey : !hovered ? Shade.Normal : pressed ? Shade.Dim : Shade.Bright;
        }
    }
}
