/*
 * Opens an SDL window and shows the current game in it, on one of two paths fixed in the
 * constructor: an OpenGL context whose buffers are swapped, or, where openGl is null, Skia drawing
 * into the window's own surface. Show draws, presents and times a picture. Measure has to run
 * after a resize, which the event pump sees to, because OpenGL drawing and touch positions use the
 * stored PixelSize. The other methods pass requests for the mode, cursor, icon and text entry on
 * to SDL.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Pomeli.Desktop;

/// <summary>The game's window. It draws through OpenGL, or where there is none straight into its pixels.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* window;
    readonly OpenGlScreen? openGl;
    SDL_Cursor* cursor;
    long lastShown = Stopwatch.GetTimestamp();

    /// <summary>Opens a window whose size <paramref name="sizeOn"/> works out from the screen's.</summary>
    /// <exception cref="HostException">There is no display.</exception>
    public GameWindow(string title, Func<Vector2, Vector2> sizeOn)
    {
        // Set before SDL_Init, which reads some of them. SDL then leaves SIGINT and SIGTERM to the
        // game loop's handlers, does not repeat touches as mouse events, and leaves composed text
        // for the game to draw.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // The two named drivers start without a screen, so they count as a failure.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new HostException($"{title} needs a display, and none could be opened.");
        }

        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        DesktopSize = mode is null ? new Vector2(1708, 960) : new Vector2(mode->w, mode->h);
        var size = sizeOn(DesktopSize);
        OpenGlScreen.AskForBuffers();
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        openGl = window is null ? null : OpenGlScreen.TryCreate(window);
        if (openGl is null)
        {
            // A window made for OpenGL is not reused for plain drawing: it is closed, and another
            // is opened without the flag.
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags);
        }

        if (window is null)
        {
            throw new HostException($"The window could not be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, 640, 360);
        Renderer = new Renderer(live: true, openGl?.Device, openGl is null ? null : openGl.Flush);
        Measure();
    }

    public Renderer Renderer { get; }

    public Vector2 DesktopSize { get; }

    public Vector2 PixelSize { get; private set; }

    public float SecondsPerPicture { get; private set; } = Clock.RealDelta;

    public bool IsFullScreen { get; private set; }

    public bool IsKeyboardOnScreen => SDL_ScreenKeyboardShown(window);

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    /// <summary>Pixels for each unit of the window's own coordinates; more than 1 on dense displays.</summary>
    internal float Density => SDL_GetWindowPixelDensity(window);

    /// <summary>Draws the current game and shows the picture.</summary>
    public void Show()
    {
        Draw();
        if (openGl is null)
        {
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            SDL_GL_SwapWindow(window);
        }

        // Runs from the end of one Show to the end of the next, so it covers the frames stepped in
        // between, the drawing and any wait for the display.
        SecondsPerPicture = (float)Stopwatch.GetElapsedTime(lastShown).TotalSeconds;
        lastShown = Stopwatch.GetTimestamp();
    }

    /// <summary>Shows pictures as fast as they are drawn instead of at the display's pace, so that they can be timed.</summary>
    public void StopWaitingForDisplay()
    {
        if (openGl is not null)
        {
            SDL_GL_SetSwapInterval(0);
        }
    }

    /// <summary>Asking for the mode that the window has leaves it at the size that the player has given it.</summary>
    public void SetMode(Vector2 size, bool fullScreen)
    {
        // Read from the window and not from IsFullScreen, because a window manager can change the
        // mode by itself.
        var actual = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        IsFullScreen = fullScreen;
        if (fullScreen == actual || !SDL_SetWindowFullscreen(window, fullScreen))
        {
            return;
        }

        // The window manager answers later; without waiting, a second request would be judged by the old mode and dropped.
        SDL_SyncWindow(window);
        if (!fullScreen)
        {
            SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
        }
    }

    public void SetCursor(Picture? picture)
    {
        // The old cursor is freed only once another is in use. Without a picture, or if no cursor
        // could be made from it, the system's own is shown.
        var old = cursor;
        cursor = null;
        if (picture is not null)
        {
            WithSurface(picture, surface => cursor = SDL_CreateColorCursor((SDL_Surface*)surface, 0, 0));
        }

        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        SDL_DestroyCursor(old);
    }

    public void SetIcon(Picture picture) => WithSurface(picture, surface => SDL_SetWindowIcon(window, (SDL_Surface*)surface));

    public void SetTextEntry(Rect? field)
    {
        if (field is not { } pixels)
        {
            SDL_StopTextInput(window);
            return;
        }

        // The field comes in pixels and SDL wants window units: at a density of 2, a corner at 300
        // becomes 150.
        var (corner, size) = (pixels.Min / Density, pixels.Size / Density);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        // The renderer draws with the context, and the context belongs to the window, so they go
        // in this order.
        Renderer.Dispose();
        openGl?.Dispose();
        SDL_DestroyWindow(window);
    }

    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        PixelSize = new Vector2(width, height);
    }

    static void WithSurface(Picture picture, Action<nint> use)
    {
        using var bitmap = picture.Rasterise(1);
        // The surface borrows the bitmap's pixels without copying them, so it has to be destroyed
        // before the bitmap is, and the callback must not keep the pointer.
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        use((nint)surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// Without OpenGL the window surface is fetched for each picture, because a resize makes the
    /// old one invalid.
    /// </summary>
    void Draw()
    {
        if (openGl is not null)
        {
            Renderer.Draw(openGl.CanvasOfSize((int)PixelSize.X, (int)PixelSize.Y));
            openGl.Device.Flush();
        }
        else if (SDL_GetWindowSurface(window) is not null and var pixels)
        {
            // Named from the high byte down, these two formats lie in memory as R, G, B, A on a
            // little-endian machine. Any other format is taken for B, G, R, A.
            var order = pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
                ? SKColorType.Rgba8888
                : SKColorType.Bgra8888;
            using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, order), pixels->pixels, pixels->pitch);
            Renderer.Draw(surface.Canvas);
        }
    }
}
