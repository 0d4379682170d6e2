/*
 * Numbers the models in blocks, so that a value's range tells its kind: heroes from 0, monsters
 * from 1000, skins from 100000 and pets from 200000, with two high beholders at 300000 and the
 * chest at 400000. The first member of a block carries the number and the rest count on from it.
 * Inserting or reordering a member therefore shifts those after it in the block, and a number
 * stored earlier would then mean another model.
 */
namespace Evermarch.Rules.Data;

/// <summary>Every hero, monster, skin and pet. A member's name is also the name of its model.</summary>
public enum ECharacterType
{
    None = -1,

    /// <summary>
    /// Ro, Wa, So and Ar are 0 to 3, the t in the weapon rule of EItemSkinType.
    /// </summary>
    Actor_Ro = 0, Actor_Wa, Actor_So, Actor_Ar,
    Actor_Skel_Ro,

    Slime_Red = 1000, Slime_Green, Slime_Blue, Slime_Yellow,
    Mushroom_Red, Mushroom_Green, Mushroom_Blue, Mushroom_Yellow,
    Beagle_Red, Beagle_Dark, Beagle_Blue, Beagle_Yellow,
    /// <summary>
    /// A colour has no fixed place in its group of four: Beagle_Dark is second (1009),
    /// Beholder_Dark third (1014).
    /// </summary>
    Beholder_Red, Beholder_Blue, Beholder_Dark, Beholder_Yellow,
    Skeleton_Ro, Skeleton_Wa, Skeleton_So, Skeleton_Ar,
    Goblin_Ro, Goblin_Wa, Goblin_So, Goblin_Ar,
    GoblinRed_Ro, GoblinRed_Wa, GoblinRed_So, GoblinRed_Ar,
    Zombie_Ro, Zombie_Wa, Zombie_So, Zombie_Ar,
    Robo_A1_Baby, Robo_A1, Robo_B1, Robo_B1_Baby,
    Wolf_Brown, Wolf_White, Wolf_DarkRed, Wolf_Black,
    Admin_NoFace, Admin_Golem, Admin_SnowMon, Admin_BossSlime,
    Admin_DarkKnight, Admin_Stone,

    /// <summary>
    /// The Nights skins run Ro, So, Ar, Wa, but the later sets run Ro, Wa, So, Ar.
    /// Actor_So_Nights_Silver is thus 4 after its set's start, Actor_So_Beast_Silver 8 after
    /// (100024).
    /// </summary>
    Actor_Ro_Nights_Silver = 100000, Actor_Ro_Nights_Gold, Actor_Ro_Nights_Epic, Actor_Ro_Nights_Legend,
    Actor_So_Nights_Silver, Actor_So_Nights_Gold, Actor_So_Nights_Epic, Actor_So_Nights_Legend,
    Actor_Ar_Nights_Silver, Actor_Ar_Nights_Gold, Actor_Ar_Nights_Epic, Actor_Ar_Nights_Legend,
    Actor_Wa_Nights_Silver, Actor_Wa_Nights_Gold, Actor_Wa_Nights_Epic, Actor_Wa_Nights_Legend,
    Actor_Ro_Beast_Silver, Actor_Ro_Beast_Gold, Actor_Ro_Beast_Epic, Actor_Ro_Beast_Legend,
    Actor_Wa_Beast_Silver, Actor_Wa_Beast_Gold, Actor_Wa_Beast_Epic, Actor_Wa_Beast_Legend,
    Actor_So_Beast_Silver, Actor_So_Beast_Gold, Actor_So_Beast_Epic, Actor_So_Beast_Legend,
    Actor_Ar_Beast_Silver, Actor_Ar_Beast_Gold, Actor_Ar_Beast_Epic, Actor_Ar_Beast_Legend,
    Actor_Ro_Darkness_Silver, Actor_Ro_Darkness_Gold, Actor_Ro_Darkness_Epic, Actor_Ro_Darkness_Legend,
    Actor_Wa_Darkness_Silver, Actor_Wa_Darkness_Gold, Actor_Wa_Darkness_Epic, Actor_Wa_Darkness_Legend,
    Actor_So_Darkness_Silver, Actor_So_Darkness_Gold, Actor_So_Darkness_Epic, Actor_So_Darkness_Legend,
    Actor_Ar_Darkness_Silver, Actor_Ar_Darkness_Gold, Actor_Ar_Darkness_Epic, Actor_Ar_Darkness_Legend,
    Actor_Ro_Priest_Silver, Actor_Ro_Priest_Gold, Actor_Ro_Priest_Epic, Actor_Ro_Priest_Legend,
    Actor_Wa_Priest_Silver, Actor_Wa_Priest_Gold, Actor_Wa_Priest_Epic, Actor_Wa_Priest_Legend,
    Actor_So_Priest_Silver, Actor_So_Priest_Gold, Actor_So_Priest_Epic, Actor_So_Priest_Legend,
    Actor_Ar_Priest_Silver, Actor_Ar_Priest_Gold, Actor_Ar_Priest_Epic, Actor_Ar_Priest_Legend,

    /// <summary>
    /// Pets have the same numbers in EItemSkinType, Pig_Gold being 200006 in both, so the two lists
    /// must stay in step.
    /// </summary>
    FlyPig_Orange = 200000, FlyPig_Pink, FlyPig_Gold, FlyPig_White,
    Pig_Orange, Pig_Pink, Pig_Gold, Pig_White,
    PetitMushroom_Green, PetitMushroom_Red, PetitMushroom_Yellow, PetitMushroom_White,
    CuteDog_Dark, CuteDog_DarkMix, CuteDog_Yellow, CuteDog_YellowMix,
    BabyDragon_Blue, BabyDragon_Green, BabyDragon_Red, BabyDragon_Yellow,

    BeholderHigh_Dark = 300000, BeholderHigh_Yellow,

    TreasureChest = 400000,
}
