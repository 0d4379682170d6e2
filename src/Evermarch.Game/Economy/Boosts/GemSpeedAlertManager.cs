namespace Evermarch.Game.Economy;

/// <summary>Asks before gems are spent on a boost or on gold.</summary>
public sealed class GemSpeedAlertManager : Panel<GemSpeedAlertManager>
{
    Label Message = null!;
    Image picture = null!;
    Action? confirm;

    public static SceneObject Layout() =>
        Popup("GemSpeedAlertPanel", title: "PurchaseTitle", width: 560,
                Column(gap: 16,
                    MessageWell("gem", Value("Message", Theme.Large)),
                    GemButton("ConfirmButton", FormularManager.GameSpeedGemPrice).Wide(220)))
            .With(new GemSpeedAlertManager());

    /// <summary>Only the last asker's handler is bound. It hides the popup itself, if the purchase goes ahead.</summary>
    public void Ask(Sprite offer, string message, Action onConfirm)
    {
        (picture.Sprite, Message.Text, confirm) = (offer, message, onConfirm);
        ShowPopup(true);
    }

    public override void HidePopup(bool instant) => base.HidePopup(true);

    protected override void OnBind()
    {
        Message = Find<Label>("Message");
        picture = Find<Image>("Icon");
        Bind("ConfirmButton", () => confirm?.Invoke());
    }
}
