using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

/// <summary>Who is what among the character rows.</summary>
public static class Cast
{
    public const int WeaponsPerHero = 20;

    /// <summary>Armour skins and the treasure chest are models only.</summary>
    public static bool NeedsRow(ECharacterType type) => isHero(type) || IsMonster((long)type) || isPet(type);

    public static bool IsHero(CharacterBase row) => isHero((ECharacterType)row.CharacterType);

    public static bool IsSkeleton(CharacterBase row) => row.CharacterType == (long)ECharacterType.Actor_Skel_Ro;

    public static bool IsPet(CharacterBase row) => isPet((ECharacterType)row.CharacterType);

    public static bool IsMonster(long characterType) =>
        (ECharacterType)characterType is (>= ECharacterType.Slime_Red and <= ECharacterType.Admin_Stone)
            or ECharacterType.BeholderHigh_Dark or ECharacterType.BeholderHigh_Yellow;

    public static bool IsGreatBoss(int characterType) =>
        (ECharacterType)characterType is >= ECharacterType.Admin_NoFace and <= ECharacterType.Admin_Stone;

    /// <summary>Every active skill that the character can use. Nobody is given a berserk skill.</summary>
    public static IEnumerable<int> ActiveSkillIds(CharacterBase row)
    {
        int[] ids =
        [
            row.NormalAttack0Id, row.NormalAttack1Id, row.NormalAttack2Id,
            row.FirstSkillId, row.SecondSkillId, row.UltimateSkillId, row.CommonSkillId, row.SummonSkill0Id,
        ];
        return ids.Where(id => id != (int)ESkillIdType.None);
    }

    /// <summary>A hero's weapons, and its armours, are numbered on from this id.</summary>
    public static long FirstItemId(CharacterBase hero, EItemType type) =>
        (long)(type == EItemType.Weapon ? EItemId.WeaponStart : EItemId.ArmorStart) + hero.CharacterType * WeaponsPerHero;

    static bool isHero(ECharacterType type) => type is >= ECharacterType.Actor_Ro and <= ECharacterType.Actor_Skel_Ro;

    static bool isPet(ECharacterType type) => type is >= ECharacterType.FlyPig_Orange and <= ECharacterType.BabyDragon_Yellow;
}
