namespace Evermarch.Game.Platform;

/// <summary>The players' forum, which greets whoever has just signed in.</summary>
public interface IGameForum
{
    void OpenHome();
}
