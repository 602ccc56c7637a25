namespace Pomeli.Game.Garden;

/// <summary>Remembers where its node began, and can put it back there or at a place of its own for phones.</summary>
public sealed class UISaveOriginalPosition : Component
{
    public Vector3 OriginalPosition { get; private set; }

    public Vector3 MobileOriginalPosition { get; init; }

    public bool UseMobile { get; init; }

    public void BackToOriginalPosition()
    {
        if (UseMobile)
        {
            OriginalPosition = MobileOriginalPosition;
        }

        Node.WorldPosition = OriginalPosition;
    }

    protected override void WhenCreated() => OriginalPosition = Node.WorldPosition;
}
