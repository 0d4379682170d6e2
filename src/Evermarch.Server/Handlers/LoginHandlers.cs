/*
 * Turns a client's credentials into a signed-in player. The answer method checks maintenance,
 * client version, identity and ban in that order, and the first failure sets the status. An
 * identity is hashed into the key under which the player is stored, and an unknown key registers a
 * new player. World is told of sign-ins and sign-outs only after the turn commits.
 */
using System.Security.Cryptography;
using System.Text;

namespace Evermarch.Server;

/// <summary>Signing in, by device or by account, and out again.</summary>
static class LoginHandlers
{
    public static void Login(Request request)
    {
        var (turn, client) = (request.Turn, request.Client);
        // Queued ahead of the SignIn that admit may add, so the connection's former player is let
        // go first. It is queued for refused logins as well.
        turn.AfterCommit(() => turn.World.SignOut(client));
        turn.Reply(client, MessageType.Login, answer(request));
    }

    public static MessageBody? LogOut(Request request)
    {
        request.Player.User.IsOnline = false;
        request.Turn.AfterCommit(() => request.Turn.World.SignOut(request.Client));
        return null;
    }

    static MessageBody answer(Request request)
    {
        var turn = request.Turn;
        if (turn.World.Maintenance is { } maintenance)
        {
            turn.Send(request.Client, maintenance.NoticeFor(request.Client));
            return status(Replies.Refused);
        }

        if (isOutdated(request))
            return status(EServerResponse.ClientVersionIsNotCompatible);

        var (identity, refusal) = identify(request);
        if (identity is null)
            return status(refusal);

        // This hash is the lookup key of existing players. A change to the prefixes, the
        // lower-casing or the hash would leave them unfound and register them anew.
        var signIn = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)));
        var player = turn.FindPlayer(turn.Store.IdOfSignIn(signIn)) ?? register(request, signIn);
        return player.User.IsBanned ? status(EServerResponse.LoginUserIsBanned).AddBan(player.User) : admit(request, player);
    }

    /// <summary>
    /// Without a minimum version nobody is outdated; with one, an unreadable version is. Parts
    /// compare as numbers, so 1.10.0 passes a minimum of 1.2.0, but a bare 1.2 does not.
    /// </summary>
    static bool isOutdated(Request request) =>
        request.Turn.State.MinClientVersion is { } oldest
        && !(Version.TryParse(request.Text("ClientVersion"), out var version) && version >= oldest);

    static (string? Identity, EServerResponse Refusal) identify(Request request)
    {
        var (device, email, token) = (request.Text("DeviceId"), request.Text("GoogleEmail"), request.Text("AccessToken"));
        // The order of the arms matters: an empty token is caught before Verifies is called, and
        // the later Google arm takes an empty email or a failed check.
        return request.Choice<EAuthType>("AuthType") switch
        {
            EAuthType.Guest when device != "" => ($"device:{device}", default),
            EAuthType.Google when token == "" => (null, EServerResponse.LoginGoogleAccessTokenNull),
            EAuthType.Google when email != "" && request.Turn.World.Tokens.Verifies(token, email) =>
                ($"account:{email.ToLowerInvariant()}", default),
            EAuthType.Google => (null, EServerResponse.LoginGoogleFailToAthenticate),
            _ => (null, EServerResponse.LoginUserCannotBeCreated),
        };
    }

    static Player register(Request request, string signIn)
    {
        var player = request.Turn.CreatePlayer(NameGenerator.ForPlayer(request.Dice, request.Turn.Store), signIn);
        player.Begin();
        player.Deliver(Letters.Welcome());
        return player;
    }

    static MessageBody admit(Request request, Player player)
    {
        var (turn, client) = (request.Turn, request.Client);
        // A second login over the same connection must not dismiss itself.
        if (turn.ClientOf(player) is { } earlier && earlier != client)
            turn.Dismiss(earlier, new MessageFrame(MessageType.DuplicatedLogin, new MessageBody()));

        player.AddMissingRecords();
        // The reward and the attendance run while LastLoginTime still holds the previous login; it
        // is overwritten only afterwards.
        var offline = player.CollectOfflineReward();
        player.Attend(client.UtcOffset);
        player.User.LastLoginTime = turn.Now.Ticks;
        player.User.IsOnline = true;

        turn.AfterCommit(() => turn.World.SignIn(client, player.Id));
        turn.Send(client, new MessageFrame(MessageType.ServerVariable, Replies.ServerVariable(turn.State)));
        // Mail already waiting is announced by the next stage report, which sends this flag and
        // clears it.
        player.HasNewMail = player.Account.Mails.Count > 0;

        return status(EServerResponse.Ok)
            .AddUser(player)
            .Add("OfflineGold", offline.Gold)
            .Add("OfflineGem", offline.Gems)
            .Add("OfflineItemPoint", offline.ItemPoints)
            .Add("OfflineDiffStage", offline.Stages)
            .Add("OfflineTicks", offline.Time.Ticks);
    }

    static MessageBody status(EServerResponse code) => new MessageBody().Add("Status", (int)code);
}
