namespace Pomeli.Game.Garden;

/// <summary>Steers a camera with W, A, S and D within a small field.</summary>
public sealed class CameraController : Component
{
    static readonly Rect Field = new(new Vector2(-15, -1), new Vector2(15, 4));

    /// <summary>Units a second.</summary>
    public float m_cameraSpeed = 2;

    protected override void EachFrame()
    {
        var step = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W)) * m_cameraSpeed * Clock.Delta;
        Node.Position = Vector2.Clamp(Node.Position.XY + step, Field.Min, Field.Max).WithZ(Node.Z);
    }

    static int Axis(Key less, Key more) => (Keys.Held(more) ? 1 : 0) - (Keys.Held(less) ? 1 : 0);
}
