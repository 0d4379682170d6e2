namespace Evermarch.Rules.Data;

/// <summary>A hero, monster or pet: its base stats and its skills. An absent skill is -1.</summary>
public class CharacterBase : StatusBase
{
    public int Slot { get; set; }
    public int GemPrice { get; set; }
    public bool IsSpellCaster { get; set; }
    public bool IsHumanoid { get; set; }
    public int NormalAttack0Id { get; set; }
    public int NormalAttack1Id { get; set; }
    public int NormalAttack2Id { get; set; }
    public int FirstSkillId { get; set; }
    public int SecondSkillId { get; set; }
    public int BerserkSkillId { get; set; }
    public int UltimateSkillId { get; set; }
    public int CommonSkillId { get; set; }
    public int SummonSkill0Id { get; set; }
    public List<int>? PassiveSkills { get; set; }

    public float GetDamage() => IsSpellCaster ? MagicalDamage : PhysicalDamage;
}
