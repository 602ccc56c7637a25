namespace Pomeli.Engine.Motion;

/// <summary>All running tweens of the game, advanced in the order they were made.</summary>
public static class Tweens
{
    static readonly PerGame<List<Tween>> Running = new(() => []);

    /// <summary>Makes room for this many tweens at once.</summary>
    public static void Reserve(int count) => Running.Value.EnsureCapacity(count);

    /// <summary>Stops every tween and timed call of the game without finishing them.</summary>
    public static void KillAll() => Running.Value.ForEach(tween => tween.Kill());

    /// <summary>Stops the tweens of the node and its components. Timed calls go on.</summary>
    public static void KillTweens(this IHasNode owner) => ForEachOf(owner.Node, static tween => tween.Kill());

    /// <summary>Jumps the tweens of the node and its components to their ends. Timed calls go on.</summary>
    public static void FinishTweens(this IHasNode owner) => ForEachOf(owner.Node, static tween => tween.Finish());

    public static bool IsTweening(this IHasNode owner)
    {
        foreach (var tween in Running.Value)
        {
            if (Moves(tween, owner.Node))
            {
                return true;
            }
        }

        return false;
    }

    internal static void Add(Tween tween) => Running.Value.Add(tween);

    internal static void Advance()
    {
        var tweens = Running.Value;
        var delta = Clock.Delta;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                {
                    tweens[i].Advance(delta);
                }
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Fault(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    static bool Moves(Tween tween, Node node) => tween.Owner == node && tween is { IsCall: false, IsRunning: true };

    static void ForEachOf(Node node, Action<Tween> action)
    {
        var tweens = Running.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (Moves(tweens[i], node))
            {
                action(tweens[i]);
            }
        }
    }
}
