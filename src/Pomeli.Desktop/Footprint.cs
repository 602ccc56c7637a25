using System.Runtime.InteropServices;

namespace Pomeli.Desktop;

/// <summary>Keeps the process small. Turning pictures into textures leaves much garbage, and neither heap returns it unasked.</summary>
sealed unsafe class Footprint
{
    const int MapThresholdOption = -3, MostArenasOption = -8;
    const long MostGarbage = 12 * 1024 * 1024;

    long afterLastShrink;

    /// <summary>Makes the C library map large blocks on their own, so that freeing one returns it, and keep few arenas.</summary>
    public static void TuneAllocator()
    {
        var setOption = (delegate* unmanaged<int, int, int>)LibraryFunction("mallopt");
        if (setOption is not null)
        {
            setOption(MapThresholdOption, 256 * 1024);
            setOption(MostArenasOption, 2);
        }
    }

    /// <summary>Returns free memory to the system, which takes up to a frame's time.</summary>
    public void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)LibraryFunction("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }

        afterLastShrink = GC.GetTotalMemory(forceFullCollection: false);
    }

    /// <summary>Shrinks only when much garbage has piled up, as it does while new pictures are made.</summary>
    public void ShrinkIfGrown()
    {
        if (GC.GetTotalMemory(forceFullCollection: false) > afterLastShrink + MostGarbage)
        {
            Shrink();
        }
    }

    /// <summary>A function that only the GNU C library has, or 0 elsewhere.</summary>
    static nint LibraryFunction(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var function) ? function : 0;
}
