/*
 * Checks that the client keeps downloaded tables in its local save and asks for a table again only
 * when its copy is outdated or lost. The scripted server compares the hash in each request with
 * its current one and sends the table's text only if they differ. It notes the key of each table
 * it sends in tablesSent, which load clears before the request and returns after the reply.
 */
using Evermarch.Server.Tables;

namespace Evermarch.Game.Tests.Net;

public class TableCacheTests : ScriptedLink
{
    const ELoginDataReceivedStatus Part = ELoginDataReceivedStatus.SkillData;

    static readonly CachedTable table = CachedTable.Projectiles;

    readonly List<string> tablesSent = [];

    public TableCacheTests() => Server.Replies[MessageType.LoginData] = answer;

    [Fact]
    public void A_table_travels_once_and_again_only_when_its_hash_differs()
    {
        using var scope = App.Enter();
        Assert.Equal(5, load().Count);

        // With the table emptied in memory and nothing sent, the rows can only come back from the
        // local save.
        Database.SetProjectiles([]);
        Assert.Empty(load());
        Assert.NotEmpty(Database.Projectiles);

        App.LocalSave.Set(table.HashKey, "last week's");
        Assert.Equal([table.TableKey], load());
        Assert.Empty(load());
    }

    /// <summary>
    /// The saved text is missing, cut off, or readable but not what was stored. The hash key is
    /// left alone in all three cases, so a matching hash must not be enough to skip the download.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[{\"SkillId\":")]
    [InlineData("[{\"SkillId\":7}]")]
    public void A_saved_table_that_is_lost_is_asked_for_again(string? savedText)
    {
        using var scope = App.Enter();
        load();
        Database.SetProjectiles([]);
        if (savedText is null)
            App.LocalSave.Delete(table.TableKey);
        else
            App.LocalSave.Set(table.TableKey, savedText);

        Assert.Equal([table.TableKey], load());
        Assert.NotEmpty(Database.Projectiles);
        Assert.Empty(load());
    }

    [Fact]
    public void A_reply_with_an_unreadable_table_saves_no_hash_and_stores_no_table()
    {
        using var scope = App.Enter();
        // One broken table spoils the whole reply: the projectiles in it are readable, yet they
        // must not be stored either.
        Server.Replies[MessageType.LoginData] = request => answer(request).Add(CachedTable.DeBuffs.TableKey, "[{");

        load();

        Assert.DoesNotContain(CachedTable.All, cached => App.LocalSave.Has(cached.HashKey));
        Assert.Empty(Database.Projectiles);
        Assert.Contains(CachedTable.DeBuffs.TableKey, Assert.Single(Errors));
        Errors.Clear();
    }

    /// <summary>
    /// Returns the shared list itself, so a result is good only until the next load.
    /// </summary>
    List<string> load()
    {
        tablesSent.Clear();
        Link.LoginData(Part);
        Run(0.2);
        return tablesSent;
    }

    MessageBody answer(MessageBody request)
    {
        var reply = new MessageBody().Add("LoginDataType", (int)Part);
        foreach (var cached in CachedTable.Of(Part))
        {
            var current = GameTables.Shipped.Wire(cached);
            // The hash goes out even when the table does not.
            reply.Add(cached.HashKey, current.Hash);
            if (request.Text(cached.HashKey) == current.Hash)
                continue;

            reply.Add(cached.TableKey, current.Json);
            tablesSent.Add(cached.TableKey);
        }
        return reply;
    }
}
