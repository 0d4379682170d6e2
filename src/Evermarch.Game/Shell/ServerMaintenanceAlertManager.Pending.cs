namespace Evermarch.Game.Shell;

// TODO: stands in for the real class.
public sealed partial class ServerMaintenanceAlertManager : Singleton<ServerMaintenanceAlertManager>
{
    public void Alert(string titleText, string text) => InGameManager.Instance.ForceQuit = true;
}
