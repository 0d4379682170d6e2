namespace Evermarch.Game.Platform;

/// <summary>What the game may have to ask the player's leave for.</summary>
public enum EPermission { GET_ACCOUNTS = 6 }

/// <summary>The system's record of what the game is allowed to do.</summary>
public interface IPermissions
{
    bool IsGranted(EPermission permission);

    /// <summary>Asks the player. Exactly one of the callbacks runs.</summary>
    void Request(EPermission permission, Action onAllow, Action onDeny, Action onDenyAndNeverAskAgain);
}
