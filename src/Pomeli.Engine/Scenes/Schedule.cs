/*
 * Keeps the running components in one list per kind of step and calls them round by round. Adding
 * a component queues it for its start if it has not had one, and puts it in the lists for the
 * steps its type overrides. Each round, whatever its kind, first starts what is queued, then goes
 * through its own list. The flags in a component's Scheduled mirror the lists that hold it, so the
 * two must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pomeli.Engine.Scenes;

/// <summary>Calls the running components, each only for the steps that its type overrides.</summary>
sealed class Schedule
{
    static readonly PerGame<Schedule> Instance = new(() => new Schedule());
    static readonly ConcurrentDictionary<Type, Calls> CallsByType = new();

    readonly Queue<Component> starting = new();
    readonly Step frame = new(Calls.Frame, static component => component.EachFrame());
    readonly Step lateFrame = new(Calls.LateFrame, static component => component.EachLateFrame());
    readonly Step fixedStep = new(Calls.FixedStep, static component => component.EachFixedStep());

    public static Schedule Current => Instance.Value;

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
        }

        var wanted = CallsByType.GetOrAdd(component.GetType(), CallsOf);
        frame.Add(component, wanted);
        lateFrame.Add(component, wanted);
        fixedStep.Add(component, wanted);
    }

    public void RunFrame() => Run(frame);

    public void RunLateFrame() => Run(lateFrame);

    public void RunFixedStep() => Run(fixedStep);

    static Calls CallsOf(Type type)
    {
        // Reflection finds the most derived version of the method, so Component as its declaring
        // type means that nothing overrides it.
        Calls IfOverridden(string method, Calls call) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component) ? 0 : call;

        return IfOverridden(nameof(Component.EachFrame), Calls.Frame)
            | IfOverridden(nameof(Component.EachLateFrame), Calls.LateFrame)
            | IfOverridden(nameof(Component.EachFixedStep), Calls.FixedStep);
    }

    void Run(Step step)
    {
        while (starting.TryDequeue(out var component))
        {
            // A component that stopped before its turn is dropped here and needs another Add; one
            // queued twice starts once.
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                component.Call(static started => started.WhenStarted());
            }
        }

        step.Run();
    }

    sealed class Step(Calls kind, Action<Component> call)
    {
        readonly List<Component> components = [];

        public void Add(Component component, Calls wanted)
        {
            // With wanted 5 and Scheduled 1, the FixedStep list (4) takes the component and the
            // Frame list (1) skips it as already held.
            if ((wanted & ~component.Scheduled & kind) != 0)
            {
                component.Scheduled |= kind;
                components.Add(component);
            }
        }

        /// <summary>Drops the components that have stopped on the way; those added meanwhile wait for the next round.</summary>
        public void Run()
        {
            var count = components.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var component = components[i];
                if (!component.IsRunning)
                {
                    component.Scheduled &= ~kind;
                    continue;
                }

                components[kept++] = component;
                // One that stopped and was added again during this round may still await its
                // start, so it keeps its place uncalled.
                if (component.HasStarted)
                {
                    component.Call(call);
                }
            }

            // Of 4 counted entries with 1 stopped, kept is 3: one slot goes, and later additions
            // move down.
            components.RemoveRange(kept, count - kept);
        }
    }
}

[Flags]
enum Calls
{
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
}
