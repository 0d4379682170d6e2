/*
 * Drives the pets tab through a signed-in player's clicks and checks when an equipped pet reaches
 * the field, what a level costs and which pet receives it, and that a redrawn table keeps no
 * leftovers. Each test builds its own Player, goes to the tab through openPets, and compares what
 * the screen reads with the game's state, reached through Fighter, Held and Db. Server replies
 * take some frames, so AwaitReply stands between a click and a check that depends on the answer.
 */
using static Evermarch.Game.Tests.Progression.Shopping;

namespace Evermarch.Game.Tests.Progression;

public sealed class PetTabTests
{
    const long FlyingPig = 100000, Mushroom = 100008;
    const string Confirm = "PetLevelUpComparePanel/ItemLevelUpButton";

    [Fact]
    public void A_first_pet_waits_for_the_next_stage_and_a_second_takes_over_at_once()
    {
        using var player = Player.SignedIn($"grant me {FlyingPig} 1", $"grant me {Mushroom} 1");
        var health = Fighter(Rook).GetMaxHitPoint();
        // The pet's hit points count as soon as the reply is in, while its model stays away, so
        // both checks must run before a stage passes.
        openPets(player).Click("PetEquipButton").AwaitReply();
        Assert.True(Fighter(Rook).GetMaxHitPoint() > health);
        Assert.Null(petOnField());

        player.Until(() => petOnField() == ECharacterType.FlyPig_Orange, seconds: 120);
        player.Click("PetInventory/InventoryItem[2]").Click("PetEquipButton").AwaitReply();
        Assert.Equal(ECharacterType.PetitMushroom_Green, petOnField());

        player.Click("RareTabButton");
        // The rare filter must leave exactly five tiles, indexes 0 to 4.
        Assert.All(Enumerable.Range(0, 5), i => Assert.StartsWith("[Rare]", player.Read($"PetInventory/InventoryItem[{i}]")));
        Assert.False(player.Sees("PetInventory/InventoryItem[5]"));
        player.Click("AllTabButton");
        Assert.True(player.Find<Toggle>("PetInventory/InventoryItem[2]").IsOn);

        // Null covers both no pet entity and one without a model, so a pet counts only once it can
        // be drawn.
        static ECharacterType? petOnField() =>
            EntityPoolManager.Instance.PetEntityBase is { ModelEffect: not null } pet ? pet.CharacterType : null;
    }

    [Fact]
    public void A_level_takes_the_shown_price_stays_with_its_pet_and_survives_a_restart()
    {
        using var player = Player.SignedIn($"grant me {FlyingPig} 9", "grant me item-point 3000");
        var promised = openPets(player).Click("PetEnchantButton").Read("NextItemSummary");
        Assert.NotEqual(promised, player.Read("PrevItemSummary"));
        player.Buy(Confirm, ECurrencyType.ItemPoint);
        Assert.Equal(promised, player.Read("PrevItemSummary"));

        // The slow reply leaves time to select the mushroom before the level arrives; the level
        // must still go to the flying pig.
        player.Line.DelayFrames = SlowReplyFrames;
        player.Click(Confirm).Click("PetLevelUpComparePanel/MenuCloseButton").Click("PetInventory/InventoryItem[2]").AwaitReply();
        Assert.Equal((Mushroom, 0), (Held(Mushroom, EItemType.Pet).ItemId, Held(Mushroom, EItemType.Pet).Level));
        Assert.False(player.CanClick("PetEnchantButton"));

        player.Line.DelayFrames = 2;
        // Buy gave the first level and the click with the slow reply the second, hence +2.
        Assert.EndsWith("+2", openPets(player.Restart().SignIn()).Read("PetNameText"));
    }

    [Fact]
    public void A_shorter_table_leaves_no_line_or_arrow_of_the_last_pet_behind()
    {
        using var player = Player.SignedIn();
        // Two extra stats lengthen the mushroom's table to a thirteenth line, index 12, which the
        // flying pig's shorter table must then hide.
        Db.ItemStatBaseParty[Mushroom].ArmorPenetration = Db.ItemStatBaseParty[Mushroom].Evasion = 1;
        openPets(player).Click("PetInventory/InventoryItem[2]");
        var popup = PetLevelUpCompareManager.Instance;
        popup.Compare(Held(Mushroom, EItemType.Pet));
        Assert.True(player.Sees("PetItemSummary/ItemSummaryBar[12]"));

        player.Click("PetInventory/InventoryItem[0]");
        Assert.False(player.Sees("PetItemSummary/ItemSummaryBar[12]"));
        popup.Compare(Held(FlyingPig, EItemType.Pet));
        popup.ShowPopup(true);
        Assert.False(player.Sees("NextItemSummary/ItemSummaryBar[12]"));
        Assert.True(player.Sees("Arrows/Icon[2]") && !player.Sees("Arrows/Icon[3]"), "It gives three stats.");
    }

    static Player openPets(Player player) => player.Click("CharacterButton").Click("PetsTabButton");
}
