/*
 * Holds PathFinder's open nodes as a binary heap in a list, where the parent of index i is (i - 1)
 * / 2. Push lifts a new node towards the root, and Pop moves the last node to the root and sinks
 * it.
 */
namespace Pomeli.Game.Garden;

/// <summary>A heap of search nodes, least F first. Equals are never swapped, so that one grid always gives one path.</summary>
sealed class PriorityQueueB
{
    readonly List<PathFinderNode> heap = [];

    public int Count => heap.Count;

    public PathFinderNode this[int index] => heap[index];

    public void Clear() => heap.Clear();

    public void Push(PathFinderNode node)
    {
        heap.Add(node);
        for (var i = heap.Count - 1; i > 0 && heap[i].F < heap[(i - 1) / 2].F; i = (i - 1) / 2)
        {
            Swap(i, (i - 1) / 2);
        }
    }

    /// <summary>
    /// The heap must not be empty, which PathFinder ensures by testing Count first.
    /// </summary>
    public PathFinderNode Pop()
    {
        var least = heap[0];
        heap[0] = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        for (var i = 0; LeastOfFamily(i) is var next && next != i; i = next)
        {
            Swap(i, next);
        }

        return least;
    }

    int LeastOfFamily(int parent) => Lesser(Lesser(parent, (2 * parent) + 1), (2 * parent) + 2);

    /// <summary>
    /// The strict comparison keeps the candidate on a tie, so a parent with F 4 stays above
    /// children with F 4.
    /// </summary>
    int Lesser(int candidate, int child) => child < heap.Count && heap[candidate].F > heap[child].F ? child : candidate;

    void Swap(int a, int b) => (heap[a], heap[b]) = (heap[b], heap[a]);
}
