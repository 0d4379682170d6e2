namespace Evermarch.Server;

/// <summary>The server cannot start. The message is one line, fit to show as it stands.</summary>
public sealed class ServerStartException(string message, Exception? inner = null) : Exception(message, inner);
