namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>White noise that is cheap and the same for the same seed.</summary>
struct Hiss(int seed)
{
    uint state = (uint)seed * 2654435761u | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
