/*
 * Offers boosts and gold in exchange for watching a video. OnStart prepares the video service;
 * each watchFor method checks whether its offer makes sense now and hands a reward to
 * tryShowVideo. That method notes the reward and puts the video up, and HandleShowResult, called
 * back with the outcome, requests the reward if the video ran to its end.
 */
namespace Evermarch.Game.Economy;

// The offers that cost a video.
public sealed partial class AdRewardManager
{
    const string placementId = "rewardedVideo";

    /// <summary>
    /// The callback receives a result but no reward, so this field carries the choice from
    /// tryShowVideo to HandleShowResult.
    /// </summary>
    EGameRewardType gameRewardType;

    static IRewardedVideo videos => App.Service<IRewardedVideo>();

    public void HandleShowResult(EVideoResult result)
    {
        switch (result)
        {
            case EVideoResult.Finished:
                Log.Info("The ad was successfully shown.");
                request(gameRewardType, refusalTerm: null);
                break;
            case EVideoResult.Skipped:
                Log.Info("The ad was skipped before reaching the end.");
                break;
            default:
                Log.Error("The ad failed to be shown.");
                break;
        }
    }

    protected override void OnStart()
    {
        var gameId = App.Service<ClientSettings>().VideoGameId;
        if (gameId.Length == 0)
        {
            Log.Error("The rewarded videos have no application identifier.");
        }
        else if (!videos.IsSupported)
        {
            Log.Warning("Rewarded videos are not supported on this platform.");
        }
        else if (videos.IsInitialized)
        {
            Log.Info("The rewarded videos are already initialised.");
        }
        else
        {
            Log.Info($"Initialising the rewarded videos for {gameId}.");
            videos.Initialize(gameId, testMode: false);
        }
    }

    /// <summary>
    /// The button goes dead when a video was put up; if none was ready, tryShowVideo answers false
    /// and the button stays usable.
    /// </summary>
    void watchForGold() => adGoldButton.Interactable = !tryShowVideo(EGameRewardType.AdGoldForTenStage);

    void watchForSpeed()
    {
        if (events.IsEventDoubleSpeedEnabled())
            alert("AlreadyApplied");
        else if (!hasRoom(user.DoubleSpeedTimeLeft, AdSeconds))
            alert("12HoursMax");
        else
            storeAdSpeedButton.Interactable = !tryShowVideo(EGameRewardType.AdDoubleSpeed10Minutes);
    }

    void watchForAutoLevelUp()
    {
        if (events.IsEventAutoLevelUpEnabled())
            alert("AlreadyApplied");
        else
            tryShowVideo(EGameRewardType.AdAutoLevelUp10Minutes);
    }

    bool tryShowVideo(EGameRewardType reward)
    {
        if (!videos.IsReady(placementId))
        {
            alert("NoAvailableAds");
            return false;
        }

        // Noted before the video is shown, so that the callback finds this reward however soon it
        // comes.
        gameRewardType = reward;
        videos.Show(placementId, HandleShowResult);
        return true;
    }
}
