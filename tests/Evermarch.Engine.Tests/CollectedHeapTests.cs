/*
 * Drives a CollectedHeap with a made-up heap size, collection count and clock, so that no real
 * collection is needed. The tests change the size and count by hand, step the time through at, and
 * read from collectedAt when the heap asked for a collection.
 */
namespace Evermarch.Engine.Tests;

public sealed class CollectedHeapTests
{
    const long MB = 1 << 20;

    long size = 16 * MB;
    int fullCollections;
    readonly List<double> collectedAt = [];
    double now;

    /// <summary>
    /// The collection acts as a real one would: the size falls back to 16 MB and the count goes up,
    /// which gives the next measurement its new base.
    /// </summary>
    CollectedHeap heap() => new(() => size, () => fullCollections, () =>
    {
        collectedAt.Add(now);
        (size, fullCollections) = (16 * MB, fullCollections + 1);
    });

    void at(double seconds, CollectedHeap heap)
    {
        // Set before Tidy, because the collect callback notes this time.
        now = seconds;
        heap.Tidy(TimeSpan.FromSeconds(seconds));
    }

    [Fact]
    public void It_collects_once_the_heap_has_grown_by_more_than_its_margin_since_the_last_full_collection()
    {
        var tended = heap();
        at(0, tended);
        size += CollectedHeap.Growth;
        at(1, tended);
        Assert.Empty(collectedAt);

        size += MB;
        // Already 1 MB over the margin, but only half a second after the last look, so nothing
        // happens until 2.
        at(1.5, tended);
        Assert.Empty(collectedAt);
        at(2, tended);
        Assert.Equal([2], collectedAt);

        // Its own collection is the next one to measure from.
        size += CollectedHeap.Growth / 2;
        at(3, tended);
        at(4, tended);
        Assert.Equal([2], collectedAt);
    }

    [Fact]
    public void A_full_collection_that_another_asked_for_is_measured_from()
    {
        var tended = heap();
        at(0, tended);
        size += CollectedHeap.Growth - MB;
        at(1, tended);

        // A stage start collects, and the art of the stage after it is read.
        (size, fullCollections) = (18 * MB, fullCollections + 1);
        at(2, tended);
        size += CollectedHeap.Growth - MB;
        // This is Growth + 1 MB above the first 16 MB, yet within the margin of the 18 MB that the
        // other collection left.
        at(3, tended);
        Assert.Empty(collectedAt);

        size += 2 * MB;
        at(4, tended);
        Assert.Equal([4], collectedAt);
    }
}
