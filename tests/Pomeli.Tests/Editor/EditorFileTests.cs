/*
 * Drives the level editor through its interface and checks the level files that it leaves in the
 * game's data folder. Each test starts its own game, with an empty folder or with files put there
 * first, then paints, saves, loads or plays through the designer helper and the robot. The board
 * is compared as JSON text, so any difference in what a save would write is caught. The tests of
 * failures check both sides: the message shown, and that board and files are unchanged.
 */
using Pomeli.Game.Editor;
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class EditorFileTests
{
    /// <summary>
    /// Breaks off inside a property name, so it can't be parsed as JSON.
    /// </summary>
    const string Damaged = """{"BoardTabs":[{"Col""";

    [Fact]
    public void A_level_is_painted_saved_won_and_loaded_again_from_an_empty_folder()
    {
        using var game = TestGame.InEditor();
        var designer = game.Designer;
        Assert.Equal(BoardEditor.ProfileName, game.Player.Name);
        designer.Fill("btSpecial1", (6, 5), (9, 6));
        designer.Paint("btChain1", (3, 3));
        designer.Paint("btEarthGem", (8, 8));
        designer.Adjust("objectiveToken1", "plus", Key.LeftControl);
        game.Click("btPlay");
        game.Click("12");
        Assert.True(game.Sees("Level 12 saved!"));
        game.Wait(3.1f);
        Assert.False(game.Sees("saved!"));
        // Taken before the level is played, to show below that winning it brings back the board as
        // it was saved and not as play left it.
        var saved = File.ReadAllText(designer.PathOf(12));

        game.Click("btPlay");
        var robot = new LevelRobot(game);
        robot.Play();
        robot.Continue();
        game.WaitForScene(BoardEditor.SceneName);
        game.Wait(1);
        Assert.Equal((12, saved), (game.Board.Info.Level, Json(game)));

        // The second round is left through the menu instead of being won, and must also end in the
        // editor.
        game.Click("btPlay");
        robot.Begin();
        Array.ForEach(["menu", "backtoeditor"], game.Click);
        game.WaitForScene(BoardEditor.SceneName);
    }

    [Fact]
    public void Every_shipped_level_is_saved_back_as_it_was_loaded()
    {
        var levels = Enumerable.Range(1, Player.LevelCount).ToList();
        using var game = TestGame.InEditor(designer => designer.CopyShipped(levels));
        game.Designer.PointAt(8, 5);
        foreach (var level in levels)
        {
            Assert.Equal(level, game.Board.Info.Level);
            // With the copy gone, the file read below can only be the one that the press of Right
            // wrote while leaving the level.
            File.Delete(game.Designer.PathOf(level));
            game.Wait(0.3f);
            game.Press(Key.Right);
            Assert.Equal(Content.ReadText($"levels/{LevelFiles.NameOf(level)}").TrimEnd(), File.ReadAllText(game.Designer.PathOf(level)));
        }

        // Right on the last level saves it and stays there, so the loop ends on 120 and not on
        // 121.
        Assert.Equal((120, 120), (game.Board.Info.Level, game.Player.Level));
        Assert.Same(game.Board.Tabs[8, 5], BoardTab.TabFocused);
    }

    [Fact]
    public void The_colours_keep_their_order_and_a_high_level_its_gold()
    {
        var level = BoardSaveLoad.Parse(Content.ReadText("levels/001.txt"));
        // The colours are deliberately out of numerical order, so a save that sorted them would
        // fail the comparison.
        level.Info.AvailableTokens = ["token9", "token2", "token7", "token1"];
        using var game = TestGame.InEditor(designer => designer.PutFile(140, level.ToJson()));
        game.Player.Level = 140;
        game.Open(BoardEditor.SceneName);
        game.Click("editor_save");

        var saved = BoardSaveLoad.Parse(File.ReadAllText(game.Designer.PathOf(140)));
        Assert.Equal(level.Info.AvailableTokens, saved.Info.AvailableTokens);
        Assert.Equal(level.Info.LevelGold, saved.Info.LevelGold);
    }

    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void The_arrows_on_a_new_board_ask_for_a_number_and_write_nothing(Key arrow)
    {
        using var game = TestGame.InEditor();
        // The second press comes while the number is being asked for, and must not open another
        // dialog.
        game.Press(arrow);
        game.Press(arrow);
        Assert.IsType<EditorSaveLevel>(Assert.Single(Dialogs.Modals));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "levels")));
    }

    [Fact]
    public void A_failed_save_gives_its_reason_and_keeps_the_board_from_being_left()
    {
        using var game = TestGame.InEditor(designer => designer.CopyShipped(1, 2));
        var onDisk = File.ReadAllText(game.Designer.PathOf(1));
        // Folders stand where files have to go: one at the temporary path of level 1, one at the
        // path of level 5 itself. Saving to either number therefore fails.
        Directory.CreateDirectory(game.Designer.PathOf(1) + ".tmp");
        Directory.CreateDirectory(game.Designer.PathOf(5));
        game.Designer.Paint("btRock", (8, 5));
        var painted = Json(game);

        // Level 2 exists, so only the failed save can keep Right from moving on. The last attempt
        // fails under another number, and the board must still count as level 1.
        Action[] attempts =
            [() => game.Click("editor_save"), () => game.Press(Key.Right), () => game.Click("btPlay"), () => game.Designer.SaveAs(5)];
        foreach (var attempt in attempts)
        {
            attempt();
            AssertProblem(game, "was not saved");
            Assert.Equal((BoardEditor.SceneName, 1, 1, painted), (Stage.SceneName, game.Board.Info.Level, game.Player.Level, Json(game)));
        }

        Assert.Equal(onDisk, File.ReadAllText(game.Designer.PathOf(1)));
    }

    [Fact]
    public void A_damaged_or_missing_file_changes_neither_the_board_nor_itself()
    {
        using var game = TestGame.InEditor(designer => designer.CopyShipped(1));
        var designer = game.Designer;
        designer.PutFile(2, Damaged);
        designer.Paint("btHammer", (8, 3));
        var painted = Json(game);

        designer.Load(7);
        Assert.True(game.Sees("There is no level 7"));
        // Level 2 is tried directly and then twice with Right; the second press shows that the
        // first left the editor on level 1.
        foreach (var attempt in new Action[] { () => designer.Load(2), () => game.Press(Key.Right), () => game.Press(Key.Right) })
        {
            attempt();
            AssertProblem(game, "not a level in JSON", saved: true);
        }

        // Now the open level's own file is damaged. Right must not overwrite it unasked, so the
        // editor stays on level 1 with the painted hammer.
        designer.PutFile(1, Damaged);
        game.Press(Key.Right);
        AssertProblem(game, "Press Save to replace it", saved: true);
        Assert.Equal((1, painted), (game.Player.Level, Json(game)));
        Assert.NotNull(game.Board.Hammer);

        // After a restart the editor meets the damaged level 1 at once, and pressing Right from
        // there must leave both files as they are.
        game.Restart(BoardEditor.SceneName);
        AssertProblem(game, "Level 1 can't be opened");
        game.Press(Key.Right);
        Assert.All([1, 2], level => Assert.Equal(Damaged, File.ReadAllText(designer.PathOf(level))));
    }

    [Fact]
    public void A_board_that_cannot_be_played_is_refused_with_the_reason()
    {
        using var game = TestGame.InEditor();
        var designer = game.Designer;
        // Tries to save as level 1, and expects the reason on screen and no file on disk. The
        // cases below share one board, so their order matters.
        void AssertRefused(string reason)
        {
            designer.SaveAs(1);
            AssertProblem(game, reason);
            Assert.False(File.Exists(designer.PathOf(1)));
        }

        designer.Paint("btGrowingVine", (8, 8));
        // Four presses take the vine down to size -1, the size that the refusal names.
        Array.ForEach([Key.Down, Key.Down, Key.Down, Key.Down], key => game.Press(key));
        AssertRefused("a vine of size -1");

        designer.Fill("btTab", (1, 1), (15, 10), MouseButton.Secondary);
        AssertRefused("no playable cells");

        KeepColours(game, 0);
        designer.Paint("btBox", (8, 8));
        Assert.True(game.Sees("at least one kind"));
        AssertRefused("no colours");
    }

    [Fact]
    public void A_colour_objective_goes_with_its_colour()
    {
        using var game = TestGame.InEditor();
        game.Designer.Adjust("objectiveToken5", "plus");
        // The objective is raised while its colour is still in use; the colour is then dropped,
        // and the saved quantity must be back at 0.
        KeepColours(game, 4);
        game.Designer.SaveAs(1);
        Assert.Equal(0, BoardSaveLoad.Parse(File.ReadAllText(game.Designer.PathOf(1))).Objetives.Token5.Qtde);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_board_with_everything_and_every_objective_is_played(int colours)
    {
        using var game = TestGame.InEditor();
        KeepColours(game, colours);
        foreach (var (index, tool) in EditorTools.All.Index())
        {
            // Spreads the tools over 13 columns, with rows three apart: index 0 goes to (2, 2), 12
            // to (14, 2) and 13 to (2, 5).
            game.Designer.Paint(tool.Button, (2 + (index % 13), 2 + (index / 13 * 3)));
        }

        game.Step(2);
        foreach (var objective in game.Shown<EditorBoardObjective>().Where(objective => !objective.IsDerived).ToList())
        {
            game.Designer.Adjust(objective.Node.Name, "plus");
        }

        game.Designer.SaveAs(3);
        game.Click("btPlay");
        new LevelRobot(game).Begin();
        // Ten seconds of play are enough here; the level is then skipped to its results, since a
        // board this mixed need not be winnable.
        game.Wait(10);
        game.Board.Skip();
        game.WaitUntil(() => LevelInterface.instance.formLevelCompleted.IsRunning, "the results");
        new LevelRobot(game).Continue();
        game.WaitForScene(BoardEditor.SceneName);
    }

    static string Json(TestGame game) => new BoardSaveLoad(game.Board).ToJson();

    static void KeepColours(TestGame game, int count)
    {
        game.Click("btTokens");
        game.Wait(1);
        // Clicks off each colour after the first count, so 0 drops them all. The list is copied
        // first because the clicks change the colours in use.
        game.Board.Info.AvailableTokens.Skip(count).ToList().ForEach(game.Click);
        game.Click("btTokens");
        game.Wait(1);
    }

    /// <param name="saved">The step that met the problem has rightly saved the open level first.</param>
    static void AssertProblem(TestGame game, string text, bool saved = false)
    {
        // When the text is missing, the failure message lists the last four texts shown.
        Assert.True(game.Sees(text), string.Join(" | ", game.ShownTexts.TakeLast(4)));
        Assert.True(saved || !game.Sees("saved!"));
        // Closes the message, so that the next attempt has to bring up its own.
        game.Click("ok");
        game.WaitForInput();
    }
}
