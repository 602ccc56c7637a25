using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Playback;

/// <summary>A gain that walks to where it is wanted, since a jump would be heard as a click.</summary>
struct Ramp(float start)
{
    float value = start, step;

    public float Target { get; private set; } = start;

    public readonly bool IsSilent => value == 0 && Target == 0;

    /// <summary>Heads for a gain, at a pace that would go from 0 to 1 in the given time.</summary>
    public void MoveTo(float target, float seconds) => (Target, step) = (target, 1 / (seconds * Signal.Rate));

    public float Next() => value = value < Target ? Math.Min(Target, value + step) : Math.Max(Target, value - step);
}
