namespace Evermarch.Rules.Wire;

/// <summary>The peer's bytes are not a frame; nothing after them can be trusted, so the connection ends.</summary>
public sealed class WireException(string message, Exception? inner = null) : IOException(message, inner);
