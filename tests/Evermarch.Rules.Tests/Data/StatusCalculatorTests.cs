/*
 * Checks how StatusCalculator adds up a hero's own stats and those of the whole party from gear,
 * passive skills and investments. The helpers give, learn and invest each add a table row and a
 * matching holding to the lists of the test. The properties own and party then build a calculator
 * from those lists and return its totals. Stats such as hit points and damage are factors that
 * start at 1, while others are sums that start at 0.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Rules.Tests.Data;

public class StatusCalculatorTests
{
    /// <summary>
    /// The hero, its gear and its skills must carry the same character type, or the totals for this
    /// hero would leave them out.
    /// </summary>
    const long Lumi = (long)ECharacterType.Actor_So;

    readonly CharacterData hero = new() { CharacterType = Lumi, IsUnlocked = true, ActiveType = (long)EActiveType.Active };
    readonly List<ItemBase> itemRows = [];
    readonly List<ItemStatBase> statRows = [];
    readonly List<PassiveSkillData> skillRows = [];
    readonly List<InvestmentBase> investmentRows = [];
    readonly List<ItemInstance> items = [];
    readonly List<CharacterSkillLevel> skills = [];
    readonly List<Investment> investments = [];

    /// <summary>
    /// A new calculator is built at each access, so a test may change its holdings between two
    /// assertions and see the effect.
    /// </summary>
    StatusBase own => calculator().IndividualTotal(Lumi);
    StatusBase party => calculator().PartyTotal();

    [Fact]
    public void Worn_gear_multiplies_factors_and_adds_the_stats_that_it_has_opened()
    {
        give(EItemType.Weapon, new() { HitPoint = 1, ArmorClass = 1, AttackSpeed = 1 }).IsEquipped = true;
        give(EItemType.Armor, new()
        {
            HitPoint = 1,
            ArmorClass = 1,
            LevelStatCaps =
                [new() { StatusType = EStatusType.HitPoint }, new() { StatusType = EStatusType.ArmorClass, LevelCap = 1 }],
        }).IsEquipped = true;
        give(EItemType.Weapon, new() { HitPoint = 9 });

        // Each worn piece gives a factor of 6, and factors multiply. The second weapon isn't worn,
        // so its 9 is left out. The armour's own ArmorClass opens at level 1 and the piece is at
        // level 0, so the 10,500 comes from the weapon alone.
        Assert.Equal(6 * 6, own.HitPoint, 3);
        Assert.Equal(10_500, own.ArmorClass, 1);
        Assert.Equal((1, 0, Lumi), (own.PhysicalDamage, own.AttackSpeed, own.CharacterType));
    }

    [Fact]
    public void Every_owned_weapon_helps_the_party_unless_it_is_locked_or_unknown()
    {
        items.Add(new() { ItemId = 999, IsUnlocked = true });
        give(EItemType.Weapon, new() { HitPoint = 5 });
        give(EItemType.Armor, new() { HitPoint = 10 });
        give(EItemType.Weapon, new() { HitPoint = 5 }).IsUnlocked = false;

        // Nothing is worn here, yet the first weapon gives 1.5 and the armour 2. The locked weapon
        // adds nothing, and item 999, which has no row, is passed over without an error.
        Assert.Equal(1.5 * 2, party.HitPoint, 4);
    }

    /// <summary>
    /// The tenth is taken of the bonus and not of the whole factor: 1.5 becomes 1 + 0.05.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5, 983)]
    [InlineData(false, 1.05, 98.3)]
    public void A_resting_pet_gives_a_tenth(bool isEquipped, double hitPoint, double armour)
    {
        give(EItemType.Pet, new() { HitPoint = 5, ArmorClass = 1 }).IsEquipped = isEquipped;

        Assert.Equal(hitPoint, party.HitPoint, 4);
        Assert.Equal(armour, party.ArmorClass, 2);
    }

    [Fact]
    public void Passive_skills_add_up_and_defence_is_a_share_of_the_heros_own()
    {
        learn(EStatusType.MagicalDamage, level: 0);
        learn(EStatusType.MagicalDamage, level: 10);
        learn(EStatusType.MagicalDamage, level: (int)ESkillLevelType.New);
        learn(EStatusType.ArmorClass, level: 10);
        learn(EStatusType.CoolTimeReduce, level: 10);

        // The skill at level 0 gives 0.06 and the one at level 10 gives 0.3, added to the starting
        // 1. The one still marked New gives nothing.
        Assert.Equal(1.36, own.MagicalDamage, 4);
        // Armour is 0.3 of the hero's base 50, whereas the cool time figure is the bare 0.3.
        Assert.Equal(50 * 0.3, own.ArmorClass, 4);
        Assert.Equal(0.3, own.CoolTimeReduce, 4);
        Assert.Equal(1, party.MagicalDamage);
    }

    [Fact]
    public void A_party_skill_counts_only_while_its_hero_is_in_the_party()
    {
        learn(EStatusType.CoolTimeReduce, level: 10, isParty: true);
        // For the party the skill is weighed by the hero's base of 0.1, so it gives 0.03.
        Assert.Equal(0.1 * 0.3, party.CoolTimeReduce, 4);
        Assert.Equal(0, own.CoolTimeReduce);

        hero.ActiveType = (long)EActiveType.InActive;
        Assert.Equal(0, party.CoolTimeReduce);
    }

    [Fact]
    public void Investments_reach_their_own_class_or_the_purse_from_level_one()
    {
        // The hero has the Magic slot, so the sorceress investment reaches it and the archer one
        // does not.
        invest(EInvestmentType.EnhanceSorceress, level: 10);
        invest(EInvestmentType.EnhanceArcherHitPoint, level: 10);
        invest(EInvestmentType.ItemPointExpenseReduce, level: 10);
        invest(EInvestmentType.GoldGain, level: 0);

        Assert.Equal(1.03, own.MagicalDamage, 4);
        Assert.Equal(1, own.HitPoint);
        Assert.Equal(0.3, party.ItemPointExpenseReduce, 4);
        Assert.Equal(0, party.GoldGain);
    }

    // Quality 1000 at level 0 gives round figures: a strength of 100, of which the wearer gets half.
    ItemInstance give(EItemType type, ItemStatBase stats)
    {
        // The id is the row's index, taken before anything is added, so row, stats and holding
        // agree. The returned object is the one in the list, which lets a caller equip or lock it
        // afterwards.
        stats.ItemId = itemRows.Count;
        statRows.Add(stats);
        itemRows.Add(new() { ItemId = stats.ItemId, ItemType = (long)type, ItemQuality = 1000 });
        items.Add(new() { ItemId = stats.ItemId, ItemType = (long)type, CharacterType = Lumi, IsUnlocked = true });
        return items[^1];
    }

    // The default value curve gives 0.06 at level 0 and 0.3 at level 10.
    void learn(EStatusType stat, int level, bool isParty = false)
    {
        // Both lines read skills.Count before the skill is added, so they get the same id. Adding
        // the skill first would part the two.
        skillRows.Add(new() { SkillId = skills.Count, StatusType = (int)stat, IsParty = isParty });
        skills.Add(new() { SkillId = skills.Count, CharacterType = Lumi, Level = level, IsPassive = true });
    }

    void invest(EInvestmentType type, int level)
    {
        investmentRows.Add(new() { InvestmentId = (int)type });
        investments.Add(new() { InvestmentId = (long)type, Level = level });
    }

    StatusCalculator calculator()
    {
        var slot = (int)ECharacterSlotType.Magic;
        var row = new CharacterBase { CharacterType = Lumi, Slot = slot, ArmorClass = 50, CoolTimeReduce = 0.1f };
        return new(
            new StatusTables([row], itemRows, statRows, statRows, skillRows, investmentRows),
            new Holdings([hero], items, skills, investments));
    }
}
