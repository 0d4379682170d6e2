namespace Evermarch.Server;

/// <summary>
/// The bytes that all connections have queued and their peers not yet taken, under one cap. A peer that asks and never
/// reads would otherwise hold the server's memory: past the cap, the connection with the most unsent is cut off.
/// </summary>
sealed class SendBudget(long maxUnsentBytes, Action<string> logInfo)
{
    /// <summary>What one connection may have queued, whatever the others hold.</summary>
    public const long MaxUnsentBytesPerConnection = 2 * FrameCodec.MaxBytesToClient;

    // Dropped queues are large arrays; fewer than this many bytes of them are left to the next ordinary collection.
    const long CollectionThreshold = FrameCodec.MaxBytesToClient;

    // It runs on the real clock. The wait lets the peers that were cut together leave before the one collection.
    static readonly TimeSpan CollectionDelay = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    readonly Dictionary<Connection, long> unsent = [];
    long totalUnsent;
    long droppedBytes;
    int collectionScheduled;

    public void Join(Connection connection)
    {
        lock (gate)
            unsent.Add(connection, 0);
    }

    /// <summary>Counts a frame that is about to be queued, and cuts off whoever must go to keep within the caps.</summary>
    /// <returns>Whether the frame may be queued; not when its own connection was cut off or is gone.</returns>
    public bool TryReserve(Connection connection, int bytes)
    {
        List<string>? cuts = null;
        bool reserved;
        lock (gate)
        {
            if (!unsent.TryGetValue(connection, out var queued))
                return false;

            reserved = queued + bytes <= MaxUnsentBytesPerConnection;
            if (reserved)
            {
                unsent[connection] = queued + bytes;
                totalUnsent += bytes;
            }
            else
            {
                (cuts ??= []).Add(cut(connection, $"it has not taken {megabytes(queued)}, and one connection may hold " +
                    $"{megabytes(MaxUnsentBytesPerConnection)}"));
            }

            while (totalUnsent > maxUnsentBytes)
            {
                var (slowest, held) = unsent.MaxBy(entry => entry.Value);
                (cuts ??= []).Add(cut(slowest, $"the slowest reader, it has not taken {megabytes(held)}, and all " +
                    $"connections together may hold {megabytes(maxUnsentBytes)}"));
                reserved &= slowest != connection;
            }
        }

        cuts?.ForEach(logInfo);
        return reserved;
    }

    /// <summary>Forgets bytes that have gone out, or that were never queued after all.</summary>
    public void Release(Connection connection, int bytes)
    {
        lock (gate)
        {
            if (unsent.TryGetValue(connection, out var queued))
            {
                unsent[connection] = queued - bytes;
                totalUnsent -= bytes;
            }
        }
    }

    /// <summary>A connection is over. What it still held counts no longer, and its memory is given back.</summary>
    public void Leave(Connection connection)
    {
        bool collect;
        lock (gate)
        {
            if (unsent.Remove(connection, out var queued))
                drop(queued);
            collect = droppedBytes >= CollectionThreshold;
            if (collect)
                droppedBytes = 0;
        }

        if (collect)
            collectSoon();
    }

    // Under the gate, so that the connection cannot be leaving while it is cut.
    string cut(Connection connection, string why)
    {
        unsent.Remove(connection, out var queued);
        drop(queued);
        connection.CutOff();
        return $"Cut off {connection.Peer}: {why}.";
    }

    void drop(long queued)
    {
        totalUnsent -= queued;
        droppedBytes += queued;
    }

    // Without it the heap would keep the room of the dropped queues, long after a burst of hostile peers has gone.
    void collectSoon()
    {
        if (Interlocked.Exchange(ref collectionScheduled, 1) == 0)
            _ = Task.Run(collectAsync);
    }

    async Task collectAsync()
    {
        await Task.Delay(CollectionDelay);
        Volatile.Write(ref collectionScheduled, 0);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static string megabytes(long bytes) => $"{bytes / (1024.0 * 1024):0.0} MiB";
}
