using Pomeli.Game.Garden;

namespace Pomeli.Tests;

public class GardenCameraTests
{
    [Fact]
    public void The_ground_keeps_up_with_a_fast_drag_and_the_view_is_the_same_after_a_restart()
    {
        using var game = TestGame.InGarden();
        game.Wheel(default, 1);
        game.Wait(3);
        var (start, way) = (GameDriver.PlaceOfCell(20, 12), new Vector2(300, 150));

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
        game.Host.PixelSize = new Vector2(2560, 1066);
        CameraZoom.cameraZoom.CameraZoomControl(1);

        game.LookAt(column, row);

        var view = Screen.Rect.Grow(-1);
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
            return pixels.GetPixelSpan().ToArray();
        }

        var (plain, _, stamped) = (Pixels(), Pixels(), Pixels());

        // Rounding to whole pixels shifts edges a little; a misplaced or missing picture changes whole areas.
        Assert.InRange(plain.Zip(stamped, (a, b) => Math.Abs(a - b)).Average(), 0.1, 8);
    }

    [Fact]
    public void An_item_selected_at_the_rim_is_brought_into_view()
    {
        using var game = TestGame.InGarden(GardenPlans.Item("daisies", 16, 5));

        game.ClickAt(GameDriver.PlaceOfCell(16, 5));
        game.Wait(2);

        Assert.InRange(game.Grid.isoCamera.ToViewport(game.ItemOn(16, 5)!.Node.WorldPosition).X, 0.2f, 0.25f);
    }
}
