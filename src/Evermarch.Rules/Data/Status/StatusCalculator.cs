/*
 * Builds two separate totals: what one hero gets from worn gear, own passive skills and class
 * enhancements, and what the whole party gets from collected items, party skills, pets and economy
 * investments. Each Fill method clears the block it is handed, then folds the sources in by a
 * fixed order, gear first and investments last. Gear, pets and skills go through apply, which
 * multiplies factors and adds the rest, while investments write to the fields directly. No result
 * is kept, so each call reads the holdings again.
 */
namespace Evermarch.Rules.Data;

/// <summary>Adds up what gear, pets, passive skills and investments give one hero or the whole party.</summary>
/// <remarks>Totals are single precision, so the order of the sources matters. A source without its rows is skipped.</remarks>
public sealed class StatusCalculator(IStatusTables tables, IHoldings holdings)
{
    const float RestingPetShare = 0.1f;
    const float EnhancementShare = 0.1f;

    /// <summary>
    /// A new member of the enum joins this list by itself, and apply then throws unless the setter
    /// of the StatusBase indexer has a case for it.
    /// </summary>
    static readonly EStatusType[] raisableStats =
    [
        .. Enum.GetValues<EStatusType>()
            .Where(stat => stat is not (EStatusType.None or EStatusType.AttackSpeed or EStatusType.MoveSpeed)),
    ];

    /// <summary>A new total for one hero. It names the hero, so that it can be sent in a list.</summary>
    public StatusBase IndividualTotal(long characterType)
    {
        var total = new StatusBase();
        FillIndividual(total, characterType);
        // This has to come after the fill, because Clear resets the character type to None.
        total.CharacterType = characterType;
        return total;
    }

    public StatusBase PartyTotal()
    {
        var total = new StatusBase();
        FillParty(total);
        return total;
    }

    /// <summary>Refills <paramref name="total"/> with what counts for one hero alone.</summary>
    public void FillIndividual(StatusBase total, long characterType)
    {
        total.Clear();
        addWornItem(total, holdings.EquippedBy(characterType, EItemType.Weapon));
        addWornItem(total, holdings.EquippedBy(characterType, EItemType.Armor));
        // Worn gear needs no character row, so it still counts for an unknown hero; skills and
        // enhancements need the row's stats and slot.
        if (tables.FindCharacter(characterType) is not { } hero)
            return;

        addPassiveSkills(total, hero, isParty: false);
        addClassInvestments(total, hero.Slot);
    }

    /// <summary>Refills <paramref name="total"/> with what counts for every hero.</summary>
    public void FillParty(StatusBase total)
    {
        total.Clear();
        addCollection(total, EItemType.Weapon);
        addCollection(total, EItemType.Armor);
        addPartySkills(total);
        addPets(total);
        addEconomyInvestments(total);
    }

    /// <summary>What a hero's learned passive skills give in one stat, to the hero alone or to the party.</summary>
    public float FromPassiveSkills(long characterType, EStatusType stat, bool isParty)
    {
        // Skills for the same stat add up among themselves before they meet the total. Two skills
        // that give 0.1 and 0.2 physical damage return 1 + 0.3 = 1.3, not 1.1 * 1.2 = 1.32. With
        // no matching skill the result is the neutral value.
        var sum = 0f;
        var skills = holdings.PassiveSkillsOf(characterType);
        for (var i = 0; i < skills.Count; i++)
        {
            var row = tables.FindPassiveSkill((int)skills[i].SkillId);
            // Level 0 is already a learned skill and counts; a negative level does not.
            if (skills[i].Level >= 0 && row is not null && row.IsParty == isParty && row.StatusType == (int)stat)
                sum += FormularManager.GetValuePerLevelType(row.ValuePerLevelType, skills[i].Level);
        }
        return StatusBase.Neutral(stat) + sum;
    }

    /// <summary>What an investment gives: a factor for the class enhancements, a share for the others.</summary>
    public float FromInvestment(EInvestmentType type)
    {
        var level = holdings.LevelOf(type);
        // An investment without a level or a row yields 0, which becomes a factor of 1 for an
        // enhancement and a share of 0 for the others, so callers can apply the result unchecked.
        var value = level > 0 && tables.FindInvestment(type) is { } row
            ? FormularManager.GetValuePerLevelType(row.ValuePerLevelType, level)
            : 0;
        // The range test relies on the enum keeping all class enhancements in one unbroken run. A
        // curve value of 3 gives such an enhancement the factor 1 + 0.1 * 3 = 1.3.
        var isEnhancement = type is >= EInvestmentType.EnhanceRogue and <= EInvestmentType.EnhanceArcherHitPoint;
        return isEnhancement ? 1 + EnhancementShare * value : value;
    }

    void addWornItem(StatusBase total, ItemInstance? item)
    {
        if (item is null || rowOf(item) is not { } row || tables.FindWearerStats(item.ItemId) is not { } stats)
            return;

        // Null here means that the item has no level caps.
        var caps = tables.FindLevelCaps(item.ItemId);
        foreach (var stat in raisableStats)
            apply(total, stat, FormularManager.GetStatus(stats, stat, row.ItemQuality, item.Level, caps));
    }

    void addPassiveSkills(StatusBase total, CharacterBase hero, bool isParty)
    {
        foreach (var stat in raisableStats)
        {
            var value = FromPassiveSkills(hero.CharacterType, stat, isParty);
            // These stats grow by a share of the hero's base value: 50 armour and a skill value of
            // 0.2 add 10. Cooldown reduction works this way only for party skills; a hero's own
            // skill adds its value as it is.
            var isShareOfOwnStat = stat is EStatusType.ArmorClass or EStatusType.MagicResistance
                || (isParty && stat == EStatusType.CoolTimeReduce);
            apply(total, stat, isShareOfOwnStat ? hero[stat] * value : value);
        }
    }

    void addClassInvestments(StatusBase total, int slot)
    {
        // The slot serves as an offset into the enum below, so one outside the class range would
        // pick an unrelated investment.
        if (slot is < (int)ECharacterSlotType.Sword or > (int)ECharacterSlotType.Bow)
            return;

        // Both runs of enhancements are in the order of the slots.
        var damage = FromInvestment(EInvestmentType.EnhanceRogue + slot);
        total.PhysicalDamage *= damage;
        total.MagicalDamage *= damage;
        total.HitPoint *= FromInvestment(EInvestmentType.EnhanceRogueHitPoint + slot);
    }

    void addCollection(StatusBase total, EItemType itemType)
    {
        var items = holdings.ItemsOf(itemType);
        for (var i = 0; i < items.Count; i++)
        {
            // Unlocked items count whether worn or not. A worn weapon therefore gives its party
            // stats here and its wearer stats in addWornItem.
            if (items[i].IsUnlocked)
                addPartyItem(total, items[i], isResting: false);
        }
    }

    void addPartySkills(StatusBase total)
    {
        var party = holdings.Party;
        for (var i = 0; i < party.Count; i++)
        {
            if (tables.FindCharacter(party[i].CharacterType) is { } hero)
                addPassiveSkills(total, hero, isParty: true);
        }
    }

    void addPets(StatusBase total)
    {
        // The equipped pet counts in full. It belongs to the party, so the lookup needs no real
        // hero and passes None.
        if (holdings.EquippedBy((long)ECharacterType.None, EItemType.Pet) is { } companion)
            addPartyItem(total, companion, isResting: false);

        var pets = holdings.ItemsOf(EItemType.Pet);
        for (var i = 0; i < pets.Count; i++)
        {
            // Skipping equipped pets keeps the companion from counting a second time.
            if (pets[i] is { IsUnlocked: true, IsEquipped: false })
                addPartyItem(total, pets[i], isResting: true);
        }
    }

    void addPartyItem(StatusBase total, ItemInstance item, bool isResting)
    {
        if (rowOf(item) is not { } row || tables.FindPartyStats(item.ItemId) is not { } stats)
            return;

        foreach (var stat in raisableStats)
        {
            var value = FormularManager.GetAmplifier(stat, stats, row.ItemQuality, item.Level, isParty: true);
            var neutral = StatusBase.Neutral(stat);
            // Only the distance from neutral shrinks to a tenth, so a resting pet never lowers a
            // factor by mistake: 1.5 becomes 1 + 0.1 * 0.5 = 1.05, and an added 0.2 becomes 0.02.
            apply(total, stat, isResting ? neutral + RestingPetShare * (value - neutral) : value);
        }
    }

    void addEconomyInvestments(StatusBase total)
    {
        // These shares add to what items and skills already gave. The three expense reductions
        // have no case in the indexer, so they are reached by name.
        total.GoldGain += FromInvestment(EInvestmentType.GoldGain);
        total.CharacterPointGain += FromInvestment(EInvestmentType.CharacterPointGain);
        total.ItemPointGain += FromInvestment(EInvestmentType.ItemPointGain);
        total.GoldExpenseReduce += FromInvestment(EInvestmentType.GoldExpenseReduce);
        total.CharacterPointReduce += FromInvestment(EInvestmentType.CharacterPointReduce);
        total.ItemPointExpenseReduce += FromInvestment(EInvestmentType.ItemPointExpenseReduce);
    }

    ItemBase? rowOf(ItemInstance item) => tables.FindItem(item.ItemId, (EItemType)item.ItemType);

    /// <summary>
    /// A factor of 1.5 turns a total of 2 into 3, while a gold gain of 0.1 turns 0.2 into 0.3.
    /// </summary>
    static void apply(StatusBase total, EStatusType stat, float value) =>
        total[stat] = StatusBase.IsFactor(stat) ? total[stat] * value : total[stat] + value;
}
