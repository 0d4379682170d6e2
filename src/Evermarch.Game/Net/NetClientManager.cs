using System.Diagnostics.CodeAnalysis;

namespace Evermarch.Game.Net;

/// <summary>The game's one client of the server: it holds the connection, sends every request and applies every reply.</summary>
public sealed partial class NetClientManager : Singleton<NetClientManager>, IUpdate
{
    NetLocalDBManager ndb = null!;
    GameConnection? connection;
    Action? connectResultCallback;
    Action? connectErrorCallback;

    [MemberNotNullWhen(true, nameof(connection))]
    public bool IsConnected => connection is { IsConnected: true };

    /// <summary>Opens the connection. The callbacks replace those of an attempt that is still under way.</summary>
    public void Connect(Action? resultCallback, Action? errorCallback)
    {
        connectResultCallback = resultCallback;
        connectErrorCallback = errorCallback;
        connection ??= createConnection();
        connection.Connect();
    }

    /// <summary>Closes the connection for good; only a new <see cref="Connect"/> opens another.</summary>
    public void Stop()
    {
        StopRetrying();
        retriesOnFailure = false;
        dropConnection();
    }

    public void LogOut() => send(MessageType.LogOut);

    /// <summary>Tells the server that the player is still there, during fights that send no stage reports.</summary>
    public void RequestStayingAlive()
    {
        if (ndb.UserData.UserId.Length > 0)
            send(MessageType.StayingAlive, bodyWithUserId());
    }

    public void Update() => connection?.Update();

    protected override void OnCreate() => ndb = NetLocalDBManager.Instance;

    protected override void OnQuit()
    {
        isQuitting = true;
        LogOut();
        Stop();
    }

    GameConnection createConnection()
    {
        var created = new GameConnection(App.Service<ClientSettings>(), App.Options.Time);
        created.ConnectionEvent += OnConnectionEvent;
        created.TransportEvent += OnTransportEvent;
        created.MessageReceived += OnReceive;
        created.MaintenanceReceived += OnMaintenance;
        created.CouponAnswered += answerCoupon;
        return created;
    }

    // A stopped connection raises nothing more, so a dropped one cannot start a retry or a second login.
    void dropConnection()
    {
        connection?.Stop();
        connection = null;
        answerCoupon(null);
    }

    void OnConnectionEvent(ConnectionEventType eventType, string id)
    {
        Log.Info($"Connection {id}: {eventType}");
        if (eventType != ConnectionEventType.Opened)
            return;

        retriesOnFailure = false;
        connectResultCallback?.Invoke();
    }

    void OnTransportEvent(TransportEventType eventType)
    {
        Log.Info($"OnTransportEvent {eventType}");
        switch (eventType)
        {
            case TransportEventType.ConnectionFailed or TransportEventType.ConnectionTimedOut:
                connectErrorCallback?.Invoke();
                if (retriesOnFailure)
                    tryReconnect();
                break;
            case TransportEventType.Disconnected:
                tryReconnect();
                break;
        }
    }
}
