namespace Evermarch.Game.Battle;

// TODO: stands in for the real class.
public partial class EntityBase : Component
{
    public CharacterData CharacterData { get; } = new();
    public void RecalculateBaseCombatStatus() { }
    public void ReturnModel() { }
    public void ClearSkillData() { }
}
