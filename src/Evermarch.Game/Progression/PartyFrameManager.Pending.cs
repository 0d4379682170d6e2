/*
 * Gives callers a party-frame singleton whose methods are empty, so a call such as CheckLevelUpAll
 * after an investment has no effect.
 */
namespace Evermarch.Game.Progression;

// TODO
public sealed partial class PartyFrameManager : Singleton<PartyFrameManager>
{
    public void Clear() { }
    public void AutoLevelUpAll() { }
    public void CustomUpdate() { }
    public void SetEntity(EntityBase hero, int index) { }
    public void ToggleFrame(int count) { }
    public void CheckLevelUpAll(bool isCurrencyChangeEvent) { }
    public void RefreshSkillButtons() { }
    public void CancelAutoLevelUpAll() { }
    public void ReturnToFirstTown() { }
}
