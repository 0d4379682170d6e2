namespace Evermarch.Engine;

/// <summary>
/// Gives back what a burst of loading leaves in the collected heap. Much of the art read for a stage seen for the first time
/// outlives the small collections that come while it is read; a battle then allocates so little that the collector makes
/// no full collection of its own for many minutes, and the heap keeps that much more until a stage start makes one.
/// </summary>
/// <param name="size">How much the heap holds now, its garbage included.</param>
/// <param name="fullCollections">How many full collections there have been, whoever asked for them.</param>
/// <param name="collect">A full collection that compacts the heap and hands its free memory back.</param>
public sealed class CollectedHeap(Func<long> size, Func<int> fullCollections, Action collect)
{
    /// <summary>Reading a late stage's art leaves two or three times as much; a battle leaves as much in about four minutes.</summary>
    public const long Growth = 3 << 20;

    static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(1);

    long sizeAfterFull;
    int fullSeen = -1;
    TimeSpan lastCheck = -CheckPeriod;

    /// <summary>The runtime's own heap.</summary>
    public static CollectedHeap OfRuntime() => new(() => GC.GetTotalMemory(forceFullCollection: false),
        () => GC.CollectionCount(GC.MaxGeneration),
        () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));

    /// <summary>Once a second, collects if the heap has grown by so much since the last full collection.</summary>
    public void Tidy(TimeSpan now)
    {
        if (now - lastCheck < CheckPeriod)
            return;

        lastCheck = now;
        var (held, full) = (size(), fullCollections());
        if (full != fullSeen)
            (fullSeen, sizeAfterFull) = (full, held);
        else if (held - sizeAfterFull > Growth)
            collect();
    }
}
