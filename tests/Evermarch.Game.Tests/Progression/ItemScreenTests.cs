/*
 * Drives the item screen, its level-up popup and the forge, and compares what they show with the
 * held items and the hero on the field. Items come from grant commands or by mail, and a click
 * that buys or equips is followed by AwaitReply before the result is read. Slow replies are used
 * to mix requests for different items and heroes. The tests also follow the notification dots, and
 * look at skeletons to see which weapon and armour are really drawn.
 */
using static Evermarch.Game.Tests.Progression.Shopping;

namespace Evermarch.Game.Tests.Progression;

public sealed class ItemScreenTests
{
    const string Confirm = "ItemLevelUpComparePanel/ItemLevelUpButton";
    const long Longsword = 5, GildedBrigandine = 10002, Pig = 100004;

    static SkeletonAnimation rook => Fighter(Rook).ModelEffect!.Skeleton;

    [Fact]
    public void A_level_takes_the_shown_price_gives_the_shown_stats_and_survives_a_restart()
    {
        using var player = Player.SignedIn("grant me item-point 900", "grant me 0 9");
        var damage = Fighter(Rook).AttackDamage;
        player.Click("ItemButton").Click("ItemPanel/ItemLevelUpButton");
        var promised = player.Read("NextIndivItemSummary");
        // The popup's left side repeats the present stats and its right side promises the next
        // ones. After the purchase the promise has to appear on the left.
        Assert.Equal(player.Read("IndivItemSummary"), player.Read("PrevIndivItemSummary"));
        Assert.NotEqual(promised, player.Read("PrevIndivItemSummary"));

        player.Buy(Confirm, ECurrencyType.ItemPoint);
        Assert.Equal(promised, player.Read("PrevIndivItemSummary"));
        Assert.True(Fighter(Rook).AttackDamage > damage);

        player.Restart().SignIn().Click("ItemButton");
        Assert.Equal("[Wooden Sword] +1", player.Read("ItemNameText"));
        Assert.Equal("[Plain] Lv.1", player.Read("ItemNickNameText"));
        Assert.Equal(promised, player.Read("IndivItemSummary"));
    }

    [Fact]
    public void A_second_confirmation_that_the_purse_cannot_cover_sends_nothing()
    {
        using var player = Player.SignedIn("grant me item-point 399", "grant me 0 9");
        player.Line.DelayFrames = SlowReplyFrames;
        player.Click("ItemButton").Click("ItemPanel/ItemLevelUpButton").Click(Confirm).Click(Confirm);
        // The first level costs 200 and is taken at once: 399 - 200 = 199. The second confirmation
        // is checked against that rest while the reply is still under way, and finds too little.
        Assert.Equal(199, Balance(ECurrencyType.ItemPoint));

        player.AwaitReply();
        Assert.Equal(1, Held(0).Level);
        Assert.False(player.CanClick(Confirm));
    }

    [Fact]
    public void Dots_lead_to_a_new_weapon_which_ends_up_in_the_heros_hand()
    {
        using var player = Player.SignedIn();
        var bareHanded = weaponInHand(rook);
        // The screen is closed on the armour tab, so the weapon that arrives next has not been
        // looked at when the screen opens again.
        player.Click("ItemButton").Click("ArmorTabButton").Click("ItemPanel/MenuCloseButton");
        player.World.Server.Execute($"mail {player.Name} {Longsword} 1");
        NetClientManager.Instance.RequestSystemMailReceiveAndDeleteAll(_ => { });
        player.See("ItemButton/NotificationIcon", seconds: 2).Click("ItemButton");
        Assert.False(player.Sees("ItemButton/NotificationIcon"));
        Assert.True(player.Sees("ItemPanel/CharacterItem[0]/NotificationIcon") && player.Sees("WeaponNotification"));

        player.Click("WeaponTabButton");
        Assert.False(player.Sees("WeaponNotification"));
        // The dot belongs to the new sword in place 5 alone, although the tab shows other weapons
        // too.
        Assert.Equal([5], Enumerable.Range(0, 20).Where(i => player.Sees($"UserInventory/InventoryItem[{i}]/NotificationIcon")));

        player.Click("UserInventory/InventoryItem[5]").Click("EquipButton").AwaitReply();
        Assert.NotEqual(bareHanded, weaponInHand(rook));
        // The preview and the fighter have separate skeletons, and both must hold the same part.
        Assert.Equal(weaponInHand(player.Find<UISkeletonModel>("ItemPanel/Preview").Skeleton), weaponInHand(rook));
        Assert.True(player.Sees("UserInventory/InventoryItem[5]/IsEquippedPanel"));
        Assert.False(player.Sees("UserInventory/InventoryItem[0]/IsEquippedPanel") || player.CanClick("EquipButton"));

        player.Escape().Click("ItemButton");
        Assert.False(player.Sees("ItemPanel/NotificationIcon"));
    }

    [Fact]
    public void An_armour_can_be_tried_on_unowned_and_changes_the_hero_mid_stride()
    {
        using var player = Player.SignedIn($"grant me {GildedBrigandine} 1");
        player.Click("ItemButton").Click("ArmorTabButton");
        var preview = player.Find<UISkeletonModel>("ItemPanel/Preview").Skeleton;
        var plain = preview.Data;
        // This armour is not owned: selecting it dresses the preview, but it cannot be equipped.
        player.Click("UserInventory/InventoryItem[16]");
        Assert.NotSame(plain, preview.Data);
        Assert.False(player.CanClick("EquipButton"));

        // The place in the inventory follows the hero's own list of armours, so it is looked up
        // and not written down.
        var slot = Db.GetCharacterItemBases(Rook, EItemType.Armor)!.IndexOf(GildedBrigandine);
        // Waits until the run is well past its start. A change of armour that restarted the clip
        // would then show as a smaller track time.
        player.Click($"UserInventory/InventoryItem[{slot}]")
            .Until(() => clip().Animation.Name == "Run" && clip().TrackTime > 0.2f);
        var before = clip().TrackTime;
        player.Click("EquipButton").AwaitReply();
        Assert.Same(preview.Data, rook.Data);
        Assert.Equal("Run", clip().Animation.Name);
        Assert.True(clip().TrackTime > before);

        // Reads the current entry afresh at each call, since changing the armour may replace it.
        static TrackEntry clip() => rook.State.Current!;
    }

    [Fact]
    public void A_slow_reply_finds_its_own_item_and_hero_whatever_was_clicked_since()
    {
        using var player = Player.SignedIn("advance me 30", "grant me item-point 5000", $"grant me {Longsword} 9");
        // The whole record of the second hero's staff is kept as text, so any change that a
        // misdirected reply made to it would show.
        var (level, staff) = (Held(Longsword).Level, RecordJson.Write<ItemInstance>(Held(40)));
        player.Line.DelayFrames = SlowReplyFrames;
        // The sword is levelled and equipped for Rook, then another hero and her item are selected
        // before any reply is in. The screen must stay with the later choice while the sword's
        // record and Rook's damage follow the replies.
        player.Click("ItemButton").Click("UserInventory/InventoryItem[5]").Click("ItemPanel/ItemLevelUpButton").Click(Confirm)
            .Click("ItemLevelUpComparePanel/MenuCloseButton").Click("EquipButton")
            .Click("ItemPanel/CharacterItem[1]").Click("UserInventory/InventoryItem[0]").AwaitReply();

        Assert.Equal((level + 1, true), (Held(Longsword).Level, Held(Longsword).IsEquipped));
        Assert.Equal(staff, RecordJson.Write<ItemInstance>(Held(40)));
        Assert.StartsWith("[Twig Wand]", player.Read("ItemNameText"));
        // The stored damage must equal a fresh calculation, which fails if the fighter was not
        // updated after both replies.
        Assert.Equal(Fighter(Rook).GetAttackDamage(), Fighter(Rook).AttackDamage);
    }

    [Fact]
    public void An_items_reply_reaches_its_hero_even_when_a_pet_asked_last()
    {
        using var player = Player.SignedIn("grant me item-point 5000", "grant me 0 9", $"grant me {Pig} 9");
        var damage = Fighter(Rook).AttackDamage;
        player.Line.DelayFrames = SlowReplyFrames;
        // The item's request goes out first and the pet's second, so both are open at once. Each
        // must gain its level, and the item's reply must still update Rook.
        player.Click("ItemButton").Click("ItemPanel/ItemLevelUpButton").Click(Confirm)
            .Click("ItemLevelUpComparePanel/MenuCloseButton")
            .Click("CharacterButton").Click("PetsTabButton").Click("PetInventory/InventoryItem[1]").Click("PetEnchantButton")
            .Click("PetLevelUpComparePanel/ItemLevelUpButton").AwaitReply();

        Assert.Equal((1, 1), (Held(0).Level, Held(Pig, EItemType.Pet).Level));
        Assert.True(Fighter(Rook).AttackDamage > damage);
    }

    [Fact]
    public void What_arrived_during_a_visit_to_the_store_is_shown_on_the_return()
    {
        using var player = Player.SignedIn();
        player.Click("ItemButton").Click("UserInventory/InventoryItem[5]").Click("ItemPanel/ToStoreButton");
        player.World.Server.Execute($"mail {player.Name} {Longsword} 1");
        NetClientManager.Instance.RequestSystemMailReceiveAndDeleteAll(_ => { });
        // The sword arrives while the store covers the screen, so coming back has to refresh the
        // list and the selected item's buttons.
        player.Wait(0.5).Click("StorePanel/MenuCloseButton").See("ItemPanel/Preview", seconds: 1).Wait(0.5);
        Assert.True(player.Sees("UserInventory/InventoryItem[5]/NotificationIcon"));
        Assert.True(player.CanClick("EquipButton"));
    }

    [Fact]
    public void The_forge_has_no_button_but_makes_the_next_weapon_once_it_is_lit()
    {
        using var player = Player.SignedIn();
        var opener = player.Find<Button>("ShowItemForgePopupButton");
        Assert.False(player.Click("ItemButton").Sees("ShowItemForgePopupButton"));
        // The button is hidden, so it is clicked as an object. Too early in the game this only
        // brings up an alert naming stage 600.
        opener.Click();
        player.See("GeneralAlertPanel", "600", seconds: 1).Escape().Escape();

        player.Server("advance me 600").Server("grant me 17 5000").Server("grant me item-point 90000000");
        player.Click("ItemButton").Click("UserInventory/InventoryItem[17]");
        opener.Click();
        // Copies and points are plentiful by now, but the weapon is not levelled yet and the forge
        // stays closed to it.
        Assert.False(player.Wait(0.1).CanClick("ItemForgeButton"));
        player.Escape().Click("ItemPanel/ItemLevelUpButton");
        while (Held(17).Level < 19)
            player.Click(Confirm).AwaitReply();

        player.Escape();
        var (used, made) = (Held(17).RemainingUses, Held(18).RemainingUses);
        opener.Click();
        player.Buy("ItemForgeButton", ECurrencyType.ItemPoint);
        // Forging uses up two copies of weapon 17 and gives one of weapon 18.
        Assert.Equal((used - 2, made + 1), (Held(17).RemainingUses, Held(18).RemainingUses));
    }

    /// <summary>
    /// Takes the slot of the skeleton's first attachment and returns the part now in it, or null.
    /// It needs loaded skeleton data with at least one attachment.
    /// </summary>
    static Part? weaponInHand(SkeletonAnimation skeleton) => skeleton.GetAttachment(skeleton.Data!.Attachments.First().Slot);
}
