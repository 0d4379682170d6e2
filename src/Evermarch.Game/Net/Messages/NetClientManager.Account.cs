/*
 * Carries the account requests: stage ranks, name change, referral, data reset and coupons. A
 * request method keeps the caller's callback in a field and sends the message; the matching reply
 * method reads the body, updates ndb where the answer changes local data, and then invokes the
 * callback. Each kind of request has one field, so a second request of a kind replaces the
 * callback of the first. Coupons differ: they travel as frames of their own, and their callback is
 * cleared on use.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    Action<UserStageRankResult>? userStageRankResultCallback;
    Action? myUserStageRankResultCallback;
    Action<EUserNameChangeResult>? changeUserNameResultCallback;
    Action<EServerResponse>? userReferralResultCallback;
    Action? resetAllUserDataResultCallback;
    Action<CouponAnswerFrame?>? couponCallback;

    public void RequestUserStageRank(UserStageRankRequest request, Action<UserStageRankResult>? resultCallback)
    {
        userStageRankResultCallback = resultCallback;
        send(MessageType.UserStageRank, bodyWithUserId().Add("From", request.From).Add("Count", request.Count));
    }

    void replyUserStageRank(MessageBody body) =>
        userStageRankResultCallback?.Invoke(body.Record<UserStageRankResult>("UserStageRankResult"));

    public void RequestMyUserStageRank(Action? resultCallback = null)
    {
        myUserStageRankResultCallback = resultCallback;
        send(MessageType.MyUserStageRank, bodyWithUserId());
    }

    void replyMyUserStageRank(MessageBody body)
    {
        // The callback takes no argument and can only find the rank in ndb, so it has to be stored
        // first.
        ndb.SetMyStageRank(body.Record<UserStageRank>("MyUserStageRank"));
        myUserStageRankResultCallback?.Invoke();
    }

    public void RequestChangeUserName(string newName, Action<EUserNameChangeResult>? resultCallback)
    {
        changeUserNameResultCallback = resultCallback;
        send(MessageType.ChangeUserName, bodyWithUserId().Add("NewUserName", newName));
    }

    void replyChangeUserName(MessageBody body)
    {
        var status = (EUserNameChangeResult)body.Int("Status");
        // Stored whatever the status says, and before the callback, which can therefore read the
        // user record from ndb.
        ndb.SetUserData(userOf(body), updateGold: false);
        changeUserNameResultCallback?.Invoke(status);
    }

    public void RequestUserReferral(string referrerName, Action<EServerResponse>? resultCallback)
    {
        userReferralResultCallback = resultCallback;
        send(MessageType.UserReferral, new MessageBody().Add("ReferralUserName", referrerName));
    }

    void replyUserReferral(MessageBody body)
    {
        var status = (EServerResponse)body.Int("Status");
        ndb.SetUserData(userOf(body), updateGold: false);
        userReferralResultCallback?.Invoke(status);
    }

    public void RequestResetAllUserData(Action? resultCallback = null)
    {
        resetAllUserDataResultCallback = resultCallback;
        send(MessageType.ResetAllUserData, bodyWithUserId());
    }

    void replyResetAllUserData(MessageBody _) => resetAllUserDataResultCallback?.Invoke();

    /// <summary>Redeems a coupon. The callback runs once: with the answer, or with null without a connection.</summary>
    public void CheckCoupon(string code, Action<CouponAnswerFrame?> resultCallback)
    {
        // Without a connection the callback runs with null before this method returns.
        couponCallback = resultCallback;
        if (IsConnected)
            connection.Send(new CouponCheckFrame(code));
        else
            answerCoupon(null);
    }

    void answerCoupon(CouponAnswerFrame? answer)
    {
        var callback = couponCallback;
        // Cleared before the call, so a callback may start another coupon check without losing its
        // new callback, and a second answer finds nothing to invoke.
        couponCallback = null;
        callback?.Invoke(answer);
    }
}
