/*
 * Runs the popup that trades stage progress for character points. OnBind wires the scene's button
 * to a stage check and the popup's two buttons to request; OnOpen writes the current stage and
 * both rewards afresh at every opening. request keeps both buttons disabled until the reply comes,
 * and a reply that grants the return leads to restart, which resets the battle and closes the
 * popup.
 */
namespace Evermarch.Game.Stage;

/// <summary>Sends the party back to the first stage, for character points: the further it got, the more.</summary>
public sealed partial class ResetStageManager : Panel<ResetStageManager>
{
    /// <summary>Counted from 0, like the user record's stage.</summary>
    public const int MinimumStage = 80;

    const long DoubleReturnGems = 110;

    Button returnToFirstTown = null!, returnWithTwiceButton = null!;

    public SceneObject LockIcon => field ??= App.Scene.Find("ResetStageButton").Find("LockIcon");

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;

    public override void HidePopup(bool instant)
    {
        BottomTabManager.Instance.Resume();
        base.HidePopup(instant);
    }

    protected override void OnBind()
    {
        App.Scene.Find<Button>("ResetStageButton").Clicked += openIfFarEnough;
        UIElement.HideFinished += () => BottomTabManager.Instance.Resume();
        returnToFirstTown = Bind("ReturnToFirstTown", () => request(EResetStageType.Normal));
        returnWithTwiceButton = Bind("ReturnWithTwiceButton", () =>
        {
            // Gems are checked before anything is sent, with an alert if they are short; request
            // still looks at HasSufficientCurrency in the reply.
            if (CurrencyManager.Instance.HasEnoughCurrency(ECurrencyType.Gem, DoubleReturnGems, showAlert: true))
                request(EResetStageType.DoubleGem330);
        });
    }

    protected override void OnOpen()
    {
        var stage = ndb.UserData.CurrentStage;
        var points = Prices.ReturnReward(stage, ndb.PartyStatusBase.CharacterPointGain);
        // The record counts from 0 and the player sees stages from 1, so a record of 80 reads as
        // stage 81.
        Find<Label>("FromStageText").Text = string.Format(ConstantVars.Stage, stage + 1);
        Find<Label>("SoulFirstText").Text = NumberFormatter.ToBigNumber(points);
        Find<Label>("SoulSecondText").Text = NumberFormatter.ToBigNumber(2 * points);

        // The reply to an earlier request may never have come.
        enableButtons(true);
    }

    void openIfFarEnough()
    {
        if (ndb.UserData.CurrentStage >= MinimumStage)
            ShowPopup(true);
        else
            GeneralAlertManager.Instance.Alert(Localization.Format("ReturnLimit", MinimumStage));
    }

    void enableButtons(bool value) => returnToFirstTown.Enabled = returnWithTwiceButton.Enabled = value;

    void request(EResetStageType type)
    {
        enableButtons(false);
        NetClientManager.Instance.RequestReturnToFirstStage(new ReturnToFirstStageRequest { ResetStageType = type }, result =>
        {
            enableButtons(true);
            // A refused normal return ends without a message; a refused doubled one tells the
            // player that gems are short.
            if (result.HasSufficientCurrency)
                restart();
            else if (type == EResetStageType.DoubleGem330)
                GeneralAlertManager.Instance.Alert(Localization.Get("NotEnoughGem"));
        });
    }

    void restart()
    {
        var (igm, pfm) = (InGameManager.Instance, PartyFrameManager.Instance);
        igm.CancelNextNormalStage();
        igm.Resume();
        DamageMeterManager.Instance.Reset();
        // Loading is flagged before the new stage starts, because the battle's step and the
        // fighters' decisions are skipped while IsSceneLoading is set.
        igm.SetSceneLoading(true);
        igm.StartNewStage(GameMode.Normal, isFirst: false, skipCameraTransition: false);
        pfm.ReturnToFirstTown();
        pfm.CheckLevelUpAll(false);
        HidePopup(true);
        // The party is back below MinimumStage, so the scene's button must show its lock again.
        LockIcon.SetActive(true);
    }
}
