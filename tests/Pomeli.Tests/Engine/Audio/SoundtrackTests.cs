/*
 * Measures the shipped audio as rendered samples, to hold its loudness within set ranges. Both
 * tests read one static library over the content folder and change nothing in it.
 */
using Pomeli.Engine.Audio;
using Pomeli.Engine.Hosting;

namespace Pomeli.Tests.Engine.Audio;

/// <summary>The sounds and music that ship with the game.</summary>
public sealed class SoundtrackTests
{
    static readonly SoundLibrary Library = new(Path.Combine(Content.Folder, "audio"));

    [Fact]
    public void Effects_are_about_equally_loud_and_neither_clip_nor_click() =>
        Assert.All(Library.Groups.Where(group => !group.StartsWith("Ambience_")), group =>
        {
            // Ambiences are left out. The checks take the peak, the loudest twentieth of a second,
            // the whole sound, an average near zero, and first and last samples near silence,
            // where a jump would click.
            var sound = Library.RenderSound(group);
            Assert.InRange(sound.PeakDecibels(), -12, -1);
            Assert.InRange(sound.Chunk(Measure.Samples(0.05)).Max(Measure.Decibels), -20, -11);
            Assert.InRange(sound.Decibels(), -25.2, -19.2);
            Assert.InRange(sound.Average(), -0.001, 0.001);
            Assert.All([sound[0], sound[^1]], edge => Assert.InRange(edge, -0.001, 0.001));
        });

    [Fact]
    public void Music_is_long_and_sits_below_the_effects()
    {
        Assert.All(["MainMenu", "Garden", "Level"], playlist => Assert.True(Library.HasPlaylist(playlist)));
        var piece = Library.RenderPiece("pomeli-valley");
        // Both counts include the two channels, so this means more than a minute.
        Assert.True(piece.Length > Measure.Samples(60));
        Assert.InRange(piece.Decibels(), -29, -26);
        Assert.InRange(piece.PeakDecibels(), -20, -6);
    }
}
