/*
 * Checks what the world offers: the monsters of maps and dungeons, and the payout of boxes,
 * quests, achievements and investments. checkMonsterSets puts maps and dungeons through the same
 * checkSets, then adds the rules for a dungeon's leaders and currency. checkRewards handles the
 * rest, with checkBox for the arithmetic of a box.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

public sealed partial class ContentCheck
{
    /// <summary>
    /// Difficulties count from 0, so these are 0 to 4; the PvP tiers below are 0 to 10.
    /// </summary>
    const int DungeonDifficulties = 5;
    const int PvPTiers = 11;
    const float DeepestDiscount = 0.75f;

    void checkMonsterSets()
    {
        foreach (var sets in rows.MonsterSets)
            checkSets(sets, (EMapType)sets.MapType);

        foreach (var dungeon in rows.Dungeons)
        {
            var name = ((DayOfWeek)dungeon.DayOfWeek, dungeon.Difficulty);
            checkSets(dungeon.MapMonsterRelation, name);
            // The dungeon's own CharacterType is its leader and must be a great boss like everyone
            // in BossSet.
            require(dungeon.MapMonsterRelation.BossSet.Append(dungeon.CharacterType).All(Cast.IsGreatBoss),
                name, "may be led by the six great bosses only");
            // The three currencies form one pattern, so the count must be above 0 for each of
            // them.
            require((ECurrencyType)dungeon.CurrencyType is ECurrencyType.Gem or ECurrencyType.CharacterPoint
                or ECurrencyType.ItemPoint && dungeon.CurrencyCount > 0, name, "needs to pay gems or points");
        }
    }

    void checkSets(MapMonsterRelation sets, object name)
    {
        require(isInFours(sets.MainSet) && isInFours(sets.SideSet), name, "needs its main and side sets in fours");
        require(sets.BossSet.Count > 0 && sets.HurdleBossSet.Count > 0, name, "needs both boss sets filled");
        long[] everyone = [.. sets.MainSet, .. sets.SideSet, .. sets.BossSet, .. sets.HurdleBossSet];
        require(everyone.All(Cast.IsMonster), name, "may hold monsters only");
    }

    void checkRewards()
    {
        rows.Boxes.ForEach(checkBox);
        foreach (var quest in rows.Quests)
            require(quest is { MaxCount: > 0, QuestRewardCount: > 0 }, (EQuestType)quest.QuestId, "needs a goal and a reward");

        foreach (var row in rows.Achievements)
        {
            require(row is { MinStartCount: > 0, RewardMinCount: > 0, FixedLevel: > 0 },
                (EAchievementType)row.AchievementType, "needs a goal, a reward and a FixedLevel");
        }

        foreach (var row in rows.Investments)
        {
            var name = (EInvestmentType)row.InvestmentId;
            var isDiscount = name is >= EInvestmentType.GoldExpenseReduce and <= EInvestmentType.ItemPointExpenseReduce;
            // The value at MaxLevel - 1 stands for the deepest discount. At the limit of 0.75 a
            // price of 100 still costs 25; a value above 1 would make it negative.
            var topValue = FormularManager.GetValuePerLevelType(row.ValuePerLevelType, row.MaxLevel - 1);
            require(!isDiscount || topValue <= DeepestDiscount, name, "needs a MaxLevel well before prices turn negative");
        }
    }

    void checkBox(Container box)
    {
        var name = (EGachaType)box.ContainerId;
        // The chain keeps every total reachable. Minimums of 1 + 1 + 0, totals from 3 to 5 and
        // maximums of 3 + 3 + 1 pass, as 2 <= 3 <= 5 <= 7.
        require(box.WeaponCountMin + box.ArmorCountMin + box.PetCountMin <= box.TotalCountMin
            && box.TotalCountMin <= box.TotalCountMax
            && box.TotalCountMax <= box.WeaponCountMax + box.ArmorCountMax + box.PetCountMax,
            name, "needs a total that its weapons, armours and pets can add up to");
        require(box.EpicMin + box.LegendaryMin <= box.TotalCountMin, name, "guarantees more items than it holds");
    }

    /// <summary>
    /// The count is tested first because 0 % 4 is 0, which would let an empty set through.
    /// </summary>
    static bool isInFours(List<int> set) => set.Count > 0 && set.Count % 4 == 0;
}
