namespace Evermarch.Game.Data;

/// <summary>The few ways in which the database fills and reads its keyed tables.</summary>
static class TableExtensions
{
    /// <summary>Inserts the rows, or replaces those of the same key. Other rows stay.</summary>
    public static void Store<TKey, TRow>(this IDictionary<TKey, TRow> table, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
    {
        foreach (var row in rows)
            table[keyOf(row)] = row;
    }

    /// <summary>Replaces the whole table. The last row of a key wins.</summary>
    public static void Refill<TKey, TRow>(this IDictionary<TKey, TRow> table, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
    {
        table.Clear();
        table.Store(rows, keyOf);
    }

    /// <summary>Replaces the whole table, keeping the rows of each key in their order.</summary>
    public static void Regroup<TKey, TRow>(
        this IDictionary<TKey, List<TRow>> table, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
    {
        table.Clear();
        foreach (var row in rows)
            table.GetOrAdd(keyOf(row)).Add(row);
    }

    public static TRow GetOrAdd<TKey, TRow>(this IDictionary<TKey, TRow> table, TKey key) where TRow : new() =>
        table.TryGetValue(key, out var row) ? row : table[key] = new TRow();

    /// <summary>A row that the server always sends; its absence is a fault in the tables.</summary>
    public static TRow Require<TKey, TRow>(this IDictionary<TKey, TRow> table, TKey key, string tableName) =>
        table.TryGetValue(key, out var row) ? row : throw new KeyNotFoundException($"Missing key {key} in {tableName}");
}
