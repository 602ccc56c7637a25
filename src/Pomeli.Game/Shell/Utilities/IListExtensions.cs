namespace Pomeli.Game.Shell;

/// <summary>Shuffling, sorting and index tests on lists and arrays.</summary>
public static class IListExtensions
{
    public static bool IsInRange<T>(this IList<T> list, int index) => index >= 0 && index < list.Count;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Int(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Sorts in place by a key; elements with equal keys may change their order.</summary>
    public static void Sort<T, TKey>(this List<T> list, Func<T, TKey> expression) =>
        list.Sort((a, b) => Comparer<TKey>.Default.Compare(expression(a), expression(b)));
}
