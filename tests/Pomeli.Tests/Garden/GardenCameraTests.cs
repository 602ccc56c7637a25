/*
 * Tests how the garden's view moves, zooms, stops and is drawn, along with the full screen key.
 * Most checks follow a fixed cell or an edge of the landscape on the screen, so that a shift of
 * its place is the movement of the camera. Input goes through the game driver, and waiting lets a
 * zoom or slide settle before the next measurement. A drag that rests before its release leaves
 * the view where it is, while one without rest throws it.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Tests;

public class GardenCameraTests
{
    [Fact]
    public void The_ground_keeps_up_with_a_fast_drag_and_the_view_is_the_same_after_a_restart()
    {
        // The place that the player took hold of stays under the finger, which a pan at a capped speed would lose in a fast drag.
        using var game = TestGame.InGarden();
        game.Wheel(default, 1);
        // The zoom has to settle first, or the start of the drag would be measured at another
        // scale.
        game.Wait(3);
        var (start, way) = (GameDriver.PlaceOfCell(20, 12), new Vector2(300, 150));

        // Two frames for the whole way make a fast drag. The two resting frames keep the release
        // from becoming a throw.
        game.Drag(start, start + way, frames: 2, restFrames: 2);
        game.Restart("garden");

        Assert.True(Vector2.Distance(start + way, GameDriver.PlaceOfCell(20, 12)) < 1);
        Assert.InRange(game.Grid.isoCamera.Size, 600, 750);
    }

    [Theory]
    [InlineData(-90, -90)]
    [InlineData(90, 90)]
    [InlineData(90, -90)]
    [InlineData(-90, 90)]
    public void The_widest_view_never_passes_the_edge_of_the_landscape(int column, int row)
    {
        using var game = TestGame.InGarden();
        // A very wide window shows the most landscape sideways, which makes the side edges hardest
        // to keep out.
        game.Host.PixelSize = new Vector2(2560, 1066);
        CameraZoom.cameraZoom.CameraZoomControl(1);

        game.LookAt(column, row);

        // Shrinking by one unit lets an edge lie exactly on the border of the screen.
        var view = Screen.Rect.Grow(-1);
        // An edge that locks left or right matters only by its X and the others only by their Y,
        // so the other coordinate is set to 0.
        Assert.DoesNotContain(game.Shown<CameraBounds2D>(), edge => edge.ScreenPosition() is var place
            && view.Contains(edge.LockLeft || edge.LockRight ? place with { Y = 0 } : place with { X = 0 }));
    }

    [Fact]
    public void The_picture_drawn_from_stamps_is_the_one_drawn_without_them()
    {
        using var game = TestGame.InGarden(GardenPlans.Late());
        game.Host.PixelSize = new Vector2(1280, 720);
        byte[] Pixels()
        {
            using var image = game.Host.Draw();
            using var pixels = image.PeekPixels();
            // The span points into memory owned by the pixmap, so it is copied before the using
            // declarations release that.
            return pixels.GetPixelSpan().ToArray();
        }

        // The sheet takes some drawings to grow to its size.
        var drawings = Enumerable.Range(0, 10).Select(_ => Pixels()).ToList();
        // The first drawing stands for the plain picture and the last for the stamped one. The
        // lower limit of 0.1 below makes sure that the two really differ, since equal pictures
        // would mean that no stamp was used.
        var (plain, stamped) = (drawings[0], drawings[^1]);

        // Rounding to whole pixels shifts edges a little; a misplaced or missing picture changes whole areas.
        Assert.InRange(plain.Zip(stamped, (a, b) => Math.Abs(a - b)).Average(), 0.1, 8);
    }

    [Fact]
    public void An_item_selected_at_the_rim_is_brought_into_view()
    {
        using var game = TestGame.InGarden(GardenPlans.Item("daisies", 16, 5));

        game.ClickAt(GameDriver.PlaceOfCell(16, 5));
        game.Wait(2);

        // The item comes to rest a fifth to a quarter of the way across the view: inside the rim,
        // but not centred.
        Assert.InRange(game.Grid.isoCamera.ToViewport(game.ItemOn(16, 5)!.Node.WorldPosition).X, 0.2f, 0.25f);
    }

    [Fact]
    public void A_throw_coasts_until_a_touch_stops_it_and_a_dialog_holds_the_view_still()
    {
        using var game = TestGame.InGarden();
        // Gives the distance that one cell travels on the screen in 0.2 seconds, which is zero
        // when the view stands still.
        float Drift()
        {
            var before = GameDriver.PlaceOfCell(20, 12);
            game.Wait(0.2f);
            return Vector2.Distance(before, GameDriver.PlaceOfCell(20, 12));
        }

        game.Drag(default, new Vector2(200, 0), frames: 3);
        Assert.True(Drift() > 50);
        game.ClickAt(default);
        Assert.Equal(0, Drift());

        // Escape opens a dialog, and the wheel must then have no effect on the view.
        game.Press(Key.Escape);
        game.Wheel(new Vector2(-600, 0), 1);
        Assert.Equal(0, Drift());
    }

    [Fact]
    public void The_key_F_switches_the_full_screen_and_each_change_is_announced_once()
    {
        using var game = TestGame.InGarden();
        var (wasFull, heard) = (game.Host.IsFullScreen, new List<bool>());
        ResizeWatcher.ScreenChanged += change => heard.Add(change.Fullscreen);

        for (var press = 0; press < 2; press++)
        {
            game.Press(Key.F);
            // The change has to be noticed before the next press, or the two would cancel out
            // unheard.
            game.Wait(0.2f);
        }

        // A change announced twice would make the list longer than two.
        Assert.Equal([!wasFull, wasFull], heard);
    }

    [Fact]
    public void Pinch_handlers_zoom_the_way_the_fingers_move_and_the_keyboard_camera_stays_in_its_field()
    {
        using var game = TestGame.InGarden();
        var zoom = CameraZoom.cameraZoom;
        var start = zoom.dist;
        var steered = game.Grid.Node.Add(new CameraController());

        // Fingers moving apart bring the view nearer, so the distance has to shrink by at least 30
        // without passing its minimum.
        new MobileInputs(zoom).PinchOut(new Gesture { Pinch = 40 });
        // W and A stay down through the whole wait, so the camera is driven against its limits.
        InputQueue.Key(Key.W, down: true);
        InputQueue.Key(Key.A, down: true);
        game.Wait(3);

        Assert.InRange(zoom.dist, zoom.distMin, start - 30);
        Assert.Equal((-6, 4), (MathF.Round(steered.Node.X), steered.Node.Y));
    }
}
