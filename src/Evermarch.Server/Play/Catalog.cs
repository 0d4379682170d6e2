/*
 * Builds lookups over the raw tables once, when the catalog is constructed, so that later
 * questions cost a key lookup and not a scan. The dictionaries use ToDictionary, so two rows with
 * the same key make construction fail. SkillsOf and NextBetter work on these indexes: the first
 * turns a hero's skill ids into rows, the second searches the items.
 */
namespace Evermarch.Server;

/// <summary>The tables, indexed for the questions that the server's rules ask.</summary>
sealed class Catalog(GameTables tables)
{
    public GameTables Tables => tables;

    public StatusTables Status { get; } = new(tables.CharacterBases, tables.ItemBases, tables.ItemStatBases,
        tables.ItemStatBaseParty, tables.PassiveSkillDatas, tables.InvestmentBases);

    /// <summary>
    /// Keeps the rows whose type lies below Slime_Red, so a type at or above that value is not
    /// found here.
    /// </summary>
    public Dictionary<long, CharacterBase> Heroes { get; } = tables.CharacterBases
        .Where(row => row.CharacterType < (long)ECharacterType.Slime_Red)
        .OrderBy(row => row.CharacterType)
        .ToDictionary(row => row.CharacterType);

    /// <summary>
    /// Active and passive skills share one id space: an id used in both tables would be a duplicate
    /// key and throw.
    /// </summary>
    public Dictionary<long, UpgradableSkillBase> Skills { get; } =
        tables.SkillDatas.Concat<UpgradableSkillBase>(tables.PassiveSkillDatas).ToDictionary(row => (long)row.SkillId);

    public Dictionary<long, ItemBase> Items { get; } = tables.ItemBases.ToDictionary(row => row.ItemId);

    /// <summary>
    /// Many items share a type and rarity, hence a lookup. A pair without items gives an empty
    /// sequence, where a dictionary would throw.
    /// </summary>
    public ILookup<(EItemType, ERarity), ItemBase> ItemsByKind { get; } =
        tables.ItemBases.ToLookup(row => ((EItemType)row.ItemType, (ERarity)row.Rarity));

    public Dictionary<long, InvestmentBase> Investments { get; } = tables.InvestmentBases.ToDictionary(row => (long)row.InvestmentId);

    public Dictionary<long, QuestBase> Quests { get; } = tables.QuestBases.ToDictionary(row => (long)row.QuestId);

    public Dictionary<long, AchievementBase> Achievements { get; } = tables.AchievementBases.ToDictionary(row => row.AchievementType);

    public Dictionary<EGachaType, Container> Boxes { get; } = tables.Containers.ToDictionary(row => (EGachaType)row.ContainerId);

    public Dictionary<DungeonEntry, DungeonBase> Dungeons { get; } =
        tables.DungeonBases.ToDictionary(row => new DungeonEntry((DayOfWeek)row.DayOfWeek, row.Difficulty));

    public Dictionary<(EPvPRewardType, int Tier), PvPRewardBase> SeasonRewards { get; } =
        tables.PvPRewardBases.ToDictionary(row => ((EPvPRewardType)row.PvPRewardType, row.Rank));

    /// <summary>Every skill that a hero has a level in, active and passive.</summary>
    public IEnumerable<UpgradableSkillBase> SkillsOf(CharacterBase hero)
    {
        int[] ids =
        [
            hero.FirstSkillId, hero.SecondSkillId, hero.UltimateSkillId, hero.NormalAttack0Id, hero.NormalAttack1Id,
            hero.NormalAttack2Id, hero.BerserkSkillId, hero.CommonSkillId, .. hero.PassiveSkills ?? [],
        ];
        // None marks an empty slot and has to go before the lookup. Distinct keeps a skill that
        // fills two slots from being listed twice: ids 5, 5, 7 give two rows. An id without a row
        // throws, but only when the result is enumerated.
        return ids.Where(id => id != (int)ESkillIdType.None).Distinct().Select(id => Skills[id]);
    }

    /// <summary>The same hero's next better item of the same kind, if there is one.</summary>
    public ItemBase? NextBetter(ItemBase item) => Items.Values
        .Where(row => row.CharacterType == item.CharacterType && row.ItemType == item.ItemType)
        .Where(row => row.ItemQuality > item.ItemQuality)
        .MinBy(row => row.ItemQuality);
}
