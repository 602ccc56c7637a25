/*
 * Checks what a drag, a flick or two taps do to a board, and how pieces fall, slide and refill
 * afterwards. Most tests draw a board, make one move, let UntilStill run the game until nothing
 * has changed for a while, and compare the result with a second drawing. UntilStill also fails on
 * a broken board along the way, so these tests cover the frames between as well as the end.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class MoveTests
{
    /// <summary>
    /// In the first case the swap makes R R R in the lower row; the run goes and b, g, b drop into
    /// it. Four in a line leave a striped piece where the moved one landed, five a bomb, and a
    /// crossing of two lines a hornet. A chained piece counts in a run but cannot be dragged, and a
    /// boxed one does not count.
    /// </summary>
    [Theory]
    [InlineData("b g R y / R R b g", 2, 0, 2, 1, "_ _ _ y / b g b g")]
    [InlineData("b g R y / R R b R", 2, 0, 2, 1, "_ _ b _ / b g r+h y")]
    [InlineData("R # / R # / y R / R b", 1, 2, 0, 2, "_ # / _ # / _ y / r+v b")]
    [InlineData("b g R y g / R R b R R", 2, 0, 2, 1, "_ _ b _ _ / b g bomb y g")]
    [InlineData("# R # # / # R # # / R y R R", 0, 2, 1, 2, "# _ # # / # _ # # / y hornet _ _")]
    [InlineData("# # R # / R+chain R b R", 2, 0, 2, 1, "# # _ # / r b r+h _")]
    [InlineData("# # R / R+box R b", 2, 0, 2, 1, "# # r / r+box r b")]
    [InlineData("R R _ R", 3, 0, 2, 0, "_ _ _ _")]
    [InlineData("R b _", 1, 0, 2, 0, "r b _")]
    [InlineData("R R rock R", 3, 0, 2, 0, "r r rock r")]
    [InlineData("R R b+chain R", 3, 0, 2, 0, "r r b+chain r")]
    [InlineData("hornet hornet", 0, 0, 1, 0, "hornet hornet")]
    public void A_drag_leaves_the_board_as_the_rules_say(string before, int fromX, int fromY, int toX, int toY, string after)
    {
        using var game = TestGame.OnBoard(before);
        game.Swap((fromX, fromY), (toX, toY)).UntilStill().AssertBoard(after);
    }

    [Fact]
    public void A_move_without_a_run_goes_back_and_is_not_counted()
    {
        // R b R R has no run, so the pieces return and the count stays 0. The second swap gives R
        // R R b and counts as 1.
        using var game = TestGame.OnBoard("R R b R");
        game.Swap((1, 0), (2, 0)).UntilStill().AssertBoard("r r b r");
        Assert.Contains("sfx-wrong-move", game.Host.Sounds);
        Assert.Equal(0, game.Board.Statistics.Movements);

        game.Swap((3, 0), (2, 0)).UntilStill().AssertBoard("_ _ _ b");
        Assert.Equal(1, game.Board.Statistics.Movements);
    }

    [Fact]
    public void A_flick_that_overshoots_the_neighbour_in_one_frame_still_moves_there()
    {
        // The pointer crosses four cells in a single frame, yet the R from place 5 may go only to
        // place 4, where it completes the run.
        using var game = TestGame.OnBoard("g y R R b R");
        game.Drag(game.CellAt(5, 0).ScreenPosition(), game.CellAt(1, 0).ScreenPosition(), frames: 1);
        game.UntilStill().AssertBoard("g y _ _ _ b");
    }

    [Fact]
    public void A_second_tap_swaps_with_a_neighbour_and_otherwise_moves_the_selection()
    {
        // (2, 0) is diagonal to (1, 1), so the second tap only moves the selection. The third is
        // directly below it and swaps.
        using var game = TestGame.OnBoard("b g R / R R b");
        game.TapCells((1, 1), (2, 0));
        Assert.Same(game.PieceAt(2, 0), game.Board.TokenSelecionado);
        game.TapCells((2, 1)).UntilStill().AssertBoard("_ _ _ / b g b");
    }

    [Fact]
    public void No_piece_is_picked_once_the_time_is_up()
    {
        // The clock runs past its limit of 1 second while the level is still untimed; only then is
        // the mode changed, so the tap meets a time that is already up.
        using var game = TestGame.OnBoard("R R b R", level => level.Info.TimeLimit = 1);
        game.Wait(1.1f);
        game.Player.GameMode = GameMode.gmTimed;
        game.Board.LastMovimentTickCount = 0;
        game.TapCells((0, 0));
        Assert.Null(game.Board.TokenSelecionado);
    }

    [Fact]
    public void Pieces_that_fall_into_a_run_match_in_turn()
    {
        using var game = TestGame.OnBoard("""
            # b b # #
            b R R g R
            """);
        // The swap gives b R R R g. When the reds go, the two b above drop beside the first b and
        // make a second run: one movement, two matches.
        game.Swap((4, 1), (3, 1)).UntilStill().AssertBoard("# _ _ # # / _ _ _ _ g");
        Assert.Equal((1, 2), (game.Board.Statistics.Movements, game.Board.Statistics.Matchs));
    }

    /// <summary>
    /// A piece falls across four holes but not five, slides diagonally under a rock, stays put in a
    /// chain, and passes a mask.
    /// </summary>
    [Theory]
    [InlineData("r / _ / _", "_ / _ / r")]
    [InlineData("r / # / # / # / # / _", "_ / # / # / # / # / r")]
    [InlineData("r / # / # / # / # / # / _", "r / # / # / # / # / # / _")]
    [InlineData("r rock / b _", "_ rock / b r")]
    [InlineData("r+chain / _", "r+chain / _")]
    [InlineData("r / mask / _", "_ / mask / r")]
    public void Pieces_fall_slide_and_cross_gaps(string before, string after)
    {
        using var game = TestGame.OnBoard(before);
        game.UntilStill().AssertBoard(after);
    }

    [Fact]
    public void A_refill_point_fills_its_column_and_what_lies_in_the_shade_of_a_rock()
    {
        // The rock blocks its column from above, so those cells can fill only by pieces sliding
        // over from the refilled column.
        using var game = TestGame.OnBoard("r+refill rock / _ _ / _ _");
        game.UntilStill();
        Assert.All(game.Board.Cells.Where(cell => cell.Visible), cell => Assert.NotNull(cell.Token));
    }

    [Fact]
    public void Nothing_is_dragged_or_dealt_under_the_hammer()
    {
        // The hammer's cells hold a refill point and places to deal, and the drag tries to bring r
        // up among them. All of these must leave the cells after the first empty.
        using var game = TestGame.OnBoard(
            "hammer .+refill . . / # # r # / # # b # / # # g #", level => level.BoardTabs[0].HammerInfo.Direction = HammerDirection.Right);
        game.Swap((2, 1), (2, 0));
        Assert.All(game.Board.Hammer!.Tabs.Skip(1), cell => Assert.Null(cell.Token));
    }
}
