namespace Pomeli.Game.Match3;

/// <summary>A pooled picture that flies somewhere, reports its arrival and goes back to the pool.</summary>
public abstract class CollectEffect : Component
{
    /// <summary>Takes an effect that flies over the HUD, at a place on the screen.</summary>
    protected static T Take<T>(string template, Vector3 position) where T : CollectEffect =>
        Board.board.Items.Spawn<T>(template, position, LevelInterface.instance.CameraInterface);

    protected void GoBack() => Board.board.Items.Despawn(this);

    protected override void WhenSpawned() => (Node.Scale, Node.Rotation) = (Vector2.One, 0);
}
