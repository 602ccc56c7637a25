/*
 * Checks the life of nodes and components, and what becomes of routines, tweens and pooled nodes
 * when their owner is hidden, destroyed or lent again. Diary notes each lifecycle call as a word,
 * so order and number can be compared as text. AfterASecond is the routine used to see whether
 * delayed work still happens. Time moves only with run.Step, at 60 steps to the second.
 */
namespace Pomeli.Tests;

public class LifeTests
{
    [Fact]
    public void A_component_lives_through_its_steps_in_order_and_dies_at_the_end_of_the_frame()
    {
        using var run = new EngineRun();
        var diary = run.Canvas.Add(new Diary().Hidden());
        run.Step();
        diary.SetActive(true);
        run.Step();
        diary.Node.Destroy();
        // Destroy only marks the node. The component can still be found and runs one more whole
        // frame, which is the second "frame late" in the entries; the step taken while hidden adds
        // none.
        Assert.NotNull(diary.OrNone());
        run.Step();

        Assert.Equal("created enabled started frame late frame late disabled destroyed", string.Join(' ', diary.Entries));
        Assert.Null(diary.OrNone());
    }

    [Fact]
    public void A_component_that_throws_is_reported_once_and_the_others_go_on()
    {
        using var run = new EngineRun();
        run.Canvas.Add(new Diary { Throws = true });
        var other = run.Canvas.Add(new Diary());
        run.Step(3);

        Assert.Equal(3, other.Entries.Count(entry => entry == "frame"));
        // Three steps ran, yet there is a single fault, so the broken component is not reported
        // again each frame.
        Assert.Contains("ink has run out", Assert.Single(run.Host.Faults));
        run.Host.Faults.Clear();
    }

    [Fact]
    public void Nothing_started_in_one_life_of_a_pooled_node_acts_on_the_next()
    {
        using var run = new EngineRun();
        Templates.Register("thing", () => new Node("thing", new Node("part")));
        var pool = run.Canvas.Add(new Pool("things"));
        var thing = pool.Spawn("thing", default);
        var acted = 0;
        // Three kinds of work are left pending: a tween on the node, a delayed call on its child
        // and a routine. The delayed despawn below is a fourth.
        thing.MoveXTo(100, 1).Then(() => acted++);
        thing.Children[0].After(0.5f, () => acted++);
        thing.Run(AfterASecond(() => acted++));
        pool.Despawn(thing, 0.7f);

        pool.Despawn(thing);
        // The same node must come back, or the test would say nothing about reuse. The 120 steps
        // are two seconds, longer than any of the delays.
        Assert.Same(thing, pool.Spawn("thing", default));
        run.Step(120);

        // IsSpawned shows that the despawn set for 0.7 seconds in the earlier life did not take
        // the node from its new user.
        Assert.Equal((0, 0, true), (acted, thing.X, pool.IsSpawned(thing)));
    }

    [Fact]
    public void A_pool_does_not_lend_a_node_that_was_destroyed_with_its_last_parent()
    {
        using var run = new EngineRun();
        Templates.Register("thing", () => new Node("thing"));
        var (pool, holder) = (run.Canvas.Add(new Pool("things")), run.Canvas.Add(new Node("holder")));
        // The node is given back while its last parent was the holder. If it stayed there, it
        // would die with the holder and the pool would lend a dead node.
        pool.Despawn(pool.Spawn("thing", default, holder));
        holder.Destroy();
        run.Step();

        Assert.True(pool.Spawn("thing", default).IsAlive);
    }

    [Fact]
    public void A_running_node_that_is_put_into_a_new_hidden_tree_stops_running()
    {
        using var run = new EngineRun();
        var diary = run.Canvas.Add(new Diary());
        // The diary is already running on the canvas when the wrapper takes it as a child, so it
        // moves from a visible tree into a hidden one.
        run.Canvas.Add(new Node("wrapper", diary).Hidden());

        Assert.False(diary.IsRunning);
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_but_not_its_tweens()
    {
        using var run = new EngineRun();
        var node = run.Canvas.Add(new Node("node"));
        var acted = false;
        node.Run(AfterASecond(() => acted = true));
        node.MoveXTo(10, 1);
        // Hidden and shown again with no step between, so the routine must end at the moment of
        // hiding, not at the next frame.
        node.Active = false;
        node.Active = true;
        run.Step(61);

        Assert.Equal((false, 10), (acted, node.X));
    }

    [Fact]
    public void A_tween_takes_its_start_after_its_delay_and_a_yoyo_comes_back()
    {
        using var run = new EngineRun();
        var node = run.Canvas.Add(new Node("node"));
        var ends = 0;
        node.MoveBy(100, 0, 1).Ease(Ease.Linear).Delay(0.5f).Yoyo(2).Then(() => ends++);
        // Set during the delay, so the tween must start from 20 and not from the 0 at which it was
        // made. After 60 steps it is half a second in, at 20 + 50 = 70.
        node.X = 20;
        run.Step(60);
        Assert.Equal(70, node.X, 0.1f);
        // Half a second of delay, one second out and one back make 150 steps, 60 and these 90.
        // Then runs once, not once for each leg.
        run.Step(90);

        Assert.Equal((20, 1), (node.X, ends));
    }

    /// <summary>
    /// The values follow from the usual formulas: OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and
    /// OutExpo at 0.1 is 1 - 2^-1 = 0.5. OutBack passes 1 because it overshoots.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    public void Eases_are_the_standard_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.001f);

    /// <summary>
    /// The action stands after the yield, so it runs only if the routine is still resumed when the
    /// second is over.
    /// </summary>
    static IEnumerable<Wait> AfterASecond(Action action)
    {
        yield return Wait.Seconds(1);
        action();
    }

    sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        public bool Throws { get; init; }

        protected override void WhenCreated() => Entries.Add("created");

        protected override void WhenEnabled() => Entries.Add("enabled");

        protected override void WhenStarted() => Entries.Add("started");

        /// <summary>
        /// The throw comes before Add is called, so a diary that throws never notes a "frame".
        /// </summary>
        protected override void EachFrame() => Entries.Add(Throws ? throw new InvalidOperationException("The ink has run out.") : "frame");

        protected override void EachLateFrame() => Entries.Add("late");

        protected override void WhenDisabled() => Entries.Add("disabled");

        protected override void WhenDestroyed() => Entries.Add("destroyed");
    }
}
