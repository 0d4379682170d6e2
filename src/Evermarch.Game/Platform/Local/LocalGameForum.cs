namespace Evermarch.Game.Platform;

/// <summary>There is no forum to open, so it only says that it was asked to.</summary>
public sealed class LocalGameForum : IGameForum
{
    public void OpenHome() => Log.Info("The forum's home screen was asked for.");
}
