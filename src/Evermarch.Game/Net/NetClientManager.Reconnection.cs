namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    const float FirstRetrySeconds = 0.5f;
    const float RetrySeconds = 10;

    static readonly TimeSpan reconnectTime = TimeSpan.FromSeconds(240);

    Routine? retryConnectRoutine;
    DateTime lastPauseTime;
    bool retriesOnFailure;
    bool isQuitting;

    // A game that was pushed out by a second login would, by coming back, push that one out in turn.
    bool mayReconnect => !isQuitting && !InGameManager.Instance.ForceQuit;

    /// <summary>Drops the connection and signs in again, which reloads the player's data and restarts the stage.</summary>
    public void Disconnect()
    {
        dropConnection();
        if (!mayReconnect)
            return;

        // No button is on screen to try again with.
        retriesOnFailure = true;
        showReconnectingScreen();
        LoginManager.Instance.ConnectToServer(isReconnect: true);
    }

    public void StopRetrying() => StopRoutine(retryConnectRoutine);

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            lastPauseTime = Time.UtcNow;
        else
            checkConnectionClosed();
    }

    void checkConnectionClosed()
    {
        if (Time.UtcNow - lastPauseTime < reconnectTime)
            return;

        dropConnection();
        tryReconnect();
    }

    void tryReconnect()
    {
        if (retryConnectRoutine is not { IsRunning: true } && mayReconnect)
            retryConnectRoutine = StartRoutine(retryConnect());
    }

    IEnumerator<Wait> retryConnect()
    {
        yield return Wait.Seconds(FirstRetrySeconds);
        if (!mayReconnect)
            yield break;

        dropConnection();
        showReconnectingScreen();
        while (!IsConnected && mayReconnect)
        {
            LoginManager.Instance.ConnectToServer(isReconnect: true);
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    static void showReconnectingScreen()
    {
        if (LoginManager.Instance.IsVisible)
            return;

        var screen = LoadingScreenManager.Instance;
        screen.SetLoadingBar(0);
        screen.SetStatusText(Localization.Get("ReconnectingToServer"));
        screen.ShowPopup(instant: false);
    }
}
