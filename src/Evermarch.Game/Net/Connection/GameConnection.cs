namespace Evermarch.Game.Net;

/// <summary>The line to the game server. Every event is raised by <see cref="Update"/>, in the order things happened.</summary>
public sealed partial class GameConnection(ClientSettings settings, TimeProvider time)
{
    Transport? transport;

    public event Action<ConnectionEventType, string>? ConnectionEvent;
    public event Action<TransportEventType>? TransportEvent;
    public event Action<string, MessageBody>? MessageReceived;
    public event Action<MaintenanceFrame>? MaintenanceReceived;
    public event Action<ChannelMessageFrame>? ChannelMessageReceived;
    public event Action<CouponAnswerFrame>? CouponAnswered;

    /// <summary>True from the opened event until the closed one, or until <see cref="Stop"/>.</summary>
    public bool IsConnected { get; private set; }

    string id => $"{settings.kServerAddr}:{settings.kServerTcpPort}";

    /// <summary>Starts an attempt, unless one is under way or has succeeded.</summary>
    public void Connect()
    {
        if (transport is not null)
            return;

        transport = new Transport(settings, new HelloFrame((int)time.GetLocalNow().Offset.TotalMinutes));
        if (settings.Lockstep is { } lockstep)
            awaitOpening(lockstep);
    }

    /// <summary>Sends over an open connection. Nothing is kept for a later one.</summary>
    /// <exception cref="WireException">The frame is larger than the server accepts.</exception>
    public void Send(Frame frame)
    {
        if (!IsConnected || settings.Lockstep is { IsCut: true })
            return;

        transport!.Send(FrameCodec.Encode(frame, FrameCodec.MaxBytesToServer));
        settings.Lockstep?.Tap?.Invoke(frame);
        if (settings.Lockstep is { } lockstep)
            awaitEcho(lockstep);
    }

    /// <summary>Closes the line without an event, and forgets whatever has not been delivered yet.</summary>
    public void Stop()
    {
        transport?.Close();
        transport = null;
        IsConnected = false;
        forgetHeldArrivals();
    }

    /// <summary>Delivers what has arrived. Call it once a frame.</summary>
    public void Update()
    {
        if (settings.Lockstep is { } lockstep)
        {
            updateInLockstep(lockstep);
            return;
        }

        // A handler may stop the connection, so the field is read afresh for every arrival.
        while (transport is not null && transport.TryTake(out var arrival))
            deliver(arrival);
    }

    void deliver(Arrival arrival)
    {
        switch (arrival.Frame)
        {
            case null when arrival.IsLast:
                end(arrival.Event);
                break;
            case null:
                open();
                break;
            case MessageFrame message:
                MessageReceived?.Invoke(message.Type, message.Body);
                break;
            case ChannelMessageFrame line:
                ChannelMessageReceived?.Invoke(line);
                break;
            case MaintenanceFrame notice:
                MaintenanceReceived?.Invoke(notice);
                break;
            case CouponAnswerFrame answer:
                CouponAnswered?.Invoke(answer);
                break;
        }
    }

    void open()
    {
        IsConnected = true;
        TransportEvent?.Invoke(TransportEventType.Started);
        ConnectionEvent?.Invoke(ConnectionEventType.Opened, id);
    }

    void end(TransportEventType reason)
    {
        if (transport is { MetStranger: true })
            Log.Warning($"The server at {settings.kServerAddr}:{settings.kServerTcpPort} does not hold the expected key");

        var wasOpen = IsConnected;
        Stop();
        if (wasOpen)
            ConnectionEvent?.Invoke(ConnectionEventType.Closed, id);
        TransportEvent?.Invoke(reason);
    }
}
