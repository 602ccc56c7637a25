using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Playback;

/// <summary>The feeds of one kind that are sounding, fading in as they are asked for and out as they are stopped.</summary>
sealed class FeedRack(Worker worker, float fadeInSeconds, float fadeOutSeconds)
{
    readonly List<Feed> feeds = [];

    public bool IsAhead => feeds.TrueForAll(feed => feed.IsAhead);

    /// <summary>Starts a feed, or brings back the one of that name if it can still be heard.</summary>
    public void Start(string name, IEnumerable<Note> notes)
    {
        if (feeds.Find(feed => feed.Name == name) is not { } wanted)
        {
            feeds.Add(wanted = new Feed(name, notes));
            worker.Keep(wanted);
        }

        wanted.FadeTo(1, fadeInSeconds);
    }

    public void Stop(string name) => feeds.Find(feed => feed.Name == name)?.FadeTo(0, fadeOutSeconds);

    public void AddTo(Span<float> stereo)
    {
        foreach (var feed in feeds)
        {
            feed.AddTo(stereo);
        }

        feeds.RemoveAll(feed => feed.IsOver);
    }
}
