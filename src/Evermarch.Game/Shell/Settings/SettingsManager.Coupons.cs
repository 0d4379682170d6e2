/*
 * Handles the coupon row of the settings: it checks the typed code, sends it to the analytics
 * service and answers with an alert. The button is disabled while a request is pending and enabled
 * again by either callback. Submitting from the text field respects this through IsUsable.
 */
namespace Evermarch.Game.Shell;

public sealed partial class SettingsManager
{
    Button couponButton = null!;
    TextInput couponInputField = null!;

    static void alert(string term) => GeneralAlertManager.Instance.Alert(Localization.Get(term), freezeScrollRect: true);

    void bindCoupons()
    {
        couponButton = Bind("CouponButton", redeemCoupon);
        couponInputField = Find<TextInput>("CouponInputField");
        couponInputField.Submitted += _ =>
        {
            if (couponButton.IsUsable)
                redeemCoupon();
        };
    }

    void redeemCoupon()
    {
        var code = couponInputField.Text;
        // The text is not trimmed, so a code with a trailing space is refused here and never sent.
        if (code.Length == 0 || code.Any(char.IsWhiteSpace))
        {
            alert(code.Length == 0 ? "CouponCodeEmpty" : "CouponCodeAnyWhiteSpace");
            return;
        }

        couponButton.Interactable = false;
        App.Service<IAnalytics>().CheckCoupon(code, onCouponRedeemed, onCouponRefused);
    }

    void onCouponRedeemed()
    {
        couponButton.Interactable = true;
        couponInputField.Text = "";
        alert("CouponSuccess");
    }

    void onCouponRefused(string? message)
    {
        // The code stays in the field, where the player can correct it.
        couponButton.Interactable = true;
        if (message == CouponAnswerFrame.NotFoundText)
            alert("CouponCodeNotFound");
        else if (message == CouponAnswerFrame.AlreadyRedeemedText)
            alert("CouponAlreadyRedeemed");
    }
}
