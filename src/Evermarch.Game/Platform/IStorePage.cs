namespace Evermarch.Game.Platform;

/// <summary>The page from which a newer game can be had.</summary>
public interface IStorePage
{
    void Open();
}
