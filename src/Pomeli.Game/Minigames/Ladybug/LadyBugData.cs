namespace Pomeli.Game.Minigames;

/// <summary>A ladybug scene, whose board is drawn as text.</summary>
public sealed class LadyBugData : MinigameData
{
    /// <summary>
    /// Rows of box-drawing characters between two margins. A "&gt;" in the left margin marks the first tile, one in the right margin
    /// the last. Double lines show the solution to the reader and mean the same as single ones.
    /// </summary>
    public required string[] Board { get; set; }

    public override IEnumerable<string> Art => [.. base.Art, .. LadyBugLayout.Art()];
}

/// <summary>The tiles of a board as it is drawn, before they are turned at random.</summary>
public sealed record LadyBugBoard(Sides[,] Tiles, int FirstRow, int LastRow)
{
    public int Columns => Tiles.GetLength(0);

    public int Rows => Tiles.GetLength(1);

    /// <exception cref="InvalidDataException">The text is not a board.</exception>
    public static LadyBugBoard Parse(string[] rows)
    {
        if (rows is not [{ Length: > 2 and var width }, ..] || rows.Any(row => row.Length != width))
        {
            throw new InvalidDataException("The rows of a ladybug board must be equally long, with a margin at each end.");
        }

        var tiles = new Sides[width - 2, rows.Length];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var col = 0; col < width - 2; col++)
            {
                tiles[col, row] = OpenSides(rows[row][col + 1]);
            }
        }

        return new LadyBugBoard(tiles, MarkedRow(rows, 0), MarkedRow(rows, width - 1));
    }

    static int MarkedRow(string[] rows, int margin) => rows.Count(row => row[margin] == '>') == 1
        ? Array.FindIndex(rows, row => row[margin] == '>')
        : throw new InvalidDataException("Each margin of a ladybug board must hold one \">\".");

    static Sides OpenSides(char tile) => tile switch
    {
        '─' or '═' => Sides.Left | Sides.Right,
        '│' or '║' => Sides.Up | Sides.Down,
        '┌' or '╔' => Sides.Right | Sides.Down,
        '┐' or '╗' => Sides.Left | Sides.Down,
        '└' or '╚' => Sides.Right | Sides.Up,
        '┘' or '╝' => Sides.Left | Sides.Up,
        _ => throw new InvalidDataException($"\"{tile}\" is not a ladybug tile."),
    };
}
