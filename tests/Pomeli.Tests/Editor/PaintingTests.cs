/*
 * Drives the level editor the way a user does, with tool buttons, mouse and keys, and checks the
 * board that results. Each test starts its own editor through TestGame.InEditor and disposes of it
 * at the end. Designer does the painting and the stepping of settings, while the assertions mostly
 * read game.Board directly. Describe turns a cell into a few words, so that the Strokes table can
 * state its expected cells as text.
 */
using Pomeli.Game.Editor;
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class PaintingTests
{
    /// <summary>A tool, and what is in a cell of two gold layers after its left button and then after its right button.</summary>
    static readonly (string Tool, string Left, string Right)[] Strokes =
    [
        ("btTab", "", "hole"),
        ("btSpecial2", "", ""),
        ("btSpecial3", "gold3", ""),
        ("btBox", "Token Box", "Token"),
        ("btVines", "Token Vines1", "Token"),
        ("btChain2", "Token Chain2", ""),
        ("btIce", "Token", "Token"),
        ("btNoSpawn", "gold2 nospawn", "gold2"),
        ("btEmpty", "gold2 empty", "gold2"),
        ("btRock", "Rock", ""),
        ("btPomeli3D", "Pomeli3D", ""),
        ("btRollingRock", "RollingRock", ""),
        ("btBomb", "gold2 Bomb", "gold2 Bomb"),
        ("btPoweredTokenVertical", "gold2 Token Vertical", "gold2 Token Vertical"),
        ("btHammer", "gold2 Hammer", "gold2"),
    ];

    [Fact]
    public void The_tools_paint_with_the_left_button_and_erase_with_the_right()
    {
        using var game = TestGame.InEditor();
        // Both sides are sorted by enum value, so the order of EditorTools.All does not matter,
        // but an operation with no tool or with two fails here.
        Assert.Equal(Enum.GetValues<EditorOperation>(), EditorTools.All.Select(tool => tool.Operation).Order());

        // On the bottom row, where blossoms and boulders would leave the board in play.
        game.Designer.Fill("btSpecial2", (1, 10), (15, 10));
        // Index counts from 0 and the ring is column 0, so row n of the table uses column n + 1.
        // The 15 rows take columns 1 to 15, just the stretch filled with gold above; a sixteenth
        // row would need more room.
        foreach (var (index, (tool, left, right)) in Strokes.Index())
        {
            game.Designer.Paint(tool, (index + 1, 10));
            game.Wait(0.5f);
            // The tool stands in both tuples only so that a failure names the row of the table.
            Assert.Equal((tool, left), (tool, Describe(game.Board.Tabs[index + 1, 10])));
            game.Designer.Erase(index + 1, 10);
            // The right button acts on what the left one made, not on a fresh cell: gold3 goes to
            // no gold at all, and a box leaves its token behind.
            Assert.Equal((tool, right), (tool, Describe(game.Board.Tabs[index + 1, 10])));
        }
    }

    [Fact]
    public void A_drag_paints_each_cell_once_and_the_ring_takes_no_paint()
    {
        using var game = TestGame.InEditor();
        game.Designer.Paint("btSpecial1", (4, 0));
        // Three frames are fewer than the eight cells from column 2 to column 9, so the stroke has
        // to fill in cells between the pointer's positions.
        game.Drag(game.Board.Tabs[2, 3].ScreenPosition(), game.Board.Tabs[9, 3].ScreenPosition(), frames: 3, restFrames: 9);

        // Range takes a start and a count, so this is columns 2 to 9. Paint on the ring cell (4,
        // 0) would put a second 4 into the list.
        Assert.Equal(Enumerable.Range(2, 8), game.Board.Cells.Where(cell => cell.TokenSpecial == 1).Select(cell => cell.Coluna));
        Assert.Equal(8, game.Board.Objectives.SpecialToken1.Qtde);
    }

    [Fact]
    public void The_vine_and_the_hammer_are_set_up_in_their_panels()
    {
        using var game = TestGame.InEditor();
        game.Designer.Paint("btGrowingVine", (8, 8));
        game.Press(Key.Up);
        game.Press(Key.R);
        Assert.Equal(new GrowingVineInfo { Angle = 135, Size = 4 }, game.Board.Tabs[8, 8].Token!.GrowingVine.GrowingVineInfo);
        Assert.True(game.Sees("Size: 4"));
        game.Designer.PointAt(9, 8);
        // The label is looked for without its number, so a panel left open with any size would
        // fail.
        Assert.False(game.Sees("Size:"));

        game.Designer.Paint("btHammer", (2, 2), (6, 2));
        // The clicks go in this order because the trial has to run with the turn already chosen.
        // Direction and rotation are read after it and must still hold.
        Array.ForEach(["editor_hammerturn", "Plus90", "editor_hammertest"], game.Click);
        game.Wait(3);
        Assert.Null(game.Board.Tabs[2, 2].Token);
        var hammer = game.Board.Hammer!.HammerInfo;
        Assert.Equal((HammerDirection.Left, HammerDirectionRotation.Plus90), (hammer.Direction, hammer.Rotation));
    }

    [Fact]
    public void Settings_and_objectives_step_by_the_held_key_and_keep_their_bounds()
    {
        using var game = TestGame.InEditor();
        var (designer, info, objectives) = (game.Designer, game.Board.Info, game.Board.Objectives);
        designer.Fill("btBox", (3, 2), (6, 2));
        // The row from (3, 2) to (6, 2) holds four boxes, so the objective must end at 4 going up
        // and at 0 going down.
        designer.Adjust("objectiveBox", "plus", Key.LeftControl);
        Assert.Equal(4, objectives.Box.Qtde);
        designer.Adjust("objectiveBox", "minus", Key.LeftControl);
        Assert.Equal(0, objectives.Box.Qtde);

        // The secondary button turns the whole field into holes first. The next line brings back
        // columns 3 to 7 and rows 2 to 4, which is the "5 x 3" looked for at the end.
        designer.Fill("btTab", (1, 1), (15, 10), MouseButton.Secondary);
        designer.Fill("btTab", (3, 2), (7, 4));
        game.Click("btConfig");
        game.Wait(1);
        designer.Adjust("editor_timelimit", "plus", Key.LeftAlt);
        designer.Adjust("editor_moveslimit", "minus", Key.LeftControl);
        Array.ForEach([Key.LeftAlt, Key.LeftAlt, Key.None, Key.LeftAlt], key => designer.Adjust("editor_levelgold", "minus", key));
        Assert.Equal((340, 99, 0), (info.TimeLimit, info.MovementsLimit, info.LevelGold));
        Assert.True(game.Sees("5 x 3"));
    }

    [Fact]
    public void A_random_choice_is_five_colours_that_do_not_look_alike()
    {
        using var game = TestGame.InEditor();
        game.Click("btTokens");
        game.Wait(1);
        // One draw could pass by luck, so sixty are checked.
        for (var i = 0; i < 60; i++)
        {
            game.Click("editor_randomtokens");
            // The set drops repeats, so a count of 5 also proves that the five colours differ.
            var colours = game.Board.Info.AvailableTokens.Select(TokenInfo.ColourNumber).ToHashSet();
            Assert.Equal(5, colours.Count);
            // Each number is tested with its successor: 5 with 6, 6 with 7, 7 with 8, 9 with 10
            // and 11 with 12. A draw with 5 and 7 passes, one with 5 and 6 fails.
            Assert.DoesNotContain([5, 6, 7, 9, 11], first => colours.IsSupersetOf([first, first + 1]));
        }
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1366)]
    [InlineData(1800)]
    public void No_panel_lies_over_a_cell(int width)
    {
        using var game = TestGame.InEditor();
        game.Host.PixelSize = new Vector2(width, 768);
        Array.ForEach(["btTokens", "btConfig"], game.Click);
        game.Wait(1);

        var corners = from cell in game.Board.Cells
                      where cell.Visible
                      from corner in new[] { Edge.TopLeft, Edge.BottomRight }
                      select Vector2.Transform(corner * 39, cell.ScreenMatrix());
        // The pattern does not match null, so a corner with no collider under it fails just like
        // one covered by a panel.
        Assert.All(corners, corner => Assert.True(Screen.Rect.Contains(corner) && Collider.At(corner) is { IsOnCanvas: false }));
    }

    /// <summary>
    /// Words come in a fixed order, and null, empty and "None" are left out. A visible cell with
    /// two gold layers and a vertical token gives "gold2 Token Vertical"; a visible cell with
    /// nothing in it gives an empty string.
    /// </summary>
    static string Describe(BoardTab cell)
    {
        string?[] words =
        [
            cell.Visible ? null : "hole", cell.TokenSpecial > 0 ? $"gold{cell.TokenSpecial}" : null,
            cell.NoSpawn ? "nospawn" : null, cell.Emptyatstart ? "empty" : null,
            $"{cell.Token?.Kind}", $"{cell.Token?.PoweredToken}", $"{cell.Token?.PresoPattern}", $"{cell.Token?.PresoPatternTop}",
        ];
        return string.Join(' ', words.Where(word => word is not (null or "" or "None")));
    }
}
