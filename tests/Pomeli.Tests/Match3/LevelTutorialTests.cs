/*
 * Checks when tutorials appear, what their spotlights light and how they hold the clock. Some
 * tests let a real level bring up its tutorials and go through them with AwaitTutorial and Close
 * in turn; others prepare a drawn board and a profile, or hand a made-up row straight to
 * TutorialStaging. Player.Tutorials, which lists the tags already shown, is both the result that
 * is read and the means of keeping earlier tutorials away.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class LevelTutorialTests
{
    /// <summary>
    /// Pairs each level that has a tutorial of its own with a narrow and a wide screen. Rows for
    /// AnyLevel are left out, as they name no level to open.
    /// </summary>
    public static IEnumerable<object[]> TeachingLevels =>
        from level in TutorialRows.All.Select(row => row.Level).Where(level => level != TutorialRow.AnyLevel).Distinct()
        from width in new[] { 1024, 1792 }
        select new object[] { level, width };

    static LevelInterface Hud => LevelInterface.instance;

    /// <summary>
    /// Switching to features only after tutorial1 skips tutorial2 but still shows tutorial3;
    /// switching off ends the series at once.
    /// </summary>
    [Theory]
    [InlineData(TipoTutorial.Complete, "tutorial_ok", "tutorial1 tutorial2 tutorial3")]
    [InlineData(TipoTutorial.Complete, "tutorial_featuresonly", "tutorial1 tutorial3")]
    [InlineData(TipoTutorial.Complete, "tutorial_off", "tutorial1")]
    [InlineData(TipoTutorial.SpecialFeatures, "tutorial_ok", "tutorial3")]
    [InlineData(TipoTutorial.Disabled, "tutorial_ok", "")]
    public void The_setting_chooses_the_tutorials_and_the_clock_runs_only_after_them(TipoTutorial setting, string answer, string shown)
    {
        using var game = TestGame.In("level", player => player.ShowTutorials = setting);
        new LevelRobot(game).Begin();
        while (AwaitTutorial(game))
        {
            Assert.InRange(game.Board.Statistics.TimePlaying, 0, 0.2f);
            Close(game, answer);
        }

        Assert.Equal(shown, string.Join(' ', game.Player.Tutorials));
        // The last AwaitTutorial waited 3.5 seconds and found nothing, and the clock must have run
        // for more than 2 of them.
        Assert.True(game.Board.Statistics.TimePlaying > 2);
    }

    [Theory]
    [MemberData(nameof(TeachingLevels))]
    public void Spotlights_fall_on_what_is_taught_and_the_speech_leaves_them_free(int level, int width)
    {
        using var game = new TestGame(setUpHost: host => host.PixelSize = new Vector2(width, 768));
        game.StartIn("level", player => player.Level = level);
        new LevelRobot(game).Begin();
        // Rows with a When condition are passed over. The others must come up in the order of the
        // table, since each is matched with the next tutorial to appear.
        foreach (var row in TutorialRows.All.Where(row => row.Level == level && row.When is null))
        {
            Assert.True(AwaitTutorial(game));
            Assert.Equal(row.Tag, game.Player.Tutorials[^1]);
            var lit = Hud.formTutorial.Masks.Where(mask => mask.IsShown).Select(mask => mask.ScreenRect()).ToList();
            foreach (var spotlight in row.Spotlights)
            {
                // A spotlight aims at a widget or at pieces. For pieces, comparing with false lets
                // a missing Only filter accept whatever Subject accepts.
                var things = spotlight.Widget is { } widget
                    ? [widget()]
                    : game.Board.TokenList.Where(piece => row.Subject!(piece) && spotlight.Only?.Invoke(piece) != false).ToList<IHasNode>();
                Assert.Contains(things, thing => lit.Exists(area => area.Contains(thing.ScreenPosition())));
            }

            var panel = Hud.formTutorial.Dialog.ScreenRect();
            // The intersection equals the panel only if no part of it lies off the screen.
            Assert.Equal(panel, panel.Intersect(Screen.Rect));
            Assert.DoesNotContain(lit, panel.Overlaps);
            Close(game);
            // Pieces raised to the front layer for the tutorial must be back in place once it is
            // closed.
            Assert.DoesNotContain(game.Board.TokenList, piece => piece.Node.EffectiveLayer == BoardLayout.FrontLayer);
        }
    }

    [Theory]
    [InlineData("jewel b jewel / g y g", 10, 3, 2)] // a jewel each for the first two, and none left for the third
    [InlineData("jewel b jewel / g y g", 600, 2, 1)] // the first holds both jewels
    [InlineData("b g b / g y g", 10, 2, 2)] // no jewel at all: each lights the place at which it starts
    public void A_spotlight_with_nothing_left_to_catch_stays_dark_unless_none_of_the_pieces_is_there(
        string drawing, float side, int spotlights, int holes)
    {
        // Turns the regular tutorials off, so that the row presented by hand is the one on show.
        using var game = TestGame.OnBoard(drawing, prepare: player => player.ShowTutorials = TipoTutorial.Disabled);
        var row = new TutorialRow("tutorial1", TipoTutorial.Complete, TutorialRow.AnyLevel, Char: 1, 0, 0)
        {
            Subject = piece => piece.Info.TipoToken == TipoToken.Jewel,
            Spotlights = [.. Enumerable.Range(0, spotlights).Select(i => new Spotlight((i - 1) * 100, 0, side, side, OffSet: false))],
        };
        Hud.formTutorial.Node.Require<TutorialStaging>().Present(row);
        game.Wait(0.5f);

        var lit = Hud.formTutorial.Masks.Where(mask => mask.IsShown).Select(mask => mask.ScreenRect()).ToList();
        Assert.Equal(holes, lit.Count);
        var jewels = game.Board.TokenList.Where(row.Subject).ToList();
        Assert.All(jewels, jewel => Assert.Contains(lit, area => area.Contains(jewel.ScreenPosition())));
        if (jewels.Count == 0)
        {
            // With no jewel on the board the holes stay where the row puts them: two spotlights
            // start at x = -100 and 0.
            Assert.Equal(row.Spotlights.Select(spotlight => spotlight.Area), lit.Select(area => new Rect(Round(area.Min), Round(area.Max))));
        }
    }

    [Fact]
    public void The_first_striped_piece_is_explained_at_once_under_a_spotlight()
    {
        using var game = TestGame.OnBoard("b g r y / r r b r", prepare: HasSeenLevelOne);
        // The swap brings a red piece down into the lower row, which becomes r r r r, and four in
        // a row make the striped piece at (2, 1).
        game.Swap((2, 0), (2, 1)).Wait(1);

        Assert.Equal("tutorial16", game.Player.Tutorials[^1]);
        Assert.True(Hud.formTutorial.Masks[0].ScreenRect().Contains(game.PieceAt(2, 1).ScreenPosition()));
        Assert.Equal(BoardLayout.FrontLayer, game.PieceAt(2, 1).Node.EffectiveLayer);
    }

    [Fact]
    public void Using_the_shuffle_button_before_its_tutorial_does_not_stop_the_clock_for_good()
    {
        using var game = TestGame.OnBoard("r r b r", prepare: player =>
        {
            HasSeenLevelOne(player);
            // A full charge makes the shuffle tutorial due. The clock is then on hold for it, and
            // using the button first must release that hold.
            player.ShuffleTickCount = LevelInterface.ShuffleRechargeSeconds;
        });
        game.WaitUntil(() => Hud.PauseTimer, "the tutorial to be due");
        game.Click("shuffle");
        game.Wait(3);
        Assert.True(game.Board.Statistics.TimePlaying > 2);
    }

    static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));

    /// <summary>
    /// Marks the first three tutorials as seen, so that they do not come up before the one under
    /// test.
    /// </summary>
    static void HasSeenLevelOne(Player player) =>
        (player.ShowTutorials, player.Tutorials) = (TipoTutorial.Complete, ["tutorial1", "tutorial2", "tutorial3"]);

    static bool AwaitTutorial(TestGame game)
    {
        // Waits the full time even if the form comes up sooner; the clock checks in the callers
        // count on that.
        game.Wait(3.5f);
        return Hud.formTutorial.IsRunning;
    }

    static void Close(TestGame game, string answer = "tutorial_ok")
    {
        game.Click(answer);
        // Without this wait the next AwaitTutorial could take the closing form for a new tutorial.
        game.WaitUntil(() => !Hud.formTutorial.IsRunning, "the tutorial to close");
    }
}
