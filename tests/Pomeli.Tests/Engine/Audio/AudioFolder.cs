/*
 * Writes a small, complete audio folder into a temporary directory, which Dispose deletes with all
 * it holds. Library makes a new SoundLibrary at each read, so a test changes a file with Write
 * first and then asks for a library that starts from the changed folder.
 */
using Pomeli.Engine.Audio;

namespace Pomeli.Tests.Engine.Audio;

/// <summary>A temporary audio folder of plain tones, whose loudness at any moment is easy to reason about.</summary>
sealed class AudioFolder : IDisposable
{
    const string Sounds = """
        sound ping  gap=0.1 voices=2 level=-20
          0  tone  480  1
        sound chime  takes=3 climb=0.5
          0  tone  C5  0.2
        sound hum  loop=1
          0  tone  220  1  attack=0.2 release=0.2
        """;

    readonly string path = Directory.CreateTempSubdirectory("pomeli-audio").FullName;

    public AudioFolder()
    {
        Write("instruments.txt", """
            tone    held     attack=0.02 release=0.1 room=0
            string  plucked  decay=2 room=0
            bar     struck   decay=2 room=0
            """);
        Write("sounds/test.sounds", Sounds);
        // The two pieces lie an octave apart, 220 Hz and 440 Hz, so pitch alone tells which one is
        // playing.
        Write("music/low.score", Tune("A3"));
        Write("music/high.score", Tune("A4"));
        Write("playlists.txt", "Both low high\nHigh high");
    }

    public SoundLibrary Library => new(path);

    public void Write(string file, string text)
    {
        // A fresh folder has no sounds or music directory, and WriteAllText does not create one.
        // An existing file is replaced.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(path, file))!);
        File.WriteAllText(Path.Combine(path, file), text);
    }

    public void Dispose() => Directory.Delete(path, recursive: true);

    /// <summary>One note that lasts two seconds.</summary>
    static string Tune(string note) => $"tempo 120\npart lead tone\nchords a Am\nphrase a {note}\nplay a lead:a";
}
