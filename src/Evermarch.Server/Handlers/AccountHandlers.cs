/*
 * Answers the requests that concern the account as a whole. Rename and Refer leave the decision to
 * a helper that returns a status code, and reply with that code and the user record whether or not
 * anything changed. The helpers make their checks before they change the player, so a refusal
 * leaves the account as it was.
 */
namespace Evermarch.Server;

/// <summary>The account itself: its name, its tutorial steps, who referred it, and its end.</summary>
static class AccountHandlers
{
    /// <summary>
    /// The sum serves as a mask of the steps, which holds as long as each positive member is a bit
    /// of its own.
    /// </summary>
    static readonly int AllTutorialSteps = Enum.GetValues<ETutorialType>().Where(step => step > 0).Sum(step => (int)step);

    public static MessageBody Rename(Request request) =>
        new MessageBody().Add("Status", (int)tryRename(request)).AddUser(request.Player);

    public static MessageBody Refer(Request request) =>
        new MessageBody().Add("Status", (int)tryRefer(request)).AddUser(request.Player);

    public static MessageBody ClearTutorial(Request request)
    {
        var user = request.Player.User;
        // Steps are only ever added: a status of 5 with a request of 2 becomes 7, and a null
        // request changes nothing.
        user.TutorialStatus |= request.Long("TutorialStatus", 0, AllTutorialSteps) ?? 0;
        return new MessageBody().Add("TutorialStatus", user.TutorialStatus);
    }

    public static MessageBody Delete(Request request)
    {
        request.Turn.Delete(request.Player);
        // The sign-out waits for the commit, so the client is not cut off for a deletion that was
        // not stored.
        request.Turn.AfterCommit(() => request.Turn.World.SignOut(request.Client));
        return new MessageBody();
    }

    static EUserNameChangeResult tryRename(Request request)
    {
        var (player, name) = (request.Player, request.Text("NewUserName"));
        if (NameRules.FindFault(name, player.User.UserName) is not null)
            return ChatFilter.Instance.HasSlang(name) ? EUserNameChangeResult.Forbidden : EUserNameChangeResult.Etc;
        // A name that is already the player's own does not count as taken.
        if (request.Turn.Store.IdOfName(name) is { } owner && owner != player.Id)
            return EUserNameChangeResult.SameNameExists;
        // The first change is free. Payment is the last check, so a refused name costs no gems.
        if (player.User.HasChangedUserName && !player.TrySpend(ECurrencyType.Gem, Prices.UserNameChange))
            return EUserNameChangeResult.NotEnoughGem;

        player.User.UserName = name;
        player.User.HasChangedUserName = true;
        return EUserNameChangeResult.Success;
    }

    static EServerResponse tryRefer(Request request)
    {
        var player = request.Player;
        if (player.User.HasReferredUser)
            return EServerResponse.AlreadyReferred;
        if (request.Turn.FindPlayerNamed(request.Text("ReferralUserName")) is not { } referrer || referrer == player)
            return EServerResponse.NotExistingUserName;

        player.User.HasReferredUser = true;
        player.Deliver(Letters.ToReferee());
        referrer.Deliver(Letters.ToReferrer());
        return EServerResponse.Ok;
    }
}
