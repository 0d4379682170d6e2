namespace Evermarch.Game.Net;

// TODO: stands in for the real class.
public sealed partial class LoginManager : Singleton<LoginManager>
{
    public bool IsVisible => false;
    public void ConnectToServer(bool isReconnect) { }
    public void ReceivedData(ELoginDataReceivedStatus part) { }
}
