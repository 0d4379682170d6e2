using System.Runtime.InteropServices;

namespace Evermarch.Desktop;

/// <summary>Suits the C library's allocator on Linux to a game: a few large pictures, and many small blocks every frame.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MaxArenas = -8;

    // A software driver faults the pages in again, but a battle leaves ten to twenty megabytes behind in ten seconds.
    static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(3);

    /// <summary>Until the result is disposed, what a crowded frame has left in the middle of the heap is given back too.</summary>
    public static IDisposable? Tend()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var setOption)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            return null;
        }

        var set = (delegate* unmanaged<int, int, int>)setOption;
        // A picture gets pages of its own, which go back to the system with it.
        set(MapThreshold, 128 << 10);
        // What a driver takes and frees in every frame is kept, or every frame would fault it in again.
        set(TrimThreshold, 12 << 20);
        // Otherwise each worker thread keeps a heap of its own leftovers.
        set(MaxArenas, 2);
        return new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, TrimPeriod, TrimPeriod);
    }
}
