namespace Evermarch.Server;

/// <summary>The accounts in the order of one column, best first; of two equals the older account leads.</summary>
sealed class Ranking(Database database, string column)
{
    public sealed record Row(string Id, string Name, long Score, int Rank);

    string ranked => $"""
        SELECT id, name, {column} AS score, row_number() OVER (ORDER BY {column} DESC, rowid) AS rank
        FROM accounts WHERE {column} IS NOT NULL
        """;

    public List<Row> Page(int from, int count) => select("ORDER BY rank LIMIT $1 OFFSET $2", count, from);

    /// <summary>An account's place from 1, or 0 when it has none.</summary>
    public int RankOf(string id) => select("WHERE id = $1", id) is [var row] ? row.Rank : 0;

    /// <summary>The other accounts whose scores are nearest to this one.</summary>
    public List<Row> Neighbours(string id, long score, int count) =>
        select("WHERE id <> $1 ORDER BY abs(score - $2), rank LIMIT $3", id, score, count);

    List<Row> select(string clauses, params ReadOnlySpan<object?> values) => database.Query(
        row => new Row(row.GetString(0), row.GetString(1), row.GetInt64(2), row.GetInt32(3)),
        $"SELECT * FROM ({ranked}) {clauses}", values);
}
