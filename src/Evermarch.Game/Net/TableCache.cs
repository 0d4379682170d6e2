namespace Evermarch.Game.Net;

/// <summary>The game tables kept on this device, each under the hash that the server gave it.</summary>
public sealed class TableCache(KeyValueFile save)
{
    readonly Dictionary<CachedTable, string> sentHashes = [];

    /// <summary>Adds to a request the hashes of the part's saved tables; an empty one asks for the table.</summary>
    public void AddHashes(MessageBody request, ELoginDataReceivedStatus part)
    {
        foreach (var table in CachedTable.Of(part))
            request.Add(table.HashKey, sentHashes[table] = save.Get(table.HashKey, ""));
    }

    /// <summary>The table's rows: the saved ones when the reply confirms their hash, otherwise those in the reply.</summary>
    /// <exception cref="TableLostException">The saved copy is no good; its hash is now forgotten.</exception>
    public List<T> Read<T>(MessageBody reply, CachedTable table) =>
        isCurrent(reply, table) ? load<T>(table) : reply.List<T>(table.TableKey);

    /// <summary>Keeps the new tables of a reply that has been read to its end.</summary>
    public void Keep(MessageBody reply, ELoginDataReceivedStatus part)
    {
        foreach (var table in CachedTable.Of(part).Where(table => !isCurrent(reply, table)))
        {
            // The hash goes last: it vouches for the table.
            save.Set(table.TableKey, reply.Text(table.TableKey));
            save.Set(table.HashKey, sentHashes[table] = reply.Text(table.HashKey));
        }
    }

    bool isCurrent(MessageBody reply, CachedTable table) =>
        reply.Text(table.HashKey) is { Length: > 0 } hash && hash == sentHashes.GetValueOrDefault(table);

    List<T> load<T>(CachedTable table)
    {
        // A damaged table may still be well-formed, so it is held against its hash.
        var json = save.Get(table.TableKey, "");
        if (CachedTable.HashOf(json) == sentHashes[table])
            return RecordJson.ReadList<T>(json);

        save.Delete(table.HashKey);
        throw new TableLostException(table);
    }
}

/// <summary>A saved table is missing or damaged, so its part of the login data must be asked for again.</summary>
public sealed class TableLostException(CachedTable table)
    : Exception($"The saved table \"{table.TableKey}\" is missing or damaged.");
