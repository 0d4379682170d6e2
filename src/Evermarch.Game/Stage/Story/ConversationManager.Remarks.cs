/*
 * Holds the battle remarks of heroes, monsters and pets in three dictionaries, filled once in
 * OnCreate from the localized terms. Each key packs type, occasion and variant, and for heroes the
 * skill, into one integer. The three look-up methods pack their arguments with the same key
 * functions, so loading and asking must agree on the numbers. A combination that was not loaded
 * yields an empty string.
 */
using static Evermarch.Rules.Data.ECharacterType;
using static Evermarch.Rules.Data.ESpeechType;

namespace Evermarch.Game.Stage;

// Remarks are asked for in the middle of a fight, so they are looked up by number, without composing their terms.
public sealed partial class ConversationManager
{
    /// <summary>
    /// Variants are numbered 0 and 1, so a rand outside that range finds nothing.
    /// </summary>
    const int Variants = 2;

    static readonly ESpeechType[] NpcOccasions = [SkillUsed, Death, SetCombatNPC, KillPlayer, KillAllPlayers];

    /// <summary>
    /// The keys also decide which heroes get remarks at all, and a skill that is not listed here
    /// stays silent.
    /// </summary>
    static readonly Dictionary<ECharacterType, ESkillIdType[]> AnnouncedSkills = new()
    {
        [Actor_Ro] = [ESkillIdType.RogueFirst, ESkillIdType.RogueSecond, ESkillIdType.RogueDash, ESkillIdType.RogueUltimate],
        [Actor_Wa] = [ESkillIdType.WarriorFirst, ESkillIdType.WarriorShield, ESkillIdType.WarriorUltimate],
        [Actor_So] = [ESkillIdType.MeteorStrike, ESkillIdType.IceStorm, ESkillIdType.SorceressUltimate],
        [Actor_Ar] = [ESkillIdType.ArcherFirst, ESkillIdType.RainingArrow, ESkillIdType.ArcherUltimate],
    };

    readonly Dictionary<int, string> pcSpeechDic = [], npcSpeechDic = [], petSpeechDic = [];

    /// <summary>
    /// For an occasion other than SkillUsed, sidType must be the number of ESkillIdType.None, as
    /// only that was loaded.
    /// </summary>
    public string GetPCSpeech(int cType, int sType, int sidType, int rand) =>
        pcSpeechDic.GetValueOrDefault(heroKey(cType, sType, sidType, rand), "");

    public string GetNPCSpeech(int cType, int sType, int rand) =>
        npcSpeechDic.GetValueOrDefault(creatureKey(cType, sType, rand), "");

    public string GetPetSpeech(int cType, int sType, int rand) =>
        petSpeechDic.GetValueOrDefault(creatureKey(cType, sType, rand), "");

    protected override void OnCreate()
    {
        loadHeroRemarks();
        loadCreatureRemarks(npcSpeechDic, between(Slime_Red, Admin_Stone), NpcOccasions);
        loadCreatureRemarks(petSpeechDic, between(FlyPig_Orange, BabyDragon_Yellow), [.. between(Pet_Idle, Pet_UseUltimate)]);
    }

    /// <summary>
    /// Skill and variant have two decimal digits each, and so has the occasion: type 2, occasion 3,
    /// skill 14, variant 1 give 2031401.
    /// </summary>
    static int heroKey(int type, int occasion, int skill, int variant) =>
        type * 1000000 + occasion * 10000 + skill * 100 + variant;

    /// <summary>
    /// Two occasions in one dictionary must not lie ten apart: type 5 with occasion 12 and type 6
    /// with occasion 2 both give 620.
    /// </summary>
    static int creatureKey(int type, int occasion, int variant) => type * 100 + occasion * 10 + variant;

    /// <summary>
    /// Goes by numeric value with both ends included, so an enum member inserted inside a range is
    /// loaded too.
    /// </summary>
    static IEnumerable<T> between<T>(T first, T last) where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => value.CompareTo(first) >= 0 && value.CompareTo(last) <= 0);

    // A monster or a pet without a line of its own says its family's: Slime_Red falls back on Slime.
    static string ownOrFamilyTerm(string prefix, ECharacterType type, string suffix) =>
        Localization.GetOrEmpty($"{prefix}{type}{suffix}") is { Length: > 0 } own
            ? own
            : Localization.GetOrEmpty($"{prefix}{type.ToString().Split('_')[0]}{suffix}");

    static void loadCreatureRemarks(Dictionary<int, string> remarks, IEnumerable<ECharacterType> types, ESpeechType[] occasions)
    {
        var all =
            from type in types
            from occasion in occasions
            from variant in Enumerable.Range(0, Variants)
            select (type, occasion, variant);
        // Slime_Red, KillPlayer and variant 1 ask for Slime_Red_KillPlayer_1, and then for
        // Slime_KillPlayer_1.
        foreach (var (type, occasion, variant) in all)
            remarks[creatureKey((int)type, (int)occasion, variant)] = ownOrFamilyTerm("", type, $"_{occasion}_{variant}");
    }

    void loadHeroRemarks()
    {
        var all =
            from hero in AnnouncedSkills.Keys
            from occasion in between(GoldLevelUp, NoTarget)
            from skill in occasion == SkillUsed ? AnnouncedSkills[hero] : [ESkillIdType.None]
            from variant in Enumerable.Range(0, Variants)
            select (hero, occasion, skill, variant);
        foreach (var (hero, occasion, skill, variant) in all)
            pcSpeechDic[heroKey((int)hero, (int)occasion, (int)skill, variant)] =
                Localization.GetOrEmpty($"{hero}_{occasion}_{skill}_{variant}");
    }
}
