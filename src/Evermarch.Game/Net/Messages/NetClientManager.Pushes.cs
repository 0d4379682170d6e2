/*
 * Handles messages that answer no callback: they update ndb, raise notification icons or put up
 * alerts. The handlers don't depend on one another and share no fields of their own; they pass
 * what they receive to ndb or to the manager concerned.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    /// <summary>
    /// The record changes but the gold bar stays, as it may include gold from the running stage.
    /// </summary>
    void onGameSpeedExpired(MessageBody body) => ndb.SetUserData(userOf(body), updateGold: false);

    void onServerVariable(MessageBody body)
    {
        // Stored first, so that the new values are in place when the saved speed is checked.
        ndb.SetServerVariable(body.Record<ServerVariable>("ServerVariable"));
        AdRewardManager.Instance.CheckSavedSpeed();
    }

    static void onAchievementCleared(MessageBody body)
    {
        if (!AchievementManager.Instance.IsVisible && !body.Has("AchievementCleared"))
            AchievementManager.Instance.ToggleNotificationIcon(true);
    }

    static void onNotifyNewSystemMail(MessageBody _) => SystemMailManager.Instance.NotifyNewSystemMail();

    static void onSystemMessage(MessageBody body)
    {
        // A message without text is ignored; otherwise the same text goes to both the message
        // display and the chat.
        if (body.TextOrNull("SystemMessage") is not { } text)
            return;

        SystemMessageManager.Instance.ShowSystemMessage(text);
        ChatManager.Instance.SystemMessageReceive(text);
    }

    static void onDuplicatedLogin(MessageBody _) =>
        ServerMaintenanceAlertManager.Instance.Alert(Localization.Get("TitleNotice"), Localization.Get("DuplicatedLogin"));

    static void onBanUser(MessageBody body)
    {
        BanNotice.Show(body);
        InGameManager.Instance.Pause();
    }

    static void OnMaintenance(MaintenanceFrame notice)
    {
        var (start, end, message) = notice;
        ServerMaintenanceAlertManager.Instance.Alert(
            Localization.Get("TitleServerMaintenance"), Localization.Format("ServerMaintenance", start, end, message));
        Log.Info($"Maintenance message\nstart: {start}\nend: {end}\nmessage: {message}");
    }
}
