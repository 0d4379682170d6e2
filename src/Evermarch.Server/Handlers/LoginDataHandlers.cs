/*
 * Answers one part of the login data per request, chosen by LoginDataType. The cached tables of
 * that part come first, then the player's records or the box odds that belong to it. Nothing is
 * remembered between requests, so no part relies on another having been asked for.
 */
using System.Globalization;

namespace Evermarch.Server;

/// <summary>The seven parts of the login data: the tables that the client lacks, and the player's own records.</summary>
static class LoginDataHandlers
{
    public static MessageBody Part(Request request)
    {
        // A missing or undefined part reads as None, is echoed as such and falls to the last arm
        // below.
        var part = request.Choice<ELoginDataReceivedStatus>("LoginDataType") ?? ELoginDataReceivedStatus.None;
        var reply = new MessageBody().Add("LoginDataType", (int)part);
        foreach (var table in CachedTable.Of(part))
        {
            var (json, hash) = request.Tables.Wire(table);
            reply.Add(table.HashKey, hash);
            // The hash is sent every time, but the table itself only when the client's hash
            // differs, which spares an up-to-date client the download.
            if (request.Text(table.HashKey) != hash)
                reply.Add(table.TableKey, json);
        }

        var account = request.Player.Account;
        // Items and pets share the key ItemInstances, so the echoed LoginDataType is what tells
        // the two lists apart.
        return part switch
        {
            ELoginDataReceivedStatus.Character => reply
                .AddList("ChatBlockList", account.BlockedNames)
                .AddList("CharacterDatas", account.Heroes)
                .AddList("CharSkillLevels", account.Skills),
            ELoginDataReceivedStatus.Gacha => reply
                .Add("BonusItemBoxLegendaryOdds", percent(Tuning.BonusBoxOdds.Legendary))
                .Add("BonusItemBoxEpicOdds", percent(Tuning.BonusBoxOdds.Epic))
                .Add("TotalLegendaryOdds", percent(Tuning.PaidBoxOdds.Legendary))
                .Add("TotalEpicOdds", percent(Tuning.PaidBoxOdds.Epic)),
            ELoginDataReceivedStatus.StageInfo => reply
                .AddList("Investments", account.Investments)
                .AddList("Quests", account.Quests)
                .AddList("Achievements", account.Achievements)
                .Add("WeeklyResetTime", request.Turn.State.SeasonEnd.Ticks)
                .AddUser(request.Player),
            ELoginDataReceivedStatus.CharItems => reply.AddList("ItemInstances", account.Items.Where(item => !isPet(item))),
            ELoginDataReceivedStatus.Pet => reply.AddList("ItemInstances", account.Items.Where(isPet)),
            _ => reply,
        };
    }

    static bool isPet(ItemInstance item) => item.ItemType == (long)EItemType.Pet;

    /// <summary>
    /// The percent sign in the format multiplies by 100: 0.0125 becomes "1.25%" and 0.05 becomes
    /// "5%". The invariant culture keeps the decimal point whatever the server's locale.
    /// </summary>
    static string percent(double chance) => chance.ToString("0.##%", CultureInfo.InvariantCulture);
}
