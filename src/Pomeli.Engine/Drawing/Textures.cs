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

    /// <summary>A texture that has not been asked for in this many drawings by the time a worker comes to it is not made.</summary>
    const int DrawingsAnOrderIsWanted = 6;

    /// <summary>A texture of fewer pixels is not worth letting go of.</summary>
    const int FewPixels = 160 * 160;

    /// <summary>The shares of its own size at which a picture is enlarged: the first that is nearly enough.</summary>
    static readonly float[] Enlargements = [0.8f, 1, 1.5f, 2, 3, 4];

    /// <summary>Behind the loading screen, where speed is all that matters.</summary>
    static readonly TaskFactory Workers = WorkersOf(Math.Clamp(Environment.ProcessorCount / 2, 1, 2));

    /// <summary>
    /// During play, for what is wanted at once. Reading a picture's file leaves several times its pixels' weight in garbage, so
    /// when a zoom wants dozens of pictures at a time they are made one by one.
    /// </summary>
    static readonly TaskFactory Worker = WorkersOf(1);

    /// <summary>
    /// Reads pictures from files, one at a time, since a large one takes many times its file's weight while it is read. It is
    /// apart from the worker of play, so that a long list of them holds up no textures.
    /// </summary>
    static readonly TaskFactory Reader = WorkersOf(1);

    readonly ConcurrentDictionary<Picture, Entry> entries = new();
    readonly ConcurrentQueue<TextureSlot> finished = new();
    readonly ConcurrentQueue<TextureSlot> unwanted = new();

    /// <summary>Pictures to let go of unless they are shown in the drawing after the one given.</summary>
    readonly List<(Picture Picture, int Drawing)> forgotten = [];
    float windowScale = 1;
    int drawing;

    /// <summary>What the scene that opened last wants, and the drawing before it opened.</summary>
    (Art[] Art, int Drawing)? sceneChange;

    /// <summary>What the scene that is being prepared wants, while the loading screen covers the view.</summary>
    Art[]? preparing;

    public void BeginDrawing()
    {
        windowScale = Screen.PixelsPerUnit;
        for (var i = 0; i < UploadsPerDrawing && finished.TryDequeue(out var slot); i++)
        {
            slot.Adopt(device);
        }

        while (unwanted.TryDequeue(out var slot))
        {
            slot.Forget();
        }

        if (forgotten.Count > 0)
        {
            LetGoOfForgotten();
        }

        if (sceneChange is { } change && drawing > change.Drawing)
        {
            sceneChange = null;
            LetGo([.. change.Art, .. preparing ?? []], drawnSince: change.Drawing + 1);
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
        var isSteady = entry.Watch(pixelsPerUnit, drawing) || !useWorkers;
        entry.Usual.LastDrawing = drawing;
        var share = preparing is null ? ShareFor(pixelsPerUnit, entry.Share) : entry.Share;
        var enlarged = share <= entry.Share ? null
            : isSteady ? Fill(entry.Enlarged, ScaleOf(picture, share), canWait: true)
            : Keep(entry.Enlarged);
        return enlarged ?? Fill(entry.Usual, ScaleOf(picture, entry.Share), canWait: entry.Usual.Texture is not null);
    }

    /// <summary>
    /// Lets go of what is neither on the screen nor among the given art folders and pictures, and starts to make those. The
    /// answer tells the share that is done. Until the scene opens, the loading screen covers the view, so nothing is enlarged.
    /// </summary>
    public Func<float> Prepare(Art[] art)
    {
        LetGo(art, drawnSince: drawing);
        preparing = art;
        foreach (var entry in entries.Values)
        {
            entry.Enlarged.Release();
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

    /// <summary>Starts to make a picture's texture on the worker of play. The answer tells whether that is over, made or failed.</summary>
    public Func<bool> Prepare(Picture picture)
    {
        if (!useWorkers)
        {
            return static () => true;
        }

        var entry = entries.GetOrAdd(picture, static picture => new Entry(picture, 1));
        var slot = entry.Usual;
        slot.LastDrawing = drawing;
        if (slot.Order(ScaleOf(picture, entry.Share)))
        {
            Worker.StartNew(() => Make(slot));
        }

        return () => !slot.IsPending;
    }

    /// <summary>Reads a picture from a file's bytes to fit a size in units at the window's scale: on a worker, or at once without workers.</summary>
    public Task<DecodedPicture> Decode(string name, byte[] bytes, Vector2 fit, CancellationToken cancel)
    {
        var scale = Screen.PixelsPerUnit;
        return useWorkers
            ? Reader.StartNew(() => Picture.Decode(name, bytes, fit, scale), cancel)
            : Task.FromResult(Picture.Decode(name, bytes, fit, scale));
    }

    /// <summary>Lets go of a picture's textures unless the next drawing shows it.</summary>
    public void Forget(Picture picture) => forgotten.Add((picture, drawing));

    /// <summary>
    /// The old scene may go on being drawn until the new one opens, so what only it showed is let go of once the new scene has
    /// been drawn, unless a scene that is being prepared by then wants it.
    /// </summary>
    public void SceneOpened(Art[] art) => (sceneChange, preparing) = ((art, drawing), null);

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

    /// <summary>While a picture grows or shrinks on the screen, what it has is drawn, and nothing new is made for it.</summary>
    Texture? Keep(TextureSlot slot)
    {
        slot.LastDrawing = drawing;
        return slot.Texture;
    }

    /// <summary>Lets go of what is among none of the art folders and pictures and has not been drawn since a drawing.</summary>
    void LetGo(Art[] art, int drawnSince)
    {
        foreach (var (picture, entry) in entries)
        {
            if (entry.Usual.LastDrawing < drawnSince && !art.Any(wanted => wanted.Holds(picture)))
            {
                entries.TryRemove(picture, out _);
                entry.Release();
            }
        }
    }

    void LetGoOfForgotten()
    {
        forgotten.RemoveAll(request =>
        {
            if (drawing <= request.Drawing + 1)
            {
                return false;
            }

            if (entries.TryGetValue(request.Picture, out var entry) && entry.Usual.LastDrawing <= request.Drawing
                && entries.TryRemove(request.Picture, out _))
            {
                entry.Release();
            }

            return true;
        });
    }

    static TaskFactory WorkersOf(int count) => new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, count).ConcurrentScheduler);

    /// <summary>By its turn the view may have moved on, so that the texture would be made only to be let go of.</summary>
    void MakeOnWorker(TextureSlot slot) => Worker.StartNew(() =>
    {
        if (Volatile.Read(ref drawing) - slot.LastDrawing <= DrawingsAnOrderIsWanted)
        {
            Make(slot);
        }
        else
        {
            unwanted.Enqueue(slot);
        }
    });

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
        /// <summary>A picture is still in a zoom while its size changes more than this share from one drawing to the next.</summary>
        const float SteadyShare = 0.01f;

        /// <summary>The largest size at which the picture was shown in the drawing <see cref="shownIn"/>, and in the one before.</summary>
        float largest, before;
        int shownIn = -1;

        public float Share => share;

        public TextureSlot Usual { get; } = new(picture, mayShrink: true);

        public TextureSlot Enlarged { get; } = new(picture, mayShrink: false);

        public void Release()
        {
            Usual.Release();
            Enlarged.Release();
        }

        /// <summary>Notes a size at which the picture is shown, and tells whether it was shown as large in the drawing before.</summary>
        public bool Watch(float pixelsPerUnit, int drawing)
        {
            if (drawing != shownIn)
            {
                (before, largest, shownIn) = (shownIn == drawing - 1 ? largest : 0, 0, drawing);
            }

            largest = Math.Max(largest, pixelsPerUnit);
            return Math.Abs(pixelsPerUnit - before) <= pixelsPerUnit * SteadyShare;
        }
    }
}
