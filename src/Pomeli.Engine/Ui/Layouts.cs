namespace Pomeli.Engine.Ui;

/// <summary>Places its node's active children whenever they change, and sizes the node to hold them.</summary>
public abstract class Layout : Component
{
    bool arranging;

    public void Arrange()
    {
        if (arranging)
        {
            return;
        }

        arranging = true;
        Arrange(Node.children.FindAll(child => child.Active));
        arranging = false;
    }

    protected internal override void WhenChildrenChanged() => Arrange();

    protected internal override void WhenResized() => Arrange();

    protected static void PutCentre(Node child, Vector2 centre) =>
        child.Position = (centre + (child.Pivot * child.Size / 2)).WithZ(child.Z);

    protected abstract void Arrange(List<Node> children);
}

/// <summary>Children side by side, or one under the other.</summary>
public sealed class StackLayout(Axis axis, float spacing) : Layout
{
    /// <summary>Where children lie across the axis: -1 at the left or bottom, 0 in the middle, 1 at the right or top.</summary>
    public float Alignment { get; init; }

    public Vector2 Padding { get; init; }

    protected override void Arrange(List<Node> children)
    {
        var (along, across) = axis == Axis.Horizontal ? (Vector2.UnitX, Vector2.UnitY) : (-Vector2.UnitY, Vector2.UnitX);
        float Length(Node child) => Math.Abs(Vector2.Dot(child.Size, along));
        float Breadth(Node child) => Vector2.Dot(child.Size, across);

        var length = children.Sum(Length) + (spacing * Math.Max(0, children.Count - 1));
        var breadth = children.Select(Breadth).DefaultIfEmpty().Max();
        Node.Size = (Vector2.Abs(along) * length) + (across * breadth) + (2 * Padding);
        var reached = -length / 2;
        foreach (var child in children)
        {
            PutCentre(child, (along * (reached + (Length(child) / 2))) + (across * Alignment * (breadth - Breadth(child)) / 2));
            reached += Length(child) + spacing;
        }
    }
}

/// <summary>Children in equal cells, row after row. Call <see cref="Layout.Arrange()"/> after changing its measures.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; }

    public Vector2 Padding { get; set; }

    /// <summary>A row that is not full lies in the middle instead of at the left.</summary>
    public bool CentresRows { get; init; }

    protected override void Arrange(List<Node> children)
    {
        var pitch = CellSize + Spacing;
        var rows = (children.Count + Columns - 1) / Columns;
        Node.Size = Vector2.Max(default, (new Vector2(Columns, rows) * pitch) - Spacing) + (2 * Padding);
        foreach (var (index, child) in children.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var inRow = CentresRows ? Math.Min(Columns, children.Count - (row * Columns)) : Columns;
            PutCentre(child, new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row) * pitch);
        }
    }
}

/// <summary>Keeps its node as large as one child, plus padding, and at least a given size. Other children are left alone.</summary>
public sealed class HugLayout(IHasNode content, Vector2 padding, Vector2 least = default) : Layout
{
    protected override void Arrange(List<Node> children) => Node.Size = Vector2.Max(least, content.Node.Size + (2 * padding));
}

public enum Axis
{
    Horizontal,
    Vertical,
}
