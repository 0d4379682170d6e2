namespace Evermarch.Game.Platform;

/// <summary>How an account sign-in ended.</summary>
public enum ESignInResult { Success, Canceled }

/// <summary>The service that knows the player by an e-mail address.</summary>
public interface IAccountSignIn
{
    /// <summary>The address of the account that signed in last.</summary>
    string Email { get; }

    /// <summary>Signs in with the remembered account, or asks for one.</summary>
    void Connect(Action<ESignInResult> onResult);

    /// <summary>Fetches the proof of the sign-in that the game server checks.</summary>
    void LoadToken(Action<string?> onLoaded);

    void ClearDefaultAccount();
}
