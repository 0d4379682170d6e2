using static Evermarch.Rules.Wire.ELoginDataReceivedStatus;

namespace Evermarch.Rules.Wire;

/// <summary>A game table that the client keeps between launches, and that travels only when its hash differs.</summary>
public sealed record CachedTable(ELoginDataReceivedStatus Part, string TableKey, string HashKey)
{
    public static readonly CachedTable CharacterBases = new(Character, "CharacterBases", "CharacterBaseHash");
    public static readonly CachedTable ItemBases = new(Item, "ItemBases", "ItemBaseHash");
    public static readonly CachedTable ItemStatBases = new(Item, "ItemStatBases", "ItemStatBaseHash");
    public static readonly CachedTable ItemStatBaseParty = new(Item, "ItemStatBaseParty", "ItemStatBasePartyHash");
    public static readonly CachedTable DungeonBases = new(Gacha, "DungeonBases", "DungeonBaseHash");
    public static readonly CachedTable Containers = new(Gacha, "Containers", "ContainerHash");
    public static readonly CachedTable PvPRewardBases = new(Gacha, "PvPRewardBases", "PvPRewardBaseHash");
    public static readonly CachedTable NpcSets = new(StageInfo, "NpcSets", "NpcSetHash");
    public static readonly CachedTable InvestmentBases = new(StageInfo, "InvestmentBases", "InvestmentBaseHash");
    public static readonly CachedTable QuestBases = new(StageInfo, "QuestBases", "QuestBaseHash");
    public static readonly CachedTable AchievementBases = new(StageInfo, "AchievementBases", "AchievementBaseHash");
    public static readonly CachedTable SkillDatas = new(SkillData, "SkillDatas", "SkillDataHash");
    public static readonly CachedTable PassiveSkillDatas = new(SkillData, "PassiveSkillDatas", "PassiveSkillDataHash");
    public static readonly CachedTable Projectiles = new(SkillData, "Projectiles", "ProjectileHash");
    public static readonly CachedTable CrowdControls = new(SkillData, "CrowdControls", "CrowdControlHash");
    public static readonly CachedTable DeBuffs = new(SkillData, "DeBuffs", "DeBuffHash");

    public static readonly IReadOnlyList<CachedTable> All =
    [
        CharacterBases, ItemBases, ItemStatBases, ItemStatBaseParty, DungeonBases, Containers, PvPRewardBases, NpcSets,
        InvestmentBases, QuestBases, AchievementBases, SkillDatas, PassiveSkillDatas, Projectiles, CrowdControls, DeBuffs,
    ];

    public static IEnumerable<CachedTable> Of(ELoginDataReceivedStatus part) => All.Where(table => table.Part == part);
}
