/*
 * Copies a character row into an object that the database owns, handing the stats to the inherited
 * CopyStats and assigning the slot, price, flags and skill ids itself. A field added to the row
 * must be added here too, or the copy keeps its default.
 */
namespace Evermarch.Game.Data;

/// <summary>The database's own copy of a character row.</summary>
public sealed class CharacterBaseEntry : CharacterBase
{
    public CharacterBaseEntry() { }

    public CharacterBaseEntry(CharacterBase value) => SetValue(value);

    public void SetValue(CharacterBase value)
    {
        CopyStats(value);
        Slot = value.Slot;
        GemPrice = value.GemPrice;
        IsSpellCaster = value.IsSpellCaster;
        IsHumanoid = value.IsHumanoid;
        NormalAttack0Id = value.NormalAttack0Id;
        NormalAttack1Id = value.NormalAttack1Id;
        NormalAttack2Id = value.NormalAttack2Id;
        FirstSkillId = value.FirstSkillId;
        SecondSkillId = value.SecondSkillId;
        BerserkSkillId = value.BerserkSkillId;
        UltimateSkillId = value.UltimateSkillId;
        CommonSkillId = value.CommonSkillId;
        SummonSkill0Id = value.SummonSkill0Id;
        // The spread builds a new list, so later changes to the source's list do not reach this
        // copy. A null or empty list leaves PassiveSkills as it was.
        if (value.PassiveSkills is { Count: > 0 })
            PassiveSkills = [.. value.PassiveSkills];
    }
}
