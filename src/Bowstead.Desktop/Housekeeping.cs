using System.Runtime.InteropServices;

namespace Bowstead.Desktop;

/// <summary>Gives back the memory of a scene that was left.</summary>
public static unsafe class Housekeeping
{
    /// <summary>Only Linux's usual C library has this, and only that one hoards what the graphics driver has freed.</summary>
    private static readonly nint TrimHeap =
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? trim
            : 0;

    /// <summary>For while the screen is black. Left to itself, the collection could just as well fall in a fight.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        if (TrimHeap != 0) _ = ((delegate* unmanaged<nuint, int>)TrimHeap)(0);
    }
}
