namespace Evermarch.Game.Platform;

/// <summary>Records nothing. Coupons are checked by the game server, over the signed-in connection.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public void Initialize() { }
    public void StartTracking() { }
    public void EndTracking() { }
    public void SetUserId(string userId) { }

    public void CheckCoupon(string code, Action onSuccess, Action<string?> onFailure) =>
        NetClientManager.Instance.CheckCoupon(code, answer =>
        {
            if (answer is { Success: true })
                onSuccess();
            else
                onFailure(answer?.Message);
        });
}
