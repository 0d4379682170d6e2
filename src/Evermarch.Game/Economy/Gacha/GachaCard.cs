/*
 * Fills a card with a reward and turns it over. A gacha result goes to showCurrency or showItem,
 * depending on whether it has an item id; a mail's item goes straight to showItem. Both end in
 * turnOver, after everything on the face is set. Cards are used again, so each path must also
 * overwrite or hide what the other one left.
 */
namespace Evermarch.Game.Economy;

/// <summary>One reward, an item, a pet or a currency, on a card that turns over with a flourish to match its rarity.</summary>
public sealed partial class GachaCard : Component
{
    /// <summary>
    /// Ids below 10,000 are weapons, those from 10,000 to 99,999 armour, and those from 100,000 on
    /// pets.
    /// </summary>
    const int FirstArmorId = 10_000, FirstPetId = 100_000;

    public void SetValue(GachaResult result)
    {
        SoundManager.Instance.PlayItemFxSound();
        // A currency has no item id, so its kind is told by the item type alone.
        if (result.ItemId == (long)EItemId.None)
            showCurrency((EItemType)result.ItemType, result.Count);
        else
            showItem(result.ItemId, (EItemType)result.ItemType, result.Count);
    }

    /// <summary>A mail's item or pet, whose kind follows from its id. It turns over in silence.</summary>
    public void SetValue(int itemId, int count) => showItem(itemId, typeOf(itemId), count);

    /// <summary>
    /// The arms are tried from the top, so the higher bound must stay first; otherwise 100,000
    /// would count as armour.
    /// </summary>
    static EItemType typeOf(int itemId) => itemId switch
    {
        >= FirstPetId => EItemType.Pet,
        >= FirstArmorId => EItemType.Armor,
        _ => EItemType.Weapon,
    };

    void showCurrency(EItemType currency, int count)
    {
        var sprites = SpritePoolManager.Instance;
        // A kind not listed here keeps the picture that the card already had.
        Icon.Sprite = currency switch
        {
            EItemType.Gem => sprites.GemStoneUp,
            EItemType.CharacterPoint => sprites.BlueStoneUp,
            EItemType.ItemPoint => sprites.RedStoneUp,
            _ => Icon.Sprite,
        };
        NameText.Text = Localization.Get(currency.ToString());
        // A currency has neither level nor copies, so what an earlier item left is cleared;
        // showCopies brings the slider back.
        LevelText.Text = StackText.Text = "";
        Slider.SetActive(false);
        turnOver(ERarity.None, count);
    }

    void showItem(long itemId, EItemType itemType, int count)
    {
        var (ndb, sprites) = (NetLocalDBManager.Instance, SpritePoolManager.Instance);
        // The id must be known in the local tables, since the row is used without a null check.
        var row = ndb.GetItemBaseByItemId(itemId, itemType)!;
        var isPet = itemId >= FirstPetId;
        if (isPet)
        {
            Icon.Sprite = sprites.GetCharPortrait((ECharacterType)row.CharacterType, isNormal: true);
            LevelText.Text = string.Format(ConstantVars.ItemRarityFormat, ItemNameHelper.GetRarityName(row));
            NameText.Text = ItemNameHelper.GetPetName(row);
        }
        else
        {
            Icon.Sprite = sprites.GetItemIconSprite((EItemSkinType)row.SkinSpriteType);
            LevelText.Text = string.Format(ConstantVars.Lv, row.ItemQuality);
            NameText.Text = ItemNameHelper.GetItemName(row);
        }

        // A mail can offer an item of which the player has no copy yet.
        var held = ndb.GetItemInstanceByItemId(itemId, itemType);
        // Without a copy, the bar shows 0 against what level 0 requires.
        showCopies(held?.RemainingUses ?? 0, FormularManager.GetItemRequiredCountToLevelUp(row.Rarity, held?.Level ?? 0, isPet));
        turnOver((ERarity)row.Rarity, count);
    }

    void showCopies(long copies, int needed)
    {
        Slider.SetActive(true);
        // The cast keeps the fraction: 3 copies of 4 give 0.75 and a blue bar, and from 4 on the
        // bar is green.
        Slider.Value = (float)copies / needed;
        Slider.FillImage.Surface = copies >= needed ? Theme.Green.Bar : Theme.Blue.Bar;
        StackText.Text = string.Format(ConstantVars.StackFormat, copies, needed);
    }
}
