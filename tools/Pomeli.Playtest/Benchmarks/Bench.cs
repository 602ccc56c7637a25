using System.Diagnostics;
using Pomeli.Desktop;

namespace Pomeli.Playtest;

/// <summary>The measurements that a benchmark case can take. Each prints a line and holds its figure against a target.</summary>
sealed class Bench(GameWindow? window)
{
    double? backdropMilliseconds;

    public int Met { get; private set; }

    public int Missed { get; private set; }

    /// <summary>How many times faster than real time the game runs without drawing, while <paramref name="play"/> drives it.</summary>
    public void Speed(string name, double atLeast, Action play)
    {
        // The first round is for the compiler.
        play();
        var (frame, watch) = (Clock.Frame, Stopwatch.StartNew());
        play();
        var times = (Clock.Frame - frame) * Clock.RealDelta / watch.Elapsed.TotalSeconds;
        Report($"{name}: {times:0} times real time (at least {atLeast})", times >= atLeast);
    }

    /// <summary>The bytes allocated in a frame in which the player does nothing.</summary>
    public void Allocation(string name, GameDriver game, int atMost = 1024)
    {
        const int Frames = 600;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        Report($"{name}: {bytes} bytes a frame (under {atMost})", bytes < atMost);
    }

    /// <summary>
    /// With a window, what a drawn <paramref name="frame"/> costs beside one of a backdrop alone, and what drawing it leaves to
    /// the collector.
    /// </summary>
    public void Drawing(string name, double atMostBackdrops, Action frame, int atMostBytes = 4096)
    {
        if (window is null)
        {
            return;
        }

        var (milliseconds, bytes) = DrawnFrame(window, frame);
        var backdrop = backdropMilliseconds ??= Backdrop(window);
        Report(
            $"{name}: {milliseconds:0.0} ms a drawn frame, "
                + $"{milliseconds / backdrop:0.0} times a backdrop's {backdrop:0.0} ms (at most {atMostBackdrops})",
            milliseconds <= backdrop * atMostBackdrops);
        Report($"{name}: {bytes} bytes a drawing (under {atMostBytes})", bytes < atMostBytes);
    }

    /// <summary>Measures in a game of its own, and then goes on with the one that it interrupted.</summary>
    static double Backdrop(GameWindow window)
    {
        var interrupted = App.Current;
        using var host = new HeadlessHost(Path.GetTempPath());
        var app = new App(host);
        Stage.Scene.Add(new Node("backdrop", new Camera(), new Sprite("backdrops/backdrop1")));
        var milliseconds = DrawnFrame(window, app.Step).Milliseconds;
        interrupted.Step();
        return milliseconds;
    }

    /// <summary>The median time, in milliseconds, once the textures exist; and the bytes that a drawing allocates.</summary>
    static (double Milliseconds, long Bytes) DrawnFrame(GameWindow window, Action frame)
    {
        const int WarmUp = 180, Frames = 300;
        var (times, bytes) = (new List<double>(), 0L);
        for (var i = 0; i < WarmUp + Frames; i++)
        {
            var began = Stopwatch.GetTimestamp();
            frame();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            window.Show();
            bytes += i < WarmUp ? 0 : GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return (times.Skip(WarmUp).Order().ElementAt(Frames / 2), bytes / Frames);
    }

    void Report(string line, bool met)
    {
        Console.WriteLine(met ? line : $"{line} MISSED");
        (Met, Missed) = met ? (Met + 1, Missed) : (Met, Missed + 1);
    }
}
