/*
 * Implements account sign-in with a popup that asks for an e-mail address and keeps it in the
 * preferences. Connect either succeeds at once with a remembered address or shows the popup and
 * holds the callback until confirm or the cancel button reaches finish. LoadToken then asks the
 * configured issuer for a token for the stored address.
 */
using System.Net.Mail;

namespace Evermarch.Game.Platform;

/// <summary>
/// Asks for an e-mail address and has the local server's issuer vouch for it. The address is remembered until it is cleared.
/// </summary>
public sealed class LocalAccountSignIn : Overlay<LocalAccountSignIn>, IAccountSignIn
{
    const string EmailKey = "AccountEmail";

    TextInput emailInput = null!;
    Action<ESignInResult>? onResult;

    public string Email => App.Preferences.Get(EmailKey, "");

    public static SceneObject Layout() =>
        Notice("LocalAccountPanel", title: "LocalAccountTitle", width: 620,
                Column(gap: 16,
                    MessageWell("account", Caption("LocalAccountMessage", 20)),
                    InputField("EmailInput", "LocalAccountPlaceholder", maxLength: 100),
                    ButtonRow(
                        TextButton("CancelButton", "Cancel", Theme.Violet).Wide(200),
                        ConfirmButton(term: "LocalAccountSignIn"))))
            .With(new LocalAccountSignIn());

    public void Connect(Action<ESignInResult> onResult)
    {
        // A remembered address answers before Connect returns, and the panel never opens.
        if (Email.Length > 0)
        {
            onResult(ESignInResult.Success);
            return;
        }

        this.onResult = onResult;
        emailInput.Text = "";
        ShowPopup(false);
        emailInput.Focus();
    }

    /// <summary>
    /// Without an issuer the callback receives null, still before this method returns.
    /// </summary>
    public void LoadToken(Action<string?> onLoaded) => onLoaded(App.Service<ClientSettings>().IssueToken?.Invoke(Email));

    public void ClearDefaultAccount() => App.Preferences.Delete(EmailKey);

    protected override void OnCreate()
    {
        App.Provide<IAccountSignIn>(this);
        Bind("CancelButton", () => finish(ESignInResult.Canceled));
        var confirmButton = Bind("ConfirmButton", confirm);
        confirmButton.Interactable = false;
        emailInput = Find<TextInput>("EmailInput");
        emailInput.Changed += text => confirmButton.Interactable = isAddress(text.Trim());
        emailInput.Submitted += _ => confirm();
    }

    /// <summary>
    /// Text with a display name also parses, but then the parsed address differs from the text and
    /// is rejected.
    /// </summary>
    static bool isAddress(string text) => MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;

    void confirm()
    {
        var address = emailInput.Text.Trim();
        // Submitting from the input field bypasses the disabled button, so the address is checked
        // again here.
        if (!IsVisible || !isAddress(address))
            return;

        // Stored before the callback runs, because the callback may read Email or load a token.
        App.Preferences.Set(EmailKey, address);
        finish(ESignInResult.Success);
    }

    void finish(ESignInResult result)
    {
        // Hidden first, so that a callback which opens the panel again is not undone.
        HidePopup(false);
        onResult?.Invoke(result);
    }
}
