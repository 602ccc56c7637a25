/*
 * Plays the two games of pairs: rusty tools, where a picked piece waits in the static
 * RustScene.SelectedRust for its twin, and weeds, which open when clicked and close again if they
 * differ. The tables are laid out by the game, so the tests sort the pieces by picture name, which
 * puts twins side by side at 0 and 1, 2 and 3, and so on. They then click by index and check the
 * timed steps that follow. The robot clears the fullest tables.
 */
using Pomeli.Game.Minigames;

namespace Pomeli.Tests;

public sealed class PairGameTests
{
    [Fact]
    public void A_rusty_tool_is_dropped_by_itself_or_a_stranger_and_dissolves_with_its_twin()
    {
        using var game = TestGame.InMinigame("rust1", out RustScene scene);
        var tools = ByPicture(scene);
        // The same tool again and then one of another pair: both must drop the choice, with the
        // tool back at its size and all 16 still there.
        foreach (var second in new[] { tools[0], tools[2] })
        {
            game.Click(tools[0]);
            game.Wait(0.4f);
            Assert.True(tools[0].Node.Scale.X > 1.3f);
            game.Click(second);
            game.Wait(0.2f);
            Assert.Equal((null, Vector2.One, 16), (RustScene.SelectedRust, tools[0].Node.Scale, scene.RustPieces.Count));
        }

        game.Click(tools[0]);
        game.Click(tools[1]);

        Assert.True(game.Sees("Pairs left to find: 7"));
        // The twins stop taking clicks at once, although they stay in sight for up to two seconds
        // while they dissolve.
        Assert.False(game.CanClick(tools[0]) || game.CanClick(tools[1]));
        game.Wait(2.1f);
        Assert.False(tools[0].Node.Active || tools[1].Node.Active);
    }

    [Fact]
    public void A_rusty_tool_can_be_picked_beside_the_menu_but_is_not_carried_into_the_next_run()
    {
        using var game = TestGame.InMinigame("rust1", out RustScene scene);
        game.Click("menu");
        game.WaitForInput();
        // The leftmost piece is one that the open menu does not cover.
        var outermost = scene.RustPieces.MinBy(piece => piece.Node.WorldPosition.X)!;
        game.Click(outermost);
        Assert.Same(outermost, RustScene.SelectedRust);

        game.OpenMinigame("rust1");

        // The choice is static and so outlives its scene. Unless cleared, it would point to a
        // piece of the scene that is gone.
        Assert.Null(RustScene.SelectedRust);
    }

    [Theory]
    [InlineData("rust2")]
    [InlineData("rust3")]
    [InlineData("rust4")]
    [InlineData("weed")]
    public void The_fullest_tables_can_be_cleared_in_the_narrowest_window(string name)
    {
        using var game = TestGame.InMinigame(name, out MinigameScene scene);
        game.Host.PixelSize = new Vector2(1024, 768);
        game.MinigameRobot.Win();
        Assert.True(scene.MinigameSave.Completed);
    }

    [Fact]
    public void Unlike_weeds_close_again_a_third_waits_for_its_twin_and_the_rest_keep_their_places()
    {
        using var game = TestGame.InMinigame("weed", out WeedScene scene);
        var weeds = scene.WeedPieces.OrderBy(piece => piece.Weed.Picture!.Name).ToList();
        var places = weeds.ConvertAll(GameDriver.MiddleOf);

        // The second click on 0 must not pair the weed with itself. 2 differs from 0, so both
        // close; 4 opens meanwhile and stays, and the last click on 2 is lost because that weed is
        // still closing.
        foreach (var index in new[] { 0, 0, 2, 4, 2 })
        {
            game.Click(weeds[index]);
        }

        game.Wait(1.2f);
        Assert.Equal([weeds[4]], weeds.Where(piece => piece.Visible));
        Assert.Equal(0, weeds[0].Weed.Node.Scale.Y);

        game.Click(weeds[5]);
        // The matched pair is still counted after 5.3 seconds and gone 0.4 later, which takes the
        // 24 weeds to 22.
        game.Wait(5.3f);
        Assert.Equal(24, scene.WeedPieces.Count);
        game.Wait(0.4f);
        Assert.Equal([weeds[4], weeds[5]], weeds.Except(scene.WeedPieces));
        // Removing a pair must not make the others move up to fill the gap.
        Assert.Equal(places, weeds.ConvertAll(GameDriver.MiddleOf));
    }

    [Fact]
    public void Weeds_take_no_taps_under_a_dialog()
    {
        // The introduction is left open on purpose, as it is the dialog that must keep the click
        // from the weed.
        using var game = TestGame.InMinigame("weed", out WeedScene scene, introduced: false);
        game.Wait(1);

        game.Click(scene.WeedPieces.MaxBy(piece => piece.Node.Y)!);

        Assert.DoesNotContain(scene.WeedPieces, piece => piece.Visible);
    }

    /// <summary>
    /// Twins share a picture and so end up next to each other, wherever they lie on the table.
    /// </summary>
    static List<Rust> ByPicture(RustScene scene) => [.. scene.RustPieces.OrderBy(piece => piece.Sprite.Picture!.Name)];
}
