using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

/// <summary>A table as it is sent at login, and the hash by which a client tells that its copy is current.</summary>
public sealed record WireTable(string Json, string Hash)
{
    public static WireTable Of<T>(List<T> rows)
    {
        var json = RecordJson.Write(rows);
        return new(json, CachedTable.HashOf(json));
    }
}
