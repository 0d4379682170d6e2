namespace Evermarch.Game.Net;

/// <summary>What became of an attempt to connect, or of the connection that it made.</summary>
public enum TransportEventType { Started, ConnectionFailed, ConnectionTimedOut, Disconnected }
