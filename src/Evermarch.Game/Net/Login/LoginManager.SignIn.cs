/*
 * Signs the player in with the device id or a Google account and handles the server's answer. Both
 * ways set AuthType and end in login, which locks the buttons and hands the answer to
 * onLoginResult; the Google way first needs the account permission and a token. On Ok, onLoggedIn
 * records the sign-in, opens the loading screen and starts the requests for the login data.
 * AuthType outlasts the sign-in, because onConnected reads it to repeat the same kind after a
 * reconnection.
 */
namespace Evermarch.Game.Net;

public sealed partial class LoginManager
{
    /// <summary>The kind of the current or last sign-in.</summary>
    public EAuthType AuthType { get; private set; }

    static string deviceId => $"{App.DeviceId}_Desktop";

    public void LoginWithDeviceId()
    {
        AuthType = EAuthType.Guest;
        login(new LoginRequest { DeviceId = deviceId, AuthType = AuthType, IsReconnecting = isReconnecting });
    }

    public void LoginWithGooglePlus()
    {
        AuthType = EAuthType.Google;
        // Without the permission this sign-in ends after asking for it, and no login request is
        // sent.
        if (!PermissionManager.Instance.IsPermitted(EPermission.GET_ACCOUNTS))
        {
            PermissionManager.Instance.ShowPermissionPopup(EPermission.GET_ACCOUNTS);
            return;
        }

        showStatus("LoginSigningOnGooglePlus");
        var account = App.Service<IAccountSignIn>();
        account.Connect(result =>
        {
            if (result == ESignInResult.Success)
                account.LoadToken(token => loginWithAccount(account.Email, token));
            else
                ReportFailure(Localization.Format("LoginFailSigningOnGooglePlus", result));
        });
    }

    void loginWithAccount(string email, string? token) => login(new LoginRequest
    {
        DeviceId = deviceId,
        AuthType = AuthType,
        GoogleEmail = email,
        AccessToken = token,
        IsReconnecting = isReconnecting,
    });

    void login(LoginRequest request)
    {
        enableButtons(false);
        ncm.Login(request, result => onLoginResult(request, result));
    }

    void onLoginResult(LoginRequest request, LoginResult result)
    {
        switch (result.ServerResponse)
        {
            case EServerResponse.Ok:
                onLoggedIn(request);
                break;
            case EServerResponse.LoginUserIsBanned:
                showStatus("LoginUserIsBanned");
                BanNotice.Show(result.Message);
                break;
            case EServerResponse.ClientVersionIsNotCompatible:
                DownloadAlertManager.Instance.ShowPopup(false);
                break;
            // The names of these responses double as localization keys, and ReportFailure unlocks
            // the buttons for another try.
            case EServerResponse.LoginUserCannotBeCreated
                or EServerResponse.LoginGoogleFailToAthenticate
                or EServerResponse.LoginGoogleAccessTokenNull:
                ReportFailure(Localization.Get(result.ServerResponse.ToString()));
                break;
        }
    }

    void onLoggedIn(LoginRequest request)
    {
        App.Service<IAnalytics>().SetUserId(Uri.EscapeDataString(ndb.UserData.UserId));
        App.LocalSave.Set(ConstantVars.AuthType, (int)request.AuthType);
        // From now on onConnected signs in by itself instead of unlocking the buttons.
        wasLoggedIn = true;
        showStatus("LoginSuccess");
        lsm.SetLoadingBar(0);
        lsm.ShowPopup(true);
        lsm.SetStatusText(Localization.Get("LoginReceivingData"));

        // What an interrupted login brought is asked for again; counted twice, it would start the game too early.
        loginDataReceivedStatus = ELoginDataReceivedStatus.None;
        // A routine left from an interrupted login would go on asking for its remaining parts
        // beside the new one.
        StopRoutine(requesting);
        requesting = StartRoutine(requestLoginData());
    }
}
