namespace Pomeli.Game.Garden;

/// <summary>Announces each change of the window's size or mode.</summary>
public sealed class ResizeWatcher : Component
{
    static readonly PerGame<Action<ScreenChangedEventArgs>?> Listeners = new(() => null);

    ScreenChangedEventArgs last;
    Vector2 startResolution;

    /// <summary>Going to full screen asks for the resolution that the window had at the start, and so for its shape.</summary>
    public bool overrideFullScreenAspectRatioFit = true;

    public static event Action<ScreenChangedEventArgs> ScreenChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    static IDisplay Display => App.Current.Host.Display;

    static ScreenChangedEventArgs Now => new((int)Display.PixelSize.X, (int)Display.PixelSize.Y, Display.IsFullScreen);

    protected override void WhenStarted() => (last, startResolution) = (Now, Display.PixelSize);

    protected override void EachFrame()
    {
        var now = Now;
        if (now == last)
        {
            return;
        }

        if (overrideFullScreenAspectRatioFit && now.Fullscreen && !last.Fullscreen)
        {
            Display.SetMode(startResolution, fullScreen: true);
        }

        last = now;
        Listeners.Value?.Invoke(now);
    }
}

/// <summary>The window's size in pixels, and its mode.</summary>
public readonly record struct ScreenChangedEventArgs(int Width, int Height, bool Fullscreen);
