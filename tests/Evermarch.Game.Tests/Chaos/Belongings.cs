/*
 * Reduces what an account owns to lines of text, once from the running client's managers and once
 * from the JSON document that the server keeps in SQLite, and asserts that both give the same set.
 * AssertClientAgreesWithServer reads the server's copy first, because the client is then asked for
 * just those skills and investments that the server holds. Both copies go through the same lines
 * method, so a property takes part in the comparison once it is written there.
 */
using System.Text.Json;
using Evermarch.Server;
using Evermarch.Server.Tables;
using Microsoft.Data.Sqlite;

namespace Evermarch.Game.Tests.Chaos;

/// <summary>What an account owns, as lines that can be compared between the client and the server's database.</summary>
sealed record Belongings(
    UserState User, IEnumerable<CharacterData> Heroes, IEnumerable<ItemInstance> Items, IEnumerable<CharacterSkillLevel> Skills,
    IEnumerable<Investment> Investments)
{
    /// <summary>Compares the running game with the file of the server, which is stopped for the moment of reading.</summary>
    /// <param name="withGold">Gold and its levels are reported with a stage, so they agree only just after a sign-in.</param>
    public static void AssertClientAgreesWithServer(Player player, bool withGold)
    {
        player.App.Enter();
        var ndb = NetLocalDBManager.Instance;
        var held = stored(player.World, ndb.UserData.UserId);
        // Each item of the shipped table is looked up in turn, and OfType drops the nulls of those
        // that the client doesn't hold. An item that only the server has therefore shows up as a
        // line missing on the client.
        var shown = new Belongings(
            ndb.UserData,
            ndb.CharacterDatas,
            GameTables.Shipped.Items.Values.Select(row => ndb.GetItemInstanceByItemId(row.ItemId, (EItemType)row.ItemType))
                .OfType<ItemInstance>(),
            held.Skills.Select(skill => skill.IsPassive
                ? ndb.GetPassiveCharacterSkillLevel(skill.CharacterType, (int)skill.SkillId)
                : ndb.GetActiveCharacterSkillLevel(skill.CharacterType, (int)skill.SkillId)),
            held.Investments.Select(investment => ndb.GetInvestment(investment.InvestmentId)).OfType<Investment>());

        // As sets, the lines may differ in order. An item at level 3 on the server and 4 on the
        // client leaves one line on each side of the message, and lines that agree are left out of
        // it.
        var (onServer, onClient) = (held.lines(withGold).ToList(), shown.lines(withGold).ToList());
        Assert.True(onServer.ToHashSet().SetEquals(onClient),
            $"Server: {string.Join("; ", onServer.Except(onClient))}\nClient: {string.Join("; ", onClient.Except(onServer))}");
        // The lines take these three amounts from the client's UserData, while CurrencyManager
        // holds its own, so the purse is checked separately.
        Assert.Equal(
            (held.User.Gem, held.User.CharacterPoint, held.User.ItemPoint),
            (purse(ECurrencyType.Gem), purse(ECurrencyType.CharacterPoint), purse(ECurrencyType.ItemPoint)));

        static long purse(ECurrencyType currency) => (long)CurrencyManager.Instance.GetCurrency(currency);
    }

    /// <summary>
    /// The finally block restarts the server even when reading fails, so that a failure here
    /// doesn't leave the player without one.
    /// </summary>
    static Belongings stored(World world, string userId)
    {
        world.StopServer();
        try
        {
            // Without pooling, disposing of the connection closes the file. That happens on
            // leaving the try block, before the finally block starts the server on the same file.
            var file = Path.Combine(world.Directory, "server", GameServer.DatabaseFileName);
            using var database = new SqliteConnection($"Data Source={file};Pooling=False");
            database.Open();
            using var query = new SqliteCommand("SELECT document FROM accounts WHERE id = $id", database);
            query.Parameters.AddWithValue("$id", userId);
            var account = JsonElement.Parse((string)query.ExecuteScalar()!);
            return new Belongings(
                part<UserData>("User"), part<CharacterData[]>("Heroes"), part<ItemInstance[]>("Items"),
                part<CharacterSkillLevel[]>("Skills"), part<Investment[]>("Investments"));

            // A property missing from the document throws here, so a renamed one can't pass for an
            // empty list.
            T part<T>(string name) => account.GetProperty(name).Deserialize<T>()!;
        }
        finally
        {
            world.StartServer();
        }
    }

    /// <summary>
    /// Without gold, its lines become empty strings, which fall together into one entry in the set
    /// on either side. G12 rounds gold to twelve significant digits, so smaller differences in the
    /// sum don't count.
    /// </summary>
    IEnumerable<string> lines(bool withGold) =>
    [
        $"name {User.UserName}",
        $"stage {User.CurrentStage}, best {User.MaxStage}, {User.ReturnCount} returns, dungeons {User.DungeonClearStatus}",
        $"{User.Gem} gems, {User.CharacterPoint} character points, {User.ItemPoint} item points",
        withGold ? $"{User.Gold:G12} gold" : "",
        .. Heroes.Select(hero => withGold ? $"hero {hero.CharacterType}: level {hero.GoldLevel}" : ""),
        .. Heroes.Select(hero => $"hero {hero.CharacterType}: grade {hero.RealLevel}, {hero.IsUnlocked}, slot {hero.ActiveType}"),
        .. Items.Select(item => $"item {item.ItemId}: level {item.Level}, {item.RemainingUses} copies, worn {item.IsEquipped}"),
        .. Skills.Select(skill => $"skill {skill.SkillId} of {skill.CharacterType}: level {skill.Level}"),
        .. Investments.Select(investment => $"investment {investment.InvestmentId}: level {investment.Level}"),
    ];
}
