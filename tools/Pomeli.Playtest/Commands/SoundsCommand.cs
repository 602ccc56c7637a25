/*
 * Makes a job for each piece of music and each group of sounds, which renders the samples, writes
 * them to a WAV file and reports the length. The jobs run side by side on one shared SoundLibrary,
 * so its render methods have to bear parallel calls.
 */
using System.CommandLine;

namespace Pomeli.Playtest;

/// <summary>Writes every sound and piece of music as a WAV file.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder to write to." };
        var command = new Command("sounds", "Writes every sound and piece of music as a WAV file.") { folder };
        command.SetAction(result => Run(result.GetRequiredValue(folder)));
        return command;
    }

    static int Run(DirectoryInfo folder)
    {
        folder.Create();
        var library = new SoundLibrary(Content.PathOf("audio"));
        // Rendering waits until the job runs, so it is spread over the threads and an exception
        // fails that job alone.
        Job Render(string name, Func<float[]> render) => new(name, () => Write(Path.Combine(folder.FullName, name + ".wav"), render()));

        return Runs.All("sounds",
        [
            .. library.Pieces.Select(piece => Render($"music-{piece}", () => library.RenderPiece(piece))),
            .. library.Groups.Select(group => Render(group, () => library.RenderSound(group))),
        ]);
    }

    static string Write(string path, float[] samples)
    {
        WavFile.Write(path, samples);
        // Two samples count as one step of the sample rate: at a rate of 44100, 88200 samples
        // would last 1.0 s.
        return $"{samples.Length / 2f / Mixer.SampleRate:0.0} s";
    }
}
