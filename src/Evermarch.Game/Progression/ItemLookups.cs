namespace Evermarch.Game.Progression;

/// <summary>What the screens ask the database about an item that the server has sent.</summary>
public static class ItemLookups
{
    extension(ItemInstance item)
    {
        public EItemType Kind => (EItemType)item.ItemType;

        public ItemBaseEntry Row =>
            NetLocalDBManager.Instance.GetItemBaseByItemId(item.ItemId, item.Kind)
            ?? throw new KeyNotFoundException($"The item table has no row for item {item.ItemId}");

        public long LevelUpPrice => Prices.ItemLevelUp(item.Row, item.Level, NetLocalDBManager.Instance.PartyStatusBase);

        /// <summary>The player has the points and the copies for its next level.</summary>
        public bool CanLevelUp => ItemUpgradeRules.CanLevelUp(
            item, item.Row, NetLocalDBManager.Instance.PartyStatusBase,
            CurrencyManager.Instance.GetCurrency(ECurrencyType.ItemPoint));
    }

    extension(ItemBase row)
    {
        public Hue Hue => Theme.Of((ERarity)row.Rarity);

        public ItemStatBase PartyStats => NetLocalDBManager.Instance.ItemStatBaseParty[row.ItemId];

        /// <summary>What it adds to a stat of the whole party, at a level.</summary>
        public float PartyBonus(EStatusType stat, long level) =>
            FormularManager.GetAmplifier(stat, row.PartyStats, row.ItemQuality, level, isParty: true) - StatusBase.Neutral(stat);
    }
}
