/*
 * Checks what bombs, stripes, hornets, dragons, fireballs, hammers and gem bombs clear, in which
 * order, and what they leave behind. Simple cases compare the board at rest with a drawing. Cases
 * about timing stop partway with Wait or Step and look at a piece, a figure or the sounds played
 * so far. OrderOfHits steps the game frame by frame to record how an arrow travels. Many tests end
 * with UntilStill, which also fails if a piece stays blocked.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class PowerUpTests
{
    /// <summary>
    /// In the first case the swap lines up R+h R R, and the stripe takes the whole row with it.
    /// Stripes pass over a hornet and a dragon without clearing them, and open four chains but not
    /// the fifth. A bomb takes the cells around the place it is moved to and sets off another bomb
    /// in reach. A hornet takes the colour it is swapped with: a chained piece loses its chain, a
    /// boxed one is left alone.
    /// </summary>
    [Theory]
    [InlineData("y b R+h R g R b y", 5, 0, 4, 0, "_ _ _ _ _ _ _ _")]
    [InlineData("y # / b # / g # / R+v # / R # / b R / y # / g #", 1, 5, 0, 5, "_ # / _ # / _ # / _ # / _ # / _ _ / _ # / b #")]
    [InlineData("R b R R+h hornet g dragon", 0, 0, 1, 0, "_ _ _ _ hornet _ dragon")]
    [InlineData("R b R R+h g+chain y+chain g+chain y+chain g+chain", 0, 0, 1, 0, "_ _ _ _ g y g y g+chain")]
    [InlineData("y g bomb b y r", 2, 0, 3, 0, "y g _ _ _ r")]
    [InlineData("y g bomb b bomb r g", 2, 0, 3, 0, "y g _ _ _ _ g")]
    [InlineData("bomb b y+chain", 0, 0, 1, 0, "_ _ y")]
    // The run goes before the bomb fires, because the blast would hold the run's pieces and break it up.
    [InlineData("R R bomb R g y", 3, 0, 2, 0, "_ _ _ _ _ y")]
    [InlineData("hornet R b R g R+chain y y R+box", 0, 0, 1, 0, "_ _ b _ g r y y r+box")]
    [InlineData("# # R # / hornet R+h b g / # # y #", 0, 1, 1, 1, "# # _ # / _ _ _ _ / # # y #")]
    [InlineData("# # b # # / g super y r jewel / # # g # #", 1, 1, 2, 1, "# # _ # # / _ _ _ _ _ / # # _ # #")]
    public void A_power_up_clears_what_it_reaches(string before, int fromX, int fromY, int toX, int toY, string after)
    {
        using var game = TestGame.OnBoard(before);
        game.Swap((fromX, fromY), (toX, toY)).UntilStill().AssertBoard(after);
    }

    /// <summary>
    /// A swap makes a run with the striped piece, whose arrows then take the cells of its row in turn: the order lists where pieces
    /// start to fade and gold goes, the board what is left. The fourth obstacle stops the arrow.
    /// </summary>
    [Theory]
    [InlineData("R+h R y _+gold dragon+gold b rock g+chain crystal p earth b / # # R # # # # # # # # #", 2, 1, 2, 0,
        "0+1+2 3 4 5 9", "_ _ _ _ dragon _ _ g _ _ _ b / # # y # # # # # # # # #")]
    [InlineData("# # # R # # # / # # # g # # # / # # # R # # # / b g y R+h p _+gold r", 3, 0, 3, 1,
        "3 2+4 1+5 0+6", "# # # _ # # # / # # # _ # # # / # # # _ # # # / _ _ _ g _ _ _")]
    // A piece that drops into the third cell is met if it comes over the cell while the arrow is in it, and is left if it comes later.
    [InlineData("# # g # # # / # # # # # # / # # # # # # / R+h R y b p b / # # R # # #", 2, 4, 2, 3,
        "0+1+2 2 3 4 5", "# # _ # # # / # # # # # # / # # # # # # / _ _ _ _ _ _ / # # y # # #")]
    [InlineData("# # g # # # / # # # # # # / # # # # # # / # # # # # # / R+h R y b p b / # # R # # #", 2, 5, 2, 4,
        "0+1+2 3 4 5", "# # _ # # # / # # # # # # / # # # # # # / # # # # # # / _ _ g _ _ _ / # # y # # #")]
    public void An_arrow_takes_the_cells_of_its_line_in_turn_and_meets_what_comes_over_the_one_it_is_in(
        string before, int fromX, int fromY, int toX, int toY, string order, string after)
    {
        using var game = TestGame.OnBoard(before);
        game.Swap((fromX, fromY), (toX, toY));
        // The arrow's row is looked up by its +h piece, because the swap may start or end in a
        // different row.
        var row = Array.FindIndex(BoardDrawing.Words(before), words => words.Any(word => word.EndsWith("+h")));
        // This has to run straight after the swap, since the hits are seen only while the frames
        // are stepped. In the first case the run fades as 0+1+2, then gold goes at 3 and 4 and
        // pieces fade at 5 and 9. Rock, chain, crystal and earth are the four obstacles, so the b
        // in place 11 stays.
        Assert.Equal(order, OrderOfHits(game, row));
        game.UntilStill().AssertBoard(after);
    }

    /// <summary>The striped piece's going has just hit the cell that its arrows leave from, so they leave the piece that drops in.</summary>
    [Fact]
    public void An_arrow_leaves_the_piece_that_is_on_its_way_into_the_cell_it_was_fired_from()
    {
        // The swap lines up R R R+v in the lowest three cells. Of the pieces falling from above, b
        // reaches the bottom cell and is spared, y is taken by the arrow, and g slides in from the
        // side.
        using var game = TestGame.OnBoard("y # / b # / g R / R # / R+v #");
        game.Swap((1, 2), (0, 2)).UntilStill().AssertBoard("_ # / _ # / _ _ / g # / b #");
    }

    [Fact]
    public void A_bomb_that_is_tapped_twice_blasts_nine_cells_and_their_gold()
    {
        using var game = TestGame.OnBoard("""
            r+gold b    g #
            g      bomb r #
            b+box  y    b r
            """);
        // The blast covers the three by three cells around (1, 1), including the boxed b, and
        // stops short of the r in the fourth column.
        game.TapCells((1, 1), (1, 1)).UntilStill().AssertBoard("_ _ _ # / _ _ _ # / _ _ _ r");
        Assert.Equal(0, game.CellAt(0, 0).TokenSpecial);
    }

    [Fact]
    public void A_spent_bomb_is_a_plain_piece_until_its_own_blast_takes_it()
    {
        using var game = TestGame.OnBoard("g bomb r");
        // After 0.4 seconds the bomb has gone off but its blast has not yet taken it: the piece is
        // of the plain kind and fully visible.
        game.TapCells((1, 0), (1, 0)).Wait(0.4f);
        var spent = game.PieceAt(1, 0);
        Assert.Equal((TipoToken.Token, 1), (spent.Kind, spent.Alpha));
        game.UntilStill().AssertBoard("_ _ _");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fireball_burns_on_its_target_for_a_while_before_the_target_goes(bool targetGoesFirst)
    {
        // A target that stays goes 2 seconds after the spawn (1 of flight, 1 of rest) and is
        // checked at 1.5 and 2.5. If it leaves at 0.5, the detour and its rest add 1 more, so the
        // b is checked at 2.75 and 3.75.
        using var game = TestGame.OnBoard("r b");
        Fireball.Spawn(game.PieceAt(0, 0));
        game.Wait(0.5f);
        if (targetGoesFirst)
        {
            game.PieceAt(0, 0).Despawn();
        }

        // The flight takes a second, and a detour half of one; each rests as long again.
        game.Wait(targetGoesFirst ? 2.25f : 1);
        Assert.True(game.CellAt(targetGoesFirst ? 1 : 0, 0).Token is { Blocked: true, Alpha: 1 });
        game.Wait(1);
        game.AssertBoard(targetGoesFirst ? "_ _" : "_ b");
    }

    [Fact]
    public void A_hornet_lifts_off_its_piece_as_the_piece_shows_it_and_leaves_with_a_spin()
    {
        using var game = TestGame.OnBoard("hornet R b R b R b R b R");
        game.Swap((0, 0), (1, 0));
        game.WaitUntil(() => game.Shown<Hornet>().Any(), "the hornets");
        // The one hornet still at position zero has just left its piece. Its own scale times its
        // parent's must be 1, or it would visibly jump in size at that moment.
        var lifting = Assert.Single(game.Shown<Hornet>(), hornet => hornet.Figure.Node.Position == Vector3.Zero).Figure.Node;
        Assert.Equal(1, lifting.Scale.Y * lifting.Parent!.Scale.Y, 0.01f);

        // The figures are collected before the wait, because hornets that have flown off are no
        // longer among those shown.
        var swarm = game.Shown<Hornet>().Select(hornet => hornet.Figure.Node).ToList();
        game.Wait(6);
        Assert.Contains(swarm, figure => Math.Abs(figure.Rotation) > 90);
    }

    [Fact]
    public void A_hornet_that_is_born_in_a_blast_is_left_free()
    {
        // The swap puts R at the crossing of two red lines, which makes a hornet at (1, 2), and
        // the bomb beside it at (0, 2), whose blast covers that cell. If the hornet were left
        // blocked, UntilStill would never see the board at rest.
        using var game = TestGame.OnBoard("# R # # / # R # # / R bomb R R");
        game.Swap((0, 2), (1, 2)).UntilStill().AssertBoard("# _ # # / # _ # # / _ hornet _ _");
    }

    [Fact]
    public void Stripes_that_a_hornet_fires_go_off_once()
    {
        using var game = TestGame.OnBoard("hornet R+h b");
        game.Swap((0, 0), (1, 0)).UntilStill();
        Assert.Single(game.Host.Sounds, "Power-Up");
    }

    [Fact]
    public void What_survives_a_super_bomb_is_seen_and_free_again()
    {
        // The super bomb takes one of two chains and does not remove the crystal or the dynamite.
        // The survivors must be back at full scale.
        using var game = TestGame.OnBoard("super _ r+chain+chain _ crystal _ tnt");
        game.TapCells((0, 0), (0, 0)).UntilStill().AssertBoard("_ _ r+chain _ crystal _ tnt");
        Assert.All(game.Board.TokenList, piece => Assert.Equal(Vector2.One, piece.Node.Scale));
    }

    [Fact]
    public void Blasts_that_meet_on_earth_do_not_rob_its_objective()
    {
        using var game = TestGame.OnBoard("bomb gem / r b", level => level.Objetives.Gem.Qtde = 1);
        game.Swap((0, 0), (0, 1)).UntilStill().Wait(1);
        Assert.Equal(1, game.Board.Objectives.Gem.QtdeCompleted);
    }

    [Fact]
    public void Two_halves_turn_a_piece_into_a_dragon_whose_fire_takes_ten()
    {
        // Of 15 pieces the two halves are used up and one becomes the dragon, which leaves 12. The
        // fire takes ten and the dragon goes too, so 2 remain.
        using var game = TestGame.OnBoard("head tail r b g y r b g y r b g y r");
        game.Swap((0, 0), (1, 0)).Wait(5);
        var dragon = Assert.Single(game.Board.TokenList, piece => piece.Kind == TipoToken.Dragon).LastAnexadoEm;

        // Coluna counts the border column and TapCells does not, hence the minus one.
        game.TapCells((dragon.Coluna - 1, 0), (dragon.Coluna - 1, 0)).Wait(5.5f);
        Assert.Equal(2, game.Board.TokenList.Count);
    }

    [Fact]
    public void Five_hits_on_the_trigger_swing_the_hammer_and_burn_all_dynamite_that_touches_the_wall()
    {
        // Four hits change nothing. The fifth clears the hammer, the trigger and the wall, and the
        // fire runs on to the two charges in the last column. The one at (2, 2) touches them only
        // diagonally and stays.
        using var game = TestGame.OnBoard("hammer trigger wall tnt / . # # tnt / . # tnt # / . # # #");
        game.Hit(1, 0, times: 4).AssertBoard("hammer trigger wall tnt / _ # # tnt / _ # tnt # / _ # # #");
        game.Hit(1, 0).AssertBoard("_ _ _ _ / _ # # _ / _ # tnt # / _ # # #");
        Assert.True(game.Board.UsouHammer);
        Assert.DoesNotContain(game.Board.Cells, cell => cell.TemHammerAqui);
    }

    [Fact]
    public void The_fifth_jewel_sets_off_the_gem_bomb_and_a_jewel_after_that_just_goes()
    {
        using var game = TestGame.OnBoard("gembomb tnt jewel jewel jewel jewel jewel jewel");
        // Places 2 to 6 are the first five jewels; the sixth, in place 7, is kept until the gem
        // bomb has gone.
        foreach (var x in Enumerable.Range(2, 5))
        {
            game.Hit(x, 0);
        }

        game.WaitUntil(() => game.Board.GemBomb is null, "the gem bomb to go off");
        game.UntilStill().Hit(7, 0).AssertBoard("_ _ _ _ _ _ _ _");
    }

    /// <summary>The fire takes the shortest way to each charge, so that touching dynamite burns outwards from where it was lit.</summary>
    [Fact]
    public void A_ring_of_dynamite_burns_both_ways_round()
    {
        using var game = TestGame.OnBoard("wall tnt tnt / tnt # tnt / tnt tnt tnt");
        game.PieceAt(0, 0).ExplodeGemBombHammerWallIgniteDinamite(0);
        // After 1.1 seconds the wall and its two direct neighbours are gone, while the charges two
        // steps away still stand on both sides.
        game.Wait(1.1f);
        game.AssertBoard("_ _ tnt / _ # tnt / tnt tnt tnt");
    }

    [Fact]
    public void A_second_trigger_does_not_swing_the_hammer_again()
    {
        using var game = TestGame.OnBoard("hammer trigger trigger / . # # / . # # / . # #");
        // Both triggers are struck within the same two frames, without waiting for rest, so both
        // are still being worked when the hammer swings. Ten calls may give only five sounds.
        for (var hit = 0; hit < 5; hit++)
        {
            game.CellAt(1, 0).QuebraSeTiverAlgo();
            game.CellAt(2, 0).QuebraSeTiverAlgo();
            game.Step(2);
        }

        game.UntilStill();
        Assert.Equal(5, game.Host.Sounds.Count(sound => sound == "sfx_hammer_use"));
    }

    [Fact]
    public void A_dragon_called_during_its_flight_comes_again()
    {
        using var game = TestGame.OnBoard("dragon # dragon # r+chain");
        // All four taps come before any wait, so the second dragon is called while the first is
        // still flying.
        game.TapCells((0, 0), (0, 0), (2, 0), (2, 0)).Wait(9);
        Assert.Equal(2, game.Host.Sounds.Count(sound => sound == "sfx_dragon"));
    }

    [Fact]
    public void A_hornet_whose_piece_is_gone_leaves_the_next_one_alone()
    {
        using var game = TestGame.OnBoard("hornet R # R");
        game.Swap((0, 0), (1, 0)).Wait(0.4f);
        var target = game.PieceAt(3, 0);
        target.Despawn();
        // Pieces are reused, so this spawns and discards until the very object the hornet was
        // aiming at is back in its old cell. A hornet that remembered only the object would then
        // destroy a piece that is new to the board.
        while (game.CellAt(3, 0).SpawnToken(fadeIn: false, TipoToken.Token) is var next && next != target)
        {
            next.Despawn();
        }

        game.Wait(6);
        Assert.Same(target, game.PieceAt(3, 0));
    }

    /// <summary>The power-up goes off while the swap is under way, and catches the piece that was moved.</summary>
    [Theory]
    [InlineData("r b bomb", 0, 0, 1, 0, 2, 0, "_ b _")]
    [InlineData("# super # # / R b R R", 0, 1, 1, 1, 1, 0, "# _ # # / _ b r r")]
    public void A_swap_that_an_effect_catches_without_a_run_goes_back_and_the_effect_takes_its_piece(
        string before, int fromX, int fromY, int toX, int toY, int powerUpX, int powerUpY, string after)
    {
        using var game = TestGame.OnBoard(before);
        // Mata is called with no wait after the drag, which catches the swap halfway. In the first
        // case r returns to place 0 and is taken there, while b is back in place 1 and survives.
        game.Swap((fromX, fromY), (toX, toY)).PieceAt(powerUpX, powerUpY).Mata();
        game.UntilStill().AssertBoard(after);
        Assert.Equal(0, game.Board.Statistics.Movements);
        Assert.Contains("sfx-wrong-move", game.Host.Sounds);
    }

    /// <summary>The places of a row in the order that a piece there starts to fade or gold there goes, one frame's joined by "+".</summary>
    static string OrderOfHits(TestGame game, int row)
    {
        // The board has one border column on each side, so two fewer than the total gives the
        // columns of the drawing.
        var cells = Enumerable.Range(0, game.Board.Info.TotalColunas - 2).Select(x => game.CellAt(x, row)).ToList();
        var (fading, gold, order) = (new HashSet<Token>(), cells.ConvertAll(cell => cell.TokenSpecial), new List<string>());
        for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var hits = new List<int>();
            for (var x = 0; x < cells.Count; x++)
            {
                // Add returns true only the first time, so a piece counts in the frame it starts
                // to fade and not in later ones. The set holds pieces rather than places, so
                // another piece dropping into the same cell is counted again, as in "0+1+2 2 3 4
                // 5".
                var fades = cells[x].Token is { Fading: true } piece && fading.Add(piece);
                if (fades || cells[x].TokenSpecial < gold[x])
                {
                    hits.Add(x);
                }

                // The level is stored each frame so that every layer of gold lost is reported
                // once.
                gold[x] = cells[x].TokenSpecial;
            }

            // Frames without a hit leave no entry, so the text shows the sequence but not the time
            // between hits.
            if (hits.Count > 0)
            {
                order.Add(string.Join('+', hits));
            }
        }

        return string.Join(' ', order);
    }
}
