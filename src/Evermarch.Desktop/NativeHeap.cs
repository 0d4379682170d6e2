using System.Runtime.InteropServices;

namespace Evermarch.Desktop;

/// <summary>Suits the C library's allocator on Linux to a game: a few large pictures, and many small blocks every frame.</summary>
sealed unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MaxArenas = -8;

    // A software driver faults the pages in again, but a battle leaves ten to twenty megabytes behind in ten seconds.
    static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(1);

    // A frame that never leaves time to spare still gets its heap back, only later.
    static readonly TimeSpan LongestWithoutTrim = TimeSpan.FromSeconds(5);

    readonly delegate* unmanaged<nuint, int> trim;
    TimeSpan lastTrim;

    NativeHeap(delegate* unmanaged<nuint, int> trim) => this.trim = trim;

    /// <summary>Sets the allocator up; null where the C library is another.</summary>
    public static NativeHeap? Tend()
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
        return new NativeHeap((delegate* unmanaged<nuint, int>)trim);
    }

    /// <summary>
    /// Gives back what the frames have left in the middle of the heap, once a second. The window calls it between a present
    /// and the next frame, when the driver's threads are idle and nothing else waits for the heap's lock.
    /// </summary>
    public void Tidy(TimeSpan now, bool hasTimeToSpare)
    {
        var since = now - lastTrim;
        if (since < TrimPeriod || (!hasTimeToSpare && since < LongestWithoutTrim))
            return;

        lastTrim = now;
        trim(0);
    }
}
