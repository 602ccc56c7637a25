using System.Collections.Concurrent;
using Pomeli.Engine.Audio.Notation;

namespace Pomeli.Engine.Audio.Playback;

/// <summary>The low-priority thread that does all reading and synthesis, so that neither the game nor the device waits.</summary>
sealed class Worker : IDisposable
{
    const int IdleMilliseconds = 30;

    readonly ConcurrentQueue<Feed> arriving = new();
    readonly List<Feed> feeds = [];
    readonly List<float> workspace = [];
    volatile Stock? stock;
    volatile bool hasRead, isDisposed;

    public Worker(SoundLibrary library, Action<string> reportError) =>
        new Thread(() => Run(library, reportError))
        {
            Name = "Synthesiser",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    /// <summary>Whether reading the library is over, even if it failed.</summary>
    public bool HasRead => hasRead;

    /// <summary>What there is to play, once the library has been read.</summary>
    public Stock? Stock => stock;

    public void Keep(Feed feed) => arriving.Enqueue(feed);

    public void Dispose() => isDisposed = true;

    void Run(SoundLibrary library, Action<string> reportError)
    {
        try
        {
            stock = new Stock(library.Repertoire);
            hasRead = true;
            var effects = stock.Effects.Values.ToList();
            while (!isDisposed)
            {
                if (!Work(effects))
                {
                    Thread.Sleep(IdleMilliseconds);
                }
            }
        }
        catch (Exception error)
        {
            // An exception let out of this thread would end the game, which is better played in silence.
            reportError($"Sound is off: {error.Message}");
            hasRead = true;
        }
    }

    /// <summary>Tops up the feeds, and prepares an effect if one is waited for or the feeds are full.</summary>
    bool Work(List<Effect> effects)
    {
        var next = effects.Find(effect => effect is { IsWanted: true, IsPrepared: false });
        if (TopUpFeeds() && next is null)
        {
            return true;
        }

        if ((next ?? effects.Find(effect => effect is { IsExpected: true, IsPrepared: false })) is not { } chosen)
        {
            // The longest effect left it megabytes long.
            workspace.Clear();
            workspace.TrimExcess();
            return false;
        }

        chosen.Prepare(workspace);
        return true;
    }

    bool TopUpFeeds()
    {
        while (arriving.TryDequeue(out var feed))
        {
            feeds.Add(feed);
        }

        feeds.RemoveAll(feed => feed.IsOver);
        var wrote = false;
        foreach (var feed in feeds)
        {
            wrote |= feed.TryWrite();
        }

        return wrote;
    }
}
