/*
 * Names the numbers for fights, backdrops, monster sets, wave shapes and tutorial steps.
 * GetStageInfo picks a stage's set and formation by taking remainders over the member counts of
 * ENpcSetType and EFormation, so those two enums must run from 0 without gaps, and a new member
 * changes which stages meet which set.
 */
namespace Evermarch.Rules.Data;

/// <summary>What kind of fight is on the field.</summary>
public enum GameMode
{
    Normal = 0,
    DailyDungeon = 1,
    Raid = 2,
    PvP = 3,
}

/// <summary>The backdrops: eight themes of two maps each.</summary>
public enum EMapType
{
    BG_Forest1 = 0,
    BG_Forest2 = 1,
    BG_Desert1 = 2,
    BG_Desert2 = 3,
    BG_Cave1 = 4,
    BG_Cave2 = 5,
    BG_GloomyForest1 = 6,
    BG_GloomyForest2 = 7,
    BG_Cemetery1 = 8,
    BG_Cemetery2 = 9,
    BG_Ruins1 = 10,
    BG_Ruins2 = 11,
    BG_InsideTemple1 = 12,
    BG_InsideTemple2 = 13,
    BG_SnowMountain1 = 14,
    BG_SnowMountain2 = 15,
}

/// <summary>The monster sets; each lasts ten stages.</summary>
public enum ENpcSetType
{
    /// <summary>
    /// Stages 0 to 9 get this set; after 25 sets it returns at stage 250, then in the next
    /// formation, Circle.
    /// </summary>
    SlimeRedBossSet = 0,
    SlimeBlueBossSet = 1,
    SlimeGreenBossSet = 2,
    SlimeYellowBossSet = 3,
    SlimeToSkelRoSet = 4,
    SlimeToSkelWaSet = 5,
    SlimeToSkelSoSet = 6,
    SlimeToSkelArSet = 7,
    SkelRoSet = 8,
    SkelWaSet = 9,
    SkelSoSet = 10,
    SkelArSet = 11,
    SkelToGobRoSet = 12,
    SkelToGobWaSet = 13,
    SkelToGobSoSet = 14,
    SkelToGobArSet = 15,
    GobRoSet = 16,
    GobWaSet = 17,
    GobSoSet = 18,
    GobArSet = 19,
    GobRedRoSet = 20,
    GobRedWaSet = 21,
    GobRedSoSet = 22,
    GobRedArSet = 23,
    ZomRoSet = 24,
}

/// <summary>How a wave lines up.</summary>
public enum EFormation
{
    Standard = 0,
    Circle = 1,
    Diamond = 2,
    Arrow = 3,
}

/// <summary>The tutorial steps.</summary>
public enum ETutorialType
{
    /// <summary>
    /// All bits are set in -1, while the values from 1 up are single, distinct bits.
    /// </summary>
    None = -1,
    ClickOnGoldLevelUpButton = 0,
    ClickOnReturnToFirstStage = 1,
    CharLevelAndSkillUpGuide = 2,
    ItemGuide = 4,
    BonusBoxGuide = 8,
    ComposeItemGuide = 16,
    PvPEnabledGuide = 32,
}
