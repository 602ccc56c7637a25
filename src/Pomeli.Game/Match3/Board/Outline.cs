namespace Pomeli.Game.Match3;

/// <summary>Works out the frame round the playable cells. Its pieces lie on the unplayable cells next to them.</summary>
public static class Outline
{
    /// <summary>The pieces of a cell, by the sides on which it has playable neighbours.</summary>
    static readonly Dictionary<Sides, (string Main, string Second)> Edges = new()
    {
        [Sides.None] = ("", ""),
        [Sides.Top] = ("b1", ""),
        [Sides.Down] = ("b2", ""),
        [Sides.Right] = ("b3", ""),
        [Sides.Left] = ("b4", ""),
        [Sides.Top | Sides.Down] = ("b1", "b2"),
        [Sides.Left | Sides.Right] = ("b4", "b3"),
        [Sides.Top | Sides.Right] = ("b10", ""),
        [Sides.Top | Sides.Left] = ("b11", ""),
        [Sides.Left | Sides.Down] = ("b12", ""),
        [Sides.Right | Sides.Down] = ("b13", ""),
        [Sides.Left | Sides.Down | Sides.Right] = ("b14", ""),
        [Sides.Left | Sides.Top | Sides.Right] = ("b15", ""),
        [Sides.Left | Sides.Down | Sides.Top] = ("b16", ""),
        [Sides.Right | Sides.Down | Sides.Top] = ("b17", ""),
        [Sides.Left | Sides.Right | Sides.Top | Sides.Down] = ("b9", ""),
    };

    /// <summary>The cap that joins two edges round the corner of the playable cell that lies diagonally.</summary>
    static readonly (string Piece, int Columns, int Rows)[] Corners =
    [
        (BoardTab.CornerDownRight, 1, 1),
        (BoardTab.CornerDownLeft, -1, 1),
        (BoardTab.CornerUpLeft, -1, -1),
        (BoardTab.CornerUpRight, 1, -1),
    ];

    [Flags]
    enum Sides
    {
        None = 0,
        Left = 1,
        Right = 2,
        Top = 4,
        Down = 8,
    }

    /// <summary>"Has this border".</summary>
    public static bool TemEstaBorda(this Board board, string piece, int coluna, int linha) =>
        board.BoardTabinColunaLinha(coluna, linha) is { } cell && (cell.Border1 == piece || cell.Border2 == piece);

    internal static void Draw(Board board)
    {
        foreach (var cell in board.Cells)
        {
            cell.ClearBorders();
            if (!cell.Visible)
            {
                Frame(cell);
            }
        }
    }

    static void Frame(BoardTab cell)
    {
        bool Filled(int columns, int rows) => !cell.Board.EmptyTab(cell.Coluna + columns, cell.Linha + rows);
        Sides Side(Sides side, int columns, int rows) => Filled(columns, rows) ? side : Sides.None;

        var sides = Side(Sides.Left, -1, 0) | Side(Sides.Right, 1, 0) | Side(Sides.Top, 0, -1) | Side(Sides.Down, 0, 1);
        cell.SetBorders(Edges[sides].Main, Edges[sides].Second);
        foreach (var (piece, columns, rows) in Corners)
        {
            if (Filled(columns, rows) && !Filled(columns, 0) && !Filled(0, rows))
            {
                cell.AddBorder(piece);
            }
        }
    }
}

// The pieces of the frame that a cell shows.
public sealed partial class BoardTab
{
    internal const string CornerDownRight = "b5", CornerUpRight = "b6", CornerUpLeft = "b7", CornerDownLeft = "b8";

    /// <summary>Room for the pieces beside <see cref="Border1"/>: a second edge, or up to four corners.</summary>
    public Sprite[] BorderSprites = [];

    readonly List<string> addedBorders = [];

    /// <summary>The main piece, shown in place of the floor, or "".</summary>
    public string Border1 { get; private set; } = "";

    /// <summary>The opposite edge of a cell between two playable ones, or "".</summary>
    public string Border2 { get; private set; } = "";

    /// <summary>The cell shows the first "corner"; the other three follow anticlockwise.</summary>
    public bool Quina1 => addedBorders.Contains(CornerDownRight);

    public bool Quina2 => addedBorders.Contains(CornerUpRight);

    public bool Quina3 => addedBorders.Contains(CornerUpLeft);

    public bool Quina4 => addedBorders.Contains(CornerDownLeft);

    public bool HasBorder => Border1 != "" || addedBorders.Count > 0;

    public void AddBorder(string piece)
    {
        if (piece != "")
        {
            var sprite = BorderSprites[addedBorders.Count];
            (sprite.Picture, sprite.Node.Active) = (Board.getSprite(piece), true);
            addedBorders.Add(piece);
        }
    }

    internal void ClearBorders()
    {
        addedBorders.Clear();
        Array.ForEach(BorderSprites, sprite => sprite.SetActive(false));
        SetBorders("", "");
    }

    internal void SetBorders(string main, string second)
    {
        (Border1, Border2) = (main, second);
        AddBorder(second);
        ShowFloor();
    }

    void ShowFloor()
    {
        var framing = !Visible && Border1 != "";
        var floor = (Coluna + Linha) % 2 == 0 ? "tab" : "tab_alt";
        var showsFloor = Board.EditorMode ? !IsInvisibleOrLockedOrMask : Visible;
        TabSprite.Picture = Board.getSprite(framing ? Border1 : showsFloor ? floor : "tab_grid");
        TabSprite.Order = framing ? BoardOrder.Outline : BoardOrder.Floor;
        TabSprite.SetActive(framing || Visible || (Board.EditorMode && CanBeEdited));
    }
}
