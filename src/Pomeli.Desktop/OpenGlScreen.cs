using SkiaSharp;

namespace Pomeli.Desktop;

/// <summary>A window's OpenGL context, and a canvas on its back buffer.</summary>
sealed unsafe class OpenGlScreen : IDisposable
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>For glyphs and scratch layers; the game's own textures are not counted.</summary>
    const long CacheBytes = 10 * 1024 * 1024;

    /// <summary>
    /// Skia keeps the images and outlines of glyphs for every size at which text was drawn, and a scene whose labels pulse
    /// draws hundreds of sizes. Its own count is a fraction of what that takes from the heap: at its usual 2 MB, a match-three
    /// level left 9 MB behind for good.
    /// </summary>
    const long GlyphCacheBytes = 512 * 1024;

    readonly SDL_GLContextState* context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>glFlush, which Skia does not call when it submits its work.</summary>
    readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");

    OpenGlScreen(SDL_GLContextState* context, GRContext device)
    {
        this.context = context;
        Device = device;
        device.SetResourceCacheLimit(CacheBytes);
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    public GRContext Device { get; }

    /// <summary>Lets the driver start on the commands that it holds, without waiting for it.</summary>
    public void Flush()
    {
        if (flush is not null)
        {
            flush();
        }
    }

    /// <summary>Call before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>None where the system has no OpenGL that can be used.</summary>
    public static OpenGlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // X11 answers to any name, also to EGL's, whose functions then crash.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } device)
        {
            return new OpenGlScreen(context, device);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas CanvasOfSize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (surface is null || target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(Device, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Dispose()
    {
        ReleaseSurface();
        Device.AbandonContext(releaseResources: true);
        Device.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
