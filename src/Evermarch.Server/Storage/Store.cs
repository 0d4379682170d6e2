/*
 * Keeps each account, and the server's state, as one JSON document, and copies the few account
 * fields that SQL searches or ranks into columns beside it. Save writes document and columns in
 * one statement, so name lookups and both rankings follow the last save, while Load reads the
 * document alone. StoredJson leaves out members that hold their type's default, so after a load
 * these have whatever value a new object starts with.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Evermarch.Server;

/// <summary>The accounts and the server's own state, as the database keeps them.</summary>
sealed class Store(Database database)
{
    public Ranking StageRanking { get; } = new(database, "best_stage");

    public Ranking PvPRanking { get; } = new(database, "pvp_score");

    public ServerState? LoadState() => database.Scalar<string>("SELECT document FROM server") is { } json
        ? JsonSerializer.Deserialize(json, StoredJson.Default.ServerState)
        : null;

    /// <summary>
    /// The state is the single row with key 1. The WHERE skips the write when the new JSON equals
    /// the stored one.
    /// </summary>
    public void Save(ServerState state) => database.Execute(
        "INSERT INTO server VALUES (1, $1) ON CONFLICT DO UPDATE SET document = $1 WHERE document <> $1",
        JsonSerializer.Serialize(state, StoredJson.Default.ServerState));

    public Account? Load(string id) => database.Scalar<string>("SELECT document FROM accounts WHERE id = $1", id) is { } json
        ? JsonSerializer.Deserialize(json, StoredJson.Default.Account)
        : null;

    /// <summary>
    /// The update leaves out sign_in, so IdOfSignIn finds an account by the sign-in it was first
    /// saved with. Updating in place also keeps the rowid, by which Ranking settles ties. A null
    /// score keeps a player with PvP switched off out of PvPRanking.
    /// </summary>
    public void Save(Account account) => database.Execute(
        """
        INSERT INTO accounts VALUES ($1, $2, $3, $4, $5, $6)
        ON CONFLICT (id) DO UPDATE SET name = $2, best_stage = $4, pvp_score = $5, document = $6
        """,
        account.User.UserId, account.User.UserName, account.SignIn, account.User.MaxStage,
        account.User.PvPEnabled ? account.Duels.Score : null, JsonSerializer.Serialize(account, StoredJson.Default.Account));

    public void Delete(string id) => database.Execute("DELETE FROM accounts WHERE id = $1", id);

    public string? IdOfSignIn(string signIn) => database.Scalar<string>("SELECT id FROM accounts WHERE sign_in = $1", signIn);

    /// <summary>Names are told apart without regard to letter case.</summary>
    public string? IdOfName(string name) => database.Scalar<string>("SELECT id FROM accounts WHERE name = $1", name);
}

[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Account))]
[JsonSerializable(typeof(ServerState))]
sealed partial class StoredJson : JsonSerializerContext;
