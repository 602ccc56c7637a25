/*
 * Plays small drawn boards through the cycle of a level: the first deal, the idle hint, the
 * shuffle of a dead end, the win, and the camera and frame around it all. TestGame.OnBoard starts
 * the level, the test then drags, taps or only waits, and the assertions read the board, its
 * statistics or single cells. The board and the interface are reached through static members, so
 * each test disposes its game before another starts one.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class LoopOfPlayTests
{
    [Theory]
    [InlineData("R b R R", HintArrowDirection.Right)]
    [InlineData("R R b / y g R", HintArrowDirection.Up)]

    // Only the four extra shapes find these moves; without them such a board would be shuffled while it still has a move.
    [InlineData("g R / y R / R b", HintArrowDirection.Right)]
    [InlineData("R g / R y / b R", HintArrowDirection.Left)]
    [InlineData("R / R / b / R", HintArrowDirection.Up)]
    [InlineData("R / b / R / R", HintArrowDirection.Down)]
    public void A_board_with_a_move_is_hinted_and_not_shuffled(string board, HintArrowDirection direction)
    {
        // The hint must come between 9 and 11 seconds without a move. In "R b R R" the left R goes
        // right to give b R R R, so the arrow points right; a shuffle count of 0 shows that the
        // move was found.
        using var game = TestGame.OnBoard(board);
        var arrow = LevelInterface.instance.HintArrow;
        game.Wait(9);
        Assert.False(arrow.IsRunning);
        game.Wait(2);
        Assert.Equal((true, direction, 0), (arrow.IsRunning, arrow.Direction, game.Board.Statistics.Shuffle));
    }

    [Fact]
    public void A_dead_end_is_announced_and_shuffled_with_the_clock_stopped()
    {
        // The colours r, b, g and y have the IDs 1 to 4, so place x holds x + 1 until the shuffle,
        // and each of the four must differ afterwards. The chained piece in place 5 has to keep
        // its chain.
        using var game = TestGame.OnBoard("r b g y rock p+chain");
        game.WaitUntil(() => LevelInterface.instance.AutoShuffle.IsRunning, "the banner", seconds: 6);
        var time = game.Board.Statistics.TimePlaying;
        game.Wait(2.5f);
        Assert.Equal((1, time), (game.Board.Statistics.Shuffle, game.Board.Statistics.TimePlaying));
        Assert.All(Enumerable.Range(0, 4), x => Assert.NotEqual(x + 1, game.PieceAt(x, 0).TokenID));
        Assert.Equal(Preso.Chain1, game.UntilStill().PieceAt(5, 0).PresoPattern);
    }

    [Fact]
    public void The_first_deal_has_no_runs_and_keeps_the_placed_colours()
    {
        // Eight rows of eight give 64 pieces. A third R dealt beside the two placed ones would be
        // a run, which the count of 0 matches rules out.
        using var game = TestGame.OnBoard("R R . . . . . ." + string.Concat(Enumerable.Repeat("/ . . . . . . . .", 7)));
        Assert.Equal((0, 64), (game.Board.Statistics.Matchs, game.Board.TokenList.Count));
        Assert.Equal((1, 1), (game.PieceAt(0, 0).TokenID, game.PieceAt(1, 0).TokenID));
    }

    [Fact]
    public void A_won_level_takes_no_more_moves_and_fires_its_leftover_stripes()
    {
        // The first swap gives b R R R, and those three reds are the whole goal. The second would
        // line up three g, so the unchanged "g y g g" proves that it was refused, while the
        // striped y has fired and left its cell empty.
        using var game = TestGame.OnBoard("R b R R # y+v # g y g g",
            level => (level.Objetives.Token5.Qtde, level.Objetives.Token1.Qtde) = (0, 3));
        game.Swap((0, 0), (1, 0));
        game.WaitUntil(() => game.Board.Status == BoardStatus.bsCompletedWaitFinish, "the objective to be met");
        game.Swap((7, 0), (8, 0));
        game.WaitUntil(() => game.Board.Status == BoardStatus.bsCompleted, "the end", seconds: 5.1f);
        game.AssertBoard("b _ _ _ # _ # g y g g");
    }

    /// <summary>A level won by a cascade after the clock has run out would otherwise cost the player coins for winning.</summary>
    [Fact]
    public void The_time_bonus_is_never_negative()
    {
        using var game = TestGame.OnBoard("R b R R", level => level.Info.TimeLimit = 1);
        game.Wait(8);
        game.Player.GameMode = GameMode.gmTimed;
        Assert.Equal(0, game.Board.Statistics.TimeBonus);
    }

    [Fact]
    public void The_wheel_zooms_within_limits_and_a_double_tap_brings_the_view_back()
    {
        // Dragging to the right moves the camera to the left, here until it stops at its bound.
        using var game = TestGame.OnBoard("R b R R");
        var (camera, grass) = (game.Board.BoardCamera, new Vector2(0, -250));
        game.Wheel(grass, 20);
        game.Drag(grass, grass + new Vector2(300, 0), frames: 40, MouseButton.Secondary);
        Assert.Equal((BoardCamera.instance.ZoomMin, BoardCamera.instance.LeftBound), (camera.Size, (int)camera.Node.X));

        game.ClickAt(grass);
        game.ClickAt(grass);
        game.Wait(0.4f);
        Assert.Equal((BoardCamera.RestingSize, Vector3.Zero), (camera.Size, camera.Node.Position));
    }

    [Fact]
    public void The_frame_closes_round_holes_and_corners()
    {
        // The holes form a cross, so the middle cell meets playable cells only at its four
        // corners. CellAt(-1, -1) is the board's cell [0, 0], outside the drawing, and touches
        // just the r diagonally.
        using var game = TestGame.OnBoard("r # b / # # # / g # y");
        var (between, middle, corner) = (game.CellAt(1, 0), game.CellAt(1, 1), game.CellAt(-1, -1));
        Assert.Equal(("b4", "b3"), (between.Border1, between.Border2));
        Assert.True(middle is { Border1: "", Quina1: true, Quina2: true, Quina3: true, Quina4: true });

        // Each playable corner that meets the cell gets its cap, or the frame would show a gap there.
        Assert.Equal(4, middle.BorderSprites.Count(sprite => sprite.Node.Active));
        Assert.True(corner is { Quina1: true, Quina2: false, Quina3: false, Quina4: false });
        Assert.False(game.CellAt(0, 0).HasBorder);
    }
}
