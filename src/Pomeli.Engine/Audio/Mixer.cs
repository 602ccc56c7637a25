/*
 * Mixes effects, ambiences and music into interleaved stereo. The game's calls only leave notes:
 * requests in a queue, and the latest playlist and expected files in volatile fields. Fill picks
 * these up on the device's thread, then has Mix add up the sources block by block, scale them and
 * limit the sum. A Worker supplies the Stock of sounds; until it is there, Fill gives silence and
 * the notes wait.
 */
using System.Collections.Concurrent;
using Pomeli.Engine.Audio.Notation;
using Pomeli.Engine.Audio.Playback;
using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio;

/// <summary>The real speakers: takes requests on the game's thread and mixes them on the audio device's.</summary>
public sealed class Mixer : ISpeakers, IDisposable
{
    public const int SampleRate = Signal.Rate;

    /// <summary>Requests are dropped beyond this many, which only happens when no device is taking them.</summary>
    const int MostRequests = 1024;

    /// <summary>
    /// Spreading a volume change over 50 ms keeps a jump from being heard as a click.
    /// </summary>
    const float VolumeSeconds = 0.05f;

    readonly Action<string> reportError;
    readonly Worker worker;
    readonly ConcurrentQueue<(string Group, bool Stops)> requests = new();
    /// <summary>
    /// Only the latest name counts: after two calls between fills, just the second is followed.
    /// </summary>
    volatile string? wantedPlaylist;
    volatile string[]? expectedFiles;

    // The rest belongs to the device's thread.
    readonly FeedRack ambiences, music;
    readonly Limiter limiter = new();
    readonly Random random = new();
    readonly HashSet<string> reported = [];
    readonly float[] musicBlock = new float[1024];
    Ramp effectsGain, musicGain;
    string? playlist;
    /// <summary>
    /// Stereo frames mixed so far, the clock by which effects are started and mixed.
    /// </summary>
    long now;

    /// <param name="library">What there is to play.</param>
    /// <param name="reportError">Is told, from any thread, of a broken file and of each unknown name.</param>
    public Mixer(SoundLibrary library, Action<string> reportError)
    {
        this.reportError = reportError;
        worker = new Worker(library, reportError);
        ambiences = new FeedRack(worker, fadeInSeconds: 1.5f, fadeOutSeconds: 1);
        music = new FeedRack(worker, fadeInSeconds: 0.6f, fadeOutSeconds: 1.2f);
    }

    public bool IsReady => worker.HasRead;

    /// <summary>Whether the worker is ahead of the device, for a caller that fills faster than real time.</summary>
    public bool IsPrepared => worker.Stock is { } stock
        ? stock.Effects.Values.All(effect => effect.IsPrepared || !(effect.IsWanted || effect.IsExpected))
            && ambiences.IsAhead && music.IsAhead
        : IsReady;

    public float EffectsVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public void Play(string group) => Request(group, stops: false);

    public void Stop(string group) => Request(group, stops: true);

    public void PlayPlaylist(string name) => wantedPlaylist = name;

    public void Expect(params string[] files) => expectedFiles = files;

    /// <summary>Writes the next whole frames for the audio device, from one thread only.</summary>
    public void Fill(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        if (worker.Stock is not { } stock)
        {
            return;
        }

        // Taking the list and clearing the field in one step means that a list is applied once,
        // and one set meanwhile waits for the next fill.
        if (Interlocked.Exchange(ref expectedFiles, null) is { } files)
        {
            foreach (var effect in stock.Effects.Values)
            {
                effect.Expect(files.Contains(effect.File));
            }
        }

        // Requests are obeyed in the order they were queued and before anything is mixed, so
        // effects started in one fill share the same start time.
        while (requests.TryDequeue(out var request))
        {
            Obey(stock, request.Group, request.Stops);
        }

        FollowPlaylist(stock.Repertoire);
        effectsGain.MoveTo(Bounded(EffectsVolume), VolumeSeconds);
        musicGain.MoveTo(Bounded(MusicVolume), VolumeSeconds);
        // An odd last float stays 0. A block holds at most 1024 floats, an even number, so no
        // frame is split: 2500 floats are mixed as 1024, 1024 and 452.
        for (var rest = interleavedStereo[..(interleavedStereo.Length & ~1)]; !rest.IsEmpty;)
        {
            var count = Math.Min(rest.Length, musicBlock.Length);
            Mix(stock, rest[..count]);
            rest = rest[count..];
        }
    }

    public void Dispose() => worker.Dispose();

    /// <summary>
    /// Also turns NaN into 0, since it fails the comparison.
    /// </summary>
    static float Bounded(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    void Request(string group, bool stops)
    {
        if (requests.Count < MostRequests)
        {
            requests.Enqueue((group, stops));
        }
    }

    void Obey(Stock stock, string group, bool stops)
    {
        if (!stock.Repertoire.Recipes.TryGetValue(group, out var recipe))
        {
            ReportOnce($"There is no sound group \"{group}\".");
        }
        else if (recipe.IsAmbience && stops)
        {
            ambiences.Stop(group);
        }
        else if (recipe.IsAmbience)
        {
            ambiences.Start(group, recipe.Forever());
        }
        else if (stops)
        {
            // The index counts on stock.Effects having an entry for each recipe that is no
            // ambience.
            stock.Effects[group].Stop();
        }
        else
        {
            stock.Effects[group].Start(now, random);
        }
    }

    void FollowPlaylist(Repertoire repertoire)
    {
        if (wantedPlaylist is not { } wanted || wanted == playlist)
        {
            return;
        }

        if (playlist is not null)
        {
            music.Stop(playlist);
        }

        // Noted before the lookup, so an unknown name ends the old music but is not looked up
        // again at each fill.
        playlist = wanted;
        if (repertoire.Playlists.TryGetValue(wanted, out var pieces))
        {
            music.Start(wanted, Score.Forever(pieces));
        }
        else
        {
            ReportOnce($"There is no playlist \"{wanted}\".");
        }
    }

    void Mix(Stock stock, Span<float> stereo)
    {
        foreach (var effect in stock.Effects.Values)
        {
            effect.AddTo(stereo, now);
        }

        ambiences.AddTo(stereo);
        // Music is mixed apart so that it can have its own volume; ambiences share that of the
        // effects.
        var tune = musicBlock.AsSpan(0, stereo.Length);
        tune.Clear();
        music.AddTo(tune);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // Each gain moves once for a pair of samples, so left and right stay at the same
            // level.
            var (effects, melody) = (effectsGain.Next(), musicGain.Next());
            stereo[i] = stereo[i] * effects + tune[i] * melody;
            stereo[i + 1] = stereo[i + 1] * effects + tune[i + 1] * melody;
        }

        // Comes last, because only the scaled sum shows how loud the output gets.
        limiter.Apply(stereo);
        now += stereo.Length / 2;
    }

    void ReportOnce(string message)
    {
        if (reported.Add(message))
        {
            reportError(message);
        }
    }
}
