/*
 * Covers reading and writing of level files: which damage is refused and with what message, what
 * is mended in silence, and whether a board saves the same text that it was loaded from. The
 * refusals start from the text in Sound and change one fragment of it; the other cases draw a
 * board with TestGame.OnBoard or look at the keys of the parsed JSON.
 */
using System.Text.Json.Nodes;
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class LevelFileTests
{
    /// <summary>
    /// The cases below search this text for exact fragments. If the drawing or the defaults change
    /// so that a fragment is gone, Replace changes nothing, Parse accepts the text and the case
    /// fails for want of an exception.
    /// </summary>
    static readonly string Sound = BoardDrawing.ToLevel("r / # / g / vine").ToJson();

    /// <summary>
    /// Each case gives the fragment to replace, the damaged form and words that the message must
    /// contain. Vines of size 4 and of size 2 are both refused where 3 is accepted, so the check is
    /// not a mere upper limit on length.
    /// </summary>
    [Theory]
    [InlineData("{\"BoardTabs\"", "{BoardTabs", "JSON")]
    [InlineData("\"Configuration\":{\"QuedaSpeed\":700}", "\"Configuration\":null", "JSON")]
    [InlineData("\"BoardTabs\":[", "\"BoardTabs\":[null,", "empty")]
    [InlineData("\"BoardTabs\"", "\"Other\"", "no playable cells")]
    [InlineData("\"AvailableTokens\"", "\"Other\"", "no colours")]
    [InlineData("\"token5\"", "\"rock1\"", "not a colour")]
    [InlineData(",\"token5\"]", "]", "Token5 asks for 999 pieces of a colour that the level does not deal")]
    [InlineData("\"QuedaSpeed\":700", "\"QuedaSpeed\":0", "speed")]
    [InlineData("\"TipoToken\":22", "\"TipoToken\":99", "unknown kind")]
    [InlineData("\"PresoPattern\":0", "\"PresoPattern\":7", "unknown cover")]
    [InlineData("\"PresoPatternTop\":0", "\"PresoPatternTop\":3", "unknown top cover")]
    [InlineData("\"Size\":3", "\"Size\":4", "off the board")]
    [InlineData("\"Angle\":180", "\"Angle\":135", "off the board")]
    [InlineData("\"Size\":3", "\"Size\":2", "off the board")]
    [InlineData("\"Size\":3", "\"Size\":0", "size 0")]

    // The limits: a damaged number would make a board too small to play or too large to build, and gold has five pictures.
    [InlineData("\"TotalColunas\":3", "\"TotalColunas\":2000000000", "size")]
    [InlineData("\"TabWidth\":80", "\"TabWidth\":0", "cell size")]
    [InlineData("\"TokenSpecial\":0", "\"TokenSpecial\":6", "6 layers of gold")]
    public void A_malformed_level_is_refused_with_its_reason(string sound, string damaged, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => BoardSaveLoad.Parse(Sound.Replace(sound, damaged))).Message);

    [Fact]
    public void A_board_writes_the_level_that_it_has_read()
    {
        const string Drawing = "r+h b+chain+gold g+box+vines / hammer mask bed / _ # y / _ # b+weed / _+refill # vine";
        static void Detail(BoardSaveLoad level)
        {
            // Gives the cells the plain values 15 and 1 first, so that the lines below can set the
            // special ones apart. The order matters, as this line would overwrite them.
            level.BoardTabs.ForEach(cell => (cell.MaskNumber, cell.DaisyNumber) = (15, 1));
            level.BoardTabs.Single(cell => cell.TipoToken == TipoToken.Mask).MaskNumber = 7;
            level.BoardTabs.Single(cell => cell.TipoToken == TipoToken.SeedEarth).DaisyNumber = 3;
            level.BoardTabs.Single(cell => cell.TipoToken == TipoToken.Hammer).HammerInfo.Rotation = HammerDirectionRotation.Plus90;
            level.BoardTabs.Single(cell => cell.TipoToken == TipoToken.GrowingVine).GrowingVineInfo.Size = 2;
            // Comes last because an empty cell is expected to be written with mask number 0, not
            // 15.
            level.BoardTabs.FindAll(cell => cell.EmptyAtStart).ForEach(cell => cell.MaskNumber = 0);
        }

        var expected = BoardDrawing.ToLevel(Drawing);
        Detail(expected);
        // The same Detail shapes the expected level and the one that is played, so a difference in
        // the saved text comes from loading or saving.
        using var game = TestGame.OnBoard(Drawing, Detail);
        Assert.True(BoardSaveLoad.Load(1));
        new BoardSaveLoad(game.Board).Save();
        Assert.Equal(expected.ToJson(), File.ReadAllText(Path.Combine(game.DataFolder, "levels", "001.txt")));
    }

    [Fact]
    public void A_reader_forgives_what_it_can_mend()
    {
        using var game = TestGame.OnBoard("r b mask hammer hammer", level =>
        {
            (level.BoardTabs[0].Token, level.BoardTabs[1].Token) = ("token4(Clone)", "token12");
            level.BoardTabs.Add(new BoardTabSave { Coluna = 0, Linha = 0, TipoToken = TipoToken.Rock });
        });
        // The suffix in token4(Clone) is dropped, token12 is read as colour 1, and a mask without
        // a number gets 15. The rock added on the taken cell (0, 0) does not displace the piece
        // there.
        Assert.Equal((4, 1, 15), (game.PieceAt(0, 0).TokenID, game.PieceAt(1, 0).TokenID, game.PieceAt(2, 0).MaskNumber));
        // Of two hammers the later one stays.
        Assert.Same(game.PieceAt(4, 0), Assert.Single(game.Board.TokenList, piece => piece.Kind == TipoToken.Hammer));
    }

    [Fact]
    public void A_missing_level_leaves_the_grid_and_says_why()
    {
        using var game = TestGame.OnBoard("r b");
        // A failed load returns false and does not throw, and the board that was there must be
        // left as it was.
        Assert.False(BoardSaveLoad.Load(7));
        Assert.Contains(game.Host.LogLines, line => line.Contains("007.txt"));
        game.AssertBoard("r b");
    }

    [Fact]
    public void The_keys_are_written_in_the_order_of_the_format()
    {
        // Lists the keys in the order in which they stand in the text, so a reordered property
        // fails as surely as a renamed one.
        static string Keys(JsonNode? record) => string.Join(' ', record!.AsObject().Select(pair => pair.Key));

        var file = JsonNode.Parse(Sound)!;
        Assert.Equal("BoardTabs Configuration Info Objetives", Keys(file));
        Assert.Equal(
            "Coluna EmptyAtStart Linha MaskNumber NoSpawn PresoPattern PresoPatternTop TipoToken PoweredToken Token HammerInfo "
            + "GrowingVineInfo TokenSpecial DaisyNumber",
            Keys(file["BoardTabs"]![0]));
        Assert.Equal(
            "AvailableTokens Background LevelGold MovementsLimit Offsetx Offsety TabHeight TabWidth TimeLimit TotalColunas TotalLinhas",
            Keys(file["Info"]));
        Assert.Equal(
            "Pomeli3D SpecialToken1 Token1 Token2 Token3 Token4 Token5 Gem Crystal Seed Earth Box RollingRock", Keys(file["Objetives"]));
        Assert.Equal("GoldValue LevelObjective Qtde QtdeCompleted spriteID", Keys(file["Objetives"]!["Gem"]));
    }
}
