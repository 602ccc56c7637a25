namespace Pomeli.Engine.Hosting;

/// <summary>Everything outside the process. Input comes the other way, through <see cref="InputQueue"/>.</summary>
public interface IHost
{
    /// <summary>The folder for saves and settings.</summary>
    string DataFolder { get; }

    /// <summary>The folder of loose files that a publisher ships with the game.</summary>
    string PackagedFolder { get; }

    /// <summary>The game runs inside its development tools.</summary>
    bool IsDevelopment { get; }

    Platform Platform { get; }

    /// <summary>The English name of the system's language.</summary>
    string SystemLanguage { get; }

    DateTime Now { get; }

    int Seed { get; }

    IDisplay Display { get; }

    ISpeakers Speakers { get; }

    IWeb Web { get; }

    Renderer Renderer { get; }

    /// <summary>Opens an address or a folder in the program that the system has for it.</summary>
    void Open(string address);

    void Write(LogLevel level, string message);
}

/// <summary>The window and what belongs to it.</summary>
public interface IDisplay
{
    /// <summary>The size of the whole screen, in the units of <see cref="SetMode"/>.</summary>
    Vector2 DesktopSize { get; }

    /// <summary>The size of the picture in pixels.</summary>
    Vector2 PixelSize { get; }

    /// <summary>The real time that the last picture stayed on the screen.</summary>
    float SecondsPerPicture { get; }

    bool IsFullScreen { get; }

    bool IsKeyboardOnScreen { get; }

    string Clipboard { get; set; }

    void SetMode(Vector2 size, bool fullScreen);

    /// <summary>Shows a picture as the mouse cursor, its top left corner the hot spot; none gives the system's cursor.</summary>
    void SetCursor(Picture? picture);

    /// <summary>Starts text entry for a field at the given pixels, or with none ends it.</summary>
    void SetTextEntry(Rect? field);
}

public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Phone,
}
