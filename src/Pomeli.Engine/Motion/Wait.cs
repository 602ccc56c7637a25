namespace Pomeli.Engine.Motion;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(Moment moment, float seconds = 0, Func<bool>? condition = null) => (Moment, Time, Condition) = (moment, seconds, condition);

    public static Wait NextFrame => new(Moment.Frame);

    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    public static Wait FixedStep => new(Moment.FixedStep);

    internal Moment Moment { get; }

    internal float Time { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Frame, seconds);

    /// <summary>Until a condition holds, tested once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Moment.Frame, 0, condition);
}

/// <summary>The places in a frame at which routines go on.</summary>
enum Moment
{
    Frame,
    FixedStep,
    EndOfFrame,
}
