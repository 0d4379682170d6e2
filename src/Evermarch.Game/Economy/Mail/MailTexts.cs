/*
 * Builds the texts shown for mails: the title and message of one mail, and a receipt with a line
 * for each kind of reward collected. Callers pass in data, and the words come from Localization
 * and the local item database.
 */
using System.Text;

namespace Evermarch.Game.Economy;

/// <summary>The words of a mail, and of the receipt for a whole inbox.</summary>
static class MailTexts
{
    const string ReceivedLine = "{0} x{1} 을 획득했습니다.\n";
    const string Gem = "젬", CharacterPoint = "블루스톤", ItemPoint = "레드스톤";

    public static string TitleOf(SystemMail mail) => textOf(mail.TitleTemplate, mail.Title);

    public static string MessageOf(SystemMail mail) => textOf(mail.MessageTemplate, mail.Message);

    public static string Receipt(SystemMailReceiveResult result)
    {
        var lines = new StringBuilder();
        addLine(Gem, result.Gem);
        addLine(CharacterPoint, result.CharacterPoint);
        addLine(ItemPoint, result.ItemPoint);
        foreach (var item in result.GachaResults)
        {
            // An item that the local database cannot find has no name to print, so it gets no
            // line.
            if (NetLocalDBManager.Instance.GetItemInstanceByItemId(item.ItemId, (EItemType)item.ItemType) is { } held)
                addLine(ItemNameHelper.GetItemFullName(held), item.Count);
        }
        return lines.Length > 0 ? lines.ToString() : Localization.Get("NoReceivedItemMessage");

        void addLine(string name, long count)
        {
            if (count > 0)
                lines.AppendFormat(ReceivedLine, name, count);
        }
    }

    /// <summary>
    /// Template 0 means the mail carries its own words; otherwise the enum member's name is the
    /// localization key, so renaming a member breaks the lookup.
    /// </summary>
    static string textOf(long template, string written) =>
        template == 0 ? written : Localization.Get($"{(ESystemMailTemplate)template}");
}
