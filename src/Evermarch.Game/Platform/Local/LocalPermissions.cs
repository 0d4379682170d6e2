/*
 * Answers permission requests with a dialog inside the game. Request keeps the permission and its
 * three callbacks in one field and shows the popup; the buttons bound in OnCreate read that field
 * back, and answer closes the dialog and runs the chosen callback. Only a grant is written to the
 * preferences, so after a plain refusal IsGranted stays false and the next Request asks again.
 */
namespace Evermarch.Game.Platform;

/// <summary>
/// A dialog in place of the system's. A granted permission is remembered; "never ask again" holds for this run.
/// </summary>
public sealed class LocalPermissions : Overlay<LocalPermissions>, IPermissions
{
    (EPermission Permission, Action OnAllow, Action OnDeny, Action OnNever) asked;
    bool neverAsks;

    public static SceneObject Layout() =>
        Notice("LocalPermissionPanel", title: "LocalPermissionTitle", width: 660,
                Column(gap: 16,
                    MessageWell("shield", Caption("LocalPermissionMessage", 20)),
                    ButtonRow(
                        TextButton("NeverButton", "LocalPermissionNever", Theme.Violet).Growing(1.4f),
                        TextButton("DenyButton", "LocalPermissionDeny", Theme.Violet).Growing(),
                        TextButton("AllowButton", "LocalPermissionAllow", Theme.Blue).Growing())))
            .With(new LocalPermissions());

    public bool IsGranted(EPermission permission) => App.Preferences.Get(keyOf(permission), false);

    public void Request(EPermission permission, Action onAllow, Action onDeny, Action onDenyAndNeverAskAgain)
    {
        // Holds one request, the latest. It is stored before the dialog shows, as the buttons know
        // nothing else of what was asked.
        asked = (permission, onAllow, onDeny, onDenyAndNeverAskAgain);
        if (neverAsks)
            onDenyAndNeverAskAgain();
        else
            ShowPopup(false);
    }

    protected override void OnCreate()
    {
        App.Provide<IPermissions>(this);
        Bind("AllowButton", () =>
        {
            App.Preferences.Set(keyOf(asked.Permission), true);
            answer(asked.OnAllow);
        });
        Bind("DenyButton", () => answer(asked.OnDeny));
        Bind("NeverButton", () =>
        {
            neverAsks = true;
            answer(asked.OnNever);
        });
    }

    static string keyOf(EPermission permission) => $"Permission.{permission}";

    void answer(Action callback)
    {
        // Hidden before the callback runs, so that a callback which makes another request does not
        // have its new dialog closed by this call.
        HidePopup(true);
        callback();
    }
}
