namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class DungeonBasePanelManager : Singleton<DungeonBasePanelManager>
{
    public void TurnLifeOff(bool isPlayer, int slot) { }
    public void CustomUpdate() { }
    public void SetEntity(EntityBase hero, int index) { }
    public bool IsTimeWatchStopped => false;
}
