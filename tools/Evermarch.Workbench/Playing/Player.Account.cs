using Evermarch.Game.Stage;
using Evermarch.Server;

namespace Evermarch.Workbench;

public sealed partial class Player
{
    const double SignInSeconds = 60;

    public string Name
    {
        get
        {
            App.Enter();
            return NetLocalDBManager.Instance.UserData.UserName;
        }
    }

    /// <summary>A player in the battle, after operator commands such as "advance me 450" or "grant me gem 5000".</summary>
    public static Player SignedIn(params ReadOnlySpan<string> commands)
    {
        var player = new Player().SignIn();
        foreach (var command in commands)
            player.Server(command);
        return player;
    }

    /// <summary>Goes as far as the title screen: past the start-up scene, the prologue and the announcement.</summary>
    public Player ReachTitle()
    {
        See("LoginPanel", seconds: SignInSeconds).Frames(2);
        if (Sees("ProloguePanel"))
            Click("PrologueSkipButton");
        Frames(2 * Line.DelayFrames + 2);
        return Sees("AnnouncementPanel") ? Click("AnnouncementPanel/ConfirmButton") : this;
    }

    /// <summary>Signs in by device and waits for the battle.</summary>
    public Player SignIn() => ReachTitle().Click("DeviceLoginButton").AwaitBattle();

    /// <summary>Waits for a loading screen to come and go, as it does at a sign-in and at a reconnection.</summary>
    public Player AwaitBattle() =>
        See("LoadingScreenPanel", seconds: SignInSeconds).Gone("LoadingScreenPanel", SignInSeconds)
            .Until(() => !InGameManager.Instance.IsSceneLoading, SignInSeconds).Wait(0.6);

    /// <summary>Drops the line with whatever is under way on it, and returns in the battle after the reconnection.</summary>
    public Player LoseReplies()
    {
        Line.IsCut = true;
        Frames(2);
        Line.IsCut = false;
        return AwaitBattle();
    }

    /// <summary>
    /// An operator's command, in which "me" stands for this player. One that reloads the account returns in the new battle.
    /// </summary>
    public Player Server(string command)
    {
        var words = command.Split(' ');
        var isAboutMe = words is [_, "me", ..];
        if (isAboutMe)
            words[1] = Name;

        try
        {
            World.Server.Execute(string.Join(' ', words));
        }
        catch (CommandException refusal)
        {
            throw new PlayException(refusal.Message);
        }
        return words is ["grant" or "advance", ..] && isAboutMe ? AwaitBattle() : Frames(Line.PollFrames + Line.DelayFrames);
    }
}
