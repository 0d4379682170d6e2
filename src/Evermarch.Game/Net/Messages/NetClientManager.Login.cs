/*
 * Sends the login request and deals with its reply. The caller's callback waits in a single field,
 * so a second Login before the reply replaces the first callback. On an Ok status the user record
 * is stored before the callback runs, so the callback already finds it in ndb. With another status
 * nothing is stored and the callback alone hears of it.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    Action<LoginResult>? loginResultCallback;

    public void Login(LoginRequest request, Action<LoginResult>? resultCallback)
    {
        loginResultCallback = resultCallback;
        send(MessageType.Login, new MessageBody()
            .Add("DeviceId", request.DeviceId)
            .Add("AuthType", (int)request.AuthType)
            .Add("GoogleEmail", request.GoogleEmail)
            .Add("AccessToken", request.AccessToken)
            .Add("ClientVersion", App.Service<ClientSettings>().ClientVersion)
            .AddAsText("ir", request.IsReconnecting));
    }

    void replyLogin(MessageBody body)
    {
        var status = (EServerResponse)body.Int("Status");
        if (status == EServerResponse.Ok)
            signIn(userOf(body), OfflineEarnings.Of(body));
        loginResultCallback?.Invoke(new LoginResult { ServerResponse = status, Message = body });
    }

    void signIn(UserData user, OfflineEarnings? earnings)
    {
        // The reply to a deletion may have been lost with the line, or the player has come back under another sign-in.
        if (ndb.UserData.UserId.Length > 0 && ndb.UserData.UserId != user.UserId)
            ResetDataAlertManager.Instance.ForgetAccount();

        StageClearInfo.DropUnreported();
        ndb.SetUserData(user, updateGold: true);
        // The pattern doesn't match null, so a reply without offline gold leaves the reward
        // manager untouched.
        if (earnings is var (gold, itemPoint, gem, stages, ticks))
            OfflineRewardManager.Instance.SetOfflineValue(gold, itemPoint, gem, stages, ticks);
    }

    sealed record OfflineEarnings(double Gold, double ItemPoint, double Gem, int Stages, long Ticks)
    {
        /// <summary>
        /// Gold decides for the whole record: with OfflineGold at 0 the result is null, even if the
        /// reply has item points or gems.
        /// </summary>
        public static OfflineEarnings? Of(MessageBody body) => body.Double("OfflineGold") is > 0 and var gold
            ? new(gold, body.Double("OfflineItemPoint"), body.Double("OfflineGem"), body.Int("OfflineDiffStage"),
                body.Long("OfflineTicks"))
            : null;
    }
}
