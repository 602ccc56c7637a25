/*
 * Plays the hidden-object scenes: finding items, asking the hornet for a hint, and moving or
 * zooming the view. TestGame.InMinigame opens ho1 past its introduction, the driver sends clicks,
 * wheel turns, drags and touches, and the MinigameRobot plays where only the outcome counts. Waits
 * are set just before and just after the moment a timed change is due. Positions on the screen are
 * counted from its middle, and the camera turns them into places in the picture.
 */
using Pomeli.Game.Minigames;

namespace Pomeli.Tests;

public sealed class HiddenObjectTests
{
    [Theory]
    [InlineData(1024)]
    [InlineData(1844)]
    public void Every_item_of_every_picture_can_be_reached(int width)
    {
        // This scene only gets a game running. The loop then opens each hidden-object scene in
        // turn, at a narrow and at a wide window.
        using var game = TestGame.InMinigame("ho1", out HOScene _);
        game.Host.PixelSize = new Vector2(width, 768);
        foreach (var name in MinigameCatalogue.Scenes.Where(name => name.StartsWith("ho")))
        {
            var scene = game.OpenMinigame(name);
            game.MinigameRobot.Win();
            Assert.True(scene.MinigameSave.Completed);
        }
    }

    [Fact]
    public void A_tapped_item_counts_as_left_until_it_has_vanished()
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene);
        game.Click(scene.itemsToFind[0]);
        // The checks at 2.9 and 3.1 seconds enclose the three seconds an item takes to vanish.
        // Until then the count still includes it.
        game.Wait(2.9f);
        Assert.True(game.Sees("Snails left to find: 10"));
        game.Wait(0.2f);
        Assert.True(game.Sees("Snails left to find: 9"));
    }

    [Fact]
    public void A_hint_takes_45_seconds_and_leads_to_an_item_that_is_not_tapped_yet()
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene);
        game.Wait(44.5f);
        Assert.False(game.CanClick(scene.btHint));
        game.Wait(1);

        var second = scene.itemsToFind[1];
        // The first item is tapped but has not vanished yet, so a hint that went by what is still
        // visible could lead to it. The hornet must settle on the second instead.
        game.Click(scene.itemsToFind[0]);
        game.Click(scene.btHint);
        game.Wait(8.1f);

        Assert.Equal(0, Vector3.Distance(second.Node.WorldPosition, scene.Hornet.Node.WorldPosition), 0.1f);
        // Using the hint starts the wait anew, so the button is off again.
        Assert.False(game.CanClick(scene.btHint));
    }

    [Fact]
    public void A_hint_brings_its_item_into_view_and_ends_when_the_item_is_tapped()
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene);
        var item = scene.itemsToFind[0];
        // Zooming in on the side away from the item pushes it out of view: an item at a positive X
        // gets the pointer at -600, and the other way round.
        game.Wheel(new Vector2(Math.Sign(item.Node.X) * -600, 0), 30);
        game.Wait(46);
        Assert.False(game.CanClick(item));

        game.Click(scene.btHint);
        // This click can land only because the hint has moved the view back to the item.
        game.Click(item);
        game.Wait(0.5f);

        Assert.False(scene.Hornet.Node.Active);
    }

    [Fact]
    public void A_hint_with_nothing_left_to_find_does_nothing()
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene);
        // The hint is charged before the items are found, so a button still charging cannot be why
        // nothing happens.
        game.Wait(46);
        scene.itemsToFind.ToList().ForEach(game.MinigameRobot.Find);

        game.Click(scene.btHint);

        Assert.False(scene.Hornet.Node.Active);
        Assert.DoesNotContain("sfx_hornet_powerup", game.Host.Sounds);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_within_limits_and_a_double_click_undoes_it()
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene);
        var (camera, pointer) = (scene.HOCamera, new Vector2(300, 120));
        // The place in the picture under the pointer is noted first, as zooming must keep it there
        // to within 0.1.
        var spot = camera.ToWorld(pointer);

        game.Wheel(pointer, 30);
        Assert.Equal(scene.ZoomMin - 50, camera.Size);
        Assert.Equal(0, Vector3.Distance(spot, camera.ToWorld(pointer)), 0.1f);

        game.ClickAt(pointer);
        game.ClickAt(pointer);
        game.Wait(1.1f);
        Assert.Equal((384, Vector3.Zero), (camera.Size, camera.Node.Position));

        // Turning the other way from the restored view tests the outer limit, where thirty steps
        // must stop at ZoomMax.
        game.Wheel(pointer, -30);
        Assert.Equal(scene.ZoomMax, camera.Size);
    }

    [Fact]
    public void Two_fingers_move_the_view_by_even_steps_without_zooming_or_picking()
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene);
        var item = scene.itemsToFind[0];
        // Touches are given in pixels, unlike clicks, so the middle of the item has to be
        // converted.
        var start = Vector2.Transform(GameDriver.MiddleOf(item), Screen.ToPixels);

        // The fingers move by 3, 27 and 10, yet the view must end at -30, which is ten for each
        // move whatever its length. They stay 100 apart, so there is no pinch to zoom by.
        foreach (var travelled in (float[])[0, 3, 30, 40])
        {
            InputQueue.Touch(1, start + new Vector2(travelled, 0));
            InputQueue.Touch(2, start + new Vector2(travelled + 100, 0));
            game.Step();
        }

        // Null lifts a finger. The item lay under the first one when it came down, and must not
        // count as found after the release either.
        InputQueue.Touch(1, null);
        InputQueue.Touch(2, null);
        game.Step();
        Assert.Equal((new Vector3(-30, 0, 0), scene.ZoomMax, false), (scene.HOCamera.Node.Position, scene.HOCamera.Size, item.Found));
    }

    [Theory]
    [InlineData(MouseButton.Main)]
    [InlineData(MouseButton.Secondary)]
    public void A_drag_holds_on_to_the_picture_without_picking_an_item_and_stops_at_the_edge(MouseButton button)
    {
        using var game = TestGame.InMinigame("ho1", out HOScene scene);
        var item = scene.itemsToFind[0];
        var from = GameDriver.MiddleOf(item);
        game.MoveMouse(from);
        game.Step();

        game.Drag(from, from + new Vector2(100, 0), button: button);
        // The item has moved by the same 100 as the pointer, which shows that the picture stays
        // under it.
        Assert.Equal(from.X + 100, GameDriver.MiddleOf(item).X, 0.1f);
        Assert.False(item.Found);

        // Dragging far to the right and up moves the view to the left and down until the lower
        // left corners of screen and picture meet.
        game.Drag(new Vector2(-600, 0), new Vector2(600, 200), button: button);
        Assert.Equal(scene.Background.Bounds.Min, scene.HOCamera.ToWorld(Screen.Rect.Min).XY);
    }
}
