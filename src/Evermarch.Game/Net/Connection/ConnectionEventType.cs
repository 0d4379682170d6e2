namespace Evermarch.Game.Net;

/// <summary>The two ends of the time in which messages can be sent.</summary>
public enum ConnectionEventType { Opened, Closed }
