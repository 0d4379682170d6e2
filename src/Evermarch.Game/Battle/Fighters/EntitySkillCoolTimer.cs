namespace Evermarch.Game.Battle;

/// <summary>The seconds that each of a fighter's skills still has to cool down.</summary>
public sealed class EntitySkillCoolTimer : Component
{
    readonly OrderedDictionary<int, float> skillCoolTimer = [];

    public void CustomUpdate(float seconds)
    {
        for (var i = 0; i < skillCoolTimer.Count; i++)
        {
            if (skillCoolTimer.GetAt(i).Value is > 0 and var left)
                skillCoolTimer.SetAt(i, left - seconds);
        }
    }

    public bool IsOnCoolDown(SkillData skill) => GetCoolTime(skill) > 0;

    public float GetCoolTime(SkillData skill) => skillCoolTimer.TryGetValue(skill.SkillId, out var left) ? left : 0;

    public void MarkAsUsed(int skillId, float coolDown) => skillCoolTimer[skillId] = coolDown;

    /// <summary>Leaves a skill that is already there as it is.</summary>
    public void Add(int skillId, float time) => skillCoolTimer.TryAdd(skillId, time);

    public void ResetCoolDown()
    {
        for (var i = 0; i < skillCoolTimer.Count; i++)
            skillCoolTimer.SetAt(i, 0);
    }

    public void Clear() => skillCoolTimer.Clear();
}
