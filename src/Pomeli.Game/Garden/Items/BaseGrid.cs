namespace Pomeli.Game.Garden;

/// <summary>An item's footprint: the cells it covers around its pivot, drawn as a mask in which "1" is a cell and "2" the pivot.</summary>
public sealed class BaseGrid : Component
{
    const char Cell = '1', PivotCell = '2';
    const int HeavyWeight = 1000;

    public string Grid = "1", GridFlipped = "1";

    /// <summary>Path weights in the shape of the masks: "0", "1", or anything else for a heavy cell.</summary>
    public string GridPathFinding = "*", GridPathFindingGridFlipped = "*";

    /// <summary>A flipped item covers the cells of <see cref="GridFlipped"/>.</summary>
    public bool DifferentFlippedGrid;

    public int Cols { get; private set; }

    public int Rows { get; private set; }

    public Vector2 Pivot { get; private set; }

    public Vector2 PivotFlipped { get; private set; }

    public List<Sprite> GridObjects { get; } = [];

    public List<Sprite> GridObjectsFlipped { get; } = [];

    public List<DragObjectMobile> GridObjectsInfo { get; } = [];

    public List<DragObjectMobile> GridObjectsInfoFlipped { get; } = [];

    /// <summary>The parents of the coloured marks that show the footprints.</summary>
    Node GridObject { get; } = new Node("03Grid").Hidden();

    Node GridObjectFlipped { get; } = new Node("03GridFlipped").Hidden();

    public List<Sprite> getGridObjects(FlippedStatus Flipped) => UsesFlipped(Flipped) ? GridObjectsFlipped : GridObjects;

    public List<DragObjectMobile> getGridObjectsInfo(FlippedStatus Flipped) =>
        UsesFlipped(Flipped) ? GridObjectsInfoFlipped : GridObjectsInfo;

    /// <summary>The middle of a footprint, in cells from its pivot.</summary>
    public Vector2 Centre(FlippedStatus flipped)
    {
        var offsets = getGridObjectsInfo(flipped).ConvertAll(cell => cell.GridPosition);
        return (offsets.Aggregate(Vector2.Min) + offsets.Aggregate(Vector2.Max)) / 2;
    }

    /// <summary>Either footprint covers the cell.</summary>
    public bool Contains(CTile _CTile) => GridObjectsInfo.Concat(GridObjectsInfoFlipped).Any(cell => cell.GridObject == _CTile);

    /// <summary>Makes the footprint cells from the masks.</summary>
    public void GenerateGrid()
    {
        Pivot = Generate(Grid, GridPathFinding, GridObject, GridObjects, GridObjectsInfo);
        if (DifferentFlippedGrid)
        {
            PivotFlipped = Generate(GridFlipped, GridPathFindingGridFlipped, GridObjectFlipped, GridObjectsFlipped, GridObjectsInfoFlipped);
        }
    }

    /// <summary>"Generate the grid's weights": the footprint is a wall and the rest of the mask is open.</summary>
    public void GenerateGridPeso() => (GridPathFinding, GridPathFindingGridFlipped) = (WeightsOf(Grid), WeightsOf(GridFlipped));

    internal void Show(FlippedStatus flipped, Color color)
    {
        GridObject.Active = !UsesFlipped(flipped);
        GridObjectFlipped.Active = UsesFlipped(flipped);
        foreach (var mark in getGridObjects(flipped))
        {
            mark.Color = color;
        }
    }

    internal void Hide() => GridObject.Active = GridObjectFlipped.Active = false;

    internal void MapAround(CTile pivot)
    {
        foreach (var cell in GridObjectsInfo.Concat(GridObjectsInfoFlipped))
        {
            cell.GridObject = IsoManager.instance.GetCTile(pivot.GridPosition + cell.GridPosition);
        }
    }

    static string WeightsOf(string mask) => mask.Replace('1', '2').Replace('0', '1').Replace('2', '0');

    static string[] LinesOf(string mask) => mask.ReplaceLineEndings("\n").Split('\n');

    bool UsesFlipped(FlippedStatus flipped) => DifferentFlippedGrid && BaseSpriteSave.isFlipped(flipped);

    Vector2 Generate(string mask, string weightMask, Node holder, List<Sprite> marks, List<DragObjectMobile> cells)
    {
        var (lines, weights) = (LinesOf(mask), LinesOf(weightMask));
        (Cols, Rows) = (lines.Max(line => line.Length), lines.Length);
        var places = lines.SelectMany((line, row) => line.Select((sign, column) => (Sign: sign, At: new Vector2(column, row))))
            .Where(place => place.Sign is Cell or PivotCell).ToList();
        var pivot = places.LastOrDefault(place => place.Sign == PivotCell).At;

        marks.ForEach(mark => mark.Node.Destroy());
        marks.Clear();
        cells.Clear();
        Node.Add(holder);
        foreach (var (_, at) in places)
        {
            var weight = weights.ElementAtOrDefault((int)at.Y)?.ElementAtOrDefault((int)at.X) switch
            {
                '0' => 0,
                '1' => 1,
                _ => HeavyWeight,
            };
            cells.Add(new DragObjectMobile { GridPosition = at - pivot, PathFindingWeight = weight });
            marks.Add(holder.Add(new Sprite("garden/grid") { Order = DrawOrder.Footprint }.With(cells[^1])));
            marks[^1].Node.Add(new Sprite("garden/grid-edge") { Order = DrawOrder.Footprint });
            marks[^1].Node.Position = IsoManager.WorldOffset(at - pivot);
        }

        return pivot;
    }
}
