namespace Evermarch.Game.Net;

// TODO: stands in for the real class.
public sealed partial class LoginManager : Singleton<LoginManager>
{
    public bool IsVisible => false;
    public void ConnectToServer(bool isReconnect) =>
        NetClientManager.Instance.Connect(NetClientManager.Instance.StopRetrying, null);
    public void ReceivedData(ELoginDataReceivedStatus part) { }
}
