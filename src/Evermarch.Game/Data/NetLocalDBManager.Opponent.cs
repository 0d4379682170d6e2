/*
 * Stores one opponent: user record, heroes, skill levels, stat totals, skins, pet and ranking.
 * Each setter replaces only its own piece, so all of them have to run for a new opponent, or
 * pieces of the previous one remain. The getters then answer by character type or skill id and
 * fall back to a default where the server sent nothing, so a fight can be set up from incomplete
 * data.
 */
namespace Evermarch.Game.Data;

// The party that the player is about to duel, as the server describes it.
public sealed partial class NetLocalDBManager
{
    /// <summary>
    /// Weapon sprite ids are spaced by this step, so hero type 3 without a known weapon falls back
    /// to sprite 3 * 20 = 60.
    /// </summary>
    const int WeaponSpritesPerHero = 20;

    readonly Dictionary<long, SkinRelation> pvpEnemyWeapon = [];
    readonly Dictionary<long, SkinRelation> pvpEnemyArmor = [];

    public UserDataEntry PvPEnemyUserData { get; } = new();
    public List<CharacterDataEntry> PvPCharacterDatas { get; } = [];
    public ItemInstanceEntry? PvPEnemyPet { get; private set; }

    /// <summary>By skill id alone: no two heroes of one party share a skill.</summary>
    public Dictionary<long, CharacterSkillLevel> PvPEnemyActiveCharacterSkillLevels { get; } = [];

    public Dictionary<long, StatusBaseEntry> PvPEnemyIndivStatus { get; } = [];
    public StatusBaseEntry PvPEnemyPartyStatusBase { get; } = new();

    public UserPvPRank? EnemyPvPRank { get; private set; }
    public PvPReward? EnemyPvPReward { get; private set; }
    public PvPWinRatio? EnemyPvPWinRatio { get; private set; }

    public void SetPvPEnemyUserData(UserData value) => PvPEnemyUserData.SetValue(value);

    public void SetEnemyPvPRank(UserPvPRank? value) => EnemyPvPRank = value;

    public void SetEnemyPvPReward(PvPReward? value) => EnemyPvPReward = value;

    public void SetEnemyPvPWinRatio(PvPWinRatio? value) => EnemyPvPWinRatio = value;

    public void SetPvPCharacterDatas(IEnumerable<CharacterData> heroes)
    {
        // The list object itself stays, so whoever holds it sees the new party. It is emptied
        // before the argument is read, so the argument must not be a view of this same list.
        PvPCharacterDatas.Clear();
        PvPCharacterDatas.AddRange(heroes.Select(hero => new CharacterDataEntry(hero)));
    }

    public void SetPvPEnemyActiveCharacterSkillLevels(IEnumerable<CharacterSkillLevel> levels) =>
        PvPEnemyActiveCharacterSkillLevels.Refill(levels, level => level.SkillId);

    /// <summary>
    /// Every call builds new entries, so an entry fetched earlier no longer follows the table. The
    /// party entry below is instead updated in place.
    /// </summary>
    public void SetPvPEnemyIndivStatus(IEnumerable<StatusBase> totals) =>
        PvPEnemyIndivStatus.Refill(totals.Select(total => new StatusBaseEntry(total)), total => total.CharacterType);

    public void SetPvPEnemyPartyStatusBase(StatusBase value) => PvPEnemyPartyStatusBase.SetValue(value);

    public void SetPvPEnemyItems(IEnumerable<SkinRelation> skins) => pvpEnemyWeapon.Refill(skins, skin => skin.CharacterType);

    public void SetPvPEnemyArmor(IEnumerable<SkinRelation> skins) => pvpEnemyArmor.Refill(skins, skin => skin.CharacterType);

    /// <summary>
    /// Null means that the opponent has no pet. Otherwise the existing entry is overwritten, so a
    /// reference to it shows the next opponent's pet; after a null, a new entry is made.
    /// </summary>
    public void SetPvPEnemyPet(ItemInstance? value)
    {
        if (value is null)
            PvPEnemyPet = null;
        else
            (PvPEnemyPet ??= new ItemInstanceEntry()).SetValue(value);
    }

    public CharacterDataEntry? GetPvPCharacterData(string charId) => findHero(PvPCharacterDatas, charId);

    /// <summary>The model that the hero wears; its own when nothing is known.</summary>
    public ECharacterType GetPvPEnemyArmor(long characterType) =>
        (ECharacterType)(pvpEnemyArmor.GetValueOrDefault(characterType)?.SkinId ?? characterType);

    /// <summary>The sprite of the hero's weapon; its first when nothing is known.</summary>
    public long GetPvPEnemyItem(long characterType) =>
        pvpEnemyWeapon.GetValueOrDefault(characterType)?.SkinId ?? characterType * WeaponSpritesPerHero;

    /// <summary>
    /// A skill missing from the table reads as Unlearned instead of throwing, unlike the lookup of
    /// the player's own levels.
    /// </summary>
    public int GetPvPEnemyActiveCharacterSkillLevel(long characterType, int skillId) =>
        (int)(PvPEnemyActiveCharacterSkillLevels.GetValueOrDefault(skillId)?.Level ?? (long)ESkillLevelType.Unlearned);
}
