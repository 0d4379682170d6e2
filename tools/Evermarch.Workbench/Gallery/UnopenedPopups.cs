using Evermarch.Game.Data;
using Evermarch.Game.Progression;

namespace Evermarch.Workbench;

/// <summary>Pictures of the popups and messages that no button leads to, and that a tour therefore cannot reach.</summary>
static class UnopenedPopups
{
    public static void Write(Album album)
    {
        using var player = Player.SignedIn("advance me 620", "grant me 17 5000", "grant me item-point 90000000");
        album.Shot(petUltimate(player), "pet-ultimate.png");
        album.Shot(forge(player), "forge.png").Escape();
        album.Shot(candidates(player), "candidates.png");
    }

    // A pig's gauge takes a thousand kills to fill, which is too long to wait for a picture.
    static Player petUltimate(Player player)
    {
        EntityPoolManager.Instance.PetEntityBase!.TriggerUltimate();
        return player.See("PetUltMessagePanel/MessageText", seconds: 5).Wait(0.3);
    }

    // Only an item that is all but fully grown can be forged.
    static Player forge(Player player)
    {
        const string confirm = "ItemLevelUpComparePanel/ItemLevelUpButton";
        player.Click("ItemButton").Click("UserInventory/InventoryItem[17]").Click("ItemPanel/ItemLevelUpButton");
        while (player.CanClick(confirm))
            player.Click(confirm).Wait(0.1);
        player.Escape().Find<Button>("ShowItemForgePopupButton").Click();
        return player.Wait(0.5);
    }

    static Player candidates(Player player)
    {
        player.Click("CharacterButton");
        var swordsmen = NetLocalDBManager.Instance.CharacterDatas.FindAll(hero => hero.Row.Slot == (int)ECharacterSlotType.Sword);
        CharacterCandidateSlotManager.Instance.SetValue(swordsmen);
        CharacterCandidateSlotManager.Instance.ShowPopup(true);
        return player.Wait(0.5);
    }
}
