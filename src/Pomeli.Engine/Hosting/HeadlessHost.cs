using SkiaSharp;

namespace Pomeli.Engine.Hosting;

/// <summary>A host without a window: it draws only when asked, and records what the game says, plays and opens.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost, IDisplay, ISpeakers, IWeb, IDisposable
{
    const int RecordLength = 4000;

    static readonly Lazy<SoundLibrary> Library = new(() => new SoundLibrary(Content.PathOf("audio")));

    /// <summary>The sound files that the open scene names; none until a scene has named them.</summary>
    string[]? expectedFiles;

    public string DataFolder => dataFolder;

    public string PackagedFolder { get; set; } = Content.PathOf("packaged");

    public bool IsDevelopment { get; set; }

    public Platform Platform { get; set; } = Platform.Linux;

    public string SystemLanguage { get; set; } = "English";

    public DateTime Now { get; set; } = new(2026, 5, 1, 12, 0, 0);

    public int Seed { get; set; } = 1;

    public IDisplay Display => this;

    public ISpeakers Speakers => this;

    /// <summary>Unless a real fetcher is put here, every request is recorded and fails.</summary>
    public IWeb Web { get => field ?? this; set; }

    public Renderer Renderer { get; } = new();

    public Vector2 DesktopSize { get; set; } = new(1920, 1080);

    /// <summary>The size of the picture. It is the caller's choice: the game's own requests only show in <see cref="ModeSize"/>.</summary>
    public Vector2 PixelSize { get; set; } = new(1366, 768);

    public Vector2 ModeSize { get; private set; }

    public float SecondsPerPicture => Clock.RealDelta;

    public bool IsFullScreen { get; private set; }

    public bool IsKeyboardOnScreen { get; set; }

    public string Clipboard { get; set; } = "";

    public Picture? Cursor { get; private set; }

    public bool IsReady => true;

    public float EffectsVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public string Playlist { get; private set; } = "";

    /// <summary>The latest sound groups played, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    public List<string> StoppedSounds { get; } = [];

    /// <summary>The latest lines of the log, oldest first.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Exceptions and missing pictures, sounds and texts. Whoever drives the game fails on the first.</summary>
    public List<string> Faults { get; } = [];

    public List<string> Opened { get; } = [];

    public List<string> Requests { get; } = [];

    /// <summary>Draws the current game as a window would show it.</summary>
    public SKImage Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)PixelSize.X, (int)PixelSize.Y));
        Renderer.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void Open(string address) => Opened.Add(address);

    public void Write(LogLevel level, string message) => Record(level == LogLevel.Fault ? Faults : LogLines, message);

    public void SetMode(Vector2 size, bool fullScreen) => (ModeSize, IsFullScreen) = (size, fullScreen);

    public void SetCursor(Picture? picture) => Cursor = picture;

    public void SetTextEntry(Rect? field) { }

    /// <summary>
    /// An effect from a file that the scene does not name would be heard late, by the time that it takes to prepare, the first
    /// time that the scene plays it.
    /// </summary>
    public void Play(string group)
    {
        Record(Sounds, group);
        if (!Library.Value.HasGroup(group))
        {
            Log.Fault($"There is no sound group \"{group}\".");
        }
        else if (expectedFiles is not null && Library.Value.Describe(group) is (true, var file) && !expectedFiles.Contains(file))
        {
            Log.Fault($"\"{group}\" is played in a scene that does not name its sound file \"{file}\".");
        }
    }

    public void Stop(string group) => Record(StoppedSounds, group);

    public void Expect(params string[] files)
    {
        expectedFiles = files;
        foreach (var file in files.Where(file => !Library.Value.HasFile(file)))
        {
            Log.Fault($"There is no sound file \"{file}\".");
        }
    }

    public void PlayPlaylist(string name)
    {
        Playlist = name;
        if (!Library.Value.HasPlaylist(name))
        {
            Log.Fault($"There is no playlist \"{name}\".");
        }
    }

    public Task<WebResult> Fetch(string address)
    {
        Requests.Add(address);
        return Task.FromResult(new WebResult(null, "There is no network."));
    }

    public void Dispose() => Renderer.Dispose();

    static void Record(List<string> record, string entry)
    {
        if (record.Count == RecordLength)
        {
            record.RemoveRange(0, RecordLength / 2);
        }

        record.Add(entry);
    }
}
