/*
 * Shows a popup about one permission and passes the outcome on to the login. ShowPermissionPopup
 * stores the permission, the allow button requests it from the platform's service, and that calls
 * back into OnAllow, OnDeny or OnDenyAndNeverAskAgain. A grant starts the Google login, while a
 * refusal reports a localized failure to LoginManager; either way the popup is hidden.
 */
namespace Evermarch.Game.Shell;

/// <summary>Explains why a permission is needed, then asks the system for it.</summary>
public sealed class PermissionManager : Overlay<PermissionManager>
{
    EPermission androidPermission;

    public static SceneObject Layout() =>
        Notice("PermissionPanel", title: "PermissionTitle", width: 580,
                Column(gap: 16,
                    MessageWell("account", Caption("PermissionMessage", 20)),
                    ButtonRow(
                        TextButton("CancelButton", "Cancel", Theme.Violet).Wide(200),
                        ConfirmButton("AllowButton", "PermissionContinue"))))
            .With(new PermissionManager());

    public bool IsPermitted(EPermission permission) => App.Service<IPermissions>().IsGranted(permission);

    public void ShowPermissionPopup(EPermission permission)
    {
        // Stored before showing, because the request and the failure text both read it later.
        androidPermission = permission;
        ShowPopup(true);
    }

    public void OnAllow()
    {
        LoginManager.Instance.LoginWithGooglePlus();
        HidePopup(true);
    }

    public void OnDeny() => refuse("LoginFailPermissionRequired");

    public void OnDenyAndNeverAskAgain() => refuse("LoginOnDenyAndNeverAskAgain");

    protected override void OnCreate()
    {
        Bind("AllowButton",
            () => App.Service<IPermissions>().Request(androidPermission, OnAllow, OnDeny, OnDenyAndNeverAskAgain));
        // Cancelling counts as a denial, without the system being asked.
        Bind("CancelButton", OnDeny);
    }

    void refuse(string term)
    {
        LoginManager.Instance.ReportFailure(Localization.Format(term, androidPermission));
        HidePopup(true);
    }
}
