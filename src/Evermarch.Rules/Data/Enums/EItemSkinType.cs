/*
 * Numbers item sprites by block: weapons 0 to 79, outfits 80 to 147, pets from 200000. The first
 * member of a block carries the number and the rest count on, so members must keep their places.
 * Weapons, basic outfits and Nights outfits are grouped by hero, while Beast, Darkness and Priest
 * are grouped by set and then by hero. The Nights, Beast, Darkness and Priest outfits share their
 * names with ECharacterType but not their numbers, so a cast between the two enums gives a wrong
 * skin.
 */
namespace Evermarch.Rules.Data;

/// <summary>An item's sprite and icon. Weapon n of hero type t is t * 20 + n.</summary>
public enum EItemSkinType
{
    None = -1,

    Actor_Ro_Weapon_0 = 0, Actor_Ro_Weapon_1, Actor_Ro_Weapon_2, Actor_Ro_Weapon_3,
    Actor_Ro_Weapon_4, Actor_Ro_Weapon_5, Actor_Ro_Weapon_6, Actor_Ro_Weapon_7,
    Actor_Ro_Weapon_8, Actor_Ro_Weapon_9, Actor_Ro_Weapon_10, Actor_Ro_Weapon_11,
    Actor_Ro_Weapon_12, Actor_Ro_Weapon_13, Actor_Ro_Weapon_14, Actor_Ro_Weapon_15,
    Actor_Ro_Weapon_16, Actor_Ro_Weapon_17, Actor_Ro_Weapon_18, Actor_Ro_Weapon_19,

    /// <summary>
    /// Actor_Ro fills 0 to 19, so a twenty-first weapon there would also get the value 20; C#
    /// accepts two names for one value without an error.
    /// </summary>
    Actor_Wa_Weapon_0 = 20, Actor_Wa_Weapon_1, Actor_Wa_Weapon_2, Actor_Wa_Weapon_3,
    Actor_Wa_Weapon_4, Actor_Wa_Weapon_5, Actor_Wa_Weapon_6, Actor_Wa_Weapon_7,
    Actor_Wa_Weapon_8, Actor_Wa_Weapon_9, Actor_Wa_Weapon_10, Actor_Wa_Weapon_11,
    Actor_Wa_Weapon_12, Actor_Wa_Weapon_13, Actor_Wa_Weapon_14, Actor_Wa_Weapon_15,
    Actor_Wa_Weapon_16, Actor_Wa_Weapon_17, Actor_Wa_Weapon_18, Actor_Wa_Weapon_19,

    /// <summary>
    /// Actor_So is hero type 2, so Actor_So_Weapon_7 is 2 * 20 + 7 = 47.
    /// </summary>
    Actor_So_Weapon_0 = 40, Actor_So_Weapon_1, Actor_So_Weapon_2, Actor_So_Weapon_3,
    Actor_So_Weapon_4, Actor_So_Weapon_5, Actor_So_Weapon_6, Actor_So_Weapon_7,
    Actor_So_Weapon_8, Actor_So_Weapon_9, Actor_So_Weapon_10, Actor_So_Weapon_11,
    Actor_So_Weapon_12, Actor_So_Weapon_13, Actor_So_Weapon_14, Actor_So_Weapon_15,
    Actor_So_Weapon_16, Actor_So_Weapon_17, Actor_So_Weapon_18, Actor_So_Weapon_19,

    Actor_Ar_Weapon_0 = 60, Actor_Ar_Weapon_1, Actor_Ar_Weapon_2, Actor_Ar_Weapon_3,
    Actor_Ar_Weapon_4, Actor_Ar_Weapon_5, Actor_Ar_Weapon_6, Actor_Ar_Weapon_7,
    Actor_Ar_Weapon_8, Actor_Ar_Weapon_9, Actor_Ar_Weapon_10, Actor_Ar_Weapon_11,
    Actor_Ar_Weapon_12, Actor_Ar_Weapon_13, Actor_Ar_Weapon_14, Actor_Ar_Weapon_15,
    Actor_Ar_Weapon_16, Actor_Ar_Weapon_17, Actor_Ar_Weapon_18, Actor_Ar_Weapon_19,

    /// <summary>
    /// Five numbers per hero, 80 + 5 * t + step, with the basic outfit as step 0:
    /// Actor_So_Nights_Gold is 80 + 10 + 2 = 92.
    /// </summary>
    Actor_Ro_Basic = 80, Actor_Ro_Nights_Silver, Actor_Ro_Nights_Gold, Actor_Ro_Nights_Epic,
    Actor_Ro_Nights_Legend,

    Actor_Wa_Basic = 85, Actor_Wa_Nights_Silver, Actor_Wa_Nights_Gold, Actor_Wa_Nights_Epic,
    Actor_Wa_Nights_Legend,

    Actor_So_Basic = 90, Actor_So_Nights_Silver, Actor_So_Nights_Gold, Actor_So_Nights_Epic,
    Actor_So_Nights_Legend,

    Actor_Ar_Basic = 95, Actor_Ar_Nights_Silver, Actor_Ar_Nights_Gold, Actor_Ar_Nights_Epic,
    Actor_Ar_Nights_Legend,

    Actor_Ro_Beast_Silver = 100, Actor_Ro_Beast_Gold, Actor_Ro_Beast_Epic, Actor_Ro_Beast_Legend,
    Actor_Wa_Beast_Silver, Actor_Wa_Beast_Gold, Actor_Wa_Beast_Epic, Actor_Wa_Beast_Legend,
    Actor_So_Beast_Silver, Actor_So_Beast_Gold, Actor_So_Beast_Epic, Actor_So_Beast_Legend,
    Actor_Ar_Beast_Silver, Actor_Ar_Beast_Gold, Actor_Ar_Beast_Epic, Actor_Ar_Beast_Legend,

    /// <summary>
    /// From 100 to 147 a value is 100 + 16 * set + 4 * hero + grade, each counted from 0:
    /// Actor_Wa_Darkness_Epic is 100 + 16 + 4 + 2 = 122.
    /// </summary>
    Actor_Ro_Darkness_Silver = 116, Actor_Ro_Darkness_Gold, Actor_Ro_Darkness_Epic, Actor_Ro_Darkness_Legend,
    Actor_Wa_Darkness_Silver, Actor_Wa_Darkness_Gold, Actor_Wa_Darkness_Epic, Actor_Wa_Darkness_Legend,
    Actor_So_Darkness_Silver, Actor_So_Darkness_Gold, Actor_So_Darkness_Epic, Actor_So_Darkness_Legend,
    Actor_Ar_Darkness_Silver, Actor_Ar_Darkness_Gold, Actor_Ar_Darkness_Epic, Actor_Ar_Darkness_Legend,

    Actor_Ro_Priest_Silver = 132, Actor_Ro_Priest_Gold, Actor_Ro_Priest_Epic, Actor_Ro_Priest_Legend,
    Actor_Wa_Priest_Silver, Actor_Wa_Priest_Gold, Actor_Wa_Priest_Epic, Actor_Wa_Priest_Legend,
    Actor_So_Priest_Silver, Actor_So_Priest_Gold, Actor_So_Priest_Epic, Actor_So_Priest_Legend,
    Actor_Ar_Priest_Silver, Actor_Ar_Priest_Gold, Actor_Ar_Priest_Epic, Actor_Ar_Priest_Legend,

    /// <summary>
    /// Matches the pets of ECharacterType member for member, unlike the outfits above.
    /// </summary>
    FlyPig_Orange = 200000, FlyPig_Pink, FlyPig_Gold, FlyPig_White,
    Pig_Orange, Pig_Pink, Pig_Gold, Pig_White,
    PetitMushroom_Green, PetitMushroom_Red, PetitMushroom_Yellow, PetitMushroom_White,
    CuteDog_Dark, CuteDog_DarkMix, CuteDog_Yellow, CuteDog_YellowMix,
    BabyDragon_Blue, BabyDragon_Green, BabyDragon_Red, BabyDragon_Yellow,
}
