namespace Evermarch.Game.Net;

/// <summary>What a transport hands to the main thread: a frame or, without one, a change of its state.</summary>
readonly record struct Arrival(Frame? Frame, TransportEventType Event = default)
{
    public bool IsLast => Frame is null && Event != TransportEventType.Started;

    public static Arrival Of(TransportEventType change) => new(null, change);
}
