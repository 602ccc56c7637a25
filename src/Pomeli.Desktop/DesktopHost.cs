/*
 * Gathers what the game needs from the desktop into one IHost: the window with its renderer, the
 * speakers, folders, clock, language and log. The constructor checks the folder, then opens the
 * window and after it the audio device, and Dispose takes them down in reverse.
 */
using System.Globalization;

namespace Pomeli.Desktop;

/// <summary>The host of the real game: a window, an audio device and the system's folders, through SDL.</summary>
sealed class DesktopHost : IHost, IDisposable
{
    public DesktopHost(GameConfig config, string? dataFolder, bool isDevelopment)
    {
        // A folder that does not exist yet passes; blank text or the path of a file is refused
        // before a window opens.
        if (dataFolder is not null && (dataFolder.Trim() == "" || File.Exists(dataFolder)))
        {
            throw new HostException($"--data-dir needs a folder, and \"{dataFolder}\" is none.");
        }

        Window = new GameWindow(GameConfig.ProductName, MainBase.WindowSizeOn);
        // The player's folder comes first, then SDL's, then one of that name under the working
        // directory if SDL has none.
        DataFolder = Path.GetFullPath(dataFolder ?? SDL_GetPrefPath("", config.SaveFolderName) ?? config.SaveFolderName);
        IsDevelopment = isDevelopment;
        Audio = new AudioDevice(message => Write(LogLevel.Warning, message));
    }

    public GameWindow Window { get; }

    public AudioDevice Audio { get; }

    public string DataFolder { get; }

    public string PackagedFolder => Content.PathOf("packaged");

    public bool IsDevelopment { get; }

    public Platform Platform =>
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;

    public string SystemLanguage => CultureInfo.CurrentUICulture.EnglishName;

    public DateTime Now => DateTime.Now;

    /// <summary>
    /// Drawn once for each host, unlike Now, which reads the clock at every call.
    /// </summary>
    public int Seed { get; } = Random.Shared.Next();

    public IDisplay Display => Window;

    public ISpeakers Speakers => Audio.Speakers;

    public IWeb Web { get; } = new WebFetcher();

    public Renderer Renderer => Window.Renderer;

    public void Open(string address)
    {
        if (!SDL_OpenURL(Path.IsPathFullyQualified(address) ? Files.AddressOf(address) : address))
        {
            Write(LogLevel.Warning, $"{address} could not be opened: {SDL_GetError()}");
        }
    }

    public void Write(LogLevel level, string message) => Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");

    public void Dispose()
    {
        // The stream and the window belong to SDL, so both go before SDL_Quit.
        Audio.Dispose();
        Window.Dispose();
        SDL_Quit();
    }
}

/// <summary>The game cannot start here; the message says why in one line.</summary>
public sealed class HostException(string message) : Exception(message);
