namespace Evermarch.Rules.Wire;

/// <summary>A message lacks a key, or holds the wrong thing under it. The text names the key and never its value.</summary>
public sealed class MalformedMessageException(string key, string expected, Exception? inner = null)
    : FormatException($"\"{key}\" is missing or is not {expected}.", inner);
