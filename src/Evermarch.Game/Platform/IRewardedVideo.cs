namespace Evermarch.Game.Platform;

/// <summary>How a rewarded video ended.</summary>
public enum EVideoResult { Failed, Skipped, Finished }

/// <summary>Shows the videos that the store rewards.</summary>
public interface IRewardedVideo
{
    bool IsSupported { get; }
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    /// <summary>The callback runs exactly once.</summary>
    void Show(string placementId, Action<EVideoResult> resultCallback);
}
