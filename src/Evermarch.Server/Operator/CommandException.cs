namespace Evermarch.Server;

/// <summary>An operator's command is not understood or cannot be done. The message is one line, fit to show.</summary>
public sealed class CommandException(string message) : Exception(message);
