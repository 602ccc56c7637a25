/*
 * Checks the sound library without a mixer: how it reports mistakes in its files, whether notes
 * are in tune and whether a loop closes. Every case gets its own AudioFolder, since xUnit makes a
 * new instance of the class for each, so a bad file cannot reach the next case. The file is
 * written before folder.Library is read, because that is when the library is made.
 */
using Pomeli.Engine.Audio;

namespace Pomeli.Tests.Engine.Audio;

public sealed class SoundLibraryTests : IDisposable
{
    readonly AudioFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("sounds/bad.sounds", "sound a\n  0 tuba C4", "bad.sounds:2: there is no instrument 'tuba'")]
    [InlineData("sounds/bad.sounds", "# a note\nsound a\n  0 tone H4", "bad.sounds:3: 'H4' is not a pitch")]
    [InlineData("sounds/bad.sounds", "sound a\n  0 tone C4 gian=2", "bad.sounds:2: there is no setting 'gian'")]
    [InlineData("sounds/bad.sounds", "sound a\n  0 tone C4 pan=3", "bad.sounds:2: '3' is not a number from -1 to 1")]
    [InlineData("sounds/twin.sounds", "sound ping\n  0 tone C4", "twin.sounds:1: 'ping' is defined twice")]
    [InlineData("music/bad.score", "tempo 90\nphrase a C4 | C4 D4 E4", "bad.score:2: the bar 'C4 D4 E4' does not divide")]
    [InlineData("music/bad.score", "tempo 90\nchords a C\nphrase a 1 | 2\nplay a x:a", "bad.score:4: the phrase 'a' does not")]
    [InlineData("playlists.txt", "Both low lost", "playlists.txt:1: there is no piece 'lost'")]
    public void A_mistake_is_reported_with_its_file_and_line(string file, string text, string message)
    {
        folder.Write(file, text);
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => folder.Library.Groups).Message);
    }

    [Theory]
    [InlineData("string", "A2", 110)]
    [InlineData("string", "A6", 1760)]
    [InlineData("bar", "F#5", 740)]
    [InlineData("tone", "Bb3", 233.1)]
    public void Instruments_play_in_tune(string instrument, string note, double hertz)
    {
        folder.Write("sounds/note.sounds", $"sound note\n  0 {instrument} {note} 1");
        // Neighbouring steps of the search are about 0.6 % apart, or 0.64 Hz at 110 Hz, so a
        // tolerance of 0.01 accepts only the exact middle step.
        Assert.Equal(hertz, folder.Library.RenderSound("note").Between(0, 0.4).Hertz(near: hertz), tolerance: 0.01);
    }

    [Fact]
    public void An_ambience_ends_where_it_begins()
    {
        var round = folder.Library.RenderSound("hum");
        // The end is put before the beginning, as they are heard when the loop comes round.
        float[] seam = [.. round.Between(0.95, 1), .. round.Between(0, 0.05)];
        Assert.Equal(round.Between(0.4, 0.6).Decibels(), seam.Decibels(), tolerance: 3);
        Assert.True(seam.LargestStep() < 1.5 * round.Between(0.4, 0.6).LargestStep());
    }
}
