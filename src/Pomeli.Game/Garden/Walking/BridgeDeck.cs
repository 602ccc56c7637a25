namespace Pomeli.Game.Garden;

/// <summary>The arch of a bridge two cells long, which lifts whoever crosses it.</summary>
public sealed class BridgeDeck(CSprite bridge, float rise) : Component
{
    public float HeightAt(Vector3 place)
    {
        var offset = (place - Ground.CentreOf(bridge)) / IsoManager.CellSize;
        var (along, across) = bridge.IsFlipped ? (offset.Z, offset.X) : (offset.X, offset.Z);
        return Math.Abs(across) > 0.5f ? 0 : rise * Math.Max(0, 1 - (along * along));
    }
}
