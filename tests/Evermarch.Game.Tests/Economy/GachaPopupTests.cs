/*
 * Checks the popup that turns over won cards: its pace, how it closes, and what a card says. Most
 * tests open it directly with a chosen number of one-gem cards, wait, and then compare the number
 * of active cards and whether the close button can be clicked. The last test gets it by playing,
 * as the loot of a boss.
 */
namespace Evermarch.Game.Tests.Economy;

public sealed class GachaPopupTests
{
    const string CloseButton = "GachaPopupPanel/MenuCloseButton";

    static GachaPopupManager popup => GachaPopupManager.Instance;

    static int cardsShown => popup.Object.GetAllInChildren<GachaCard>().Count(card => card.Object.ActiveInHierarchy);

    [Fact]
    public void Cards_turn_every_half_real_second_and_faster_after_a_click()
    {
        // The event doubles the game speed. Cards paced by game time would be further along than
        // three after 2.2 seconds.
        using var player = Player.SignedIn("event double 600");
        open(cards: 20);
        player.Wait(2.2);
        Assert.Equal((3, false), (cardsShown, player.CanClick(CloseButton)));

        // The click on the background speeds up the rest, so the other 17 cards turn within 1.2
        // seconds.
        player.Click("GachaPopupPanel/Background").Wait(1.2);
        Assert.Equal(20, cardsShown);
        player.Click(CloseButton).Gone("GachaPopupPanel", seconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reveal_that_was_cut_short_leaves_nothing_for_the_next(bool isClosed)
    {
        using var player = Player.SignedIn();
        open(cards: 20);
        player.Wait(1).Click("GachaPopupPanel/Background").Wait(0.3);
        if (isClosed)
            player.Escape();

        // The second reveal starts either after a close or right over the first. No card may show
        // after 0.7 seconds, so neither old cards nor the quickened pace carry over.
        open(cards: 2);
        player.Wait(0.7);
        Assert.Equal(0, cardsShown);
        player.Wait(1);
        Assert.Equal((2, true), (cardsShown, player.CanClick(CloseButton)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(CardTable.Capacity + 1, CardTable.Capacity)]
    public void A_reveal_of_nothing_or_of_too_much_can_be_closed(int results, int shown)
    {
        // An empty result must still free the close button, and one card beyond the table's
        // capacity is left out instead of breaking the reveal.
        using var player = Player.SignedIn();
        open(results);
        player.Wait(0.5).ClickAt(new Vector2(600, 300)).Wait(6);

        Assert.Equal((shown, true), (cardsShown, player.CanClick(CloseButton)));
    }

    [Fact]
    public void A_card_tells_an_item_from_a_currency_and_counts_the_copies_held()
    {
        using var player = Player.SignedIn("grant me 10001 3");
        open(cards: 1);
        player.See("GachaCard", Localization.Get("Gem"), seconds: 2);
        Assert.False(player.Sees("GachaCard/Slider"));

        var row = NetLocalDBManager.Instance.GetItemBaseByItemId(10_001, EItemType.Armor)!;
        // Reuses the card on screen for an item. The x2 is what this reveal brings, while the 3 in
        // the stack text is what the server granted at sign-in.
        player.Find<GachaCard>("GachaPopupPanel/GachaCard").SetValue(itemId: 10_001, count: 2);
        Assert.Equal(ItemNameHelper.GetItemName(row), player.Read("GachaCard/NameText"));
        Assert.Equal("x2", player.Read("GachaCard/CountText"));
        Assert.StartsWith("3/", player.Read("GachaCard/StackText"));
    }

    [Fact]
    public void The_hundredth_stage_shows_its_loot_and_closes_by_itself()
    {
        using var player = Player.SignedIn("advance me 99", "event auto 600");
        player.See("GachaPopupPanel", Localization.Get("GachaBossLootTitle"), seconds: 120);
        // This reveal is quicker than the usual one, with a second card inside a second, and it
        // closes without a click.
        player.Until(() => cardsShown > 1, seconds: 1).Gone("GachaPopupPanel", seconds: 2);
    }

    /// <summary>
    /// The result has to be set before the popup is shown. Zero cards give an empty list, not null.
    /// </summary>
    static void open(int cards)
    {
        var gems = new GachaResult { ItemId = (long)EItemId.None, ItemType = (long)EItemType.Gem, Count = 1 };
        popup.SetValue(new GachaResultWrapper { GachaResults = [.. Enumerable.Repeat(gems, cards)] });
        popup.ShowPopup(true);
    }
}
