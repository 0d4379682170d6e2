/*
 * Pins the prices, rewards and goals of the game's economy to exact figures. FormularManager holds
 * the bare curves, Prices applies a party's discounts or gains to them, and ItemUpgradeRules
 * decides whether an item may rise a level. The tests share no state. Amounts are cut down rather
 * than rounded, so a change in the order or precision of the arithmetic can shift a result by one
 * and fail here.
 */
using Evermarch.Rules.Data;
using static Evermarch.Rules.Data.FormularManager;

namespace Evermarch.Rules.Tests.Data;

public class EconomyFormulaTests
{
    /// <summary>
    /// Curve number 19 is priced at long.MaxValue, which puts the purchase out of reach instead of
    /// making it free.
    /// </summary>
    [Theory]
    [InlineData(ERequiredPriceType.PriceEquation0, 0, 130)]
    [InlineData(ERequiredPriceType.PriceEquation0, 1, 156)]
    [InlineData(ERequiredPriceType.PriceEquation1, 1, 220)]
    [InlineData(ERequiredPriceType.PriceEquation2, 1, 321)]
    [InlineData(ERequiredPriceType.PriceEquation3, 2, 1135)]
    [InlineData(ERequiredPriceType.Inv_GoldGain, 0, 34)]
    [InlineData(ERequiredPriceType.Inv_EnhanceArcher, 2, 111)]
    [InlineData(ERequiredPriceType.Inv_EnhanceRogueHitPoint, 2, 130)]
    [InlineData((ERequiredPriceType)19, 0, long.MaxValue)]
    public void Skills_and_investments_are_priced_by_their_curve(ERequiredPriceType curve, int level, long price) =>
        Assert.Equal(price, GetRequiredPrice((int)curve, level));

    [Fact]
    public void Point_prices_keep_the_error_of_their_single_precision_growth()
    {
        Assert.Equal(519, GetItemLevelUpPointPrice(rank: 1, level: 1));
        // Each price is one short of a multiple of 169: 168, then 337 = 2 × 169 − 1, up to 844 = 5
        // × 169 − 1. The growth lands just under the whole number and is then cut, so tidier
        // arithmetic would change the prices.
        Assert.Equal([168, 337, 506, 675, 844], Enumerable.Range(0, 5).Select(rank => GetItemForgePrice(rank, level: 1)));
        Assert.Equal([5567, 9175, 14680], new long[] { 4, 5, 6 }.Select(GetCharacterGradeUpPointPrice));
    }

    [Fact]
    public void Gold_is_cut_to_whole_coins_at_every_step()
    {
        Assert.Equal([69, 71, 92, 1326], new long[] { 0, 1, 10, 100 }.Select(GetRequiredGoldToLevelUp));
        Assert.Equal(297, GetGoldPerMob(100, isBoss: true));
        Assert.Equal(66_600, GetAdGoldForTenStage(0, isPet: false));
        // A pet gets a fifth of the advertisement's gold: 66,600 / 5 = 13,320.
        Assert.Equal(13_320, GetAdGoldForTenStage(0, isPet: true));
        Assert.Equal(296_520, GetGemGoldFor120Stage(0));
    }

    [Fact]
    public void A_return_pays_by_the_square_of_the_stage_times_the_gain()
    {
        // The three values fit 270 + 0.02 × stage² + 0.005 × stage: stage 100 gives 270 + 200 +
        // 0.5. A gain of 0.5 then makes 470.5 × 1.5 = 705.75, which is paid as 705.
        Assert.Equal([270, 470.5, 20_275], new[] { 0, 100, 1000 }.Select(GetReturnCharacterPoint));
        Assert.Equal(705, Prices.ReturnReward(100, characterPointGain: 0.5f));
    }

    [Fact]
    public void Each_price_takes_its_own_discount_and_is_cut_down()
    {
        // The three discounts differ, so a price that took the wrong one would show. Gold at level
        // 0 costs 69 × 0.5 = 34.5, cut to 34.
        var party = new StatusBase { GoldExpenseReduce = 0.5f, CharacterPointReduce = 0.25f, ItemPointExpenseReduce = 0.1f };
        var legendary = new ItemBase { Rarity = (long)ERarity.Legendary };

        Assert.Equal(34, Prices.GoldLevelUp(0, party));
        Assert.Equal(172, Prices.GradeUp(0, party));
        Assert.Equal(97, Prices.SkillLevelUp(new SkillData(), (long)ESkillLevelType.New, party));
        Assert.Equal(900, Prices.ItemLevelUp(legendary, 0, party));
        Assert.Equal(759, Prices.ItemForge(legendary, party));
    }

    /// <summary>
    /// The price is inclusive: 519 points are enough and 518 are not. At level 1 a weapon needs
    /// four copies where a pet needs three. Level 20 is the last, so no number of copies or points
    /// helps there.
    /// </summary>
    [Theory]
    [InlineData(EItemType.Weapon, 1, 4, 519, true)]
    [InlineData(EItemType.Weapon, 1, 4, 518, false)]
    [InlineData(EItemType.Weapon, 1, 3, 519, false)]
    [InlineData(EItemType.Pet, 1, 3, 519, true)]
    [InlineData(EItemType.Armor, 19, 170, 1e9, true)]
    [InlineData(EItemType.Armor, 20, 999, 1e9, false)]
    public void A_level_up_needs_points_copies_and_room(EItemType type, int level, int copies, double points, bool isPossible)
    {
        var item = new ItemInstance { IsUnlocked = true, Level = level, RemainingUses = copies };
        var row = new ItemBase { ItemType = (long)type, Rarity = (long)ERarity.Common };
        Assert.Equal(isPossible, ItemUpgradeRules.CanLevelUp(item, row, new StatusBase(), points));
    }

    [Theory]
    [InlineData(ECharacterType.FlyPig_White, 0.3f, 0, 0)]
    [InlineData(ECharacterType.Pig_Orange, 0, 0, 26_640)]
    [InlineData(ECharacterType.CuteDog_YellowMix, 1.6f, 15, 0)]
    [InlineData(ECharacterType.BabyDragon_Blue, 0, 3.5f, 0)]
    [InlineData(ECharacterType.Actor_Ro, 0, 0, 0)]
    public void Each_pet_family_has_its_own_ultimate(ECharacterType pet, float percentage, float duration, double gold)
    {
        // Each out value that a family does not use must come back as 0. The orange pig's 26,640
        // is its rarity of 2 times the 13,320 that a pet earns at stage 0.
        GetPetUltimateGauge(rarity: 2, pet, currentStage: 0, out var share, out var seconds, out var coins);
        Assert.Equal((percentage, duration, gold), (share, seconds, coins));
    }

    [Theory]
    [InlineData(EAchievementType.LoginAccum, 5, 2, 17, 15)]
    [InlineData(EAchievementType.RogueRealLevel, 10, 5, 30, 22)]
    [InlineData(EAchievementType.PetUltimate, 100, 2, 363, 15)]
    [InlineData(EAchievementType.MaxStageAccum, 50, 1, 100, 12)]
    [InlineData(EAchievementType.PvPScore, 1000, 1, 1100, 12)]
    [InlineData(EAchievementType.PvPWinAccum, 5, 1, 0, 12)]
    [InlineData(EAchievementType.PvPWinningStreak, 99, 3, 25, 13)]
    [InlineData((EAchievementType)18, 5, 0, 0, 0)]
    public void Achievements_raise_their_goal_and_reward(EAchievementType type, long start, long level, long goal, long reward)
    {
        Assert.Equal(goal, GetAchievementMaxCount((long)type, start, level));
        // The reward for RogueRealLevel grows by a quarter of its minimum per level and is cut: 10
        // at level 5 gives 22.5, hence 22. The winning streak adds one per level instead, so level
        // 3 gives 13. Type 18 gets 0 for both figures.
        Assert.Equal(reward, GetRewardMinCount((long)type, rewardMinCount: 10, level));
    }
}
