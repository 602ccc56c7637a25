namespace Pomeli.Engine.Hosting;

/// <summary>Game time. A frame is always 1/60 s times the time scale, whatever the display does.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame without the time scale.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    public const float FixedDelta = 0.02f;

    /// <summary>Sums of frame times miss round numbers by this much at most.</summary>
    internal const float Tolerance = 0.0001f;

    static readonly PerGame<State> Current = new(() => new State());

    /// <summary>The length of this frame in seconds of game time.</summary>
    public static float Delta => RealDelta * Current.Value.Scale;

    public static float Scale { get => Current.Value.Scale; set => Current.Value.Scale = value; }

    /// <summary>Frames since the start.</summary>
    public static int Frame => Current.Value.Frame;

    /// <summary>Seconds since the start, without the time scale.</summary>
    public static float RealTime => Frame * RealDelta;

    internal static void BeginFrame()
    {
        var state = Current.Value;
        state.Frame++;
        state.Unstepped += (double)state.Scale / FramesPerSecond;
    }

    internal static bool TakeFixedStep()
    {
        var state = Current.Value;
        if (state.Unstepped < FixedDelta)
        {
            return false;
        }

        state.Unstepped -= FixedDelta;
        return true;
    }

    sealed class State
    {
        public float Scale = 1;
        public int Frame;
        public double Unstepped;
    }
}
