/*
 * Plays the game's requests against a real GameServer, so that a key which one side writes and the
 * other cannot read shows up as a missing answer or a logged error. The constructor starts the
 * server, launches the game and signs in, and each test then sends its requests through ask, which
 * runs frames until the answer is due. Client and server share one clock and one error list, and
 * Dispose requires that list to be empty. State set up by server commands reaches the client's
 * cache through a new sign-in or a push.
 */
using System.Runtime.CompilerServices;
using Evermarch.Server;

namespace Evermarch.Game.Tests.Net;

/// <summary>The link against the real server: each side must understand every key that the other writes.</summary>
public class RealServerTests : LinkedClient
{
    readonly GameServer server;

    public RealServerTests()
    {
        // The data directory lies inside the test's folder and is deleted with it, after the
        // server has stopped. Errors logged by the server land in the same list as the game's and
        // fail the test too.
        server = GameServer.Start(new ServerOptions
        {
            DataDirectory = Path.Combine(Folder.FullName, "server"),
            Time = Clock,
            Seed = 1,
            LogError = Errors.Add,
        });
        Launch(new ClientSettings { ServerKey = server.PublicKey, kServerTcpPort = server.Port });
        using var scope = App.Enter();
        signIn();
    }

    static UserDataEntry user => Database.UserData;
    /// <summary>
    /// Looked up again on each use, so it shows the cache as it is now, even after a sign-in or a
    /// reply has changed it.
    /// </summary>
    static CharacterData rook => Database.CharacterDatas.First(hero => hero.CharacterType == (long)ECharacterType.Actor_Ro);

    protected override void StopServer() => server.Dispose();

    [Fact]
    public void A_login_fills_the_cache_and_a_reported_stage_survives_the_next_login()
    {
        using var scope = App.Enter();
        Assert.All(CachedTable.All, table => Assert.True(App.LocalSave.Has(table.TableKey) && App.LocalSave.Has(table.HashKey)));

        // These changes are collected on the client and reported with the stage result: 500 gold
        // less the price of 140 leaves 360, and the hero gains 2 gold levels.
        Link.StageClearInfo.AddGold(500);
        Link.StageClearInfo.Subtract(rook, price: 140, levels: 2);
        ask<StageClearInfoResult>(then => Link.RequestStageClearInfo(new() { HasWon = true }, then, null));
        // Signing in again reloads the data, so the check below sees what the server stored rather
        // than what the client assumed.
        signIn();

        Assert.Equal((1, 360, 2), (user.CurrentStage, user.Gold, rook.GoldLevel));
    }

    [Fact]
    public void Purchases_for_the_party_are_understood()
    {
        using var scope = App.Enter();
        becomeRich();
        // Copied now, because rook is read afresh in the assertion and would already show the new
        // grade.
        var grade = rook.RealLevel;
        var rattle = Database.CharacterDatas.First(hero => !hero.IsUnlocked);
        var weapon = Database.GetEquippedItem(rook.CharacterType, EItemType.Weapon)!;
        var stick = Database.GetItemInstanceByItemId(0, EItemType.Weapon)!;
        var skill = Database.GetActiveCharacterSkillLevel(rook.CharacterType, (int)ESkillIdType.RogueNormalAttack0);
        var investment = Database.GetInvestment((long)EInvestmentType.GoldGain)!;
        var pet = Database.EquippedPetInstance!;

        ask<CharacterLevelUpResult>(then => Link.RequestCharacterLevelUp(new() { CharacterId = rook.Id }, then));
        ask<SkillLevelUpResult>(then => Link.RequestSkillLevelUp(new() { CharacterId = rook.Id, SkillId = skill.Id }, then));
        // Each request raises the item by one level. The start level is read once and counted
        // locally, so the loop ends whether or not the cached object is updated in place.
        for (var level = stick.Level; level < FormularManager.ItemMaxLevel; level++)
            ask<ItemLevelUpResult>(then => Link.RequestItemLevelUp(new() { ItemInstanceId = stick.Id }, then));
        ask(then => Link.RequestPetUltimate(new() { PetId = pet.Id, PetType = (int)pet.CharacterType }, then));
        var invested = ask<InvestmentLevelUpResult>(then =>
            Link.RequestInvestmentLevelUp(new() { InvestmentId = investment.Id }, then));
        var forged = ask<ItemEquipResult?>(then =>
            Link.RequestItemForge(new() { CharacterId = rook.Id, ItemInstanceId = stick.Id }, then));
        // The request names both the new weapon and the one it replaces, so the old one was looked
        // up before anything changed.
        var equip = new ItemEquipRequest { CharacterId = rook.Id, ItemInstanceId = stick.Id, PrevItemInstanceId = weapon.Id };
        ask<ItemEquipResult>(then => Link.RequestItemEquip(equip, then));
        // The hero was chosen because it is still locked, so it has to be unlocked before it can
        // become the active one.
        ask<CharacterLevelUpResult>(then => Link.RequestCharacterUnlock(new() { CharacterId = rattle.Id }, then));
        var swap = ask<CharacterActiveTypeResult>(then =>
            Link.RequestCharacterActiveType(new() { CharacterId = rattle.Id }, then));

        Assert.Equal(grade + 1, rook.RealLevel);
        Assert.Equal(investment.Level + 1, invested.Investment.Level);
        Assert.NotNull(forged);
        Assert.Equal(stick.Id, Database.GetEquippedItem(rook.CharacterType, EItemType.Weapon)!.Id);
        // The swap must report the hero that was active until then.
        Assert.Equal(rook.Id, swap.PreviousCharacterData?.Id);
    }

    [Fact]
    public void Boxes_boosts_and_the_return_are_understood()
    {
        using var scope = App.Enter();
        becomeRich();

        var box = ask<GachaResultWrapper>(then => Link.RequestWeaponGacha(new() { GachaType = EGachaType.Weapon7 }, then));
        ask<GameSpeedResult>(then =>
            Link.RequestGameSpeed(new() { GameSpeedType = EGameRewardType.AdDoubleSpeed10Minutes }, then));
        var lessons = ask<long>(then => Link.RequestTutorialClear(ETutorialType.PvPEnabledGuide, then));
        // becomeRich has moved the account on from the first stage, so the zeros below show that
        // the return really reset it.
        ask<ReturnToFirstStageResult>(then => Link.RequestReturnToFirstStage(new(), then));
        ask(Link.RequestUserData);

        Assert.NotEmpty(box.GachaResults);
        Assert.True(user.DoubleSpeedTimeLeft > 0);
        // The answer is a set of flags, so only the bit of this tutorial is tested.
        Assert.NotEqual(0, lessons & (long)ETutorialType.PvPEnabledGuide);
        Assert.Equal((0, 0), (user.CurrentStage, rook.GoldLevel));
    }

    [Fact]
    public void A_duel_and_a_dungeon_run_are_understood()
    {
        using var scope = App.Enter();
        becomeRich();

        ask(Link.RequestPvPMyInfo);
        Assert.Equal(EPvPMatchStatus.Okay, ask<EPvPMatchStatus>(Link.RequestPvPMatchMake));
        // The steps build on each other: the match picks an opponent, this loads its details into
        // the cache, and the result below takes the opponent's id from there.
        ask(Link.RequestPvPLoadEnemyDetail);
        Link.RequestStayingAlive();
        ask<PvPResultResult>(then => Link.RequestPvPResult(new() { OpponentId = Database.PvPEnemyUserData.UserId }, then));
        ask<PvPReceiveRewardResult>(then => Link.RequestPvPReceiveReward(new() { PvPRewardId = Database.PvPReward!.Id }, then));
        ask<UserPvPRankResult>(then => Link.RequestPvPRankList(new() { Count = 10 }, then));
        // Exactly one duel was fought, so the history must hold one entry.
        Assert.Single(ask<List<PvPHistory>>(Link.RequestPvPHistory));

        // The expected time is read before ask advances the shared clock, so the answer must bear
        // the moment of the request and not that of a later frame.
        Assert.Equal(Clock.GetUtcNow().UtcTicks, ask<long>(Link.RequestDungeonGetServerTime));
        // The test clock starts at noon on a Monday, so this is the current day. The result below
        // names the same day as the number 1.
        Assert.Equal(EServerResponse.Ok, ask<EServerResponse>(then =>
            Link.RequestDungeonEnter(new() { DayOfWeek = DayOfWeek.Monday }, then)));
        var reward = ask<GachaResultWrapper>(then =>
            Link.RequestDungeonResult(new() { HasWon = true, DayOfWeek = 1, SpawnIndex = 3 }, then));
        // Which currency the dungeon pays is left open, so only the sum is checked.
        Assert.True(reward.ItemPoint + reward.CharacterPoint + reward.Gem > 0);
    }

    [Fact]
    public void Rewards_and_mail_are_understood()
    {
        using var scope = App.Enter();
        server.Execute("coupon GIFT gem 77");
        // The two lists must be fetched first, because the requests below take their ids from the
        // cache that these fill.
        ask(Link.RequestQuestList);
        ask(Link.RequestAchievementList);
        var gems = user.Gem;

        ask<QuestReceiveResult>(then => Link.RequestQuestReceiveReward(new() { QuestId = Database.DailyQuests[0].Id }, then));
        Assert.True(user.Gem > gems);
        ask<QuestReceiveResult>(Link.RequestQuestReceiveRewardAll);
        ask<AchievementReceiveResult>(then =>
            Link.RequestAchievementReceiveReward(new() { AchievementId = Database.Achievements[0].AchievementId }, then));
        ask<AchievementReceiveResult>(Link.RequestAchievementReceiveRewardAll);

        var welcome = Assert.Single(ask<List<SystemMail>>(Link.RequestSystemMailList));
        Assert.True(ask<SystemMailReceiveResult>(then => Link.RequestSystemMailReceive(welcome.Id, then)).Status);
        // With the first mail gone, the coupon's gift is the only one left, so the last request
        // must yield exactly its 77 gems.
        ask<bool>(then => Link.RequestSystemMailDelete(welcome.Id, then));
        Assert.True(ask<CouponAnswerFrame?>(then => Link.CheckCoupon("GIFT", then))!.Success);
        Assert.Equal(77, ask<SystemMailReceiveResult>(Link.RequestSystemMailReceiveAndDeleteAll).Gem);
    }

    [Fact]
    public void The_account_and_the_pushes_are_understood()
    {
        using var scope = App.Enter();
        ask(Link.RequestMyUserStageRank);
        ask<UserStageRankResult>(then => Link.RequestUserStageRank(new() { Count = 10 }, then));
        // The new name matters further down: the mail and mute commands address the player as
        // Wren.
        Assert.Equal(EUserNameChangeResult.Success, ask<EUserNameChangeResult>(then => Link.RequestChangeUserName("Wren", then)));
        Assert.Equal(EChatBlockResult.NotFound, ask<EChatBlockResult>(then => Link.RequestChatBlockAdd("Nobody", then)));
        ask<EChatBlockResult>(then => Link.RequestChatBlockRemove("Nobody", then));
        Assert.Empty(ask<List<string>>(Link.RequestChatBlockList));
        Assert.Equal(EServerResponse.NotExistingUserName, ask<EServerResponse>(then => Link.RequestUserReferral("Nobody", then)));

        // These commands make the server push messages unasked. The mute and the event are checked
        // in the cache, while the other two only have to arrive without an error.
        foreach (var command in (string[])["say Hello", "event double 60", "mail Wren gem 1", "mute Wren 90 Shouting"])
            server.Execute(command);
        Run();
        Assert.Equal(90, user.ChatBlockPeriod);
        Assert.True(Database.ServerVariable.IsEventDoubleSpeedEnabled(Time.UtcNow));

        ask(Link.RequestResetAllUserData);
    }

    void becomeRich()
    {
        // Commands change the account on the server only, so the sign-in at the end is what brings
        // the new stage and riches into the client's cache.
        server.Execute($"advance {user.UserName} 620");
        foreach (var gift in (string[])["gem 100000", "character-point 1000000000", "item-point 1000000000", "0 10000"])
            server.Execute($"grant {user.UserName} {gift}");
        signIn();
    }

    void signIn()
    {
        // Drops the connection that Launch or an earlier sign-in left open, so that each login
        // starts on a fresh one.
        Link.Stop();
        ask(then => Link.Connect(then, null));
        var login = ask<LoginResult>(then => Link.Login(new() { DeviceId = "test-device", AuthType = EAuthType.Guest }, then));
        Assert.Equal(EServerResponse.Ok, login.ServerResponse);
        // Requests seven separate flags, 1 to 64, each once and out of order, so loading must not
        // depend on the sequence.
        foreach (var part in (int[])[2, 16, 64, 4, 8, 32, 1])
            Link.LoginData((ELoginDataReceivedStatus)part);
        Run();
    }

    /// <summary>
    /// Adapts requests whose callback takes no value. It hands on the caller's expression, as
    /// otherwise a failure would name the lambda here.
    /// </summary>
    void ask(Action<Action> request, [CallerArgumentExpression(nameof(request))] string what = "") =>
        ask<bool>(then => request(() => then(true)), what);

    T ask<T>(Action<Action<T>> request, [CallerArgumentExpression(nameof(request))] string what = "")
    {
        var answers = new List<T>();
        request(answers.Add);
        // Runs a tenth of a second of game time, within which the answer must arrive.
        Run();
        // Counts the answers instead of testing for null, because null can be a valid answer. If
        // there are several, the first is returned.
        Assert.True(answers.Count > 0, $"No answer to {what}\n{string.Join('\n', Errors)}");
        return answers[0];
    }
}
