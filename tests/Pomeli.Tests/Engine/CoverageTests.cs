/*
 * Compares the coverage squares of a picture, as left by drawing it, with a fresh drawing at one
 * pixel per square.
 */
using SkiaSharp;

namespace Pomeli.Tests;

public class CoverageTests
{
    /// <summary>Picking in the garden reads the coverage that the textures left, so it must match the picture's own shape.</summary>
    [Theory]
    [InlineData("garden/appletree")]
    [InlineData("garden/bench")]
    [InlineData("garden/beehive")]
    public void Coverage_taken_from_a_texture_matches_a_drawing_at_its_own_scale(string name)
    {
        using var run = new EngineRun();
        var picture = Picture.Named(name);
        // The sprite has to be stepped and drawn before Coverage.Of is asked, so that a texture
        // exists to take coverage from.
        run.Canvas.Add(new Sprite(name));
        run.Step();
        run.Host.Draw().Dispose();

        var squares = Coverage.Of(picture);
        using var drawn = picture.Rasterise(1 / Coverage.UnitsPerSquare);
        Assert.Equal((drawn.Width, drawn.Height), (squares.GetLength(0), squares.GetLength(1)));
        // Turns a running index into a place, row by row: with a width of 10, index 23 is (3, 2).
        var solid = Enumerable.Range(0, drawn.Width * drawn.Height).Select(i => (X: i % drawn.Width, Y: i / drawn.Width))
            .Select(square => (Drawn: drawn.GetPixel(square.X, square.Y).Alpha >= 110, Noted: squares[square.X, square.Y] >= 110))
            .ToList();
        // Without both solid and empty squares, a map of one value could agree with the drawing
        // and prove little.
        Assert.Contains(solid, square => square.Noted);
        Assert.Contains(solid, square => !square.Noted);
        Assert.True(solid.Count(square => square.Drawn == square.Noted) >= solid.Count * 0.95);
    }
}
