namespace Pomeli.Game.Garden;

/// <summary>An index of the weight grid: the cell (X + 1, Y + 1).</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int OfCell(Vector2 gridPosition) => new((int)gridPosition.X - 1, (int)gridPosition.Y - 1);
}

/// <summary>An index that the search has reached.</summary>
/// <param name="F">The estimated cost of the whole path.</param>
/// <param name="G">The cost from the start.</param>
/// <param name="H">The estimated cost to the end.</param>
/// <param name="X">The index along the columns.</param>
/// <param name="Y">The index along the rows.</param>
/// <param name="PX">The X of the node it was reached from; the start names itself.</param>
/// <param name="PY">The Y of that node.</param>
public readonly record struct PathFinderNode(int F, int G, int H, int X, int Y, int PX, int PY)
{
    public Vector2Int Index => new(X, Y);

    public Vector2Int Parent => new(PX, PY);
}
