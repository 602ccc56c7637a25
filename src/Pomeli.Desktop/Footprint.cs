using System.Runtime.InteropServices;

namespace Pomeli.Desktop;

/// <summary>Keeps the process small. Turning pictures into textures leaves much garbage, and neither heap returns it unasked.</summary>
sealed unsafe class Footprint
{
    const int MapThresholdOption = -3, MostArenasOption = -8;
    const long MostGarbage = 12 * 1024 * 1024;

    /// <summary>Once play has gone quiet, returning this much of the collector's free memory is worth a frame's time.</summary>
    const long MostIdleMemory = 6 * 1024 * 1024;

    readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)LibraryFunction("malloc_trim");
    long afterLastShrink;

    /// <summary>The number of collections at the last tidying: none since means that play allocates little.</summary>
    int collectionsBefore;

    /// <summary>Makes the C library map large blocks on their own, so that freeing one returns it, and keep few arenas.</summary>
    public static void TuneAllocator()
    {
        var setOption = (delegate* unmanaged<int, int, int>)LibraryFunction("mallopt");
        if (setOption is not null)
        {
            setOption(MapThresholdOption, 64 * 1024);
            setOption(MostArenasOption, 2);
        }
    }

    /// <summary>Collects all garbage and returns free memory to the system, which takes up to a frame's time.</summary>
    public void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        afterLastShrink = GC.GetTotalMemory(forceFullCollection: false);
        TrimNativeHeap();
    }

    /// <summary>
    /// The cheap part of shrinking; and all of it when much garbage has piled up, as it does while pictures are made, or when
    /// the collector holds much free memory once play has gone quiet.
    /// </summary>
    public void Tidy()
    {
        var (heap, collections) = (GC.GetGCMemoryInfo(), GC.CollectionCount(0));
        var isQuiet = collections == collectionsBefore;
        collectionsBefore = collections;
        if (GC.GetTotalMemory(forceFullCollection: false) > afterLastShrink + MostGarbage
            || (isQuiet && heap.TotalCommittedBytes > heap.HeapSizeBytes + MostIdleMemory))
        {
            Shrink();
        }
        else
        {
            TrimNativeHeap();
        }
    }

    void TrimNativeHeap()
    {
        if (trim is not null)
        {
            trim(0);
        }
    }

    /// <summary>A function that only the GNU C library has, or 0 elsewhere.</summary>
    static nint LibraryFunction(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var function) ? function : 0;
}
