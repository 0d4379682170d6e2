namespace Evermarch.Rules.Wire;

/// <summary>The limits within which the server accepts a forge request.</summary>
public static class ServerMessage
{
    public const int ItemForgeLimit = 599;
    public const int ItemForgeRequiredCount = 2;
    public const int ItemForgeMaxQuality = 214;
}
