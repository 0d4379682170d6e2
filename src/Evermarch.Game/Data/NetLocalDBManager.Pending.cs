/*
 * Declares the surface through which server replies reach the database: properties to read,
 * setters for whole records or tables, and Merge overloads for partial updates. The method bodies
 * are empty, so a call drops its argument and changes no property. The get-only objects and lists
 * exist from construction, and their content changes only when a caller works on them directly.
 */
namespace Evermarch.Game.Data;

// TODO: stands in for the real class.
public sealed partial class NetLocalDBManager : Singleton<NetLocalDBManager>
{
    /// <summary>
    /// The get-only records are created with the singleton, so callers can read them before any
    /// reply has arrived without a null check on the record itself.
    /// </summary>
    public UserData UserData { get; } = new();
    public UserData PvPEnemyUserData { get; } = new();
    public StatusBase PartyStatusBase { get; } = new();
    /// <summary>
    /// Starts empty, and neither SetCharacterDatas nor Merge adds to it here, so loops over it do
    /// nothing until someone fills the list itself.
    /// </summary>
    public List<CharacterData> CharacterDatas { get; } = [];
    /// <summary>
    /// Starts as the default DateTime, the earliest one there is, so a time left computed from it
    /// is negative until it has been assigned.
    /// </summary>
    public DateTime WeeklyResetTime { get; set; }
    public string BonusItemBoxLegendaryOdds { get; set; } = "";
    public string BonusItemBoxEpicOdds { get; set; } = "";
    public string TotalLegendaryOdds { get; set; } = "";
    public string TotalEpicOdds { get; set; } = "";
    public void SetUserData(UserData value, bool updateGold) { }
    public void UpdateCurrency() { }
    public void SetActiveCharacters() { }
    public void CalculateIndividualStatusBase() { }
    public void CalculatePartyStatusBase() { }
    public void ReCheckAfterItemPointGain() { }
    /// <summary>
    /// The overloads are told apart by the record's type alone. A bare null literal would be
    /// ambiguous between them and has to be cast.
    /// </summary>
    public void Merge(ItemInstance value, bool checkNotification) { }
    public void Merge(List<ItemInstance> value, bool checkNotification) { }
    /// <summary>
    /// Only the single hero takes the gold level flag; the list overload below has no such choice.
    /// </summary>
    public void Merge(CharacterData value, bool updateGoldLevel) { }
    public void Merge(List<CharacterData> value) { }
    public void Merge(CharacterSkillLevel value) { }
    public void Merge(List<CharacterSkillLevel> value) { }
    public void Merge(Investment value) { }
    public void Merge(Quest value) { }
    public void Merge(List<Quest> value) { }
    public void Merge(Achievement value) { }
    public void Merge(List<Achievement> value) { }
    public void SetServerVariable(ServerVariable value) { }
    public void SetPvPEnemyUserData(UserData value) { }
    public void SetEnemyPvPRank(UserPvPRank value) { }
    public void SetEnemyPvPReward(PvPReward value) { }
    public void SetEnemyPvPWinRatio(PvPWinRatio value) { }
    public void SetPvPEnemyPartyStatusBase(StatusBase value) { }
    /// <summary>
    /// The one setter here whose argument may be null, so a party without a pet can be passed on as
    /// it is.
    /// </summary>
    public void SetPvPEnemyPet(ItemInstance? value) { }
    public void SetMyPvPRank(UserPvPRank value) { }
    public void SetPvPReward(PvPReward value) { }
    public void SetPvPWinRatio(PvPWinRatio value) { }
    public void SetMyStageRank(UserStageRank value) { }
    public void SetPvPCharacterDatas(List<CharacterData> value) { }
    public void SetPvPEnemyActiveCharacterSkillLevels(List<CharacterSkillLevel> value) { }
    public void SetPvPEnemyIndivStatus(List<StatusBase> value) { }
    public void SetPvPEnemyItems(List<SkinRelation> value) { }
    public void SetPvPEnemyArmor(List<SkinRelation> value) { }
    public void SetChatBlockList(List<string> value) { }
    /// <summary>
    /// The table setters ask for a List, so a lazy query has to be turned into one before the call.
    /// </summary>
    public void SetCharacterDatas(List<CharacterData> value) { }
    public void SetCharacterBases(List<CharacterBase> value) { }
    public void SetItemBases(List<ItemBase> value) { }
    public void SetItemStatBases(List<ItemStatBase> value) { }
    public void SetItemStatBaseParty(List<ItemStatBase> value) { }
    public void SetDungeonBase(List<DungeonBase> value) { }
    public void SetContainer(List<Container> value) { }
    public void SetPvPRewardBase(List<PvPRewardBase> value) { }
    public void SetMapMonsterRelations(List<MapMonsterRelation> value) { }
    public void SetInvestmentBases(List<InvestmentBase> value) { }
    public void SetInvestments(List<Investment> value) { }
    public void SetQuestBases(List<QuestBase> value) { }
    public void SetAchievementBases(List<AchievementBase> value) { }
    public void SetActiveSkillDatas(List<SkillData> value) { }
    public void SetPassiveSkillDatas(List<PassiveSkillData> value) { }
    public void SetProjectiles(List<Projectile> value) { }
    public void SetCrowdControls(List<CrowdControl> value) { }
    public void SetDeBuffs(List<DeBuff> value) { }
}
