/*
 * Parses the levels numbered 1 to Player.LevelCount into Levels and holds them to rules of file
 * format, layout, goals, time and pay. Several tests hand a check to AllLevels, which runs it on
 * one level after another; those that compare levels, such as outlines, pay and the Mechanics
 * table, query Levels directly. Parsing happens in a static initialiser, so one file that Parse
 * refuses fails the whole class.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

/// <summary>Checks the shipped level files. Whether they can be won, and how fast, is for the playtest tool's robot to say.</summary>
public class CampaignTests
{
    const int LongestLimit = 8 * 60;

    /// <summary>
    /// Pairs of numbers as TokenInfo.ColourNumber gives them. A clash does not carry over: 5 with 6
    /// is refused, 5 with 7 is not.
    /// </summary>
    static readonly (int, int)[] LookAlikes = [(5, 6), (6, 7), (7, 8), (9, 10), (11, 12)];

    /// <summary>
    /// Kept in order of number, so level n sits at index n - 1. AllLevels, the groups of ten and
    /// the search for a mechanic's first level rely on that.
    /// </summary>
    static readonly (int Number, BoardSaveLoad File)[] Levels =
        [.. Enumerable.Range(1, Player.LevelCount).Select(number => (number, BoardSaveLoad.Parse(TextOf(number))))];

    static readonly (string Name, int FirstLevel, Func<BoardTabSave, bool> IsIn)[] Mechanics =
    [
        ("gold", 1, cell => cell.TokenSpecial > 0),
        ("chains", 2, cell => cell.PresoPattern is Preso.Chain1 or Preso.Chain2),
        ("earth", 3, Holds(TipoToken.Earth)),
        ("gems", 3, Holds(TipoToken.EarthGem)),
        ("blossoms", 4, Holds(TipoToken.Pomeli3D)),
        ("growing vines", 4, Holds(TipoToken.GrowingVine)),
        ("seed beds", 5, Holds(TipoToken.SeedEarth, TipoToken.SeedEarth2)),
        ("the hammer", 6, Holds(TipoToken.Hammer)),
        ("the gem bomb", 7, Holds(TipoToken.GemBomb)),
        ("dragon halves", 8, Holds(TipoToken.DragonLeft, TipoToken.DragonRight)),
        ("masks", 9, Holds(TipoToken.Mask)),
        ("boxes", 10, cell => cell.PresoPattern == Preso.Box),
        ("rocks", 11, Holds(TipoToken.Rock)),
        ("weed", 13, cell => cell.PresoPattern == Preso.Weed),
        ("rolling rocks", 17, Holds(TipoToken.RollingRock)),
        ("crystals", 19, Holds(TipoToken.Crystal)),
        ("vine covers", 21, cell => cell.PresoPatternTop != PresoTop.None),
    ];

    /// <summary>
    /// Parsing and writing must give back the exact text, so a changed space or key order fails
    /// even where the level would still load.
    /// </summary>
    [Fact]
    public void The_files_are_as_the_game_writes_them() =>
        Assert.All(Levels, level => Assert.Equal(TextOf(level.Number), level.File.ToJson()));

    [Fact]
    public void No_two_levels_have_the_same_outline() => Assert.Empty(
        from level in Levels
        group level.Number by string.Concat(level.File.BoardTabs.Select(cell => (cell.Coluna, cell.Linha))) into alike
        where alike.Count() > 1
        select string.Join(" and ", alike));

    [Fact]
    public void Every_board_is_in_the_middle_of_its_grid() => AllLevels(level =>
    {
        var (cells, info) = (level.BoardTabs, level.Info);
        // Free columns must match on both sides: with 9 columns and cells in 1 to 7, 1 equals 9 -
        // 1 - 7.
        Assert.Equal(cells.Min(cell => cell.Coluna), info.TotalColunas - 1 - cells.Max(cell => cell.Coluna));
        // An odd number of free rows cannot be split evenly, so the spare one comes after the last
        // used row: 9 rows with cells in 0 to 7 give 9 - 1 - 7 - 0 = 1.
        Assert.InRange(info.TotalLinhas - 1 - cells.Max(cell => cell.Linha) - cells.Min(cell => cell.Linha), 0, 1);
    });

    [Fact]
    public void No_level_deals_two_pieces_that_look_alike() => AllLevels(level =>
    {
        var colours = level.Info.AvailableTokens.ConvertAll(TokenInfo.ColourNumber);
        Assert.Distinct(colours);
        Assert.DoesNotContain(LookAlikes, pair => colours.Contains(pair.Item1) && colours.Contains(pair.Item2));
    });

    [Fact]
    public void The_objectives_ask_for_what_is_on_the_board_and_fit_the_screens() => AllLevels(level =>
    {
        var goals = level.Objetives;
        int Count(Func<BoardTabSave, bool> what) => level.BoardTabs.Count(what);

        Assert.InRange(goals.All.Count(goal => goal.Qtde > 0), 1, 4);
        // These four goals must equal what the board holds, while the earth, rolling rock and box
        // goals may ask for a part of it or for nothing.
        Assert.Equal(Count(cell => cell.TokenSpecial > 0), goals.SpecialToken1.Qtde);
        Assert.Equal(Count(Holds(TipoToken.Pomeli3D)), goals.Pomeli3D.Qtde);
        Assert.Equal(Count(Holds(TipoToken.EarthGem)), goals.Gem.Qtde);
        Assert.Equal(Count(Holds(TipoToken.SeedEarth, TipoToken.SeedEarth2)), goals.Seed.Qtde);
        Assert.InRange(goals.Earth.Qtde, 0, Count(Holds(TipoToken.Earth)));
        Assert.InRange(goals.RollingRock.Qtde, 0, Count(Holds(TipoToken.RollingRock)));
        Assert.InRange(goals.Box.Qtde, 0, Count(cell => cell.PresoPattern == Preso.Box));
        // The colour goals follow the first entries of AvailableTokens in order, so reordering
        // that list means reordering the goals.
        Assert.Equal(
            level.Info.AvailableTokens.Take(BoardObjectives.Colours),
            Enumerable.Range(0, BoardObjectives.Colours).Select(index => goals.Colour(index).spriteID));

        // Crystals have no counter on the HUD, and a single gem gets no bonus on the results screen.
        Assert.Equal(0, goals.Crystal.Qtde);
        Assert.NotEqual(1, goals.Gem.Qtde);
    });

    [Fact]
    public void All_dynamite_can_be_lit_and_every_vine_has_a_perch_of_its_own() => AllLevels(level =>
    {
        var cells = level.BoardTabs;
        var lit = cells.Where(Holds(TipoToken.GemBomb, TipoToken.HammerWallIgnite)).ToList();
        // Spreads the fire from the bombs and igniting walls. The list grows while the loop walks
        // it, and Except(lit) keeps a burning cell from being added again, which is what ends the
        // loop.
        for (var burning = 0; burning < lit.Count; burning++)
        {
            lit.AddRange([.. cells.Where(Holds(TipoToken.Dinamite)).Except(lit).Where(cell => Touch(cell, lit[burning]))]);
        }

        Assert.Empty(cells.Where(Holds(TipoToken.Dinamite)).Except(lit));
        Assert.Equal(cells.Count(Holds(TipoToken.HammerWallIgnite)), cells.Count(Holds(TipoToken.Hammer)));
        Assert.Equal(cells.Count(Holds(TipoToken.HammerWallIgnite)), cells.Count(Holds(TipoToken.HammerTrigger)));
        Assert.Distinct(cells.Where(Holds(TipoToken.GrowingVine)).Select(vine => vine.GrowingVineInfo.EndFrom(vine.Coluna, vine.Linha)));
    });

    [Fact]
    public void Time_limits_are_at_most_eight_minutes() => AllLevels(level => Assert.InRange(level.Info.TimeLimit, 60, LongestLimit));

    [Fact]
    public void Every_ten_levels_pay_more_than_the_ten_before()
    {
        // The sums are compared with their sorted copy, so a drop from one group of ten to the
        // next fails.
        var pay = Levels.Chunk(10).Select(ten => ten.Sum(level => level.File.Info.LevelGold + level.File.Objetives.TotalGold)).ToList();
        Assert.Equal(pay.Order(), pay);
    }

    [Fact]
    public void Each_mechanic_starts_on_its_own_level_and_comes_back_in_eight_more() => Assert.All(Mechanics, mechanic =>
    {
        var levels = Levels.Where(level => level.File.BoardTabs.Any(mechanic.IsIn)).Select(level => level.Number).ToList();
        Assert.Equal(mechanic.FirstLevel, levels[0]);
        // More than 8 means the first level and at least eight others.
        Assert.True(levels.Count > 8, $"Only levels {string.Join(", ", levels)} have {mechanic.Name}.");
    });

    static string TextOf(int number) => File.ReadAllText(Content.PathOf($"levels/{LevelFiles.NameOf(number)}"));

    static Func<BoardTabSave, bool> Holds(params TipoToken[] kinds) => cell => kinds.Contains(cell.TipoToken);

    /// <summary>
    /// Neighbours share a side: (2, 3) and (2, 4) are 1 apart, while a diagonal gives 2 and a cell
    /// with itself 0.
    /// </summary>
    static bool Touch(BoardTabSave a, BoardTabSave b) => Math.Abs(a.Coluna - b.Coluna) + Math.Abs(a.Linha - b.Linha) == 1;

    /// <summary>A failure shows the number of its level.</summary>
    static void AllLevels(Action<BoardSaveLoad> check) =>
        Assert.All(Levels.Select(level => level.Number), number => check(Levels[number - 1].File));
}
