using System.Globalization;
using System.Text;

namespace Evermarch.Game.Progression;

/// <summary>The names of items and pets, and the coloured texts of stat comparisons.</summary>
public static class ItemNameHelper
{
    public static string GetItemName(ItemBase itemBase) => Localization.Get($"{(EItemSkinType)itemBase.SkinSpriteType}");

    public static string GetPetName(ItemBase petBase) => Localization.Get($"{(ECharacterType)petBase.CharacterType}");

    public static string GetRarityName(ItemBase itemBase) => Localization.Get($"{ConstantVars.ItemRarity}{itemBase.Rarity}");

    /// <summary>The rarity and the quality, which players know as an item's "Lv.".</summary>
    public static string GetQualityLine(ItemBase itemBase) =>
        string.Format(ConstantVars.ItemLevelFormat, GetRarityName(itemBase), itemBase.ItemQuality);

    /// <summary>A name in brackets and, once it has been levelled, its enchant.</summary>
    public static string GetEnchantedName(string name, long level) =>
        string.Format(ConstantVars.ItemNameFormat, name, level == 0 ? "" : level.ToString(ConstantVars.EnchantFormat0));

    public static string GetItemFullName(ItemBase itemBase) =>
        $"<color={GetItemColor((int)itemBase.Rarity)}>{GetItemName(itemBase)}[{GetRarityName(itemBase)}]</color>";

    public static string GetItemFullName(ItemInstance item) => GetItemFullName(item.Row);

    public static string GetItemColor(int rarity) => (ERarity)rarity switch
    {
        ERarity.Normal => "#aaab9d",
        ERarity.Common => "#007aff",
        ERarity.Rare => "#047e1e",
        ERarity.Epic => "#fefe02",
        ERarity.Legendary => "#fb4a0a",
        _ => "white",
    };

    /// <summary>Appends the change of a ratio, in per cent: red for a rise, blue for a fall. The colour is left open.</summary>
    public static StringBuilder FormColorStr(StringBuilder sb, float prevVal, float curVal, string format)
    {
        if (curVal == prevVal)
            return noChange(sb);

        return sb.Append(curVal > prevVal ? ConstantVars.ColorStatPos + ConstantVars.SignPlus : ConstantVars.ColorStatNeg)
            .Append(((curVal - prevVal) * 100).ToString(format, CultureInfo.InvariantCulture))
            .Append(ConstantVars.Percentage);
    }

    /// <summary>Appends the change of an amount, in the same colours.</summary>
    public static StringBuilder FormColorStr(StringBuilder sb, long prevVal, long curVal)
    {
        if (curVal == prevVal)
            return noChange(sb);

        return sb.Append(curVal > prevVal ? ConstantVars.ColorStatPos : ConstantVars.ColorStatNeg)
            .Append(curVal > prevVal ? ConstantVars.SignPlus : ConstantVars.SignMinus)
            .Append(NumberFormatter.ToBigNumber(Math.Abs(curVal - prevVal)));
    }

    static StringBuilder noChange(StringBuilder sb) => sb.Append(ConstantVars.ColorStatEqual).Append(ConstantVars.DashDash);
}
