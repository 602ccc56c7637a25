namespace Pomeli.Game.Garden;

/// <summary>The ways in which a cell may be entered and left.</summary>
public enum Passage
{
    Open,

    /// <summary>A bridge: only by steps that keep the row.</summary>
    AlongColumns,

    /// <summary>A flipped bridge: only by steps that keep the column.</summary>
    AlongRows,
}

/// <summary>An A* search over a grid of the costs of entering each cell, in which 0 is a wall.</summary>
public sealed class PathFinder
{
    const int HEstimate = 2;
    const int SearchLimit = 2000;

    static readonly Vector2Int[] Steps = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    readonly PriorityQueueB mOpen = new();
    readonly List<PathFinderNode> mClose = [];
    readonly Dictionary<Vector2Int, int> firstClosedCost = [];

    public PathFinder(byte[,]? grid) => Grid = grid ?? throw new ArgumentException("Grid cannot be null");

    public byte[,] Grid { get; }

    public Func<Vector2Int, Passage> PassageAt { get; init; } = static _ => Passage.Open;

    /// <summary>The nodes from start to end, valid until the next search, or none when there is no way.</summary>
    public List<PathFinderNode>? FindPath(Vector2Int start, Vector2Int end)
    {
        mOpen.Clear();
        mClose.Clear();
        firstClosedCost.Clear();
        mOpen.Push(new PathFinderNode(HEstimate, 0, HEstimate, start.X, start.Y, start.X, start.Y));
        while (mOpen.Count > 0)
        {
            var node = mOpen.Pop();
            if (node.Index == end)
            {
                mClose.Add(node);
                return TraceBack();
            }

            if (mClose.Count > SearchLimit)
            {
                break;
            }

            foreach (var step in Steps)
            {
                TryStep(node, step, end);
            }

            mClose.Add(node);
            firstClosedCost.TryAdd(node.Index, node.G);
        }

        return null;
    }

    void TryStep(PathFinderNode from, Vector2Int step, Vector2Int end)
    {
        var to = new Vector2Int(from.X + step.X, from.Y + step.Y);
        var barred = step.X == 0 ? Passage.AlongColumns : Passage.AlongRows;
        if (!CanEnter(to) || PassageAt(to) == barred || PassageAt(from.Index) == barred)
        {
            return;
        }

        var cost = from.G + Grid[to.X, to.Y];
        if (cost < firstClosedCost.GetValueOrDefault(to, int.MaxValue) && cost < FirstOpenCost(to))
        {
            var estimate = HEstimate * (Math.Abs(to.X - end.X) + Math.Abs(to.Y - end.Y));
            mOpen.Push(new PathFinderNode(cost + estimate, cost, estimate, to.X, to.Y, from.X, from.Y));
        }
    }

    /// <summary>The last index of each dimension is a margin.</summary>
    bool CanEnter(Vector2Int index) =>
        index is { X: >= 0, Y: >= 0 } && index.X < Grid.GetUpperBound(0) && index.Y < Grid.GetUpperBound(1) && Grid[index.X, index.Y] != 0;

    int FirstOpenCost(Vector2Int index)
    {
        for (var i = 0; i < mOpen.Count; i++)
        {
            if (mOpen[i].Index == index)
            {
                return mOpen[i].G;
            }
        }

        return int.MaxValue;
    }

    /// <summary>Thins the closed list, which ends with the goal, down to the chain that led there.</summary>
    List<PathFinderNode> TraceBack()
    {
        var first = mClose.Count - 1;
        for (var i = first - 1; i >= 0; i--)
        {
            if (mClose[i].Index == mClose[first].Parent)
            {
                mClose[--first] = mClose[i];
            }
        }

        mClose.RemoveRange(0, first);
        return mClose;
    }
}
