/*
 * Copies an item row field by field, so that NetLocalDBManager can sort its own objects into
 * tables by item type and leave the caller's rows untouched.
 */
namespace Evermarch.Game.Data;

/// <summary>The database's own copy of an item row.</summary>
public sealed class ItemBaseEntry : ItemBase
{
    public ItemBaseEntry() { }

    public ItemBaseEntry(ItemBase value) => SetValue(value);

    public void SetValue(ItemBase value)
    {
        ItemId = value.ItemId;
        CharacterType = value.CharacterType;
        ItemType = value.ItemType;
        Rarity = value.Rarity;
        ItemQuality = value.ItemQuality;
        IsStackable = value.IsStackable;
        IsDefault = value.IsDefault;
        SkinCharacterType = value.SkinCharacterType;
        SkinSpriteType = value.SkinSpriteType;
    }
}
