/*
 * Runs the player-versus-player requests and stores what their replies bring. A request method
 * keeps its callback in a field and sends the message; the reply method reads the body, updates
 * ndb and calls back last, so the callback can take fresh data from ndb. Match making has to come
 * before the opponent's details, because the detail request takes the opponent's id from the
 * record that the match reply stored. The rank list and the history are not stored but go straight
 * to their callbacks.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    /// <summary>
    /// Value of PvPPetType that says the opponent has no pet.
    /// </summary>
    const long NoPet = -1;

    Action<EPvPMatchStatus>? pvpMatchMakeResultCallback;
    Action? pvpLoadEnemyDetailResultCallback;
    Action<PvPResultResult>? pvpResultResultCallback;
    Action? pvpMyInfoResultCallback;
    Action<PvPReceiveRewardResult>? pvpReceiveRewardResultResultCallback;
    Action<UserPvPRankResult>? pvpRankListResultCallback;
    Action<List<PvPHistory>>? pvpHistoryResultCallback;

    public void RequestPvPMatchMake(Action<EPvPMatchStatus>? resultCallback)
    {
        pvpMatchMakeResultCallback = resultCallback;
        send(MessageType.PvPMatchMake);
    }

    void replyPvPMatchMake(MessageBody body)
    {
        var status = (EPvPMatchStatus)body.Int("PvPMatchStatus");
        // With NoUser the body's opponent data is not read, and ndb keeps the opponent of an
        // earlier match. Callers have to check the status before they use the enemy data.
        if (status != EPvPMatchStatus.NoUser)
            storeOpponent(body);
        pvpMatchMakeResultCallback?.Invoke(status);
    }

    void storeOpponent(MessageBody body)
    {
        var heroes = body.List<CharacterData>("CharacterDatas");
        var rank = body.Record<UserPvPRank>("PvPEnemyRank");
        var reward = body.Record<PvPReward>("PvPReward");
        var winRatio = body.Record<PvPWinRatio>("PvPWinRatio");
        // The user in this body is the opponent, so it goes into the enemy record and the player's
        // own record stays untouched. RequestPvPLoadEnemyDetail later reads UserId from here.
        ndb.SetPvPEnemyUserData(userOf(body));
        ndb.SetPvPCharacterDatas(heroes);
        ndb.SetEnemyPvPRank(rank);
        ndb.SetEnemyPvPReward(reward);
        ndb.SetEnemyPvPWinRatio(winRatio);
    }

    public void RequestPvPLoadEnemyDetail(Action? resultCallback = null)
    {
        pvpLoadEnemyDetailResultCallback = resultCallback;
        // Needs a stored opponent, so call this only after a match reply with a status other than
        // NoUser.
        send(MessageType.PvPLoadEnemyDetail, new MessageBody().Add("OpponentId", ndb.PvPEnemyUserData.UserId));
    }

    void replyPvPLoadEnemyDetail(MessageBody body)
    {
        var skills = body.List<CharacterSkillLevel>("PvPActiveSkillLevels");
        var heroStatuses = body.List<StatusBase>("PvPIndivStatus");
        var partyStatus = body.Record<StatusBase>("PvPPartyStatus");
        var weapons = body.List<SkinRelation>("PvPItems");
        var armours = body.List<SkinRelation>("PvPSkins");
        // For -1 the pet record isn't read, and the null stored below replaces the pet of an
        // earlier opponent.
        var pet = body.Long("PvPPetType") == NoPet ? null : body.Record<ItemInstance>("PvPPet");
        ndb.SetPvPEnemyActiveCharacterSkillLevels(skills);
        ndb.SetPvPEnemyIndivStatus(heroStatuses);
        ndb.SetPvPEnemyPartyStatusBase(partyStatus);
        ndb.SetPvPEnemyItems(weapons);
        ndb.SetPvPEnemyArmor(armours);
        ndb.SetPvPEnemyPet(pet);
        pvpLoadEnemyDetailResultCallback?.Invoke();
    }

    public void RequestPvPResult(PvPResultRequest request, Action<PvPResultResult>? resultCallback)
    {
        pvpResultResultCallback = resultCallback;
        send(MessageType.PvPResult, new MessageBody()
            .Add("OpponentId", request.OpponentId)
            .Add("PvPResult", (int)request.PvPResult));
    }

    void replyPvPResult(MessageBody body)
    {
        var user = userOf(body);
        // Scores and rewards are read as text and handed on as they are; the balances themselves
        // come from the user record.
        var result = new PvPResultResult
        {
            MyScore = body.Text("MyScore"),
            MyScoreChange = body.Text("MyScoreChange"),
            NewItemPoint = body.Text("NewItemPoint"),
            NewGem = body.Text("NewGem"),
            PvPMyRank = body.Text("PvPMyRank"),
        };
        // Quest icons are raised from flags in this same reply, so no quest list has to be
        // requested for them.
        notifyQuest(QuestNews.Of(body));
        // Leaves the gold bar alone, which may differ from the record while a stage is being
        // played.
        ndb.SetUserData(user, updateGold: false);
        pvpResultResultCallback?.Invoke(result);
    }

    public void RequestPvPMyInfo(Action? resultCallback = null)
    {
        pvpMyInfoResultCallback = resultCallback;
        send(MessageType.PvPMyInfo, bodyWithUserId());
    }

    void replyPvPMyInfo(MessageBody body)
    {
        // A full rank record here, whereas the PvPResult reply carries plain text under the same
        // key.
        var rank = body.Record<UserPvPRank>("PvPMyRank");
        // The reward record travels under the key PvPMyInfo in this reply, and under PvPReward in
        // the reply to a reward request.
        var reward = body.Record<PvPReward>("PvPMyInfo");
        var winRatio = body.Record<PvPWinRatio>("PvPWinRatio");
        var quests = body.List<Quest>("QuestList");
        ndb.SetUserData(userOf(body), updateGold: false);
        ndb.SetMyPvPRank(rank);
        ndb.SetPvPReward(reward);
        ndb.SetPvPWinRatio(winRatio);
        ndb.Merge(quests);
        pvpMyInfoResultCallback?.Invoke();
    }

    public void RequestPvPReceiveReward(PvPReceiveRewardRequest request, Action<PvPReceiveRewardResult>? resultCallback)
    {
        pvpReceiveRewardResultResultCallback = resultCallback;
        send(MessageType.PvPReceiveReward, new MessageBody()
            .Add("PvPRewardId", request.PvPRewardId)
            .Add("PvPRewardType", (int)request.PvPRewardType));
    }

    void replyPvPReceiveReward(MessageBody body)
    {
        // The result holds the same objects that are passed to ndb below, so the callback gets the
        // user and reward without looking them up.
        var result = new PvPReceiveRewardResult { UserData = userOf(body), PvPReward = body.Record<PvPReward>("PvPReward") };
        ndb.SetUserData(result.UserData, updateGold: false);
        ndb.SetPvPReward(result.PvPReward);
        pvpReceiveRewardResultResultCallback?.Invoke(result);
    }

    public void RequestPvPRankList(UserStageRankRequest request, Action<UserPvPRankResult>? resultCallback)
    {
        pvpRankListResultCallback = resultCallback;
        send(MessageType.PvPRankList, new MessageBody().Add("From", request.From).Add("Count", request.Count));
    }

    /// <summary>
    /// The ranking is read only if a callback is waiting, and nothing of it remains in ndb.
    /// </summary>
    void replyPvPRankList(MessageBody body) =>
        pvpRankListResultCallback?.Invoke(body.Record<UserPvPRankResult>("PvPRankList"));

    public void RequestPvPHistory(Action<List<PvPHistory>>? resultCallback)
    {
        pvpHistoryResultCallback = resultCallback;
        send(MessageType.PvPHistory, bodyWithUserId());
    }

    void replyPvPHistory(MessageBody body) =>
        pvpHistoryResultCallback?.Invoke(body.List<PvPHistory>("PvPHistory"));
}
