/*
 * Follows mail from the server's inbox to the player's balance, collected singly or all together.
 * Mails are made by server commands, opened through the inbox and checked by the gems and items
 * that arrive and by the rows that remain. New mail goes to the top, so the index of a row changes
 * while a test runs. Later tests cover replies that are refused, late or lost.
 */
namespace Evermarch.Game.Tests.Economy;

public sealed class MailTests
{
    const string Collect = "SystemMailDetailPanel/ReceiveButton", CollectAll = "SystemMailPanel/ReceiveAllButton";

    static double gems => CurrencyManager.Instance.GetCurrency(ECurrencyType.Gem);

    [Fact]
    public void The_welcome_mail_and_a_parcel_with_an_item_show_their_rewards_and_pay_once()
    {
        // The icon must show before the second mail is sent, which proves that the welcome mail
        // alone lights it.
        using var player = Player.SignedIn().See("SystemMailButton/NotificationIcon", seconds: 2).Server("mail me 17 2");
        var before = gems;
        openInbox(player).Gone("SystemMailButton/NotificationIcon", seconds: 0).See("TimeLeftText", "Days left: 29", seconds: 0);

        // The parcel came later and stands in row 0, so the welcome mail is row 1. Once it is
        // collected, the parcel is the first row again.
        player.Click("SystemMailBar[1]/OpenButton").See("SystemMailDetailPanel/GemText", "100", seconds: 1);
        Assert.False(player.Sees("SystemMailDetailPanel/GachaCard"));
        player.Click(Collect).Gone("SystemMailDetailPanel", seconds: 1);

        player.Click("SystemMailBar/OpenButton").See("SystemMailDetailPanel/GachaCard", "Dragontooth", seconds: 1);
        player.Click(Collect).See("SystemMailPanel/EmptyNotice", seconds: 1);
        // Only the welcome mail holds gems, so the balance grows by 100 for both mails together.
        Assert.Equal(before + 100, gems);
        Assert.Equal(2, NetLocalDBManager.Instance.GetItemInstanceByItemId(17, EItemType.Weapon)!.RemainingUses);

        player.Escape().Click("SystemMailButton").See("SystemMailPanel/EmptyNotice", seconds: 1);
        Assert.False(player.CanClick(CollectAll));
    }

    [Fact]
    public void Collecting_all_takes_a_coupons_mail_too_and_lists_what_came()
    {
        using var player = Player.SignedIn("coupon MARCH gem 9999", "mail me 17 2");
        player.Click("SettingsButton").Click("CouponInputField").Type("MARCH").Click("CouponButton");
        player.Click("GeneralAlertPanel/ConfirmButton").Escape();
        var before = gems;

        openInbox(player).Click("SystemMailBar/OpenButton").See("SystemMailDetailPanel", "Your coupon gift", seconds: 1);
        Assert.Equal("9,999", player.Read("SystemMailDetailPanel/GemText"));
        player.Escape().Click(CollectAll).See("GeneralAlertPanel", seconds: 1).Gone("SystemMailBar", seconds: 0);

        // 9,999 from the coupon and 100 from the welcome mail make 10,099, which the alert sums up
        // in one line.
        Assert.Equal(before + 10_099, gems);
        Assert.Equal(
            "젬 x10099 을 획득했습니다.\n블루스톤 x150 을 획득했습니다.\n"
            + "Dragontooth[Legendary] x2 을 획득했습니다.\n",
            player.Read("GeneralAlertPanel/Message"));
    }

    [Fact]
    public void The_open_mail_is_the_one_collected_although_a_new_one_has_shifted_the_rows()
    {
        using var player = openInbox(Player.SignedIn()).Click("SystemMailBar/OpenButton");
        var before = gems;
        // The new mail pushes the open welcome mail from row 0 to row 1. Collecting must go by the
        // mail that was opened: it pays 100 and not 7, and the new parcel is the row that stays.
        player.Server("mail me gem 7").See("SystemMailBar[1]", "Welcome", seconds: 1);

        player.Click(Collect).Gone("SystemMailDetailPanel", seconds: 1).Gone("SystemMailBar[1]", seconds: 0);
        Assert.Equal((before + 100, "A parcel for you"), (gems, player.Read("SystemMailBar/TitleText")));
    }

    [Fact]
    public void A_refused_collect_keeps_its_row_and_frees_the_buttons()
    {
        using var player = openInbox(Player.SignedIn());
        // Collects everything behind the inbox's back. The row is still on screen, but the server
        // has nothing left to give, so both clicks below are refused.
        NetClientManager.Instance.RequestSystemMailReceiveAndDeleteAll(null);
        player.Wait(0.2).Click("SystemMailBar/OpenButton").Click(Collect).Wait(0.2);
        Assert.True(player.CanClick(Collect));

        player.Escape().Click(CollectAll).Wait(0.2);
        Assert.True(player.Sees("SystemMailBar") && player.CanClick(CollectAll));
        Assert.False(player.Sees("GeneralAlertPanel"));
    }

    [Fact]
    public void A_lost_reply_locks_the_inbox_only_until_it_is_opened_again()
    {
        using var player = openInbox(Player.SignedIn("mail me gem 7")).Click("SystemMailBar/OpenButton").Click(Collect);
        player.LoseReplies();
        // Closing and opening the inbox lifts the lock that the unanswered click left behind.
        SystemMailManager.Instance.HidePopup(true);

        // The server had paid the 7 gems although its reply was lost, so what is left brings 100
        // and not 107.
        openInbox(player).Click(CollectAll).See("GeneralAlertPanel", "x100", seconds: 1);
    }

    /// <summary>
    /// Waits for a first row, so it suits an inbox that holds at least one mail.
    /// </summary>
    static Player openInbox(Player player) => player.Click("SystemMailButton").See("SystemMailBar", seconds: 1).Wait(0.2);
}
