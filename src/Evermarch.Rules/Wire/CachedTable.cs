/*
 * Ties each game table to a login part and to two keys, one for the table and one for its hash. Of
 * picks a login part's tables out of All, and HashOf turns a table's JSON text into the value to
 * compare. The entries are immutable and shared by all callers.
 */
using System.Security.Cryptography;
using System.Text;
using LoginPart = Evermarch.Rules.Data.ELoginDataReceivedStatus;

namespace Evermarch.Rules.Wire;

/// <summary>A game table that the client keeps between launches, and that travels only when its hash differs.</summary>
public sealed record CachedTable(LoginPart Part, string TableKey, string HashKey)
{
    public static readonly CachedTable CharacterBases = new(LoginPart.Character, "CharacterBases", "CharacterBaseHash");
    public static readonly CachedTable ItemBases = new(LoginPart.Item, "ItemBases", "ItemBaseHash");
    public static readonly CachedTable ItemStatBases = new(LoginPart.Item, "ItemStatBases", "ItemStatBaseHash");
    public static readonly CachedTable ItemStatBaseParty = new(LoginPart.Item, "ItemStatBaseParty", "ItemStatBasePartyHash");
    public static readonly CachedTable DungeonBases = new(LoginPart.Gacha, "DungeonBases", "DungeonBaseHash");
    public static readonly CachedTable Containers = new(LoginPart.Gacha, "Containers", "ContainerHash");
    public static readonly CachedTable PvPRewardBases = new(LoginPart.Gacha, "PvPRewardBases", "PvPRewardBaseHash");
    public static readonly CachedTable NpcSets = new(LoginPart.StageInfo, "NpcSets", "NpcSetHash");
    public static readonly CachedTable InvestmentBases = new(LoginPart.StageInfo, "InvestmentBases", "InvestmentBaseHash");
    public static readonly CachedTable QuestBases = new(LoginPart.StageInfo, "QuestBases", "QuestBaseHash");
    public static readonly CachedTable AchievementBases = new(LoginPart.StageInfo, "AchievementBases", "AchievementBaseHash");
    public static readonly CachedTable SkillDatas = new(LoginPart.SkillData, "SkillDatas", "SkillDataHash");
    public static readonly CachedTable PassiveSkillDatas = new(LoginPart.SkillData, "PassiveSkillDatas", "PassiveSkillDataHash");
    public static readonly CachedTable Projectiles = new(LoginPart.SkillData, "Projectiles", "ProjectileHash");
    public static readonly CachedTable CrowdControls = new(LoginPart.SkillData, "CrowdControls", "CrowdControlHash");
    public static readonly CachedTable DeBuffs = new(LoginPart.SkillData, "DeBuffs", "DeBuffHash");

    /// <summary>
    /// Static fields initialise in textual order, so this list has to stay below the tables it
    /// names, or it would hold nulls. A new table needs an entry here too, or Of does not return
    /// it.
    /// </summary>
    public static readonly IReadOnlyList<CachedTable> All =
    [
        CharacterBases, ItemBases, ItemStatBases, ItemStatBaseParty, DungeonBases, Containers, PvPRewardBases, NpcSets,
        InvestmentBases, QuestBases, AchievementBases, SkillDatas, PassiveSkillDatas, Projectiles, CrowdControls, DeBuffs,
    ];

    /// <summary>
    /// Gacha, for example, gives DungeonBases, Containers and PvPRewardBases, in the order of All.
    /// A part without tables gives an empty sequence.
    /// </summary>
    public static IEnumerable<CachedTable> Of(LoginPart part) => All.Where(table => table.Part == part);

    /// <summary>
    /// The hash covers the exact text, so different spacing or property order gives a different
    /// hash. The result is 64 lowercase hex digits.
    /// </summary>
    public static string HashOf(string json) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
}
