using System.Collections.Concurrent;
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>Turns pictures into textures at the window's scale, ahead of time on workers when there is a window to keep moving.</summary>
sealed class Textures(bool useWorkers, GRContext? device) : IDisposable
{
    public const int MaxSide = 4096;

    /// <summary>A picture shown larger than it was made is made again at the first of these that is nearly enough.</summary>
    static readonly float[] Enlargements = [1, 1.5f, 2, 3, 4];

    static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 3)).ConcurrentScheduler);

    readonly ConcurrentDictionary<Picture, Entry> entries = new();
    readonly ConcurrentQueue<Entry> finished = new();
    float windowScale = 1;
    int drawing;

    public void BeginDrawing()
    {
        const int UploadsPerDrawing = 12;
        windowScale = Screen.PixelsPerUnit;
        drawing++;
        for (var i = 0; i < UploadsPerDrawing && finished.TryDequeue(out var entry); i++)
        {
            Adopt(entry);
        }
    }

    /// <summary>The texture for a picture shown at some pixels per unit, or none for a broken file.</summary>
    public Texture? Get(Picture picture, float pixelsPerUnit)
    {
        var entry = entries.GetOrAdd(picture, static _ => new Entry());
        entry.LastDrawing = drawing;
        var scale = ScaleFor(picture, pixelsPerUnit, entry.LeastShare);
        if (entry.Pending is null && entry.Scale < scale * 0.98f)
        {
            Request(entry, picture, scale);
            if (useWorkers && entry.Texture is not null)
            {
                Workers.StartNew(entry.Work, finished);
                return entry.Texture;
            }
        }

        if (entry.Texture is null || !useWorkers)
        {
            Adopt(entry);
        }

        return entry.Texture;
    }

    /// <summary>
    /// Lets go of what is neither on the screen nor among the given art folders and pictures, and starts to make those.
    /// The answer tells the share that is done.
    /// </summary>
    public Func<float> Prepare(Art[] art)
    {
        foreach (var (picture, entry) in entries)
        {
            if (entry.LastDrawing != drawing && !art.Any(wanted => wanted.Holds(picture)))
            {
                entries.TryRemove(picture, out _);
                entry.Release();
            }
        }

        if (!useWorkers)
        {
            return () => 1;
        }

        windowScale = Screen.PixelsPerUnit;
        var jobs = art.SelectMany(wanted => wanted.Names, (wanted, name) => Workers.StartNew(() => PrepareOne(name, wanted.Scale))).ToList();
        return () => jobs.Count == 0 ? 1 : (float)jobs.Count(job => job.IsCompleted) / jobs.Count;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Release();
        }

        entries.Clear();
    }

    static void Request(Entry entry, Picture picture, float scale) =>
        (entry.Scale, entry.Pending) = (scale, new Lazy<Texture>(() => Texture.Of(picture, scale)));

    /// <summary>Runs on a worker. A file that fails here fails again, and is reported, when it is first used.</summary>
    void PrepareOne(string name, float share)
    {
        if (Picture.Find(name) is not { } whole)
        {
            return;
        }

        foreach (var picture in PuppetDesign.LayersOf(whole).Prepend(whole))
        {
            var entry = new Entry { LeastShare = share };
            Request(entry, picture, ScaleFor(picture, 0, share));
            if (entries.TryAdd(picture, entry))
            {
                entry.Work(finished);
            }
        }
    }

    float ScaleFor(Picture picture, float pixelsPerUnit, float share)
    {
        for (var step = 0; step < Enlargements.Length && pixelsPerUnit > windowScale * share * 1.2f; step++)
        {
            share = Enlargements[step];
        }

        return Math.Min(windowScale * share, MaxSide / Math.Max(picture.Size.X, picture.Size.Y));
    }

    /// <summary>Takes the pending texture, making it on this thread if no worker has got to it.</summary>
    void Adopt(Entry entry)
    {
        if (entry.Pending is not { } pending)
        {
            return;
        }

        entry.Pending = null;
        try
        {
            var texture = pending.Value.Upload(device);
            entry.Texture?.Dispose();
            entry.Texture = texture;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    sealed class Entry
    {
        public Texture? Texture;
        public Lazy<Texture>? Pending;
        public float Scale;
        public float LeastShare = 1;
        public int LastDrawing = -1;

        public void Work(object? finished)
        {
            try
            {
                _ = Pending?.Value;
            }
            finally
            {
                ((ConcurrentQueue<Entry>)finished!).Enqueue(this);
            }
        }

        public void Release()
        {
            Texture?.Dispose();
            (Texture, Pending) = (null, null);
        }
    }
}
