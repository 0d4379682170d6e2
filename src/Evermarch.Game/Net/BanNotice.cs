using System.Globalization;

namespace Evermarch.Game.Net;

/// <summary>The notice that ends a banned player's game, whether the ban came as a push or as the answer to a login.</summary>
public static class BanNotice
{
    public static void Show(MessageBody ban)
    {
        var period = Localization.Format("BannedPeriod", localTimeOf(ban, "From"), localTimeOf(ban, "To"));
        var reason = Localization.Format("BannedReason", ban.Text("Reason"));
        var text = $"{Localization.Get("BannedAccount")}\n{period}\n{reason}\n";
        ServerMaintenanceAlertManager.Instance.Alert(Localization.Get("TitleNotice"), text);
    }

    static string localTimeOf(MessageBody ban, string key) =>
        Time.ToLocal(ban.UtcTime(key)).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
