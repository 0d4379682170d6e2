/*
 * Turns the pattern of a term into the terms it can become at run time. Of splits the pattern at
 * its braces: "Difficulty{Int32}" gives a start, a gap and an empty end, and fillingsOf supplies
 * the values for the gap from the shipped tables or from an enum. A pattern with more than one
 * gap, or one that fillingsOf does not know, throws, so a newly composed term has to be entered
 * here. Conversations stands apart and lists keys that need no TermUse.
 */
using Evermarch.Server.Tables;
using static Evermarch.Rules.Data.EGameRewardType;
using static Evermarch.Rules.Data.EServerResponse;

namespace Evermarch.Game.Tests.Words;

/// <summary>What can fill the gap in each term that the game puts together at run time.</summary>
static class ComposedTerms
{
    static GameTables tables => GameTables.Shipped;

    static IEnumerable<ECharacterType> heroes => tables.Heroes.Select(hero => (ECharacterType)hero.CharacterType);

    /// <summary>
    /// Membership goes by number, both ends included. A new pet has to be numbered inside this
    /// range to be covered.
    /// </summary>
    static IEnumerable<ECharacterType> pets =>
        all<ECharacterType>().Where(type => type is >= ECharacterType.FlyPig_Orange and <= ECharacterType.BabyDragon_Yellow);

    /// <summary>
    /// Several dungeons can fall on one day, so repeated days are dropped.
    /// </summary>
    static IEnumerable<DayOfWeek> dungeonDays => tables.Dungeons.Keys.Select(dungeon => dungeon.Day).Distinct();

    /// <summary>The terms that a use may ask for: itself, unless it has a gap.</summary>
    public static IEnumerable<string> Of(TermUse use) => use.Pattern.Split('{', '}') switch
    {
        [var literal] => [literal],
        [var start, var gap, var end] => fillingsOf(use, gap).Select(filling => start + filling + end),
        _ => throw unknown(use),
    };

    /// <summary>The conversations that are looked for. A monster may have its own, or share its family's.</summary>
    public static IEnumerable<string> Conversations() =>
    [
        .. all<EConversationType>().Select(kind => $"{kind}_0"),
        .. all<EMapType>().Select(map => $"Enc_{map}_0"),
        .. all<ECharacterType>().SelectMany(type => new[] { $"Enc_{type}_0", $"Enc_{familyOf(type)}_0" }),
    ];

    /// <summary>
    /// The first arm that fits wins, so an arm for a whole pattern has to stand above the arm for
    /// its type alone: "{ECharacterType}" takes all characters, "{ECharacterType}_UltimateDesc" the
    /// pets, and other patterns with that type the heroes. A skill is looked for among the passive
    /// ones when the caller fills in exactly three values. Of the login statuses only those with a
    /// single bit count: 4 stays, while 0 and a combination such as 3 are dropped.
    /// </summary>
    static IEnumerable<string> fillingsOf(TermUse use, string gap) => (use.Pattern, gap) switch
    {
        ("{ECharacterType}", _) => names(all<ECharacterType>()),
        ("{ECharacterType}_UltimateDesc", _) => names(pets),
        (_, nameof(ECharacterType)) => names(heroes),
        ("{Family}_UltimateTrig", _) => pets.Select(familyOf),
        (_, nameof(ESkillIdType)) => names(skills(arePassive: use.Values == 3)),
        (_, nameof(EStatusType)) => names(all<EStatusType>()),

        (_, nameof(EItemType)) => names(all<EItemType>()),
        (_, nameof(EItemSkinType)) => names(tables.Items.Values.Select(item => (EItemSkinType)item.SkinSpriteType)),
        ("ItemRarity{Int32}" or "ItemRarity{Int64}" or "ItemRarity{ERarity}", _) => numbers(all<ERarity>()),
        ("ItemBox_{Int32}" or "ItemBox_{EGachaType}", _) => numbers(tables.Boxes.Keys),
        (_, nameof(EInvestmentType)) => names(tables.Investments.Keys),
        (_, nameof(EGameRewardType)) => names(
        [
            AdGoldForTenStage, Gem330ToGold, AdDoubleSpeed10Minutes, GemTripleSpeed30Minutes,
            AdAutoLevelUp10Minutes, GemAutoLevelUp30Minutes, PvPTicket10, DungeonTicket10,
        ]),

        (_, nameof(EQuestType)) => names(tables.Quests.Keys),
        (_, nameof(EAchievementType)) => names(tables.Achievements.Keys),
        ("QuestReward{Status}", _) => ["OnProgress", "Available", "Received"],
        (_, nameof(ESystemMailTemplate)) => names(all<ESystemMailTemplate>().Except(
            [ESystemMailTemplate.RewardPerHundredTitleStart, ESystemMailTemplate.RewardPerHundredMessageStart])),
        ("ChatBlockRemove{EChatBlockResult}", _) => names([EChatBlockResult.Success, EChatBlockResult.Already]),
        (_, nameof(EChatBlockResult)) => names(all<EChatBlockResult>()),

        (_, nameof(DayOfWeek)) => names(dungeonDays),
        ("Difficulty{Int32}", _) => names(tables.Dungeons.Keys.Select(dungeon => dungeon.Difficulty)),
        (_, nameof(EPvPResult)) => names(all<EPvPResult>()),
        (_, nameof(EPvPRewardType)) => names(all<EPvPRewardType>()),
        ("PvPTierByScore_{Int32}", _) => names(tables.PvPRewards.Keys.Select(reward => reward.Tier)),

        (_, nameof(EServerResponse)) =>
            names([LoginUserCannotBeCreated, LoginGoogleFailToAthenticate, LoginGoogleAccessTokenNull]),
        (_, nameof(ELoginDataReceivedStatus)) => names(all<ELoginDataReceivedStatus>().Where(part => int.IsPow2((int)part))),
        _ => throw unknown(use),
    };

    /// <summary>
    /// Walks the skills of the heroes in the table and keeps either the passive ones or the others.
    /// RogueDash is left out of both.
    /// </summary>
    static IEnumerable<ESkillIdType> skills(bool arePassive) =>
        from skill in tables.Heroes.SelectMany(tables.SkillsOf)
        let id = (ESkillIdType)skill.SkillId
        where skill is PassiveSkillData == arePassive && id != ESkillIdType.RogueDash
        select id;

    /// <summary>
    /// None is recognised by its name, so its number does not matter.
    /// </summary>
    static IEnumerable<T> all<T>() where T : struct, Enum => Enum.GetValues<T>().Where(value => $"{value}" != "None");

    /// <summary>
    /// An enum value gives its name and a plain number its digits, so the same method serves types,
    /// difficulties and tiers.
    /// </summary>
    static IEnumerable<string> names<T>(IEnumerable<T> values) => values.Select(value => $"{value}");

    /// <summary>
    /// For terms that carry the number of an enum value: a rarity with the value 3 fills the gap
    /// with "3", not with its name.
    /// </summary>
    static IEnumerable<string> numbers<T>(IEnumerable<T> values) where T : Enum => values.Select(value => value.ToString("D"));

    /// <summary>
    /// Takes what stands before the first underscore: FlyPig_Orange gives FlyPig. A name without an
    /// underscore is its own family.
    /// </summary>
    static string familyOf(ECharacterType type) => $"{type}".Split('_')[0];

    /// <summary>
    /// Returns the exception instead of throwing it, so that the switches can use it in a throw
    /// expression. The message names the place of the call, which is where to look for the possible
    /// values.
    /// </summary>
    static NotSupportedException unknown(TermUse use) =>
        new($"{use.Place} asks for \"{use.Pattern}\". Say in {nameof(ComposedTerms)} what can fill the gap.");
}
