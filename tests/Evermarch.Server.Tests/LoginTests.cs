/*
 * Checks how a client gets into an account: what a new one holds, which tables are sent, who is
 * let in, and what survives a restart, a second login or a deletion. Connect opens a connection
 * without a login and SignIn goes on to log in, so a test picks the one whose state it needs.
 * Where silence is the expected answer, the tests use Send and then TakeUnasked, rather than Ask,
 * which is for requests that get a reply.
 */
using System.Security.Authentication;
using System.Text;

namespace Evermarch.Server.Tests;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public void A_new_account_holds_a_record_for_everything()
    {
        var tables = GameTables.Shipped;
        var me = Host.Connect();
        Assert.Equal(0, me.Login().Double("OfflineGold"));
        // Compares the order too: the server variables come first, then the notice about the mail
        // that the new account holds.
        Assert.Equal([MessageType.ServerVariable, MessageType.NotifyNewSystemMail],
            me.TakeUnasked().Select(push => ((MessageFrame)push).Type));

        Assert.Null(NameRules.FindFault(me.User.UserName));
        Assert.Equal((300, 6, 10), (me.User.Gem, me.User.DungeonKey, me.User.PvPPoint));
        Assert.Single(me.Mails);
        Assert.Equal((long)ECharacterType.Actor_Ro, Assert.Single(me.Heroes, hero => hero.IsInParty()).CharacterType);
        // Both sides are sorted, so the test fails on a missing item as well as on one held twice.
        Assert.Equal(tables.Items.Keys.Order(), me.Items.Select(item => item.ItemId).Order());
        Assert.All(tables.Heroes, hero =>
        {
            // Only the hero of type 0 starts unlocked, yet the locked ones have their skills and
            // wear one item of type 0 and one of type 1 as well.
            Assert.Equal(hero.CharacterType == 0, me.Hero((ECharacterType)hero.CharacterType).IsUnlocked);
            Assert.Equal(tables.SkillsOf(hero).Count(), me.Skills.Count(skill => skill.CharacterType == hero.CharacterType));
            Assert.Equal([0, 1], me.Items.Where(item => item.IsEquipped && item.CharacterType == hero.CharacterType)
                .Select(item => item.ItemType).Order());
        });

        var progress = me.Part(ELoginDataReceivedStatus.StageInfo);
        Assert.Equal((15, 23, 18),
            (me.Investments.Count, progress.List<Quest>("Quests").Count, progress.List<Achievement>("Achievements").Count));
        // The expected reset is midnight at the start of a Monday, while the test clock starts on
        // a Wednesday noon.
        Assert.Equal(new DateTime(2030, 3, 11).Ticks, progress.TypedLong("WeeklyResetTime"));
    }

    [Fact]
    public void A_table_travels_only_when_its_hash_differs()
    {
        var me = Host.SignIn();
        Assert.All(CachedTable.All, table =>
        {
            var first = me.Part(table.Part);
            Assert.Equal(GameTables.Shipped.Wire(table).Json, first.Text(table.TableKey));

            // Sending back the hash from the first reply must drop the table itself and nothing
            // else, so a client still gets the rest of that part.
            var again = me.Ask(MessageType.LoginData, ("LoginDataType", table.Part), (table.HashKey, first.Text(table.HashKey)));
            Assert.Equal(first.Keys.Except([table.TableKey]), again.Keys);
        });
    }

    [Fact]
    public void Nothing_is_served_before_a_login_or_after_a_logout()
    {
        var owner = Host.SignIn("owner");
        var before = owner.Snapshot;
        // One stranger never logged in and the other has logged out, so both are connected but
        // hold no account.
        var strangers = new[] { Host.Connect("stranger"), Host.SignIn("leaver") };
        strangers[1].Send(new MessageFrame(MessageType.LogOut, new MessageBody()));

        Assert.All(strangers, stranger =>
        {
            // Two of these types delete things, so if the server acted on the UserId in the body,
            // the owner's snapshot would differ at the end.
            foreach (var type in new[] { MessageType.LoginData, MessageType.SystemMailReceiveAndDeleteAll,
                MessageType.ResetAllUserData })
                stranger.Send(new MessageFrame(type, TestClient.Body(("UserId", owner.User.UserId), ("LoginDataType", 1))));
            stranger.Send(new CouponCheckFrame("ANY"));
            Assert.Empty(stranger.TakeUnasked());
        });
        Assert.Equal(before, owner.Snapshot);
    }

    [Fact]
    public void An_address_signs_in_only_with_a_fresh_token_that_this_server_issued_for_it()
    {
        using var elsewhere = new TestServer();
        // Issued before the clock moves, so it is an hour old when used; the tokens below are made
        // after that and are fresh.
        var stale = Host.Server.IssueToken("ann@example.org");
        Host.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(EServerResponse.LoginGoogleAccessTokenNull, signIn("phone", "").Status);
        // Each token fails for one reason: it is made up, too old, issued for another address, or
        // issued by another server.
        Assert.All(["forged", stale, Host.Server.IssueToken("bob@example.org"), elsewhere.Server.IssueToken("ann@example.org")],
            token => Assert.Equal(EServerResponse.LoginGoogleFailToAthenticate, signIn("phone", token).Status));

        var first = signIn("phone", Host.Server.IssueToken("ann@example.org"));
        Assert.Equal(EServerResponse.Ok, first.Status);
        // Comparing the whole tuple shows that the address leads to the same UserId from a second
        // device.
        Assert.Equal(first, signIn("laptop", Host.Server.IssueToken("ann@example.org")));

        (EServerResponse Status, string UserId) signIn(string device, string token)
        {
            var client = Host.Connect(device);
            var reply = client.Login(("AuthType", EAuthType.Google), ("GoogleEmail", "ann@example.org"), ("AccessToken", token));
            return ((EServerResponse)reply.Int("Status"), client.User.UserId);
        }
    }

    [Fact]
    public void The_account_and_the_key_outlive_a_restart_and_the_device_id_is_not_stored()
    {
        var (name, key) = (Host.SignIn("secret-device").User.UserName, Host.Server.PublicKey);
        Host.Restart();
        Assert.Equal((name, key), (Host.SignIn("secret-device").User.UserName, Host.Server.PublicKey));

        // The server is stopped first, so that its files are complete and free to read.
        Host.Server.Dispose();
        // Latin1 turns each byte into one character, so binary files can be searched for plain
        // text without decoding errors.
        var stored = string.Concat(Directory.GetFiles(Host.Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Finding the name proves that the search can see stored text; without it, the missing
        // device id would prove nothing.
        Assert.Contains(name, stored);
        Assert.DoesNotContain("secret-device", stored);
    }

    [Fact]
    public void A_client_that_expects_another_key_refuses_the_server()
    {
        using var otherKey = ServerKey.Create();
        Assert.Throws<AuthenticationException>(() => new TestClient(Host.Server.Port, otherKey.PublicKeyHex, "device"));
        // With the right key the same server still accepts a client, so the refusal was due to the
        // key.
        Host.SignIn();
    }

    [Fact]
    public void A_second_login_tells_the_first_and_takes_the_account_over()
    {
        // Both use the default device and so share an account. The mail still held by the second
        // at the end shows that the first one's delete request was ignored.
        var (first, second) = (Host.SignIn(), Host.SignIn());
        first.TakePush(MessageType.DuplicatedLogin);

        first.Send(new MessageFrame(MessageType.SystemMailReceiveAndDeleteAll, new MessageBody()));
        Assert.Empty(first.TakeUnasked());
        Assert.Single(second.Mails);
    }

    [Fact]
    public void Deleting_all_data_starts_a_new_account()
    {
        var me = Host.SignIn("device", "advance me 30");
        var oldId = me.User.UserId;
        me.Ask(MessageType.ResetAllUserData);

        me.SignIn();
        // A new UserId shows that the account was replaced, not merely set back to stage 0.
        Assert.NotEqual(oldId, me.User.UserId);
        Assert.Equal(0, me.User.MaxStage);
    }
}
