/*
 * Guards the deletion of an account behind typing the user's name, then takes the game back to the
 * login. Opening the panel empties the field and disables the button, and each change of the text
 * compares it with the name again. Confirming sends the reset request with returnToTitle as its
 * callback, so local data is cleared only once that is called. ForgetAccount holds the local part
 * of the clean-up and can also be called by itself.
 */
namespace Evermarch.Game.Shell;

/// <summary>Deletes the player's account, once they have typed its name.</summary>
public sealed class ResetDataAlertManager : Panel<ResetDataAlertManager>
{
    Button confirmButton = null!;
    TextInput verificationInput = null!;

    /// <summary>
    /// Read afresh on each use, so it follows the account that is loaded now.
    /// </summary>
    static string userName => NetLocalDBManager.Instance.UserData.UserName;

    /// <summary>
    /// The match is exact: case and surrounding spaces count.
    /// </summary>
    bool isVerified => verificationInput.Text == userName;

    public static SceneObject Layout() =>
        Popup("ResetDataAlertPanel", title: "ResetDataTitle", width: 620,
                Column(gap: 16,
                    MessageWell("warning", Value("Message", 20)),
                    InputField("VerificationInput", "ResetDataPlaceholder", maxLength: 40),
                    TextButton("ConfirmButton", "ResetDataConfirm", Theme.Red, icon: "trash").Wide(280)))
            .With(new ResetDataAlertManager());

    /// <summary>Clears away what the last account has left in the running game.</summary>
    public void ForgetAccount()
    {
        HidePopup(false);
        SettingsManager.Instance.HidePopup(false);
        stopTheMarch();
        NetLocalDBManager.Instance.ResetAllUserData();
        switchOffNotifications();
        ChatManager.Instance.Clear();
    }

    protected override void OnBind()
    {
        confirmButton = Bind("ConfirmButton", confirm);
        verificationInput = Find<TextInput>("VerificationInput");
        verificationInput.Changed += _ => confirmButton.Interactable = isVerified;
    }

    protected override void OnOpen()
    {
        Find<Label>("Message").Text = Localization.Format("ResetDataMessage", RichText.Literal(userName));
        verificationInput.Text = "";
        // Set here as well, so the button starts disabled whether or not emptying the field raises
        // Changed.
        confirmButton.Interactable = false;
    }

    static void switchOffNotifications()
    {
        SystemMailManager.Instance.ToggleNotificationIcon(false);
        ItemManager.Instance.ToggleNotificationIcon(false);
        AchievementManager.Instance.ToggleNotificationIcon(false);
        QuestManager.Instance.ToggleNotificationIcon(false);
        StoreManager.Instance.ToggleNotificationIcon(false);
    }

    // A stage that was about to start would do so behind the title, for an account that is no more.
    static void stopTheMarch()
    {
        // The pending stage is cancelled before the user data is reset. The loading flag is set
        // here although confirm has set it, because ForgetAccount can run without confirm.
        InGameManager.Instance.CancelNextNormalStage();
        InGameManager.Instance.SetSceneLoading(true);
    }

    void confirm()
    {
        // Checked again at the click, since the button's state dates from the last change of the
        // text while the name is read live.
        if (!isVerified)
            return;

        App.Camera?.Object.Get<CameraController>().Enabled = false;
        InGameManager.Instance.SetSceneLoading(true);
        NetClientManager.Instance.RequestResetAllUserData(returnToTitle);
    }

    void returnToTitle()
    {
        // Local data goes first, then the session and the connection, and only then does the login
        // start over.
        ForgetAccount();
        NetClientManager.Instance.LogOut();
        NetClientManager.Instance.Stop();
        LoginManager.Instance.UserResetLogin();
    }
}
