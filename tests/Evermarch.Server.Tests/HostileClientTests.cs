/*
 * Checks that a server stays sound when clients send wrong, foreign, unaffordable or broken input,
 * or stop reading what they asked for. The request tests draw on wellOff, which prepares an
 * account, and requestsOf, which lazily yields sound requests that suit it; a test then spoils or
 * misuses those and compares Snapshot before and after. The connection tests go beneath the
 * message layer with raw sockets, hand-made frame headers and clients that leave replies unread.
 * Tests that need other limits or timeouts start a server of their own, so that Host keeps its
 * settings.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Evermarch.Server.Tests;

public sealed class HostileClientTests : ServerTest
{
    /// <summary>
    /// Twenty digits: a legal JSON number, but above the largest long (about 9.2e18) and the
    /// largest ulong (about 1.8e19), so reading it as an integer overflows while reading it as a
    /// double works.
    /// </summary>
    const string Huge = "99999999999999999999";

    /// <summary>
    /// Each entry is JSON text, not a value: the quoted ones arrive as strings and the first as a
    /// JSON null. 1e+400 is valid JSON grammar but lies beyond the range of a double.
    /// </summary>
    static readonly string[] Junk =
        ["null", "\"\"", "-1", "\"-7\"", "\"NaN\"", "\"Infinity\"", "1e+400", Huge, "[]", "{\"a\":1}"];

    [Fact]
    public void Junk_under_any_key_is_answered_with_every_key_and_changes_nothing()
    {
        var me = wellOff("device");
        // requestsOf runs step by step with this loop, so each request is built only after the
        // sound one before it has been sent. Collecting the requests into a list first would read
        // skills, mails and quests too early.
        foreach (var (type, replyKeys, values) in requestsOf(me))
        {
            // Taken after the iterator has built the request, because building one may itself ask
            // the server for something, such as an opponent.
            var before = me.Snapshot;
            foreach (var (key, junk) in values.SelectMany(value => Junk.Select(junk => (value.Key, junk))))
            {
                // More gold may be spent than found, a gain that is too high is capped, and a word is a name.
                if ((key, junk) is ("sti4", "-1" or "\"-7\"") or ("sti4" or "sti5" or "sti6" or "CharacterPointAmplifier", Huge))
                    continue;
                if ((key, junk) is ("NewUserName", "\"NaN\"" or "\"Infinity\""))
                    continue;

                // The body is built afresh from sound values each time, so just one key is spoiled
                // and the other values can't be the reason for a refusal.
                var body = JsonNode.Parse($"{TestClient.Body(values)}")!;
                body[key] = JsonNode.Parse(junk);
                // Expected keys minus received keys must leave nothing. A missing key fails the
                // test, while an extra one in the reply is let through.
                Assert.Empty(replyKeys.Split(' ').Except(me.Ask(type, MessageBody.Parse(body.ToJsonString())).Keys));
            }

            Assert.True(before == me.Snapshot, $"Junk in {type} changed the account.");

            // Or the junk above would prove nothing.
            me.Ask(type, values);
            Assert.True(before != me.Snapshot, $"The sound {type} changed nothing.");
        }
    }

    [Fact]
    public void Another_players_ids_gain_nothing_and_cost_their_owner_nothing()
    {
        var (me, victim) = (wellOff("thief"), wellOff("victim"));
        // ToList runs the iterator to its end before anything is sent, so the victim's own lookups
        // and matchmaking are over when the snapshots are taken. The filter names ic0 because that
        // key carries a hero id without ending in Id.
        var requests = requestsOf(victim)
            .Where(request => request.Values.Any(value => value.Key.EndsWith("Id") || value.Key == "ic0")).ToList();
        var before = (me.Snapshot, victim.Snapshot);

        // The thief sends the victim's record ids and claims the victim's UserId as well. The
        // search is for that UserId followed by a dot, so the bare UserId in a reply would not
        // fail the test.
        foreach (var (type, _, values) in requests)
            Assert.DoesNotContain($"{victim.User.UserId}.", $"{me.Ask(type, [.. values, ("UserId", victim.User.UserId)])}");
        Assert.Equal("[]", me.Ask(MessageType.PvPLoadEnemyDetail, ("OpponentId", victim.User.UserId)).Text("PvPIndivStatus"));
        Assert.Equal(before, (me.Snapshot, victim.Snapshot));
    }

    [Fact]
    public void What_cannot_be_afforded_is_refused_and_changes_nothing()
    {
        // Nine copies of item 1 are more than its first level takes, as ProgressionTests shows, so
        // it is the missing item points that must stop ItemLevelUp below.
        var me = Host.SignIn("device", "grant me 1 9");
        // A new account starts with 300 gems, and an investment level can cost as little as 58, so
        // gems are spent before the snapshot to leave too few for the purchases that follow.
        for (var bought = 0; bought < 3; bought++)
            me.Ask(MessageType.GameSpeed, ("GameSpeedType", EGameRewardType.PvPTicket10));
        var (rook, before) = (me.Hero(ECharacterType.Actor_Ro).Id, me.Snapshot);

        me.Ask(MessageType.CharacterLevelUp, ("CharacterId", rook));
        // Level -1 marks a skill that is open but not yet learned, so the refusal comes from the
        // price and not from a closed skill.
        me.Ask(MessageType.SkillLevelUp, ("CharacterId", rook), ("SkillId", me.Skills.First(skill => skill.Level == -1).Id));
        me.Ask(MessageType.CharacterUnlock, ("CharacterId", me.Hero(ECharacterType.Actor_Skel_Ro).Id));
        me.Ask(MessageType.InvestmentLevelUp, ("InvestmentId", me.Investments[0].Id));
        me.Ask(MessageType.ItemLevelUp, ("ItemInstanceId", me.Item(1).Id));
        Assert.False(me.Ask(MessageType.WeaponGacha, ("GachaType", EGachaType.Weapon7)).Bool("Status"));
        Assert.False(me.Ask(MessageType.GameSpeed, ("GameSpeedType", EGameRewardType.Gem330ToGold)).Bool("Status"));
        Assert.Equal(before, me.Snapshot);
    }

    [Fact]
    public void Every_request_but_two_is_answered_even_with_an_empty_body()
    {
        // These names are left out because no reply is awaited for them. Several are seen in other
        // tests as pushes from the server, such as SystemMessage, DuplicatedLogin and BanUser.
        string[] neverAnswered =
        [
            MessageType.LogOut, MessageType.StayingAlive, MessageType.GameSpeedExpired, MessageType.AchievementCleared,
            MessageType.NotifyNewSystemMail, MessageType.SystemMessage, MessageType.DuplicatedLogin, MessageType.BanUser,
            MessageType.ServerVariable,
        ];
        // Reads the names by reflection from the public fields of MessageType, so a newly added
        // message type is covered without touching this list. The cast requires each public field
        // there to be a static string.
        var requests =
            typeof(MessageType).GetFields().Select(field => (string)field.GetValue(null)!).Except(neverAnswered).ToList();

        // Pins the number of types, so that adding or removing one fails here until somebody
        // decides whether it needs an answer.
        Assert.Equal(45, requests.Count);
        // Each type gets a fresh sign-in, because some requests, such as ResetAllUserData, would
        // spoil the session for the next one.
        Assert.All(requests, type => Host.SignIn().Ask(type));
    }

    [Fact]
    public void Broken_frames_and_handshakes_cost_only_their_own_connection()
    {
        var bystander = Host.SignIn("bystander");
        // The fixed seed makes the noise the same on each run, so a failure can be repeated.
        var (before, dice) = (bystander.Snapshot, new Random(1));
        // This connection sends nothing and stays open for the whole test, so the server has to
        // handle the rest while one peer is stuck before its handshake.
        using var silent = new TcpClient();
        silent.Connect(IPAddress.Loopback, Host.Server.Port);

        for (var round = 0; round < 10; round++)
        {
            // The upper bound is exclusive, which gives 1 to 2999 bytes and never an empty array.
            var noise = new byte[dice.Next(1, 3000)];
            dice.NextBytes(noise);
            foreach (var port in new[] { Host.Server.Port, Host.Server.AnnouncementPort })
            {
                using var raw = new TcpClient();
                // Here the noise stands where the server expects a handshake, or a web request on
                // the announcement port. The sends below come after a sign-in and so reach the
                // frame reader instead.
                raw.Connect(IPAddress.Loopback, port);
                raw.GetStream().Write(noise);
            }

            // The length is true, so the server gets a whole frame whose content is garbage, and
            // has to end the connection.
            send(noise.Length, noise).AssertCutOff();
            // Claims one byte more than is sent, then hangs up, which leaves the server waiting in
            // the middle of a frame.
            send(noise.Length + 1, noise).Dispose();
        }

        // No content follows either header, so the server must refuse on the length alone; if it
        // waited for the bytes, it would not cut the connection off.
        send(FrameCodec.MaxBytesToServer + 1, []).AssertCutOff();
        send(-1, []).AssertCutOff();
        Assert.Equal(before, bystander.Snapshot);

        // Writes the four-byte big-endian length and the bytes straight to the stream of a
        // signed-in client, which allows a length that doesn't match the content.
        TestClient send(int claimedLength, byte[] bytes)
        {
            var (vandal, header) = (Host.SignIn("vandal"), new byte[4]);
            BinaryPrimitives.WriteInt32BigEndian(header, claimedLength);
            vandal.Stream.Write([.. header, .. bytes]);
            return vandal;
        }
    }

    [Fact]
    public void An_unfinished_handshake_is_cut_off_and_an_idle_player_is_not()
    {
        // The short timeout needs its own server, and the subfolder keeps that server's data apart
        // from Host's.
        using var server = GameServer.Start(
            new ServerOptions { DataDirectory = Path.Combine(Host.Folder, "hasty"), GreetingTimeout = TimeSpan.FromSeconds(3) });
        using var idler = new TestClient(server.Port, server.PublicKey, "idler").SignIn();
        // The receive timeout turns a server that never hangs up into a failed read after a minute
        // instead of an endless wait.
        using var silent = new TcpClient { ReceiveTimeout = 60_000 };
        silent.Connect(IPAddress.Loopback, server.Port);

        // ReadByte gives -1 once the other side has closed. The idler signed in before this socket
        // connected, so by now its connection has also outlasted the three seconds.
        Assert.Equal(-1, silent.GetStream().ReadByte());
        Assert.Equal(idler.User.UserId, idler.Refresh().UserId);
    }

    [Fact]
    public void A_peer_that_stops_reading_is_cut_off_and_holds_nobody_up()
    {
        var (glutton, bystander) = (Host.SignIn("glutton"), Host.SignIn("bystander"));
        // Sizes one reply by its text, to turn 64 million characters into a number of requests: a
        // text of 200,000 characters would give 320 of them.
        var tablesBytes = glutton.Part(ELoginDataReceivedStatus.Item).ToString().Length;
        // The glutton asks without reading, and the loop ends early once a send fails. The
        // bystander's Refresh in each round is what shows that nobody else is held up.
        for (var asked = 0; asked < 64_000_000 / tablesBytes && glutton.TrySend(tablesRequest); asked++)
            bystander.Refresh();

        glutton.AssertCutOff();
    }

    [Fact]
    public void Past_the_cap_on_all_unsent_bytes_the_slowest_reader_is_cut_off_and_the_others_are_served()
    {
        const int Megabyte = 1024 * 1024;
        // Replies for up to 1 + 12 + 12 MiB are asked for below, against a cap of 8 MiB for the
        // whole server.
        using var host = new TestServer(options => options with { MaxUnsentBytes = 8 * Megabyte });
        var (honest, sipper) = (host.SignIn("honest"), host.SignIn("sipper"));
        TestClient[] gluttons = [host.SignIn("glutton"), host.SignIn("another glutton")];
        // Measures a reply as the encoded frame, since the limits count bytes. The divisions below
        // round down, so a client never asks for more than its share.
        var tableBytes = FrameCodec.Encode(
            new MessageFrame(MessageType.LoginData, honest.Part(ELoginDataReceivedStatus.Item)), FrameCodec.MaxBytesToClient).Length;

        // Each asks for less than one connection may hold, so that only the cap on them all can cut one off.
        var sipped = askForTables(sipper, Megabyte / tableBytes);
        foreach (var glutton in gluttons)
            askForTables(glutton, 12 * Megabyte / tableBytes);

        var cut = host.AwaitNews(line => line.StartsWith("Cut off", StringComparison.Ordinal));
        // Single demands that the line names exactly one glutton; had the honest client or the
        // sipper been cut off first, it would throw.
        gluttons.Single(glutton => cut.Contains(glutton.Address, StringComparison.Ordinal)).AssertCutOff();
        // The sipper has read none of its replies until now, and still must find as many as it
        // asked for.
        Assert.Equal(sipped, sipper.TakeUnasked().Count(frame => frame is MessageFrame { Type: MessageType.LoginData }));
        Assert.Equal(honest.User.UserId, honest.Refresh().UserId);

        // Returns how many requests were really sent, which is fewer than times if the connection
        // ends. The honest client is served between any two of them.
        int askForTables(TestClient asker, int times)
        {
            var asked = 0;
            for (; asked < times && asker.TrySend(tablesRequest); asked++)
                honest.Refresh();
            return asked;
        }
    }

    [Fact]
    public void An_address_with_all_its_connections_open_is_turned_away_until_one_closes()
    {
        // The stayer and the leaver fill both places, so the newcomer is the third connection from
        // the same address.
        using var host = new TestServer(options => options with { MaxConnectionsPerAddress = 2 });
        var (stayer, leaver) = (host.SignIn("stayer"), host.SignIn("leaver"));

        Assert.ThrowsAny<IOException>(() => host.Connect("newcomer"));
        host.AwaitNews(line => line.StartsWith("Turning away connections from 127.0.0.1", StringComparison.Ordinal));
        Assert.Equal(stayer.User.UserId, stayer.Refresh().UserId);

        // The server frees the place once it has seen the connection end, which the client cannot tell.
        leaver.Dispose();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        TestClient? newcomer;
        // Tries again until a place is free. After a minute the token throws, so a place that is
        // never freed fails the test rather than hanging it.
        while ((newcomer = tryConnect()) is null)
            timeout.Token.ThrowIfCancellationRequested();
        Assert.Equal((int)EServerResponse.Ok, newcomer.Login().Int("Status"));

        TestClient? tryConnect()
        {
            try
            {
                return host.Connect("newcomer");
            }
            catch (IOException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// The body carries no hash of a table the client already holds, so each reply brings the full
    /// item table. That makes a small request cost the server a large answer.
    /// </summary>
    static MessageFrame tablesRequest =>
        new(MessageType.LoginData, TestClient.Body(("LoginDataType", ELoginDataReceivedStatus.Item)));

    /// <summary>
    /// Prepares what requestsOf relies on: stage 609 lies past the 599 that forging needs, and
    /// nineteen levels bring item 2 to the level at which it can be forged. Change these numbers
    /// only together with the requests.
    /// </summary>
    TestClient wellOff(string device)
    {
        var me = Host.SignIn(device, "advance me 609", "grant me gem 90000", "grant me character-point 900000",
            "grant me item-point 9000000", "grant me 1 99", "grant me 2 9000", "grant me 100005 1");
        for (var level = 0; level < 19; level++)
            me.Ask(MessageType.ItemLevelUp, ("ItemInstanceId", me.Item(2).Id));
        me.Ask(MessageType.ItemEquip, ("ItemInstanceId", me.Item(100005).Id));
        // The win has to come before the clock moves, so that it falls in an earlier week than the
        // PvP reward claimed in requestsOf. The clock belongs to Host, so preparing a second
        // account moves time for the first one too.
        me.Ask(MessageType.PvPResult, ("OpponentId", opponentOf(me)), ("PvPResult", EPvPResult.Win));
        Host.Clock.Advance(TimeSpan.FromDays(7));
        return me;
    }

    static string opponentOf(TestClient me) => me.Ask(MessageType.PvPMatchMake).Record<UserData>("UserData").UserId;

    // Requests that all succeed in this order, each with the keys of its reply.
    IEnumerable<(string Type, string ReplyKeys, (string Key, object Value)[] Values)> requestsOf(TestClient me)
    {
        const string Quests = "NotifyDailyQuest NotifyWeeklyQuest";
        // These ids are read once, before the first request is yielded; values written inside the
        // later yields are read only when the loop gets there.
        var rookId = me.Hero(ECharacterType.Actor_Ro).Id;
        (string, object) rook = ("CharacterId", rookId), rattle = ("CharacterId", me.Hero(ECharacterType.Actor_Skel_Ro).Id);
        (string, object) sword = ("ItemInstanceId", me.Item(2).Id), day = ("DayOfWeek", DayOfWeek.Monday), easy =
            ("Difficulty", 0);

        // UserCurrentStage repeats the stage that wellOff advanced to, so the two numbers must
        // change together.
        yield return (MessageType.StageClearInfo,
            "UserData PvPEnabled BerserkEnabled BonusBoxEnabled ItemForgeEnabled DungeonEnabled " +
            $"AchievementCleared NotifyNewSystemMail {Quests}",
            [
                ("HasWon", true), ("UserCurrentStage", 609), ("sti1", 9), ("sti2", 1), ("sti3", 1), ("sti4", 5), ("sti5", 0),
                ("sti6", 0),
                ("sti8", 1), ("sti9", 1), ("ic0", rookId), ("dp0", 400), ("ac0", 401),
            ]);
        yield return (MessageType.CharacterLevelUp, "UserData CharacterLevelUp NewCharacterSkillLevels", [rook]);
        // Picks the least trained skill among the open ones; a closed skill has level -2 and is
        // passed over. The grade bought just before may have opened new skills, which this late
        // lookup then sees.
        yield return (MessageType.SkillLevelUp, "UserData SkillLevelUp NewCharacterSkillLevels",
            [rook, ("SkillId",
                me.Skills.Where(skill => skill is { CharacterType: 0, Level: >= -1 }).MinBy(skill => skill.Level)!.Id)]);
        // Must come before CharacterActiveType, since a hero that is still locked can't be put
        // into the party.
        yield return (MessageType.CharacterUnlock, "CharacterUnlock", [rattle]);
        yield return (MessageType.CharacterActiveType, "CurrentCharacter", [rattle]);
        yield return (MessageType.InvestmentLevelUp, "UserData InvestmentLevelUp", [("InvestmentId", me.Investments[0].Id)]);
        yield return (MessageType.ItemEquip, "PrevItem EquippedItem", [rook, sword]);
        yield return (MessageType.ItemForge, $"Status UserData ItemToBeForged ItemCreated {Quests}", [rook, sword]);
        yield return (MessageType.ItemLevelUp, $"UserData ItemLevelUp {Quests}", [("ItemInstanceId", me.Item(1).Id)]);
        // The key is CharacterId, but the value is the instance id of item 100005, which wellOff
        // granted and equipped.
        yield return (MessageType.PetUltimate, "UserData",
            [("CharacterId", me.Item(100005).Id), ("PetType", ECharacterType.Pig_Pink)]);
        yield return (MessageType.GameSpeed, "Status UserData", [("GameSpeedType", EGameRewardType.Gem330ToGold)]);
        yield return (MessageType.WeaponGacha,
            $"Status UserData NewItemInstances NewItemCount StoreBonusBoxRechargeTime {Quests}",
            [("GachaType", EGachaType.Weapon7)]);
        yield return (MessageType.TutorialClear, "TutorialStatus", [("TutorialStatus", ETutorialType.ItemGuide)]);
        // The time sent is that of the test clock, not of the machine, because the server under
        // test runs on the same clock.
        yield return (MessageType.DungeonEnter, "ServerResponse",
            [("ClientTimeTick", Host.Clock.GetUtcNow().UtcTicks), day, easy]);
        yield return (MessageType.DungeonResult, $"UserData NewItemInstances NewItemCount NewGem {Quests}",
            [("HasWon", true), day, easy, ("SubDifficulty", 0)]);
        yield return (MessageType.PvPResult, $"UserData MyScore MyScoreChange NewItemPoint NewGem PvPMyRank {Quests}",
            [("OpponentId", opponentOf(me)), ("PvPResult", EPvPResult.Win)]);
        yield return (MessageType.PvPReceiveReward, "UserData PvPReward", [("PvPRewardId", me.Season.Id), ("PvPRewardType", 0)]);
        yield return (MessageType.QuestReceiveReward, "UserData QuestReceiveReward",
            [("QuestId", me.Quest(EQuestType.LoginDaily).Id)]);
        yield return (MessageType.AchievementReceiveReward, "UserData AchievementReceiveReward",
            [("AchievementId", me.Achievement(EAchievementType.MaxStageAccum).AchievementId)]);
        yield return (MessageType.SystemMailReceive, "Success CharacterPoint ItemPoint Gem ItemInstances NewItemCount UserData",
            [("SystemMailId", me.Mails[0].Id)]);
        yield return (MessageType.ChangeUserName, "Status UserData", [("NewUserName", "Marcher")]);
        yield return (MessageType.ReturnToFirstStage, $"Status UserData CharacterDatas {Quests}",
            [("ResetStageType", 0), ("CharacterPointAmplifier", 0)]);
    }
}
