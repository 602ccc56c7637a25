/*
 * Checks how obstacles and covers wear down, and how cargo, weed, masks, vines and seeds react to
 * matches and blasts. Hits come either from a real swap or from Hit, which strikes one cell as a
 * neighbouring match would and then waits for rest. Tests that need two effects to overlap call
 * QuebraSeTiverAlgo directly, because Hit would let the first one finish. Goals and settings that
 * a drawing cannot express are set on the level before it starts.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class ObstacleTests
{
    [Theory]
    [InlineData("rock", 3, "_")]
    [InlineData("earth", 2, "_")]
    [InlineData("gem", 1, "_")]
    [InlineData("crystal", 4, "_")]
    [InlineData("g+box", 1, "g")]
    [InlineData("g+weed+vines+vines", 3, "g")]
    [InlineData("seed", 1, "_")]
    public void An_obstacle_gives_way_to_its_last_hit(string obstacle, int hits, string left)
    {
        using var game = TestGame.OnBoard(obstacle);
        // One hit short, the obstacle must still be there, so a count that is too high fails as
        // surely as one too low. For one hit this call does nothing and the untouched drawing is
        // compared. A g under weed and two vines needs three.
        game.Hit(0, 0, hits - 1);
        Assert.NotEqual(left, BoardDrawing.WordFor(game.CellAt(0, 0)));
        game.Hit(0, 0).AssertBoard(left);
    }

    /// <summary>
    /// The run b R R R leaves the chain on the g next to it, but clears weed there. A doubly
    /// chained R in the run loses one chain and stays.
    /// </summary>
    [Theory]
    [InlineData("R b R R g+chain", "b _ _ _ g+chain")]
    [InlineData("R b R R+chain+chain g", "b _ _ r+chain g")]
    [InlineData("R b R R g+weed", "b _ _ _ g")]
    public void A_run_wears_the_chains_in_it_and_the_other_covers_beside_it(string before, string after)
    {
        using var game = TestGame.OnBoard(before);
        game.Swap((0, 0), (1, 0)).UntilStill().AssertBoard(after);
    }

    [Fact]
    public void A_run_takes_one_layer_of_gold_and_only_the_last_counts_and_pays()
    {
        // Gold belongs to the cell, not the piece. The run covers places 1 to 3, so place 1 loses
        // its only layer and place 2 one of two. One tile is therefore complete, and the coins are
        // the level's 250 plus 2.
        using var game = TestGame.OnBoard("R b+gold R+gold+gold R", level => level.Objetives.SpecialToken1.Qtde = 2);
        game.Swap((0, 0), (1, 0)).Wait(4.5f);
        Assert.Equal((0, 1), (game.CellAt(1, 0).TokenSpecial, game.CellAt(2, 0).TokenSpecial));
        Assert.Equal((1, 252), (game.Board.Objectives.SpecialToken1.QtdeCompleted, game.Board.Statistics.RewardsCoin));
    }

    [Theory]
    [InlineData("boulder", BoardObjectiveType.RollingRock)]
    [InlineData("blossom", BoardObjectiveType.Pomeli3D)]
    public void What_reaches_the_bottom_leaves_the_board_and_wins_its_level(string cargo, BoardObjectiveType objective)
    {
        // The run empties the cell below the cargo, which then drops to the bottom row and meets
        // the only goal.
        using var game = TestGame.OnBoard($"# # # {cargo} / R b R R",
            level => (level.Objetives.Token5.Qtde, level.Objetives[objective].Qtde) = (0, 1));
        game.Swap((0, 1), (1, 1));
        game.WaitUntil(() => game.Board.Status == BoardStatus.bsCompleted, "the level to be won");
        Assert.Equal(1, game.Board.Objectives[objective].QtdeCompleted);
    }

    [Theory]
    [InlineData(GameMode.gmUntimed, 2)]
    [InlineData(GameMode.gmPieceOfCake, 1)]
    public void Weed_spreads_after_every_second_match_except_in_the_easy_mode(GameMode mode, int weeds)
    {
        // The holes keep both matches away from the weed, so neither can hit it. Its single
        // neighbour g is the one place it can spread to, which takes the count from 1 to 2.
        using var game = TestGame.OnBoard("y+weed g # R b R R # R b R R", prepare: player => player.GameMode = mode);
        game.Swap((3, 0), (4, 0)).UntilStill();
        Assert.Single(game.Board.WeedLeft);
        game.Swap((8, 0), (9, 0)).UntilStill();
        Assert.Equal(weeds, game.Board.WeedLeft.Count);
    }

    [Fact]
    public void A_mask_blasts_when_its_count_of_moves_runs_out_and_starts_again()
    {
        // With a count of 2 the first move leaves g alone and the second blasts it; the label then
        // shows 2 again.
        using var game = TestGame.OnBoard("mask g # R b R R # R b R R", level => level.BoardTabs[0].MaskNumber = 2);
        game.Swap((3, 0), (4, 0)).UntilStill().AssertBoard("mask g # b _ _ _ # r b r r");
        game.Swap((8, 0), (9, 0)).UntilStill().AssertBoard("mask _ # b _ _ _ # b _ _ _");
        Assert.Equal("2", game.PieceAt(0, 0).labelMaskNumber.Text);
    }

    [Fact]
    public void A_vine_that_has_grown_its_length_is_a_chute()
    {
        // The first hit leaves the vine in place. The second frees its cell, and r enters
        // diagonally from the upper right.
        using var game = TestGame.OnBoard("# r / vine #", level => level.BoardTabs[0].GrowingVineInfo = new() { Angle = 135, Size = 1 });
        game.Hit(0, 1).Wait(1);
        game.AssertBoard("# r / vine #");
        game.Hit(0, 1).Wait(3);
        game.AssertBoard("# _ / r #");
    }

    [Fact]
    public void Of_two_vines_that_end_in_one_cell_the_one_without_a_chute_is_filled_from_above()
    {
        // The level's cells are listed down each column, so 1 and 3 are the two vines. When the
        // left one goes, b drops in from directly above and r stays where it is.
        using var game = TestGame.OnBoard("b r / vine vine", level =>
        {
            level.BoardTabs[1].GrowingVineInfo = new() { Angle = 135, Size = 1 };
            level.BoardTabs[3].GrowingVineInfo = new() { Size = 1 };
        });
        game.Hit(0, 1).Wait(1);
        game.Hit(0, 1).Wait(3);
        game.AssertBoard("_ r / b vine");
    }

    [Fact]
    public void Two_seeds_never_fly_to_one_bed_even_when_a_blast_passes_over_it()
    {
        // The first seed is on its way to the bed when the bomb's blast crosses it. The second
        // seed then finds no bed of its own, so only one of the two wanted is counted.
        using var game = TestGame.OnBoard("seed # seed # bed bomb", level => level.Objetives.Seed.Qtde = 2);
        game.CellAt(0, 0).QuebraSeTiverAlgo();
        game.TapCells((5, 0), (5, 0)).Wait(1);
        game.Hit(2, 0).Wait(3);
        Assert.True(game.PieceAt(4, 0).DaisyVisible);
        Assert.Equal(1, game.Board.Objectives.Seed.QtdeCompleted);
    }
}
