/*
 * Sends the orders for the selected item and applies the replies, which ItemOrders routes here for
 * kinds other than pets. A reply updates the screen and, if the item's hero is on the field, that
 * hero too. The item in the reply decides which hero that is, since the player may have chosen
 * another portrait meanwhile.
 */
namespace Evermarch.Game.Progression;

// Equipping and levelling up, and what they do to the hero on the field.
public sealed partial class ItemManager
{
    public void RequestItemLevelUp()
    {
        // Closed against a second click; the redraw after the reply sets it again from CanLevelUp.
        itemLevelUpButton.Interactable = false;
        currentItem.PlayFlashing();
        ItemOrders.LevelUp(selectedItem);
    }

    internal void OnLevelledUp(ItemInstance item)
    {
        // The totals come before the hero's status and the redraw. For equipping, ItemOrders has
        // done this already.
        ndb.CalculateTotals();
        if (HeroLookups.OnField(item.CharacterType) is { } hero)
        {
            hero.RecalculateBaseCombatStatus();
            hero.Speak(ESpeechType.ItemLevelUp, HeroLookups.SpeechSeconds);
        }

        redraw();
        pruneDots();
        // redraw has renewed selectedItem, so the comparison moves on to the level after the new
        // one.
        ilcm.Compare(selectedItem);
    }

    internal void OnEquipped(ItemInstance item)
    {
        redraw();
        if (HeroLookups.OnField(item.CharacterType) is not { } hero)
            return;

        if (item.Kind == EItemType.Armor)
            redress(hero, (ECharacterType)item.CharacterType);

        // This also puts a new weapon into the hero's hand.
        hero.RecalculateBaseCombatStatus();
        hero.Speak(ESpeechType.ItemEquip, HeroLookups.SpeechSeconds);
    }

    static void redress(EntityBase hero, ECharacterType type)
    {
        hero.ChangeModelMidStride(type, useSkin: true);
        // Skills are set up only if the hero has none after the change of model; a list already
        // filled is left alone.
        if (hero.AvailableCombatSkills.Count == 0)
            hero.SetPlayerSkillData();
    }

    void requestItemEquip()
    {
        equipButton.Interactable = false;
        ItemOrders.Equip(selectedItem, currentCharacterData.Id);
    }
}
