/*
 * Reports finished stages and applies what the server answers. Fights fill StageClearInfo,
 * RequestStageClearInfo moves it into the report, and gains made while waiting for the reply
 * gather in it again. The reply stores the user record, announces unlocks, merges new heroes,
 * skills and items, and then settles the gold bar before calling back. That order matters, because
 * several steps compare with or write to the record in ndb.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    Action<StageClearInfoResult>? stageClearInfoResultCallback;

    /// <summary>The tally that the next stage report carries.</summary>
    public StageClearTally StageClearInfo { get; } = new();

    /// <summary>Reports a stage. Without a connection it calls <paramref name="errorCallback"/> and keeps the tally.</summary>
    public void RequestStageClearInfo(
        StageClearInfoRequest request, Action<StageClearInfoResult>? resultCallback, Action? errorCallback)
    {
        if (!IsConnected)
        {
            errorCallback?.Invoke();
            return;
        }

        stageClearInfoResultCallback = resultCallback;
        var report = bodyWithUserId()
            .AddAsText("HasWon", request.HasWon)
            .AddAsText("UserCurrentStage", ndb.UserData.CurrentStage);
        // Comes after the connection check, so a report that can't be sent doesn't empty the
        // tally.
        StageClearInfo.MoveInto(report, ndb.PartyStatusBase);
        send(MessageType.StageClearInfo, report);
    }

    void replyStageClearInfo(MessageBody body)
    {
        var user = userOf(body);
        var news = StageNews.Of(body);
        var quests = QuestNews.Of(body);
        var hasNewHeroes = body.Has("NewCharacterDatas");
        // Skills are looked for only when the reply brings new heroes; otherwise an empty list is
        // merged below, which adds nothing.
        var newSkills = hasNewHeroes ? body.List<CharacterSkillLevel>("NewCharacterSkillLevels") : [];
        // Built before the new record is stored, because the gains are differences from the old
        // one: 120 item points in ndb and 150 in the reply give 30. The lists stay null when the
        // reply has none, so the caller can tell this apart.
        var result = new StageClearInfoResult
        {
            NewCharacterDataList = hasNewHeroes ? body.List<CharacterData>("NewCharacterDatas") : null,
            NewItems = body.Has("NewItemInstances") ? body.List<ItemInstance>("NewItemInstances") : null,
            ItemPoint = user.ItemPoint - ndb.UserData.ItemPoint,
            CharPoint = user.CharacterPoint - ndb.UserData.CharacterPoint,
            IsPvPEnabled = news.PvP,
            IsBonusBoxEnabled = news.BonusBox,
            IsItemForgeEnabled = news.ItemForge,
        };

        ndb.SetUserData(user, updateGold: false);
        // Follows SetUserData because the unlock methods set flags on the stored record, which
        // storing it afterwards could overwrite.
        announce(news);
        ndb.Merge(result.NewCharacterDataList ?? []);
        ndb.Merge(newSkills);
        ndb.Merge(result.NewItems ?? [], checkNotification: true);
        settleGold();
        // Rechecked only on a gain, after the new heroes and items are in ndb.
        if (result.ItemPoint > 0)
            ndb.ReCheckAfterItemPointGain();
        notifyQuest(quests);
        stageClearInfoResultCallback?.Invoke(result);
    }

    // The server's balance knows nothing of levels bought since the report left; showing it bare would refund them.
    void settleGold()
    {
        // Shows the stored balance first, then adds the tally on top. With 1000 from the server
        // and a GoldGain of -150 after buying levels, the bar ends at 850.
        ndb.UpdateCurrency();
        if (StageClearInfo.GoldGain != 0)
            CurrencyManager.Instance.PseudoAdd(ECurrencyType.Gold, StageClearInfo.GoldGain);
    }

    /// <summary>
    /// Flags that are false change nothing, so icons and locks are never turned back here. The item
    /// forge has no step of its own; its flag reaches the caller through the result.
    /// </summary>
    void announce(StageNews news)
    {
        if (news.AchievementCleared)
            AchievementManager.Instance.ToggleNotificationIcon(true);
        if (news.NewMail)
            SystemMailManager.Instance.NotifyNewSystemMail();
        if (news.PvP)
            unlockPvP();
        if (news.Dungeon)
            unlockDungeon();
        if (news.BonusBox)
            unlockBonusBox();
    }

    void unlockPvP()
    {
        ndb.UserData.PvPEnabled = true;
        PvPManager.Instance.LockIcon.SetActive(false);
        // Gives the player a first PvP team by copying the current one: heroes that are unlocked
        // and active in the normal fight become active in PvP, and the others keep their PvP
        // setting.
        foreach (var hero in ndb.CharacterDatas)
        {
            if (hero.IsUnlocked && hero.ActiveType == (long)EActiveType.Active)
                hero.PvPActiveType = (long)EActiveType.Active;
        }
        SystemMessageManager.Instance.Alert(Localization.Get("PvPEnabled"));
    }

    void unlockDungeon()
    {
        ndb.UserData.DungeonEnabled = true;
        DungeonManager.Instance.LockIcon.SetActive(false);
        SystemMessageManager.Instance.Alert(Localization.Get("DungeonEnabled"));
    }

    void unlockBonusBox()
    {
        ndb.UserData.BonusBoxEnabled = true;
        StoreManager.Instance.LockImage.SetActive(false);
        // Runs after the enabled flag is set above, so that the check finds the box unlocked.
        StoreManager.Instance.CheckBonusBoxNotification();
        SystemMessageManager.Instance.Alert(Localization.Get("BonusBoxEnabled"));
    }

    /// <summary>What a stage has just unlocked or earned. Each flag is true in one reply only.</summary>
    readonly record struct StageNews(bool PvP, bool BonusBox, bool ItemForge, bool Dungeon, bool AchievementCleared, bool NewMail)
    {
        public static StageNews Of(MessageBody body) => new(
            body.TypedBool("PvPEnabled"),
            body.TypedBool("BonusBoxEnabled"),
            body.TypedBool("ItemForgeEnabled"),
            body.TypedBool("DungeonEnabled"),
            body.TypedBool("AchievementCleared"),
            body.TypedBool("NotifyNewSystemMail"));
    }
}
