/*
 * Checks a parsed level in stages and gives back the first fault as a sentence, or null when it
 * finds none. BoardSaveLoad.Parse calls it and turns a fault into an InvalidDataException, so Load
 * reports the fault without touching the grid. The header goes first because the later stages use
 * its size and its colour count. The cells come last, each tested on its own, and a vine also
 * against the other playable cells.
 */
namespace Pomeli.Game.Match3;

/// <summary>Finds what would make a level file unplayable, before any of it reaches the board.</summary>
public static class LevelCheck
{
    /// <summary>
    /// The outer ring is unplayable, so a 3 by 3 grid is the smallest with a cell inside it, the
    /// one at column 1, row 1.
    /// </summary>
    const int SmallestGrid = 3, LargestGrid = 40;
    const int SmallestPitch = 20, LargestPitch = 200;
    const int MostGoldLayers = 5;

    /// <summary>The first fault as a sentence, or none for a sound level.</summary>
    public static string? FaultOf(BoardSaveLoad file)
    {
        if (FaultOf(file.Info) is { } fault)
        {
            return fault;
        }

        if (FaultOf(file.Objetives, file.Info.AvailableTokens.Count) is { } objective)
        {
            return objective;
        }

        if (file.Configuration.QuedaSpeed <= 0)
        {
            return $"Pieces cannot fall at a speed of {file.Configuration.QuedaSpeed}.";
        }

        // The JSON reader's null checks do not reach the elements of a list, so a null record can
        // arrive here. It must be caught before the filter below reads its column.
        if (file.BoardTabs.Exists(cell => cell is null))
        {
            return "A cell's record is empty.";
        }

        // Records on or beyond the ring are left out, not reported. With 10 columns, only columns
        // 1 to 8 stay.
        var cells = file.BoardTabs.FindAll(cell => file.Info.IsInsideRing(cell.Coluna, cell.Linha));
        foreach (var cell in cells)
        {
            if (FaultOf(cell, cells) is { } what)
            {
                return $"The cell in column {cell.Coluna}, row {cell.Linha} has {what}.";
            }
        }

        return cells.Count == 0 ? "The level has no playable cells." : null;
    }

    static string? FaultOf(BoardInfo info) => info switch
    {
        { TotalColunas: < SmallestGrid or > LargestGrid } or { TotalLinhas: < SmallestGrid or > LargestGrid } =>
            $"A size of {info.TotalColunas} by {info.TotalLinhas} cells is not between {SmallestGrid} and {LargestGrid}.",
        { TabWidth: < SmallestPitch or > LargestPitch } or { TabHeight: < SmallestPitch or > LargestPitch } =>
            $"A cell size of {info.TabWidth} by {info.TabHeight} is not between {SmallestPitch} and {LargestPitch}.",
        { AvailableTokens.Count: 0 } => "The level lists no colours.",
        _ when info.AvailableTokens.FindIndex(name => TokenInfo.ColourNumber(name) < 0) is >= 0 and var index =>
            $"\"{info.AvailableTokens[index]}\" is not a colour.",
        _ => null,
    };

    /// <summary>A colour objective has no counter without a colour to count, and would be met before the level began.</summary>
    static string? FaultOf(BoardObjectives objectives, int colours)
    {
        // With three colours this looks at indices 3 and 4, which are Token4 and Token5; with five
        // or more it looks at none.
        for (var index = colours; index < BoardObjectives.Colours; index++)
        {
            if (objectives.Colour(index) is { Qtde: > 0 } objective)
            {
                return $"The objective Token{index + 1} asks for {objective.Qtde} pieces of a colour that the level does not deal.";
            }
        }

        return null;
    }

    /// <summary>
    /// Returns only the end of the caller's sentence, after "has". JSON may hold any number for an
    /// enum, hence the IsDefined tests.
    /// </summary>
    static string? FaultOf(BoardTabSave cell, List<BoardTabSave> playable) => cell switch
    {
        _ when !Enum.IsDefined(cell.TipoToken) => $"the unknown kind {cell.TipoToken}",
        _ when !Enum.IsDefined(cell.PresoPattern) => $"the unknown cover {cell.PresoPattern}",
        _ when !Enum.IsDefined(cell.PresoPatternTop) => $"the unknown top cover {cell.PresoPatternTop}",
        _ when !Enum.IsDefined(cell.PoweredToken) => $"the unknown stripes {cell.PoweredToken}",
        { TokenSpecial: < 0 or > MostGoldLayers } => $"{cell.TokenSpecial} layers of gold",
        { TipoToken: TipoToken.Hammer } when !Enum.IsDefined(cell.HammerInfo.Direction) => "a hammer that points nowhere",
        { TipoToken: TipoToken.GrowingVine } => FaultOfVine(cell, playable),
        _ => null,
    };

    static string? FaultOfVine(BoardTabSave cell, List<BoardTabSave> playable)
    {
        var vine = cell.GrowingVineInfo;
        var end = vine.EndFrom(cell.Coluna, cell.Linha);
        // The order matters: a vine of size 0 would end in its own cell and pass the last test,
        // and EndFrom treats an unknown angle as straight up. From column 4, row 8, size 3 at 135
        // degrees ends at column 7, row 5.
        return vine switch
        {
            { Size: <= 0 } => $"a vine of size {vine.Size}",
            { Angle: not (GrowingVineInfo.Up or GrowingVineInfo.UpRight or GrowingVineInfo.UpLeft) } => $"a vine at {vine.Angle} degrees",
            _ when !playable.Exists(other => (other.Coluna, other.Linha) == end) => "a vine that ends off the board",
            _ => null,
        };
    }
}
