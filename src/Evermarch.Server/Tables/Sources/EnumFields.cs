/*
 * Turns a source row into one that holds numbers wherever it held enumeration names, so that it
 * can be deserialized into a record. WithNumbers rebuilds an object field by field, withNumbers
 * goes down through nested objects and lists, and numberOf chooses the enumeration by the field's
 * name alone. The result shares no node with the row it came from, which stays as it was.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

/// <summary>The sources name enumeration members where the records carry bare numbers.</summary>
static class EnumFields
{
    /// <summary>A copy of the row with every name replaced by its number.</summary>
    /// <exception cref="JsonException">A name is no member of its field's enumeration.</exception>
    public static JsonObject WithNumbers(JsonObject row) =>
        new(row.Select(field => KeyValuePair.Create(field.Key, withNumbers(field.Key, field.Value))));

    /// <summary>
    /// Entries of a list are read under the list's own field name, so both names in
    /// "PassiveSkills": ["A", "B"] are looked up as skills, while a nested object goes by its own
    /// field names. Other values are cloned because a JsonNode can have only one parent: adding one
    /// that still belongs to the row would throw.
    /// </summary>
    static JsonNode? withNumbers(string field, JsonNode? value) => value switch
    {
        JsonObject row => WithNumbers(row),
        JsonArray list => new JsonArray([.. list.Select(entry => withNumbers(field, entry))]),
        JsonValue text when text.TryGetValue<string>(out var name) => numberOf(field, name),
        _ => value?.DeepClone(),
    };

    /// <summary>
    /// A field name stands for the same enumeration in whatever record it occurs. Text under a name
    /// not listed here throws, so shorthands such as "Look" must be taken out of the row
    /// beforehand, and a new enumeration field needs an arm.
    /// </summary>
    static int numberOf(string field, string name) => field switch
    {
        "CharacterType" or "BossSet" or "HurdleBossSet" => number<ECharacterType>(name),
        "Slot" => number<ECharacterSlotType>(name),
        "StatusType" => number<EStatusType>(name),
        "Rarity" => number<ERarity>(name),

        "SkillId" or "NormalAttack0Id" or "NormalAttack1Id" or "NormalAttack2Id" or "FirstSkillId" or "SecondSkillId"
            or "BerserkSkillId" or "UltimateSkillId" or "CommonSkillId" or "SummonSkill0Id"
            or "PassiveSkills" or "Prerequisite" or "NextSkill" => number<ESkillIdType>(name),
        "AnimationType" => number<ESkeletonAnimationType>(name),
        "SkillType" => number<ESkillType>(name),
        "Hostility" => number<EHostility>(name),
        "TargetingType" => number<ETargetingType>(name),
        "RequiredPriceType" => number<ERequiredPriceType>(name),
        "ValuePerLevelType" => number<EValuePerLevelType>(name),

        "Particle" or "FinalEffect" => number<EProjectileType>(name),
        "InstantiateLocation" or "EndLocation" => number<EInstantiateLocation>(name),
        "InstantiateSpecificLocation" or "EndSpecificLocation" => number<EBodyType>(name),
        "CrowdControlType" => number<ECrowdControlType>(name),
        "DeBuffType" => number<EDeBuffType>(name),

        "MapType" => number<EMapType>(name),
        "DayOfWeek" => number<DayOfWeek>(name),
        "CurrencyType" => number<ECurrencyType>(name),
        "ContainerId" => number<EGachaType>(name),
        "InvestmentId" => number<EInvestmentType>(name),
        "QuestId" => number<EQuestType>(name),
        "PeriodType" => number<EQuestPeriodType>(name),
        "AchievementType" => number<EAchievementType>(name),
        "PvPRewardType" => number<EPvPRewardType>(name),
        "RewardType" or "QuestRewardType" => number<ERewardType>(name),
        _ => throw new JsonException($"{field} takes no name"),
    };

    /// <summary>
    /// The match is case-sensitive. The failure is a JsonException because SourceRow.ToRecord
    /// catches that type and adds the file and the row to the message.
    /// </summary>
    static int number<TEnum>(string name) where TEnum : struct, Enum =>
        Enum.TryParse<TEnum>(name, out var member)
            ? Convert.ToInt32(member)
            : throw new JsonException($"{name} is no {typeof(TEnum).Name}");
}
