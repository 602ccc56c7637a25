namespace Pomeli.Engine.Ui;

/// <summary>A value from 0 to 1, chosen by dragging a knob along the node's width.</summary>
public sealed class Slider(Sprite fill, IHasNode knob, Action<float>? changed = null) : Widget, IDragTarget
{
    /// <summary>Setting it moves the knob, but only the pointer runs the handler.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            WhenResized();
        }
    }

    float Travel => Node.Size.X - knob.Node.Size.X;

    void IDragTarget.Drag(Vector2 delta)
    {
        if (Interactable)
        {
            WhenPressed();
        }
    }

    protected internal override void WhenResized()
    {
        knob.Node.X = (Value - 0.5f) * Travel;
        fill.FillAmount = Node.Size.X > 0 ? 0.5f + (knob.Node.X / Node.Size.X) : 0;
    }

    protected override void WhenPressed()
    {
        Value = 0.5f + ((this.FromScreen(Pointer.Position).X - Node.Rect.Centre.X) / Travel);
        changed?.Invoke(Value);
    }
}
