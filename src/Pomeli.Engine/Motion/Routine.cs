/*
 * Steps an iterator from wait to wait. The constructor registers the routine and runs it to its
 * first wait; Resume then continues those whose wait names the given moment. Ended routines stay
 * in the list until the EndOfFrame pass drops them.
 */
namespace Pomeli.Engine.Motion;

/// <summary>A timeline of steps and waits. It ends when its node is hidden, destroyed or goes back to its pool.</summary>
public sealed class Routine
{
    static readonly PerGame<List<Routine>> Running = new(() => []);

    readonly Node owner;
    readonly (int Life, int TimesHidden) began;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    float waited;
    int steppedInFrame;
    bool ended;

    internal Routine(Node owner, IEnumerable<Wait> timeline)
    {
        this.owner = owner;
        began = (owner.Life, owner.TimesHidden);
        steps = timeline.GetEnumerator();
        Running.Value.Add(this);
        Continue();
    }

    /// <summary>
    /// Hiding raises TimesHidden, so the routine stays ended when its node is shown again.
    /// </summary>
    public bool IsRunning => !ended && owner.IsAlive && began == (owner.Life, owner.TimesHidden);

    public void Stop() => ended = true;

    internal static void Resume(Moment moment)
    {
        var routines = Running.Value;
        // The count is taken first, so a routine started by a step is not resumed in the same
        // pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].wait.Moment == moment && routines[i].IsRunning)
            {
                routines[i].ContinueIfDue();
            }
        }

        if (moment == Moment.EndOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    void ContinueIfDue()
    {
        // A routine that already stepped in this frame waits for the next, even when its time is
        // 0.
        if (wait.Moment == Moment.Frame && steppedInFrame == Clock.Frame)
        {
            return;
        }

        waited += Clock.Delta;
        if (waited >= wait.Time - Clock.Tolerance)
        {
            Continue();
        }
    }

    void Continue()
    {
        try
        {
            // A false condition keeps the wait, so it is tested again at the next resume.
            if (wait.Condition?.Invoke() == false)
            {
                return;
            }

            (waited, steppedInFrame) = (0, Clock.Frame);
            if (steps.MoveNext())
            {
                wait = steps.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        // Reached when the timeline has run out or has thrown.
        ended = true;
    }
}

/// <summary>Starts routines.</summary>
public static class Routines
{
    /// <summary>Runs a timeline up to its first wait at once, and the rest in later frames.</summary>
    public static Routine Run(this IHasNode owner, IEnumerable<Wait> timeline) => new(owner.Node, timeline);
}
