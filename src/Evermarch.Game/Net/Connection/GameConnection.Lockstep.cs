namespace Evermarch.Game.Net;

// In lockstep the transport is read only while the main thread waits for it, so timing cannot change what a frame sees.
public sealed partial class GameConnection
{
    static readonly byte[] echo = FrameCodec.Encode(new EchoFrame(), FrameCodec.MaxBytesToServer);

    readonly Queue<(long DueFrame, Arrival Arrival)> held = [];
    long frameCount;
    long lastExchangeFrame;
    bool isEndingHeld;

    void updateInLockstep(Lockstep lockstep)
    {
        frameCount++;
        if (transport is null)
            return;

        if (lockstep.IsCut)
        {
            end(IsConnected ? TransportEventType.Disconnected : TransportEventType.ConnectionFailed);
            return;
        }

        if (IsConnected && frameCount - lastExchangeFrame >= lockstep.PollFrames)
            awaitEcho(lockstep);
        while (held.TryPeek(out var next) && next.DueFrame <= frameCount)
            deliver(held.Dequeue().Arrival);
    }

    void awaitOpening(Lockstep lockstep)
    {
        lastExchangeFrame = frameCount;
        hold(awaitArrival(), lockstep);
    }

    // The server answers in order, so everything that it had for us comes before the echo.
    void awaitEcho(Lockstep lockstep)
    {
        lastExchangeFrame = frameCount;
        transport!.Send(echo);
        while (!isEndingHeld && awaitArrival() is { Frame: not EchoFrame } arrival)
            hold(arrival, lockstep);
    }

    Arrival awaitArrival() => transport!.TryTake(out var arrival, Lockstep.Patience)
        ? arrival
        : throw new TimeoutException($"The server at {id} has stopped answering.");

    void hold(Arrival arrival, Lockstep lockstep)
    {
        held.Enqueue((frameCount + Math.Max(1, lockstep.DelayFrames), arrival));
        isEndingHeld = arrival.IsLast;
    }

    void forgetHeldArrivals()
    {
        held.Clear();
        isEndingHeld = false;
    }
}
