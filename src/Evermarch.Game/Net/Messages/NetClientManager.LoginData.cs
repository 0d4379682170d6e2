/*
 * Fetches the login data part by part and stores it in ndb. LoginData sends the part's number
 * together with the hashes from the table cache, and replyLoginData passes the reply to the store
 * method for that part. Large tables are read through the cache, while lists that belong to the
 * player come straight from the body. Once a part is stored, the cache keeps its tables and
 * LoginManager is told. If a table turns out to be lost, the part is requested again instead.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    /// <summary>
    /// Created on first use and then kept, so requests and replies work on the same cache.
    /// </summary>
    TableCache tables => field ??= new TableCache(App.LocalSave);

    /// <summary>Asks for one part of the login data. The login screen hears of it once it is stored.</summary>
    public void LoginData(ELoginDataReceivedStatus part)
    {
        var request = bodyWithUserId().Add("LoginDataType", (int)part);
        tables.AddHashes(request, part);
        send(MessageType.LoginData, request);
    }

    /// <summary>
    /// The part number comes back in the reply, so replies can be matched to their part without
    /// remembering what was asked.
    /// </summary>
    void replyLoginData(MessageBody body)
    {
        var part = (ELoginDataReceivedStatus)body.Int("LoginDataType");
        try
        {
            storePart(part, body);
        }
        catch (TableLostException e)
        {
            Log.Warning($"{e.Message} Asking for it again.");
            // The return below skips Keep and ReceivedData, so the login screen doesn't count this
            // part until a later reply has been stored.
            LoginData(part);
            return;
        }

        // Reached only when storing has succeeded, so tables from a reply that failed with a lost
        // table are not kept.
        tables.Keep(body, part);

        // The fight goes on behind a reconnection, and these replies overwrite the gold and levels that it changes.
        StageClearInfo.DropUnreported();
        LoginManager.Instance.ReceivedData(part);
    }

    /// <summary>
    /// The store methods that use cached tables read everything into locals before they write to
    /// ndb. A TableLostException from a read therefore leaves ndb as it was, not half updated. Keep
    /// this order when adding a table. A part without a case stores nothing but is still reported
    /// as received.
    /// </summary>
    void storePart(ELoginDataReceivedStatus part, MessageBody body)
    {
        switch (part)
        {
            case ELoginDataReceivedStatus.Character:
                storeCharacterPart(body);
                break;
            case ELoginDataReceivedStatus.Item:
                storeItemPart(body);
                break;
            case ELoginDataReceivedStatus.Gacha:
                storeGachaPart(body);
                break;
            case ELoginDataReceivedStatus.StageInfo:
                storeStagePart(body);
                break;
            case ELoginDataReceivedStatus.SkillData:
                storeSkillPart(body);
                break;
            case ELoginDataReceivedStatus.CharItems or ELoginDataReceivedStatus.Pet:
                // Items that arrive at login are merged with checkNotification off, unlike those
                // gained from mail or a stage.
                ndb.Merge(body.List<ItemInstance>("ItemInstances"), checkNotification: false);
                break;
        }
    }

    void storeCharacterPart(MessageBody body)
    {
        var characterBases = tables.Read<CharacterBase>(body, CachedTable.CharacterBases);
        var blockedNames = body.List<string>("ChatBlockList");
        var heroes = body.List<CharacterData>("CharacterDatas");
        var skillLevels = body.List<CharacterSkillLevel>("CharSkillLevels");

        ndb.SetCharacterBases(characterBases);
        ndb.SetChatBlockList(blockedNames);
        ndb.SetCharacterDatas(heroes);
        ndb.Merge(skillLevels);
    }

    void storeItemPart(MessageBody body)
    {
        var itemBases = tables.Read<ItemBase>(body, CachedTable.ItemBases);
        var stats = tables.Read<ItemStatBase>(body, CachedTable.ItemStatBases);
        // Same row type as the table above, but a separate cache entry and a separate setter;
        // swapping the two would compile.
        var partyStats = tables.Read<ItemStatBase>(body, CachedTable.ItemStatBaseParty);

        ndb.SetItemBases(itemBases);
        ndb.SetItemStatBases(stats);
        ndb.SetItemStatBaseParty(partyStats);
    }

    void storeGachaPart(MessageBody body)
    {
        var dungeons = tables.Read<DungeonBase>(body, CachedTable.DungeonBases);
        var boxes = tables.Read<Container>(body, CachedTable.Containers);
        var pvpRewards = tables.Read<PvPRewardBase>(body, CachedTable.PvPRewardBases);

        (ndb.BonusItemBoxLegendaryOdds, ndb.BonusItemBoxEpicOdds, ndb.TotalLegendaryOdds, ndb.TotalEpicOdds) = (
            oddsText("BonusItemBoxLegendaryOdds"), oddsText("BonusItemBoxEpicOdds"),
            oddsText("TotalLegendaryOdds"), oddsText("TotalEpicOdds"));
        ndb.SetDungeonBase(dungeons);
        ndb.SetContainer(boxes);
        ndb.SetPvPRewardBase(pvpRewards);

        // A missing odds text becomes an empty string, so the odds properties are not set to null
        // here.
        string oddsText(string key) => body.TextOrNull(key) ?? "";
    }

    void storeStagePart(MessageBody body)
    {
        var monsterSets = tables.Read<MapMonsterRelation>(body, CachedTable.NpcSets);
        var investmentBases = tables.Read<InvestmentBase>(body, CachedTable.InvestmentBases);
        var investments = body.List<Investment>("Investments");
        var questBases = tables.Read<QuestBase>(body, CachedTable.QuestBases);
        var quests = body.List<Quest>("Quests");
        var achievementBases = tables.Read<AchievementBase>(body, CachedTable.AchievementBases);
        var achievements = body.List<Achievement>("Achievements");
        var weeklyResetTime = body.UtcTime("WeeklyResetTime");
        var user = userOf(body);

        ndb.SetMapMonsterRelations(monsterSets);
        ndb.SetInvestmentBases(investmentBases);
        ndb.SetInvestments(investments);
        ndb.SetQuestBases(questBases);
        ndb.Merge(quests);
        ndb.SetAchievementBases(achievementBases);
        ndb.Merge(achievements);
        // The reply gives the time in UTC, and ndb holds it in local time.
        ndb.WeeklyResetTime = Time.ToLocal(weeklyResetTime);
        // Gold is overwritten too, which is why replyLoginData drops the unreported tally
        // afterwards.
        ndb.SetUserData(user, updateGold: true);
    }

    void storeSkillPart(MessageBody body)
    {
        var activeSkills = tables.Read<SkillData>(body, CachedTable.SkillDatas);
        var passiveSkills = tables.Read<PassiveSkillData>(body, CachedTable.PassiveSkillDatas);
        var projectiles = tables.Read<Projectile>(body, CachedTable.Projectiles);
        var crowdControls = tables.Read<CrowdControl>(body, CachedTable.CrowdControls);
        var deBuffs = tables.Read<DeBuff>(body, CachedTable.DeBuffs);

        ndb.SetActiveSkillDatas(activeSkills);
        ndb.SetPassiveSkillDatas(passiveSkills);
        ndb.SetProjectiles(projectiles);
        ndb.SetCrowdControls(crowdControls);
        ndb.SetDeBuffs(deBuffs);
    }
}
