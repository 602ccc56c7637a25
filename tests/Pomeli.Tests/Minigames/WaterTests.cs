/*
 * Draws a small pond scene and checks the water effect by the colours of its pixels. WithWater
 * sets up a camera, a red square and the effect under test, and Drawn takes a picture that the
 * test can read. One test looks for the mirror image and its movement, the other for the log lines
 * when the effect lacks a part.
 */
using Pomeli.Game.Minigames;
using SkiaSharp;

namespace Pomeli.Tests;

public sealed class WaterTests
{
    [Fact]
    public void What_stands_above_the_water_line_is_mirrored_below_it_and_ripples()
    {
        using var game = WithWater(camera => new WaterFX
        {
            m_targetCamera = camera,
            m_yPosition = -100,
            m_sortingOrderInLayer = 1,
            m_displacementMap1 = Picture.Named("water/swell"),
            m_displacementMap2 = Picture.Named("water/ripples"),
        });

        using var before = Drawn(game);
        game.Wait(1);
        using var after = Drawn(game);

        // The square is centred at -20, 80 above the water line at -100, so its image is centred
        // 80 below it, at -180. The other two points, to the left and further down, must not be
        // red.
        Assert.Equal([true, true, false, false], new[] { Red(200, -20), Red(200, -180), Red(-200, -180), Red(200, -320) });
        Assert.NotEqual(before.Bytes, after.Bytes);

        // Bitmap rows count downwards from the top, while the points count upwards from the
        // middle, hence the minus for y.
        bool Red(int x, int y) =>
            after.GetPixel((after.Width / 2) + x, (after.Height / 2) - y) is var pixel && pixel.Red > pixel.Blue + 100;
    }

    [Theory]
    [InlineData(false, "Water effect added but no target camera set.")]
    [InlineData(true, "Water effect added but no displacement map 2 set.")]
    public void A_missing_part_is_logged_and_the_scene_is_still_drawn(bool hasCamera, string line)
    {
        using var game = WithWater(camera => new WaterFX { m_targetCamera = hasCamera ? camera : null });
        using var picture = Drawn(game);

        Assert.Contains(line, game.Host.LogLines);
        // Without a camera no water plane is made. With one, the plane exists even though its
        // displacement maps are missing.
        Assert.Equal(hasCamera, game.Find("WaterPlane") is not null);
        Assert.Empty(game.Host.Faults);
    }

    static SKBitmap Drawn(TestGame game)
    {
        using var image = game.Host.Draw();
        // The pixels are copied into the bitmap before the image is disposed, so the caller owns
        // only the bitmap and has to dispose it.
        return SKBitmap.FromImage(image);
    }

    static TestGame WithWater(Func<Camera, WaterFX> water)
    {
        var game = TestGame.Showing(() => new Node("empty"));
        var camera = new Camera();
        Stage.Scene.Add(new Node("pond", camera, new ColorBlock(Color.Red).Sized(100, 100).At(200, -20), water(camera)));
        // Takes away the black cover in no time, so that the pictures show the scene beneath it.
        Main.main.FadeOutBlack(null, 0);
        game.Step(3);
        return game;
    }
}
