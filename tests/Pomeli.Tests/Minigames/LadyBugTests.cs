/*
 * Plays the tile puzzle in which a ladybug walks along the openings of turned tiles. Boards are
 * drawn as text: the first string is the upper row, each box character shows the sides a tile
 * opens to, and > marks where she comes in and where she should leave. OnBoard builds a scene from
 * such a text and clicks its tiles into the drawn turns, after which a test presses btReady and
 * watches the run. Columns and rows of tiles count from 0, leaving out the column with the
 * entrance.
 */
using Pomeli.Game.Minigames;

namespace Pomeli.Tests;

public sealed class LadyBugTests
{
    [Fact]
    public void Every_board_can_be_solved_from_its_random_start_in_the_narrowest_window()
    {
        using var game = TestGame.InMinigame("ladybug1", out LadyBugScene _);
        game.Host.PixelSize = new Vector2(1024, 768);
        foreach (var name in MinigameCatalogue.Scenes.Where(name => name.StartsWith("ladybug")))
        {
            var scene = (LadyBugScene)game.OpenMinigame(name);
            game.MinigameRobot.Win();
            // Solving alone would not show that the tiles fit, so the middle of each must also lie
            // on the screen.
            Assert.All(scene.LadyBugPieces, tile => Assert.True(Screen.Rect.Contains(GameDriver.MiddleOf(tile))));
        }
    }

    /// <summary>
    /// In the third row the last tile, ┐, leads down to ─, which has no opening upwards, so she
    /// stops on the last tile and wins. In the final row the tile below is │, which lets her walk
    /// on past the last tile, and she loses.
    /// </summary>
    [Theory]
    [InlineData(true, ">──>")]
    [InlineData(true, ">┐┌┐ ", " └┘└>")]
    [InlineData(true, ">─┐>", " ── ")]
    [InlineData(false, ">│─>")]
    [InlineData(false, ">─│>")]
    [InlineData(false, ">┘─>")]
    [InlineData(false, ">─┐>", " ─│ ")]
    public void A_run_is_won_only_by_stopping_on_the_last_tile(bool wins, params string[] board)
    {
        using var game = OnBoard(board, out var scene);

        game.Click(scene.btReady);
        // Long enough for the longest of these runs, so that exactly one of win and defeat has
        // happened by now.
        game.Wait(14);

        Assert.Equal((wins, !wins), (scene.Completed, game.Host.Sounds.Contains("Defeat")));
        if (!wins)
        {
            // After a defeat she is back at her start, fully visible, and the run can be tried
            // again.
            Assert.Equal((scene.OriginalPosition, 1), (scene.LadyBug.Node.WorldPosition, scene.LadyBug.Alpha));
            Assert.True(game.CanClick(scene.btReady));
        }
    }

    [Fact]
    public void Developers_see_the_points_of_the_ladybugs_way()
    {
        using var game = new TestGame(setUpHost: host => host.IsDevelopment = true);
        game.WriteProfile();
        game.Start();
        var scene = (LadyBugScene)game.OpenMinigame("ladybug1");

        // Compares order and number as well as place: one mark for each point, tile after tile,
        // ignoring depth.
        Assert.Equal(
            scene.LadyBugPieces.SelectMany(tile => tile.PathPoints).Select(point => point.XY),
            game.Shown<Sprite>().Where(dot => dot.Picture?.Name == "ladybug/path-mark").Select(dot => dot.Node.WorldPosition.XY));
    }

    [Fact]
    public void A_tile_turns_counter_clockwise_and_not_while_it_turns_or_a_dialog_is_open()
    {
        using var game = OnBoard([">┘─>"], out var scene);
        var tile = scene.FirstPiece;

        // Only the first click counts, as the second falls into its turn and the third comes while
        // the skip question is open. From ┘, open to the left and up, one turn leads to left and
        // down; a second would give down and right.
        game.Click(tile);
        game.Click(tile);
        game.Wait(0.6f);
        game.Click("skip");
        game.ClickAt(GameDriver.MiddleOf(tile) + new Vector2(0, 50));

        Assert.Equal(Sides.Left | Sides.Down, tile.Open);
        Assert.Equal(90, tile.Node.Rotation % 360, 0.01f);
    }

    /// <summary>
    /// The tile at column 0, row 1 is │ in the first board, entered from above, and ─ in the
    /// second, entered from the left. One turn makes them ─ and │, so that one way leads on to the
    /// exit and the other off the board.
    /// </summary>
    [Theory]
    [InlineData(0, 1, ">┐─ ", " │─>")]
    [InlineData(0, 1, " ┌─>", ">─┘ ")]
    public void Turning_the_tile_under_her_feet_does_not_split_the_run_into_a_win_and_a_defeat(int col, int row, params string[] board)
    {
        using var game = OnBoard(board, out var scene);
        game.Click(scene.btReady);
        var tile = scene.GetPiece(col, row)!;
        // The flags tell that she has entered the tile, from the left or from above depending on
        // the board. A click before that would change her way ahead instead of the tile she is on.
        game.WaitUntil(() => tile.EntrouPorLeft || tile.EntrouPorUp, "her on the tile");

        // There is one ladybug, so a tile turned under her that leaves two ways on sends her along the first that leads on,
        // here up before a way down off the board, and not along every way at once.
        game.Click(tile);
        game.Wait(8);

        Assert.True(scene.Completed);
        Assert.DoesNotContain("Defeat", game.Host.Sounds);
    }

    [Theory]
    [InlineData("menu", "backtogarden")]
    [InlineData("skip", "yes")]
    public void A_run_under_way_ends_when_the_scene_is_left(string dialog, string button)
    {
        using var game = OnBoard([">──>"], out var scene);
        var coins = game.Player.Coin;
        game.Click(scene.btReady);
        game.Click(dialog);
        // She walks on under the dialog. Waiting until she has faded by more than half brings the
        // run close to its win, which must still not be credited once the scene is being left.
        game.WaitUntil(() => scene.LadyBug.Alpha < 0.5f, "her to be nearly indoors");

        game.Click(button);
        game.WaitUntil(() => Stage.SceneName == "loading", "the way back");

        Assert.Equal((false, coins), (scene.MinigameSave.Completed, game.Player.Coin));
    }

    /// <summary>
    /// Refused in turn: no rows at all, rows of unequal length, an unknown character, and a board
    /// without an exit.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData(">──>", " ─ ")]
    [InlineData(">─x>")]
    [InlineData(">── ")]
    public void A_text_that_is_no_board_is_refused(params string[] board) =>
        Assert.Throws<InvalidDataException>(() => LadyBugBoard.Parse(board));

    /// <summary>A game on a board whose tiles have been clicked into the turns that the text shows.</summary>
    static TestGame OnBoard(string[] board, out LadyBugScene scene)
    {
        var data = new LadyBugData { DialogTag = "puzzle_ladybug1", CoinReward = 10, Background = "ladybug/ground1", Board = board };
        var game = TestGame.InMinigame("ladybug1", out scene, build: () => LadyBugLayout.Build(data));
        var drawn = LadyBugBoard.Parse(board).Tiles;
        // The scene starts with its tiles in random turns, so each one is brought to the turn
        // drawn at the same column and row.
        scene.LadyBugPieces.ForEach(tile => game.MinigameRobot.Turn(tile, drawn[tile.Col, tile.Row]));
        // Clicks are ignored while a tile turns, so the last turns must be over before the test
        // takes over.
        game.Wait(1);
        return game;
    }
}
