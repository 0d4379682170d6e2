namespace Evermarch.Game.Battle;

// What a fighter decides five times a second: whom to fight, with which skill, or where to go.
public partial class EntityBase
{
    const int LastDungeonWalkWave = 2;
    const float DashWindow = 0.5f;

    bool isUsedByUserInput;

    public EntityBase? CurrentTarget { get; set; }
    public SkillData? SkillToUse { get; private set; }

    /// <summary>A skill that the player asked for and that could not start at once.</summary>
    public SkillData? PendingSkillByUserInput { get; set; }

    public bool IsAutoSkillEnabled { get; set; }
    public bool IsInCombat { get; private set; }

    /// <summary>The seconds that it has fought since the damage meter was reset.</summary>
    public float CombatTime { get; private set; }

    public void SetCombat(bool value)
    {
        IsInCombat = value;
        if (value)
            NPCSpeak(ESpeechType.SetCombatNPC, odd: 10, time: 5);
        else
            CurrentTarget = null;
    }

    public void ResetCombatTime() => CombatTime = 0;

    public void CustomFixedUpdate()
    {
        SetModelZDepth();
        RunCustomAI();
    }

    public virtual void RunCustomAI()
    {
        if (isChest || IsUsingSkill || TempUltimateHack)
            return;

        if (IsInCombat)
            fight();
        else if (IsPlayer && isPartyMarching())
            MoveTo(ConstantVars.RightEnd, 0);
    }

    /// <summary>The front-most fighter of the other side, as it stood at the last decision.</summary>
    public EntityBase? GetClosestEnemy() =>
        IsPlayer || isPet && Alignment == EAlignmentEnum.Lawful ? epm.LeftMostAliveEnemy : epm.RightMostAlivePlayer;

    /// <summary>Any normal attack stands for a random one of them.</summary>
    public void SetSkillToUse(SkillData skill, bool isUsedByUserInput)
    {
        this.isUsedByUserInput = isUsedByUserInput;
        SkillToUse = skill.IsNormalAttack && normalAttacks.Count > 0 ? normalAttacks[Rng.Range(0, normalAttacks.Count)] : skill;
    }

    /// <summary>Whether it could start the skill now, cooldown aside. Asking also picks the skill's targets.</summary>
    public bool CanUseSkill(SkillData? skill)
    {
        if (skill is null || IsDead || IsStunned || skill.IsSpell && IsSilenced)
            return false;

        return (!skill.CastOnlyOnDead || hasFallenAlly()) && WithinSkillRange(skill);
    }

    public bool WithinSkillRange(SkillData skill) => skill.TargetsSelf || skill.IsDash || GetTargets(skill).Count > 0;

    public bool IsAutoSkill(SkillData skill) =>
        skill.IsNormalAttack || skill == CommonSkill || IsAutoSkillEnabled || PlayerType == EPlayerType.NonPlayerPvP;

    bool isPartyMarching() =>
        igm.GameMode == GameMode.Normal || igm.GameMode == GameMode.DailyDungeon && igm.SpawnIndex <= LastDungeonWalkWave;

    void fight()
    {
        CurrentTarget = GetClosestEnemy();
        if (CurrentTarget is null)
            return;

        if (selectPendingSkill() || selectBestSkill() && CanUseSkill(SkillToUse))
            UseSkill();
        else
            moveToBestPosition();
    }

    bool selectPendingSkill()
    {
        if (!IsPlayer || PendingSkillByUserInput is not { } pending || !CanUseSkill(pending))
            return false;

        SetSkillToUse(pending, isUsedByUserInput: igm.GameMode != GameMode.PvP);
        return true;
    }

    // While the player's own choice waits, only the common skill may come before it.
    bool selectBestSkill()
    {
        if (availableCombatSkills.Count == 0)
            return false;

        var choice = usable(CommonSkill) ?? usableSpecialSkill() ?? usable(summonSkill) ?? usable(normalAttack0);
        if (choice is null || PendingSkillByUserInput is not null && choice != CommonSkill)
            return false;

        SetSkillToUse(choice, isUsedByUserInput: false);
        return true;
    }

    SkillData? usableSpecialSkill()
    {
        var (first, second) = (usable(FirstSkill), usable(SecondSkill));
        return first is not null && second is not null && Rng.Range(0, 2) == 1 ? second : first ?? second;
    }

    SkillData? usable(SkillData? skill) => skill is not null && isSkillUsable(skill) ? skill : null;

    bool isSkillUsable(SkillData skill)
    {
        if (IsOnCoolDown(skill))
            return false;
        if (!IsHero)
            return true;

        return skill.IsDash
            ? CurrentTarget is { } target && skill.SuitsDashOver(DistanceTo(target), DashWindow)
            : !skill.IsGeneral || IsAutoSkill(skill);
    }

    bool hasFallenAlly()
    {
        foreach (var other in epm.Entities)
        {
            if (other != this && other.Alignment == Alignment && other.IsDead)
                return true;
        }
        return false;
    }
}
