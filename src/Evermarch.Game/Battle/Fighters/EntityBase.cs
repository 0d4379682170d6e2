namespace Evermarch.Game.Battle;

/// <summary>
/// A fighter on the field: a hero, a monster, a rival's hero, the treasure chest or a pet. Fighters are pooled, so every
/// placement sets one up anew: mode and wave, kind, model, records, full hit points, side, <see cref="Initialize"/>.
/// </summary>
public partial class EntityBase : Component
{
    const int BossLevelBonusMax = 10;

    protected InGameManager igm = null!;
    protected NetClientManager ncm = null!;
    protected NetLocalDBManager ndb = null!;
    protected EntityPoolManager epm = null!;
    protected SoundManager soundManager = null!;
    ProjectilePoolManager projectilePoolManager = null!;
    ConversationManager cm = null!;
    FightReferee referee = null!;

    ENpcType npcType;
    bool hasPlayerTypeChanged;

    public HitPoint HitPoint { get; } = new();
    public EPlayerType PlayerType { get; private set; }
    public EAlignmentEnum Alignment { get; set; }
    public GameMode GameMode { get; private set; }

    /// <summary>The wave that it belongs to; 0 for heroes.</summary>
    public int SpawnIndex { get; private set; }

    public CharacterBaseEntry CharacterBase { get; private set; } = null!;

    /// <summary>Its levels: the database's own record for a hero, one made for it otherwise.</summary>
    public CharacterDataEntry CharacterData { get; protected set; } = new();

    public ECharacterSlotType CharacterSlotType => (ECharacterSlotType)CharacterBase.Slot;

    public virtual bool IsDead => HitPoint.IsDead;
    public bool IsPlayer => PlayerType == EPlayerType.Player;

    /// <summary>A hero of either party: the player's or a rival's.</summary>
    public bool IsHero => PlayerType is EPlayerType.Player or EPlayerType.NonPlayerPvP;

    public bool IsMonster => PlayerType == EPlayerType.NonPlayer;
    public bool IsBoss => IsMonster && npcType != ENpcType.Normal;
    public bool IsEliteBoss => IsMonster && npcType == ENpcType.Elite;

    /// <summary>A boss that has the battle screen's bar in place of its own.</summary>
    public bool IsImportantBoss => IsMonster && npcType is ENpcType.Unique or ENpcType.Raid;

    bool isChest => PlayerType == EPlayerType.TreasureBox;
    bool isPet => PlayerType == EPlayerType.Pet;

    public void SetGameMode(GameMode value) => GameMode = value;

    public void SetSpawnIndex(int value) => SpawnIndex = value;

    public void SetPlayerType(EPlayerType value)
    {
        hasPlayerTypeChanged = value != PlayerType;
        PlayerType = value;
        HitPoint.SetSliderColor(value);
        if (hasPlayerTypeChanged)
            unlinkFrames();
    }

    /// <summary>A monster's whole set-up, in the present mode. The caller enlists it, places it and turns it.</summary>
    public void SetUpAsMonster(ECharacterType type, int level, ENpcType rank, int spawnIndex)
    {
        var isSame = CharacterType == type && IsBoss == (rank != ENpcType.Normal) && GameMode == igm.GameMode;
        SetGameMode(igm.GameMode);
        SetSpawnIndex(spawnIndex);
        SetPlayerType(EPlayerType.NonPlayer);
        SetModel(type, useSkin: false);
        SetSkeletonRendererValid(true);
        SetData(level, rank, isSame);
        HitPoint.Revive(1);
        Alignment = EAlignmentEnum.Chaotic;
        Initialize();
    }

    /// <summary>Binds a monster. With <paramref name="isSame"/>, the skills and size of its last life still hold.</summary>
    public void SetData(int currentStage, ENpcType npcType, bool isSame)
    {
        this.npcType = npcType;
        bindCharacterBase((long)CharacterType);
        if (IsImportantBoss)
            igm.ShowBossHitPointSlider();

        if (igm.GameMode == GameMode.Normal)
            CharacterData = new CharacterDataEntry { GoldLevel = currentStage + (IsBoss ? bossLevelBonus(currentStage) : 0) };
        else if (igm.GameMode == GameMode.DailyDungeon)
            CharacterData = new CharacterDataEntry { GoldLevel = currentStage };

        if (!isSame)
        {
            setNPCSkillData();
            calculateMeshBound();
        }
        RecalculateBaseCombatStatus();
    }

    /// <summary>Binds a hero of either party. The caller then sets up its skills and stats.</summary>
    public void SetData(CharacterDataEntry value)
    {
        if (!igm.HasGameModeChanged && value == CharacterData)
            return;

        bindCharacterBase(value.CharacterType);
        CharacterData = value;
        calculateMeshBound();
    }

    /// <summary>Binds the treasure chest to the boss that leaves it.</summary>
    public void SetData(EntityBase boss)
    {
        npcType = ENpcType.Normal;
        CharacterBase = boss.CharacterBase;
        CharacterData = boss.CharacterData;
        (ArmorClass, MagicResistance, Evasion) = (0, 0, 0);
        calculateMeshBound();
    }

    /// <summary>Puts everything of its last appearance behind it.</summary>
    public void Initialize()
    {
        stopAnimationKeys();
        UsingSkillDone();
        ReleaseFromAllDurableEffects();
        SetCombat(false);
        resetMovement();
        resetAnimation();
        SetActive(true);
        setEntityCanvasPos();
        ResetText();
        IsFleeing = false;
        referee.Admit(this);
    }

    /// <summary>Parks it for the pool. It may still be alive, and in the middle of something.</summary>
    internal void Retire()
    {
        CancelSkill();
        ReleaseFromAllDurableEffects();
        StopRoutine(pushBackRoutine);
        Object.Position = ConstantVars.ObjectReturnVector;
        SetActive(false);
    }

    protected override void OnCreate()
    {
        initManagers();
        Object.Add(HitPoint);
        Object.Add(entitySkillCoolTimer);
        Object.Add(audioSource);
        initCrowdControl();
        initBuff();
        initPresentation();
    }

    protected void bindCharacterBase(long characterType) =>
        CharacterBase = ndb.GetCharacterBase(characterType)
            ?? throw new InvalidOperationException($"The character table has no row for {(ECharacterType)characterType}.");

    static int bossLevelBonus(int stage)
    {
        var percentOfLevelRange = (int)(stage / (float)FormularManager.PlayerGoldLevelMax * 100f);
        return Math.Min(BossLevelBonusMax, (FormularManager.IsHundredStage(stage) ? 2 : 1) * percentOfLevelRange);
    }

    void initManagers()
    {
        igm = InGameManager.Instance;
        ncm = NetClientManager.Instance;
        ndb = NetLocalDBManager.Instance;
        epm = EntityPoolManager.Instance;
        soundManager = SoundManager.Instance;
        projectilePoolManager = ProjectilePoolManager.Instance;
        cm = ConversationManager.Instance;
        referee = FightReferee.Instance;
    }
}
