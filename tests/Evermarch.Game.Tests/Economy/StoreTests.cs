/*
 * Walks through the store as a player: the bonus box, bought boxes, tickets and the ways in and
 * out of its tabs. The tests slow down or cut the line to look at the moment between a click and
 * its reply, and give the client imagined gems to make the server refuse. They then check the
 * gems, the purchase button and which panel is on top. A new player has 300 gems, from which the
 * expected balances follow.
 */
using static Evermarch.Game.Tests.Economy.Shopping;

namespace Evermarch.Game.Tests.Economy;

public sealed class StoreTests
{
    [Fact]
    public void The_bonus_box_is_locked_then_free_then_counts_four_hours_down()
    {
        using var player = Player.SignedIn();
        // Clicking the locked box tells the stage it needs. The first Escape closes that alert and
        // the second the store.
        player.OpenStore("Gacha").See("LockImage").Click("BonusBoxButton").See("GeneralAlertPanel", "250").Escape().Escape();
        Assert.False(player.Sees("StoreButton/NotificationIcon"));

        player.Server("advance me 250").See("StoreButton/NotificationIcon", seconds: 1).OpenStore("Gacha");
        Assert.Equal(("Free", false), (player.Read("BonusBoxText"), player.Sees("StorePanel/LockImage")));
        // The partial time fits 03:59:59 down to 03:59:50, so the exact second does not matter.
        player.Click("BonusBoxButton").See("GachaCard", seconds: 2).Escape().See("BonusBoxText", "03:59:5", seconds: 1);
        Assert.False(player.CanClick("BonusBoxButton"));

        // Comes back about 30 seconds before the four hours are over. The dot must be dark at
        // first and light up soon after, so the time away counts towards the wait.
        player.Restart(seconds: 4 * 3600 - 30).SignIn();
        Assert.False(player.Sees("StoreButton/NotificationIcon"));
        player.See("StoreButton/NotificationIcon", seconds: 30);
    }

    [Fact]
    public void A_bought_box_takes_its_gems_once_and_the_back_key_closes_one_layer_at_a_time()
    {
        using var player = Player.SignedIn();
        player.OpenStore("Gacha").Click("Weapon7Button").Wait(0.3).See("EpicOddsText", "8%");
        // Holds the reply back for 20 frames. The line after the click thus sees the client's own
        // deduction, 300 - 110 = 190, and the locked button.
        player.Line.DelayFrames = 20;
        player.Click("PurchaseButton");
        Assert.Equal((190, false), (Gems, player.CanClick("PurchaseButton")));

        player.See("GachaCard", seconds: 3).Escape();
        // The server's record now says 190 as well, so the price was not taken a second time when
        // the reply came.
        Assert.Equal((190, true), (User.Gem, player.CanClick("PurchaseButton")));
        player.Escape();
        Assert.True(player.CanClick("Weapon7Button"));
        player.Escape();
        Assert.False(player.Sees("StorePanel"));
    }

    [Fact]
    public void A_refused_box_opens_nothing_and_gives_the_button_back()
    {
        using var player = Player.SignedIn();
        player.OpenStore("Gacha").Click("Weapon82Button").Wait(0.3);
        // The client believes in 10,300 gems and sends the order. The refusal must bring the
        // balance back to 300.
        player.ImagineGems().Click("PurchaseButton").DismissAlert("NotEnoughGem");

        Assert.False(player.Sees("GachaPopupPanel"));
        Assert.Equal((300, true), (Gems, player.CanClick("PurchaseButton")));
    }

    [Fact]
    public void A_second_click_on_the_bonus_box_leaves_the_cards_of_the_first()
    {
        using var player = Player.SignedIn("advance me 250");
        // Keeps the first reply away long enough for the second click to fall before it. That
        // click must neither hide the cards nor block the close button.
        player.Line.DelayFrames = 20;
        player.OpenStore("Gacha").Click("BonusBoxButton").Click("BonusBoxButton").Wait(5);

        Assert.True(player.Sees("GachaCard") && player.CanClick("GachaPopupPanel/MenuCloseButton"));
    }

    [Fact]
    public void The_back_key_still_closes_the_store_after_a_reconnection()
    {
        // After the reconnection Escape must still reach the store. If it went past it, the
        // question about quitting the game would appear instead.
        using var player = Player.SignedIn().OpenStore("Boost").LoseReplies().Escape();

        Assert.False(player.Sees("StorePanel") || player.Sees("InGameQuitAlertPanel"));
    }

    [Fact]
    public void A_lost_reply_does_not_take_the_purchase_button_for_good()
    {
        using var player = Player.SignedIn();
        player.OpenStore("Gacha").Click("Weapon7Button").Wait(0.3).LoseReplyTo("PurchaseButton");
        Assert.False(player.CanClick("PurchaseButton"));

        // The button stays locked after the lost reply. Closing the box and opening it again frees
        // it.
        player.Click("ItemBoxInfo/CloseButton").Click("Weapon7Button").Wait(0.3);
        player.Click("PurchaseButton").See("GachaCard", seconds: 3);
    }

    [Theory]
    [InlineData("PvPTicket", "PvPPointBar", "20/10", 100)]
    [InlineData("DungeonTicket", "DungeonKeyBar", "16/6", 550)]
    public void Tickets_raise_their_bar(string ticket, string bar, string shown, int price)
    {
        // 300 gems and 250 granted make 550, so the dungeon tickets leave exactly 0 and the PvP
        // tickets 450. Both bars may rise above their maximum, as in 20/10.
        using var player = Player.SignedIn("grant me gem 250");
        player.OpenStore("Boost").Click($"{ticket}Button").DismissAlert($"{ticket}10");

        Assert.Equal((shown, 550 - price), (player.Read($"StorePanel/{bar}/Text"), Gems));
    }

    [Fact]
    public void A_currency_bar_leads_to_its_tab_from_any_screen_and_back_again()
    {
        using var player = Player.SignedIn();
        player.Click("BasePanel/ItemPointBar/ToStoreButton");
        Assert.True(player.CanClick("Weapon7Button"));
        // The store is open already, so this click has to change the tab and not open a second
        // layer.
        player.Click("StorePanel/GoldBar/ToStoreButton");
        Assert.True(player.CanClick("GemGoldButton"));

        player.Escape().Click("InvestmentButton").Wait(0.3).Click("InvestmentPanel/ToStoreButton");
        Assert.True(player.CanClick("GachaTabButton"));
        // Escape leads back to the investment panel that opened the store, which is why that panel
        // has to be closed separately.
        player.Escape().Click("InvestmentPanel/MenuCloseButton").Wait(0.3).Click("StoreButton");
        Assert.True(player.CanClick("GachaTabButton") && player.CanClick("ItemButton"));
    }
}
