/*
 * Handles restarting from the first stage, game speed boosts, reloading the user record and
 * finished tutorial lessons. Requests keep their callback in a field, and replies update ndb
 * before calling it. The main care goes into gold: startOver sets it from the server's record,
 * while the other replies leave the bar in place or move it by a difference. TimeStayedInStore
 * gathers between boost requests and is sent with the next one.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    Action<ReturnToFirstStageResult>? returnToFirstStageResultCallback;
    Action<GameSpeedResult>? gameSpeedResultCallback;
    Action? userDataResultCallback;
    Action<long>? tutorialClearResultCallback;

    /// <summary>Seconds that the store has been open since the last boost request.</summary>
    public long TimeStayedInStore { get; set; }

    public void RequestReturnToFirstStage(ReturnToFirstStageRequest request, Action<ReturnToFirstStageResult>? resultCallback)
    {
        returnToFirstStageResultCallback = resultCallback;
        send(MessageType.ReturnToFirstStage, bodyWithUserId()
            .Add("ResetStageType", (int)request.ResetStageType)
            .AddAsText("CharacterPointAmplifier", ndb.PartyStatusBase.CharacterPointGain));
    }

    void replyReturnToFirstStage(MessageBody body)
    {
        var isAccepted = body.Bool("Status");
        var quests = QuestNews.Of(body);
        // Only an accepted restart resets the run. A refusal still stores the user record, but
        // leaves heroes, tally and gold bar as they are.
        if (isAccepted)
            startOver(userOf(body), body.List<CharacterData>("CharacterDatas"));
        else
            ndb.SetUserData(userOf(body), updateGold: false);
        notifyQuest(quests);
        returnToFirstStageResultCallback?.Invoke(new ReturnToFirstStageResult { HasSufficientCurrency = isAccepted });
    }

    void startOver(UserData user, List<CharacterData> heroes)
    {
        // The tally is emptied before the new record is stored, so gains from the old run don't
        // end up in a report for the new one.
        StageClearInfo.Clear();
        StageClearInfo.DropUnreported();
        ndb.SetUserData(user, updateGold: true);
        // Set after the record is stored, so that the run starts at 0 whatever stage the reply
        // named.
        ndb.UserData.CurrentStage = 0;
        ndb.SetCharacterDatas(heroes);
        ndb.SetActiveCharacters();
        ndb.CalculateIndividualStatusBase();
        ndb.CalculatePartyStatusBase();
        foreach (var fighter in EntityPoolManager.Instance.Players)
        {
            // The fighters on the field have their own level to reset, and it has to be 0 before
            // their combat status is worked out again.
            fighter.CharacterData.GoldLevel = 0;
            fighter.RecalculateBaseCombatStatus();
        }
    }

    public void RequestGameSpeed(GameSpeedRequest request, Action<GameSpeedResult>? resultCallback)
    {
        gameSpeedResultCallback = resultCallback;
        send(MessageType.GameSpeed, bodyWithUserId()
            .Add("GameSpeedType", (int)request.GameSpeedType)
            .Add("tsis", TimeStayedInStore));
        // The next request then counts from here: 40 seconds sent now are not sent again.
        TimeStayedInStore = 0;
    }

    void replyGameSpeed(MessageBody body)
    {
        var isGranted = body.Bool("Status");
        // Done whether or not the boost was granted, so the record follows the server in both
        // cases.
        storeUserShowingGoldGrant(userOf(body));
        gameSpeedResultCallback?.Invoke(new GameSpeedResult { HasSufficientCurrency = isGranted });
    }

    // The gold bar runs ahead of the record by this stage's kills and level-ups, so it is moved and never set.
    void storeUserShowingGoldGrant(UserData user)
    {
        // Must run before the new record is stored, since it needs the old gold. With 500 in the
        // record, 800 in the reply and 620 on the bar, the bar moves by 300 to 920.
        CurrencyManager.Instance.PseudoAdd(ECurrencyType.Gold, user.Gold - ndb.UserData.Gold);
        ndb.SetUserData(user, updateGold: false);
    }

    public void RequestUserData(Action? resultCallback = null)
    {
        userDataResultCallback = resultCallback;
        send(MessageType.UserData, bodyWithUserId());
    }

    void replyUserData(MessageBody body)
    {
        ndb.SetUserData(userOf(body), updateGold: false);
        userDataResultCallback?.Invoke();
    }

    /// <summary>The callback gets the bits of all the lessons that are now done.</summary>
    public void RequestTutorialClear(ETutorialType tutorialType, Action<long>? resultCallback)
    {
        tutorialClearResultCallback = resultCallback;
        send(MessageType.TutorialClear, new MessageBody().Add("TutorialStatus", (int)tutorialType));
    }

    void replyTutorialClear(MessageBody body)
    {
        // Changes this one field of the stored record; the rest isn't in the reply.
        ndb.UserData.TutorialStatus = body.Int("TutorialStatus");
        tutorialClearResultCallback?.Invoke(ndb.UserData.TutorialStatus);
    }
}
