using Microsoft.Data.Sqlite;

namespace Evermarch.Server;

/// <summary>The SQLite file. It belongs to one server at a time, and to one thread at a time.</summary>
sealed class Database : IDisposable
{
    const long Version = 1;

    // An account is one document. The columns beside it repeat what is looked up or ranked across accounts.
    const string Schema = """
        CREATE TABLE accounts (
            id         TEXT PRIMARY KEY,
            name       TEXT NOT NULL UNIQUE COLLATE NOCASE,
            sign_in    TEXT UNIQUE,
            best_stage INTEGER NOT NULL,
            pvp_score  INTEGER,
            document   TEXT NOT NULL);
        CREATE TABLE server (id INTEGER PRIMARY KEY CHECK (id = 1), document TEXT NOT NULL);
        """;

    const string CountOfBrokenDocuments = """
        SELECT count(*) FROM (SELECT document FROM accounts UNION ALL SELECT document FROM server) WHERE NOT json_valid(document)
        """;

    readonly SqliteConnection connection;

    Database(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    /// <exception cref="ServerStartException">The file is in use, damaged or too new. It is left untouched.</exception>
    public static Database Open(string path)
    {
        Database? database = null;
        try
        {
            var isEmpty = !File.Exists(path) || inspect(path);
            database = new Database(path, SqliteOpenMode.ReadWriteCreate);

            // A commit is with the operating system before it returns, so it outlives this process without a wait for the disk.
            database.Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            if (isEmpty)
                database.Execute($"BEGIN; {Schema} PRAGMA user_version = {Version}; COMMIT");
            return database;
        }
        catch (SqliteException e)
        {
            database?.Dispose();
            throw e.SqliteErrorCode switch
            {
                SQLitePCL.raw.SQLITE_BUSY => new ServerStartException($"{path} is in use by another server.", e),
                SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB => damaged(path, e),
                _ => new ServerStartException($"{path} cannot be opened: {e.Message}", e),
            };
        }
    }

    /// <summary>Rolls back when it is disposed without a commit.</summary>
    public SqliteTransaction BeginTransaction() => connection.BeginTransaction();

    /// <summary>Runs SQL whose <c>$1</c>, <c>$2</c>… stand for the values.</summary>
    public void Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = prepare(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or the default when there is no row.</summary>
    public T? Scalar<T>(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = prepare(sql, values);
        return command.ExecuteScalar() is T value ? value : default;
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params ReadOnlySpan<object?> values)
    {
        using var command = prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    public void Dispose() => connection.Dispose();

    // Looks without writing, and tells whether the file is still without tables.
    static bool inspect(string path)
    {
        // A rollback journal is left only by a crash in the file's very first write, which takes a writer to undo.
        var mode = File.Exists(path + "-journal") ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadOnly;
        using var database = new Database(path, mode);
        var version = database.Scalar<long>("PRAGMA user_version");
        if (version > Version)
            throw new ServerStartException($"{path} was written by a newer version of the game, and is left as it is.");

        var isEmpty = database.Scalar<long>("SELECT count(*) FROM sqlite_schema") == 0;
        if (database.Scalar<string>("PRAGMA quick_check") != "ok" || (version != Version && !isEmpty))
            throw damaged(path);

        // SQLite checks its own pages, but not the text that lies in them.
        if (!isEmpty && database.Scalar<long>(CountOfBrokenDocuments) > 0)
            throw damaged(path);
        return isEmpty;
    }

    static ServerStartException damaged(string path, Exception? inner = null) =>
        new($"{path} is damaged, and is left as it is.", inner);

    SqliteCommand prepare(string sql, ReadOnlySpan<object?> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
