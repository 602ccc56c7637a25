using System.Diagnostics;
using System.Runtime.InteropServices;
using Pomeli.Game;

namespace Pomeli.Desktop;

/// <summary>Runs sixty frames for each real second and shows a picture after each batch, until the game is closed.</summary>
static class GameLoop
{
    /// <summary>After a longer stall the game slows down instead of jumping ahead.</summary>
    const double MostFramesPerPicture = 8;

    /// <summary>A frame may run this early, so that a 60 Hz display gets exactly one for each picture despite its jitter.</summary>
    const double Slack = 0.25;

    /// <summary>Without the focus the game stands still, and looks at its events only this often.</summary>
    const uint MillisecondsInBackground = 50;

    /// <summary>A load turns pictures into textures as fast as it can, and with them makes garbage at a great rate.</summary>
    const int FramesBetweenTidiesInALoad = 10;

    public static void Run(DesktopHost host, GameConfig config)
    {
        var events = new EventPump(host.Window);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, events.CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, events.CloseOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, events.CloseOnSignal);
        using var app = new App(host);
        GameSetup.Start(config);
        host.Window.SetIcon(Picture.Named("ui/app-icon"));

        var footprint = new Footprint();
        var (framesDue, last) = (1.0, Stopwatch.GetTimestamp());
        while (!events.IsClosed && !app.WantsToQuit)
        {
            events.Pump();
            host.Audio.IsPaused = !events.HasFocus;
            var now = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            framesDue = Math.Min(framesDue + (seconds * Clock.FramesPerSecond), MostFramesPerPicture);
            last = now;
            if (!events.HasFocus)
            {
                framesDue = 0;
                StandStill(host.Window, events);
            }
            else if (framesDue < 1 - Slack)
            {
                SDL_Delay(1);
            }
            else
            {
                var frames = (int)(framesDue + Slack);
                framesDue -= frames;
                RunAndShow(host.Window, frames, footprint);
            }
        }
    }

    static void StandStill(GameWindow window, EventPump events)
    {
        if (events.LostItsPicture)
        {
            window.Show();
        }

        SDL_Delay(MillisecondsInBackground);
    }

    static void RunAndShow(GameWindow window, int frames, Footprint footprint)
    {
        var wasChanging = LoadingScreen.IsChanging;
        for (var i = 0; i < frames; i++)
        {
            App.Current.Step();
        }

        window.Show();
        var isChanging = LoadingScreen.IsChanging;
        if (wasChanging && !isChanging)
        {
            // The new scene is drawn, so the old one's textures are gone and its garbage can be returned at once.
            footprint.Shrink();
        }
        else if (Clock.Frame % (isChanging ? FramesBetweenTidiesInALoad : Clock.FramesPerSecond) < frames)
        {
            footprint.Tidy();
        }
    }
}
