namespace Evermarch.Rules.Data;

/// <summary>The formula book: pure functions for every stat, price and reward, shared by client and server.</summary>
/// <remarks>
/// The number types are part of each formula. A constant such as <c>const double X = 1.3f</c> is widened from single
/// precision on purpose; writing 1.3 would move prices by a point. Levels and stages are the stored ones, counted from 0.
/// </remarks>
public static partial class FormularManager
{
    public const int PlayerCount = 4;
    public const int NpcCountPerStage = 12;
    public const int PlayerGoldLevelMax = 2160;
    public const int ItemMaxLevel = 20;

    public const long GameSpeedGemPrice = 110;
    public const long PvPTicketPrice = 100;
    public const long DungeonTicketPrice = 550;

    public const int DungeonKeyRechargeTimeInHours = 2;
    public const int DungeonKeyMax = 6;
    public const int PvPPointRechargeTimeInMinutes = 30;
    public const int PvPPointRechargeMax = 10;
    public const int PvPRewardParticipationCountMax = 10;

    // The party that the monster curve expects to meet at each stage.
    public const float PlayerRealLevelCoE = 1.152f;
    public const float PlayerRealLevelExpectation = 1f / 180;
    public const float PlayerGoldLevelExpectation = 0.2f;
    public const float PlayerDamageAmplifierExpectation = 0.21641667f;
    public const float PlayerHitPointAmplifierExpectation = 0.21641667f;
    public const float PlayerAttackSpeedRationVsNpc = 1.3f;
    public const float NpcWeekness = 0.0000001f;
    public const float NpcWeeknessMin = 0.05f;

    // The marks that the curves were balanced against.
    public const float PlayerBaseDmg = 10;
    public const float PlayerBaseHitPoint = 100;
    public const int PlayerRealLevelMax = 30;
    public const float PlayerRealLevelAmplifier = 2.305f;
    public const float NoviceStage = 100;
    public const float OriginalImpossibleStage = 3000;
    public const float ImpossibleStage = 6000;
    public const float ImpossibleStageRatio = 0.5f;
    public const float PossibleStage = 5400;

    // What each source is expected to multiply damage and hit points by at PossibleStage, and the product of them all.
    public const float PlayerDamageItemIndivCoE = 7;
    public const float PlayerDamageItemPartyCoE = 3;
    public const float PlayerDamagePetCoE = 1.5f;
    public const float PlayerDamageSkinCoE = 1;
    public const float PlayerDamagePassiveIndivCoE = 7;
    public const float PlayerDamagePassivePartyCoE = 1;
    public const float PlayerDamageBuffCoE = 1;
    public const float PlayerDamagePartyBuffCoE = 1;
    public const float PlayerDamageInvestmentCoE = 5.3f;
    public const float PlayerDamageCoESum = 1168.65f;

    public const float PlayerHitPointItemIndivCoE = 7;
    public const float PlayerHitPointItemPartyCoE = 3;
    public const float PlayerHitPointPetCoE = 1.5f;
    public const float PlayerHitPointSkinCoE = 1;
    public const float PlayerHitPointPassiveIndivCoE = 7;
    public const float PlayerHitPointPassivePartyCoE = 1;
    public const float PlayerHitPointBuffCoE = 1;
    public const float PlayerHitPointPartyBuffCoE = 1;
    public const float PlayerHitPointInvestmentCoE = 5.3f;
    public const float PlayerHitPointCoESum = 1168.65f;
}
