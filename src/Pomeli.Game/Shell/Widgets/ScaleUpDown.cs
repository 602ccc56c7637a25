namespace Pomeli.Game.Shell;

/// <summary>Makes a node breathe between two scales.</summary>
public sealed class ScaleUpDown : Component
{
    public float MinValue = 0.9f;
    public float MaxValue = 1;
    public bool Active = true;

    /// <summary>Scale per second.</summary>
    public float Speed = 1;

    /// <summary>"Default to the minimum": while not active it rests at the smaller scale instead of the larger.</summary>
    public bool PadraoMin;

    /// <summary>What is scaled, when it is not this component's own node.</summary>
    public IHasNode? sprite;

    bool shrinking;

    public float Scale { get; private set; }

    Node Target => (sprite ?? this).Node;

    protected override void WhenCreated() => Scale = Target.Scale.X;

    protected override void EachFrame()
    {
        Scale = Active ? Scale : PadraoMin ? MinValue : MaxValue;
        Scale += Clock.Delta * (shrinking ? -Speed : Speed);
        if (shrinking ? Scale < MinValue : Scale > MaxValue)
        {
            Scale = shrinking ? MinValue : MaxValue;
            shrinking = !shrinking;
        }

        Target.Scale = new Vector2(Scale);
    }
}
