/*
 * Records a closure and words its notice for each client, with the start and expected end shifted
 * from UTC to that client's offset.
 */
using System.Globalization;

namespace Evermarch.Server;

/// <summary>Why the server is closed, and since when.</summary>
sealed record Maintenance(string Message, DateTime Start)
{
    public MaintenanceFrame NoticeFor(Client client) =>
        new(localTime(Start, client), localTime(Start + Tuning.ExpectedMaintenance, client), Message);

    static string localTime(DateTime utc, Client client) =>
        (utc + client.UtcOffset).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
