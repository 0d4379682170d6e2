namespace Evermarch.Game.Net;

/// <summary>
/// The title screen: it connects, signs in, pulls the login data and starts the game, also after every reconnection.
/// </summary>
public sealed partial class LoginManager : Overlay<LoginManager>
{
    NetClientManager ncm = null!;
    NetLocalDBManager ndb = null!;
    LoadingScreenManager lsm = null!;
    Label statusText = null!;
    Button deviceLoginButton = null!, googlePlusLoginButton = null!;
    bool wasLoggedIn, isReconnecting;

    public void ConnectToServer(bool isReconnect)
    {
        isReconnecting = isReconnect;
        showStatus("LoginConnectingToServer");
        ncm.Connect(() => onConnected(isReconnect), onConnectionFailed);
    }

    /// <summary>Back to the title, after the player's data has been deleted.</summary>
    public void UserResetLogin()
    {
        wasLoggedIn = false;
        playTitleMusic();
        ShowPopup(false);
        if (AuthType == EAuthType.Google)
            App.Service<IAccountSignIn>().ClearDefaultAccount();
        ConnectToServer(isReconnect: false);
    }

    /// <summary>Says why a sign-in came to nothing, and lets the player try again.</summary>
    public void ReportFailure(string text)
    {
        statusText.Text = text;
        enableButtons(true);
        if (IsVisible)
            return;

        // It was the sign-in after a reconnection, and the reconnecting screen has no buttons.
        wasLoggedIn = false;
        ShowPopup(true);
        lsm.HidePopup(false);
    }

    protected override void OnCreate()
    {
        // A landscape holds its large pictures for as long as it is active.
        var landscape = Object.Find("Landscape");
        UIElement.ShowStarted += () => landscape.SetActive(true);
        UIElement.HideFinished += () => landscape.SetActive(false);
        ShowPopup(true);
        AnalyticsBootstrap.Setup();
        statusText = Find<Label>("StatusText");
        Find<Label>("ClientVersionText").Text =
            string.Format(ConstantVars.VersionFormat, App.Service<ClientSettings>().ClientVersion);
        (lsm, ncm, ndb) = (LoadingScreenManager.Instance, NetClientManager.Instance, NetLocalDBManager.Instance);
        initAuthType();
    }

    protected override void OnStart()
    {
        PrologueManager.Instance.CheckPlayPrologue();
        NormalBasePanelManager.Instance.ShowPopup(true);
        playTitleMusic();
    }

    static void playTitleMusic() => SoundManager.Instance.PlayBGM(SoundManager.Instance.LoginBgm);

    void initAuthType()
    {
        deviceLoginButton = Bind("DeviceLoginButton", () => whenConnected(LoginWithDeviceId));
        googlePlusLoginButton = Bind("GooglePlusLoginButton", () => whenConnected(LoginWithGooglePlus));
        enableButtons(false);
    }

    void whenConnected(Action signIn)
    {
        enableButtons(false);
        if (ncm.IsConnected)
            signIn();
        else
            ncm.Connect(signIn, onConnectionFailed);
    }

    void onConnected(bool isReconnect)
    {
        if (!isReconnect)
            lsm.HidePopup(false);
        showStatus("LoginConnectedToServer");
        ncm.StopRetrying();
        showStatus("LoginSelectAuthType");

        if (!wasLoggedIn)
            enableButtons(true);
        else if (AuthType == EAuthType.Google)
            LoginWithGooglePlus();
        else
            LoginWithDeviceId();
    }

    void onConnectionFailed()
    {
        showStatus("LoginCannotConnectToServer");
        enableButtons(true);
    }

    void showStatus(string term) => statusText.Text = Localization.Get(term);

    void enableButtons(bool value) => deviceLoginButton.Interactable = googlePlusLoginButton.Interactable = value;
}
