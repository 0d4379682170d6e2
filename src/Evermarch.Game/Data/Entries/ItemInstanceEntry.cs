/*
 * Copies an owned item field by field into an existing object; NetLocalDBManager writes an
 * equipped item into two such entries, the one in its item table and the one for what is worn.
 */
namespace Evermarch.Game.Data;

/// <summary>The database's own copy of an owned item, updated in place.</summary>
public sealed class ItemInstanceEntry : ItemInstance
{
    public ItemInstanceEntry() { }

    public ItemInstanceEntry(ItemInstance value) => SetValue(value);

    public void SetValue(ItemInstance value)
    {
        Id = value.Id;
        ItemId = value.ItemId;
        ItemType = value.ItemType;
        Proficiency = value.Proficiency;
        CharacterType = value.CharacterType;
        Level = value.Level;
        IsUnlocked = value.IsUnlocked;
        IsEquipped = value.IsEquipped;
        RemainingUses = value.RemainingUses;
    }
}
