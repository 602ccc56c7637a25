/*
 * Checks PathFinder on small drawn maps and on one long strip. A map becomes a grid of costs, with
 * 0 for a wall, and a PassageAt function for the bridges; the nodes found are turned back into
 * letters for comparison.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Tests;

public class PathFinderTests
{
    /// <summary>Rows are split by "/": "#" is a wall, "o" an item, "-" and "|" are bridges. The answer is the steps from S to E.</summary>
    [Theory]
    [InlineData("S.E", "RR")]
    [InlineData("S#E", null)]
    [InlineData("SoE", "RR")]
    [InlineData("SoE/...", "DRRU")]
    [InlineData("S../.../..E", "RRDD")]
    [InlineData("S--E", "RRR")]
    [InlineData("S|E", null)]
    [InlineData("#S./#-./#E.", "RDDL")]
    [InlineData("S-#/#E#", null)]
    [InlineData("S/|/|/E", "DDD")]
    public void The_cheapest_way_is_found_and_bridges_are_crossed_only_lengthwise(string map, string? steps)
    {
        var rows = map.Split('/');
        var signs = rows.SelectMany((row, y) => row.Select((sign, x) => (new Vector2Int(x, y), sign))).ToDictionary();
        // One column and one row more than the map, left at 0, because the finder treats the last
        // of both as a margin.
        var grid = new byte[rows[0].Length + 1, rows.Length + 1];
        foreach (var (index, sign) in signs)
        {
            // With 50 for an item, crossing it in "SoE/..." costs 51 and the detour DRRU costs 4.
            // Without the second row there is no detour, and the item is crossed.
            grid[index.X, index.Y] = sign switch { '#' => 0, 'o' => 50, _ => 1 };
        }

        var finder = new PathFinder(grid)
        {
            PassageAt = index => signs[index] switch { '-' => Passage.AlongColumns, '|' => Passage.AlongRows, _ => Passage.Open },
        };
        var path = finder.FindPath(signs.Single(cell => cell.Value == 'S').Key, signs.Single(cell => cell.Value == 'E').Key);

        // A null path stays null, so that "no way" is told apart from a path without steps.
        Assert.Equal(steps, path is null ? null : string.Concat(path.Zip(path.Skip(1), StepName)));
    }

    [Fact]
    public void A_search_gives_up_at_its_limit_and_never_enters_the_margin()
    {
        var grid = new byte[3000, 2];
        for (var x = 0; x < 3000; x++)
        {
            grid[x, 0] = grid[x, 1] = 1;
        }

        var finder = new PathFinder(grid);

        // Start and goal both count as nodes: 2001 steps give 2002, and one step more passes the
        // limit. Row 1 is the margin here, so (0, 1) is out of reach although its cost is 1.
        Assert.Single(finder.FindPath(new(5, 0), new(5, 0))!);
        Assert.Equal(2002, finder.FindPath(new(0, 0), new(2001, 0))?.Count);
        Assert.Null(finder.FindPath(new(0, 0), new(2002, 0)));
        Assert.Null(finder.FindPath(new(0, 0), new(0, 1)));
    }

    static char StepName(PathFinderNode from, PathFinderNode to) => to.X > from.X ? 'R' : to.X < from.X ? 'L' : to.Y > from.Y ? 'D' : 'U';
}
