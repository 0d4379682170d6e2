/*
 * Pulls the player's login data after a sign-in and starts the game once it is complete.
 * onLoggedIn runs requestLoginData as a routine, which asks NetClientManager for the parts; a
 * stored part is reported through ReceivedData, which adds its flag to loginDataReceivedStatus.
 * When the flags equal All, allDataReceived sets up chat, tiles, locks and pools and starts a
 * stage. A reconnection goes through the same path again, and isFirst keeps the pools from being
 * prepared twice.
 */
using static Evermarch.Rules.Data.ELoginDataReceivedStatus;

namespace Evermarch.Game.Net;

public sealed partial class LoginManager
{
    const float RequestSpacing = 0.1f;

    static readonly ELoginDataReceivedStatus[] FirstParts = [Item, ELoginDataReceivedStatus.SkillData, Pet];
    static readonly ELoginDataReceivedStatus[] LaterParts = [Gacha, ELoginDataReceivedStatus.StageInfo, CharItems, Character];

    ELoginDataReceivedStatus loginDataReceivedStatus;
    Routine? requesting;
    bool isFirst = true;

    /// <summary>One part of the login data has been stored.</summary>
    public void ReceivedData(ELoginDataReceivedStatus part)
    {
        lsm.SetStatusText(Localization.Get($"LoginReceivingData_{part}"));
        lsm.IncreaseLoadingBarBy(0.1f);
        // A part that arrives twice moves the bar again but sets no new flag, so it can't complete
        // the set.
        loginDataReceivedStatus |= part;
        if (loginDataReceivedStatus != All)
            return;

        // Cleared before the start, so the next login counts from nothing.
        loginDataReceivedStatus = None;
        allDataReceived();
    }

    /// <summary>
    /// The first three requests go out in one step; each later one waits 0.1 s first, so Gacha
    /// leaves after about 0.1 s and Character after about 0.4 s.
    /// </summary>
    IEnumerator<Wait> requestLoginData()
    {
        foreach (var part in FirstParts)
            ncm.LoginData(part);
        foreach (var part in LaterParts)
        {
            yield return Wait.Seconds(RequestSpacing);
            ncm.LoginData(part);
        }
    }

    void allDataReceived()
    {
        var igm = InGameManager.Instance;
        // Needs the user data in ndb, because the chat client is built with its UserName.
        ncm.CreateChatClient();
        lsm.SetStatusText(Localization.Get("LoginReceivingDataDone"));
        igm.InitTiles();
        closeQuitAlert();
        App.Scene.GetAllInChildren<Throbber>().ForEach(throbber => throbber.AskAgain());
        showFeatureLocks(ndb.UserData);
        StoreManager.Instance.RefreshPriceText();
        StoreManager.Instance.CheckBonusBoxNotification();
        NormalBasePanelManager.Instance.SetMonthlyPackageLeft();
        HidePopup(false);
        if (isFirst)
            preparePools();
        AdRewardManager.Instance.CheckSavedSpeed();
        SoundManager.Instance.CheckTempButtonClickSoundDisable();
        igm.StartNewStage(GameMode.Normal, isFirst: true, skipCameraTransition: false);
        lsm.IncreaseLoadingBar(0.8f);
    }

    // Hiding it takes the top panel off the stack, whichever that is.
    static void closeQuitAlert()
    {
        if (InGameQuitAlertManager.Instance.IsVisible)
            InGameQuitAlertManager.Instance.HidePopup(true);
    }

    static void showFeatureLocks(UserDataEntry user)
    {
        PvPManager.Instance.LockIcon.SetActive(!user.PvPEnabled);
        StoreManager.Instance.LockImage.SetActive(!user.BonusBoxEnabled);
        ItemManager.Instance.ItemForgeLockImage.SetActive(!user.ItemForgeEnabled);
        DungeonManager.Instance.LockIcon.SetActive(!user.DungeonEnabled);
    }

    void preparePools()
    {
        PartyFrameManager.Instance.Clear();
        Log.Info($"EntityPoolManager start {Time.GameTime}");
        EntityPoolManager.Instance.Prepare(20);
        ModelPoolManager.Instance.Prepare(4);
        ProjectilePoolManager.Instance.Prepare(2);
        ProjectilePoolManager.Instance.PrepareForCrowds();
        Log.Info($"EntityPoolManager end {Time.GameTime}");
        isFirst = false;
    }
}
