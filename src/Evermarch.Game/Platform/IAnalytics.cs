namespace Evermarch.Game.Platform;

/// <summary>The marketing service: it tracks periods of play and redeems coupons.</summary>
public interface IAnalytics
{
    void Initialize();
    void StartTracking();
    void EndTracking();
    void SetUserId(string userId);

    /// <summary>Exactly one of the callbacks runs. A failure brings the service's own text, if it has one.</summary>
    void CheckCoupon(string code, Action onSuccess, Action<string?> onFailure);
}
