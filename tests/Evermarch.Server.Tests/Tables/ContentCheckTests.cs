/*
 * Tests ContentCheck from both sides: the shipped rows must give no fault, and each of a list of
 * small slips must give the fault that names it. Slips maps the start of a report to the edit that
 * causes it, and Reports feeds the keys to the theory, which looks the edit up again. Edits change
 * rows in place, so each case reads the tables afresh. The helpers at the end find the one row
 * that an edit is about.
 */
using Evermarch.Rules.Data;
using Evermarch.Server.Tables;
using static Evermarch.Rules.Data.ECharacterType;
using static Evermarch.Rules.Data.ESkillIdType;

namespace Evermarch.Server.Tests.Tables;

/// <summary>
/// Some slips pick a row by its index and so rest on the order of the shipped rows: WearerStats[19]
/// has to be the row reported as Actor_Ro_Weapon_19. A key that is entered twice would silently
/// replace the earlier slip, so each start must differ, as the two for RogueDash do.
/// </summary>
public sealed class ContentCheckTests
{
    // How each report must start, and the slip that must cause it.
    static readonly Dictionary<string, Action<TableRows>> Slips = new()
    {
        ["Wolf_Black: needs exactly one character row"] = rows => rows.Characters.Remove(character(rows, Wolf_Black)),
        ["LoginDaily: needs exactly one quest row"] = rows => rows.Quests.Add(rows.Quests[0]),
        ["0: needs exactly one party stat row"] = rows => rows.PartyStats.RemoveAt(0),
        ["(Sunday, 0): may have no dungeon row"] = rows => rows.Dungeons[0].DayOfWeek = 0,

        ["Slime_Red: has a hero's skill"] = rows => character(rows, Slime_Red).FirstSkillId = 0,
        ["Pig_Gold: needs a normal attack 0"] = rows => character(rows, Pig_Gold).NormalAttack0Id = -1,
        ["Pig_Pink: needs an UltimateGauge"] = rows => character(rows, Pig_Pink).UltimateGauge = 0,
        ["Zombie_Wa: needs an Accuracy"] = rows => character(rows, Zombie_Wa).Accuracy = 0,
        ["Actor_Wa: needs a base Evasion"] = rows => character(rows, Actor_Wa).Evasion = 0,
        ["Actor_Skel_Ro: needs the rogue's skills"] = rows => character(rows, Actor_Skel_Ro).CommonSkillId = -1,
        ["Actor_So: would stand idle, because IceStorm"] = rows => skill(rows, IceStorm).Range = 1,
        ["Goblin_Ar: would stop where its target is off camera"] = rows => skill(rows, NpcArcher_Attack).Range = 5,
        ["Actor_Ar: needs a FinalEffect on ArcherNormalAttack1"] = rows => hit(rows, ArcherNormalAttack1).FinalEffect = -100000,

        ["RogueFirst: needs a FinalEffect"] = rows => hit(rows, RogueFirst).FinalEffect = 0,
        ["MeteorStrike: needs a FinalEffect"] = rows => hit(rows, MeteorStrike).FinalEffect = (int)EProjectileType.Fx_Boomerang,
        ["RainingArrow: heals its enemies"] = rows => hit(rows, RainingArrow).Damage = 3,
        ["IceStorm: needs ClosestTarget"] = rows => skill(rows, IceStorm).TargetingType = (int)ETargetingType.Self,
        ["RogueDash: needs a Range well beyond"] = rows => skill(rows, RogueDash).Range = 3,
        ["RogueDash: would hit its own user"] = rows => hit(rows, RogueDash).Hostility = (int)EHostility.Friendly,
        ["WarriorShield: has the wrong Hostility"] = rows => skill(rows, WarriorShield).Hostility = (int)EHostility.Hostile,
        ["ArcherUltimate: needs HideModel"] = rows => skill(rows, ArcherUltimate).CreateParticleCount = 1,
        ["RogueSecond: needs MaxLevel entries"] = rows => skill(rows, RogueSecond).UnlockLevel[^1] = 29,
        ["MeteorStrike: needs a debuff"] = rows => rows.DeBuffs.Find(row => row.SkillId == (int)MeteorStrike)!.Percentage = 0.5f,

        ["Actor_Ro_Weapon_3 (3): needs a tiny Accuracy"] = rows => rows.WearerStats[3].Accuracy = 1,
        ["Actor_Ro_Weapon_19 (19): never gives its Evasion"] = rows => rows.WearerStats[19].Evasion = 1,
        ["Actor_Ro_Weapon_19 (19): must be forgeable exactly"] = rows => rows.Items[19].ItemQuality = 213,
        ["Actor_Wa: needs 20 Weapon rows"] = rows => rows.Items[0].CharacterType = (long)Actor_Wa,
        ["BabyDragon_Yellow (100019): needs a Rarity"] = rows => rows.Items[^1].Rarity = 0,

        ["BG_Forest1: needs its main and side sets in fours"] = rows => rows.MonsterSets[0].SideSet.RemoveAt(0),
        ["BG_Forest2: needs both boss sets"] = rows => rows.MonsterSets[1].HurdleBossSet.Clear(),
        ["(Monday, 1): may be led by"] = rows => rows.Dungeons[1].MapMonsterRelation.BossSet.Add((int)Slime_Red),
        ["GoldExpenseReduce: needs a MaxLevel"] = rows => rows.Investments[3].MaxLevel = 35,
        ["Bonus: needs a total"] = rows => rows.Boxes[0].TotalCountMax = 99,
    };

    /// <summary>
    /// Only the text goes to the test runner; it names the case, while the edit is a delegate and
    /// stays here.
    /// </summary>
    public static TheoryData<string> Reports => [.. Slips.Keys];

    /// <summary>
    /// The theory below leans on this: as the untouched rows give no fault, a report found there
    /// comes from the slip.
    /// </summary>
    [Fact]
    public void The_shipped_tables_keep_every_rule() => Assert.Empty(ContentCheck.FaultsIn(shippedRows()));

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_broken_rule_is_reported_with_its_row(string report)
    {
        var rows = shippedRows();
        Slips[report](rows);

        // A slip may break several rules at once, so other faults are let through, and only the
        // start of the wanted one is compared.
        Assert.Contains(ContentCheck.FaultsIn(rows), fault => fault.StartsWith(report, StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads bare rows instead of calling GameTables.Load, which throws on tables that break a
    /// rule.
    /// </summary>
    static TableRows shippedRows() => TableRows.Read(GameTables.ShippedDirectory);

    /// <summary>
    /// Returns the row that is in the list, not a copy, so a slip can remove it or set its fields.
    /// Single throws if the type has no row or several.
    /// </summary>
    static CharacterBase character(TableRows rows, ECharacterType type) =>
        rows.Characters.Single(row => row.CharacterType == (long)type);

    static SkillData skill(TableRows rows, ESkillIdType id) => rows.Skills.Single(row => row.SkillId == (int)id);

    /// <summary>
    /// Works only for skills with exactly one projectile row.
    /// </summary>
    static Projectile hit(TableRows rows, ESkillIdType id) => rows.Projectiles.Single(row => row.SkillId == (int)id);
}
