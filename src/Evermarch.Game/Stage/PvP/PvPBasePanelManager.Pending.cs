namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class PvPBasePanelManager : Singleton<PvPBasePanelManager>
{
    public void TurnLifeOff(bool isPlayer, int slot) { }
    public void StopTimeWatch() { }
    public void CustomUpdate() { }
    public void SetEntity(EntityBase hero, int index) { }
}
