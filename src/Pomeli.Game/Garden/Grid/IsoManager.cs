namespace Pomeli.Game.Garden;

/// <summary>The garden's grid: it finds cells, and knows what the player is doing with them.</summary>
public sealed partial class IsoManager : Component
{
    public const float CellSize = 128;

    /// <summary>The camera's turn and downward tilt in degrees, which make a cell a diamond twice as wide as high.</summary>
    public const float Heading = 45, Pitch = 30;

    const float SmallWalkers = 0.85f;
    const int TableMargin = 10;

    static readonly PerGame<float> CurrentWalkerScale = new(() => SmallWalkers);

    static readonly Vector3 TowardsCamera = Vector3.Transform(
        -Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Heading), float.DegreesToRadians(Pitch), 0));

    readonly List<CTile> cells = [];
    byte[,] _gridArrayPathFind = new byte[0, 0];

    public Vector2 gridSize = new(30, 30);

    /// <summary>The cell at (column, row) is entry [column - 1, row - 1].</summary>
    public CTile?[,] gridTileScripts = new CTile?[0, 0];

    public Camera isoCamera = null!;

    /// <summary>The parent of the cells.</summary>
    public Node grid = null!;

    /// <summary>The parent of the items.</summary>
    public Node objectsWrapper = null!;

    public static IsoManager instance => Sole<IsoManager>.Value;

    public static float WalkerScale { get => CurrentWalkerScale.Value; set => CurrentWalkerScale.Value = value; }

    /// <summary>Every cell, column by column.</summary>
    public IReadOnlyList<CTile> Cells => cells;

    public static Vector3 WorldPosition(Vector2 gridPosition) => WorldOffset(gridPosition - Vector2.One);

    /// <summary>A step of some columns and rows, in the world.</summary>
    public static Vector3 WorldOffset(Vector2 cells) => new(cells.X * CellSize, 0, -cells.Y * CellSize);

    /// <summary>The column and row of a point of the ground; whole numbers are the middles of cells.</summary>
    public static Vector2 GridPositionOf(Vector3 point) => (new Vector2(point.X, -point.Z) / CellSize) + Vector2.One;

    /// <summary>A shift that leaves a thing where it is on the screen and draws it as if it stood some rows further forward.</summary>
    public static Vector3 Nearer(float rows) => TowardsCamera * (rows * CellSize * -TowardsCamera.Z);

    public static int GetSortingOrder(Vector2 Pos) => Math.Max(0, 50 - (2 * (int)Pos.X) + (100 * (int)Pos.Y));

    public CTile? GetCTile(int col, int row) =>
        col < 1 || row < 1 || col > gridTileScripts.GetLength(0) || row > gridTileScripts.GetLength(1)
            ? null
            : gridTileScripts[col - 1, row - 1];

    public CTile? GetCTile(Vector2 position) => GetCTile((int)position.X, (int)position.Y);

    /// <summary>A picture of the garden's art folder.</summary>
    public Picture? GetSprite(string name)
    {
        var picture = Picture.Find($"garden/{name}");
        if (picture is null)
        {
            Log.Warning($"{name} not found!");
        }

        return picture;
    }

    public void UpdateTileScriptList()
    {
        var (columns, rows) = ((int)gridSize.X + TableMargin, (int)gridSize.Y + TableMargin);
        (gridTileScripts, _gridArrayPathFind) = (new CTile?[columns, rows], new byte[columns, rows]);
        foreach (var cell in grid.GetBelow<CTile>())
        {
            gridTileScripts[(int)cell.GridPosition.X - 1, (int)cell.GridPosition.Y - 1] = cell;
        }

        cells.Clear();
        cells.AddRange(gridTileScripts.OfType<CTile>());
    }

    /// <summary>The cells' weights for a visitor (<paramref name="OnlyRoad"/>) or a gardener, 0 where there is no cell. Every call refills the same table.</summary>
    public byte[,] GridArrayPathFind(bool OnlyRoad)
    {
        Array.Clear(_gridArrayPathFind);
        foreach (var cell in cells)
        {
            cell.CalculatePesoPathFinding(OnlyRoad);
            _gridArrayPathFind[(int)cell.GridPosition.X - 1, (int)cell.GridPosition.Y - 1] = cell.PesoPathFinding;
        }

        return _gridArrayPathFind;
    }

    /// <summary>The cell of any paving or bridge that stands in the garden.</summary>
    public CTile? GetRandomRoad()
    {
        var roads = Garden.garden.WalkableCSprites;
        while (roads.Exists(static road => road.placed))
        {
            if (Rng.Pick(roads).StandsOn is { } cell)
            {
                return cell;
            }
        }

        return null;
    }

    public void GetFreeCTileList(List<CTile> freeCTileList) =>
        freeCTileList.AddRange(cells.Where(cell => cell.isEmpty() && !cell.OnlyPathway));

    protected override void WhenCreated()
    {
        Sole<IsoManager>.Set(this);
        UpdateTileScriptList();
    }

    protected override void EachFrame()
    {
        if (Keys.Pressed(Key.F1) && Keys.Held(Key.LeftControl) && Keys.Held(Key.LeftAlt))
        {
            WalkerScale = WalkerScale == 1 ? SmallWalkers : 1;
        }
    }
}
