using System.Collections.Concurrent;
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>
/// Turns pictures into textures at the window's scale, ahead of time on workers when there is a window to keep moving. A picture
/// that is shown larger than usual has a second texture for as long as that lasts.
/// </summary>
sealed class Textures(bool useWorkers, GRContext? device) : IDisposable
{
    public const int MaxSide = 4096;

    const int UploadsPerDrawing = 12;
    const int DrawingsAnEnlargementIsKept = 45;

    /// <summary>A texture of fewer pixels is not worth letting go of.</summary>
    const int FewPixels = 160 * 160;

    /// <summary>The shares of its own size at which a picture is enlarged: the first that is nearly enough.</summary>
    static readonly float[] Enlargements = [1, 1.5f, 2, 3, 4];

    static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 2))
            .ConcurrentScheduler);

    readonly ConcurrentDictionary<Picture, Entry> entries = new();
    readonly ConcurrentQueue<TextureSlot> finished = new();
    float windowScale = 1;
    int drawing;

    public void BeginDrawing()
    {
        windowScale = Screen.PixelsPerUnit;
        for (var i = 0; i < UploadsPerDrawing && finished.TryDequeue(out var slot); i++)
        {
            slot.Adopt(device);
        }

        if (++drawing % DrawingsAnEnlargementIsKept == 0)
        {
            ReleaseIdleEnlargements();
        }
    }

    /// <summary>The best texture there is for a picture shown at some pixels per unit, or none for a broken file.</summary>
    public Texture? Get(Picture picture, float pixelsPerUnit)
    {
        var entry = entries.GetOrAdd(picture, static picture => new Entry(picture, 1));
        entry.Usual.LastDrawing = drawing;
        var share = ShareFor(pixelsPerUnit, entry.Share);
        return (share > entry.Share ? Fill(entry.Enlarged, ScaleOf(picture, share), canWait: true) : null)
            ?? Fill(entry.Usual, ScaleOf(picture, entry.Share), canWait: entry.Usual.Texture is not null);
    }

    /// <summary>
    /// Lets go of what is neither on the screen nor among the given art folders and pictures, and starts to make those.
    /// The answer tells the share that is done.
    /// </summary>
    public Func<float> Prepare(Art[] art)
    {
        foreach (var (picture, entry) in entries)
        {
            if (entry.Usual.LastDrawing != drawing && !art.Any(wanted => wanted.Holds(picture)))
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
        var jobs = art.SelectMany(wanted => wanted.Names, (wanted, name) => Workers.StartNew(() => PrepareOne(name, wanted.Scale)))
            .ToList();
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

    Texture? Fill(TextureSlot slot, float scale, bool canWait)
    {
        slot.LastDrawing = drawing;
        var ordered = slot.Order(scale);
        if (!useWorkers || !canWait)
        {
            slot.Adopt(device);
        }
        else if (ordered)
        {
            MakeOnWorker(slot);
        }

        return slot.Texture;
    }

    void MakeOnWorker(TextureSlot slot) => Workers.StartNew(() => Make(slot));

    void Make(TextureSlot slot)
    {
        try
        {
            slot.Make();
        }
        finally
        {
            finished.Enqueue(slot);
        }
    }

    /// <summary>Runs on a worker. A file that fails here fails again, and is reported, when it is first used.</summary>
    void PrepareOne(string name, float share)
    {
        if (Picture.Find(name) is not { } whole)
        {
            return;
        }

        foreach (var picture in PuppetDesign.LayersOf(whole).Prepend(whole))
        {
            var entry = new Entry(picture, share);
            entry.Usual.Order(ScaleOf(picture, share));
            if (entries.TryAdd(picture, entry))
            {
                Make(entry.Usual);
            }
        }
    }

    void ReleaseIdleEnlargements()
    {
        foreach (var (_, entry) in entries)
        {
            if (entry.Enlarged is { Texture.Image: var image } slot
                && drawing - slot.LastDrawing > DrawingsAnEnlargementIsKept && image.Width * image.Height > FewPixels)
            {
                slot.Release();
            }
        }
    }

    float ShareFor(float pixelsPerUnit, float share)
    {
        for (var step = 0; step < Enlargements.Length && pixelsPerUnit > windowScale * share * 1.2f; step++)
        {
            share = Enlargements[step];
        }

        return share;
    }

    float ScaleOf(Picture picture, float share) => Math.Min(windowScale * share, MaxSide / Math.Max(picture.Size.X, picture.Size.Y));

    /// <summary>A picture's textures; the usual one has this <paramref name="share"/> of the picture's own size.</summary>
    sealed class Entry(Picture picture, float share)
    {
        public float Share => share;

        public TextureSlot Usual { get; } = new(picture, mayShrink: true);

        public TextureSlot Enlarged { get; } = new(picture, mayShrink: false);

        public void Release()
        {
            Usual.Release();
            Enlarged.Release();
        }
    }
}
