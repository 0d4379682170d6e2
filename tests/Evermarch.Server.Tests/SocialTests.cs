/*
 * Covers what players see of one another: user names, channel chat and the block list. Name and
 * block requests are answered with a status code, while chat lines are sent as frames and the
 * results are collected from what each client receives unasked. Several checks depend on the ones
 * before them, because the free name change, the chat limit and the filled block list all carry
 * over within a test.
 */
namespace Evermarch.Server.Tests;

public sealed class SocialTests : ServerTest
{
    [Fact]
    public void A_name_must_pass_the_rules_and_be_free_and_only_the_first_change_costs_nothing()
    {
        // A new account has 300 gems, so the grant makes 340. That pays for one change at 330 and
        // leaves 10, too few for another.
        var (me, other) = (Host.SignIn("mine", "grant me gem 40"), Host.SignIn("other"));
        (string Name, EUserNameChangeResult Result, long Gems)[] attempts =
        [
            ("<b>", EUserNameChangeResult.Etc, 340),
            ("shithead", EUserNameChangeResult.Forbidden, 340),
            (other.User.UserName.ToUpperInvariant(), EUserNameChangeResult.SameNameExists, 340),
            ("행진", EUserNameChangeResult.Success, 340),
            ("Marcher", EUserNameChangeResult.Success, 10),
            ("Walker", EUserNameChangeResult.NotEnoughGem, 10),
        ];

        // The attempts are sent in order, and each balance is read after its own request. Refusals
        // cost nothing and do not use up the free change, which goes to the fourth attempt.
        Assert.Equal(attempts, attempts.Select(attempt => (attempt.Name,
            (EUserNameChangeResult)me.Ask(MessageType.ChangeUserName, ("NewUserName", attempt.Name)).Int("Status"),
                me.User.Gem)));
        Assert.Equal("Marcher", me.User.UserName);
    }

    [Fact]
    public void Chat_reaches_its_listeners_under_the_senders_real_name_within_the_limits()
    {
        var (me, listener, absent) = (Host.SignIn("mine"), Host.SignIn("listener"), Host.SignIn("absent"));
        // The absent client never joins, which lets the last check prove that chat stays within
        // the channel. TakeUnasked clears whatever the join itself brought.
        foreach (var client in new[] { me, listener })
        {
            client.Send(new ChannelJoinFrame(ChatWire.AllChannel));
            client.TakeUnasked();
        }

        // A line break becomes a space, a blank line is dropped and 500 characters are cut to 120.
        Assert.Equal(["two lines", new string('x', 120)], say("two\nlines", " ", new string('x', 500)));
        Assert.Equal(["3", "4", "5"], say("3", "4", "5", "6"));

        // Signing in again must not reset the limit, as it belongs to the account and not to the
        // connection.
        me = Host.SignIn("mine");
        me.Send(new ChannelJoinFrame(ChatWire.AllChannel));
        Assert.Empty(say("from a new connection"));

        Host.Clock.Advance(TimeSpan.FromMinutes(1));
        // After a minute the limit is free again. Invisible characters are removed before the word
        // filter runs, so they cannot split a forbidden word, and a line made of nothing else
        // counts as blank.
        Assert.Equal(["****"], say("sh\u0001i\u2060t", "\u200B\u0007"));
        // The mute lasts 60 seconds, so the one-minute step below ends it exactly.
        Host.Execute(me, "mute me 60 Shouting too much");
        Assert.Equal("Shouting too much", me.TakePush(MessageType.GameSpeedExpired).Record<UserData>("UserData").ChatBlockReason);
        Assert.Empty(say("muted"));
        Host.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(["back"], say("back"));
        Assert.Empty(absent.TakeUnasked());

        // Sends the lines under a false sender name and returns what the listener heard, after
        // checking that the sender got as many echoes and that the real name was shown. It
        // captures the variable me, so it follows the new sign-in.
        List<string> say(params string[] lines)
        {
            foreach (var line in lines)
                me.Send(new ChannelMessageFrame(ChatWire.AllChannel, "Operator", ChatWire.Line(ChatWire.AllChannel, line)));
            var (echoed, heard) = (me.TakeUnasked(), listener.TakeUnasked().Cast<ChannelMessageFrame>().ToList());
            Assert.Equal(heard.Count, echoed.Count);
            Assert.All(heard, frame => Assert.Equal(me.User.UserName, frame.Sender));
            return heard.ConvertAll(frame => frame.Body.Text(ChatWire.MessageKey));
        }
    }

    [Fact]
    public void The_block_list_holds_thirty_real_names()
    {
        var me = Host.SignIn();
        // Thirty names fill the list and the thirty-first tests the limit.
        var names = me.Ask(MessageType.UserStageRank, ("From", 0), ("Count", 31))
            .Record<UserStageRankResult>("UserStageRankResult").UserStageRanks.ConvertAll(row => row.UserName);

        Assert.Equal(EChatBlockResult.NotFound, ask(MessageType.ChatBlockAdd, "Nobody"));
        // Names are added in lower case, yet the list read at the end must hold them as their
        // owners write them.
        Assert.All(names[..30],
            name => Assert.Equal(EChatBlockResult.Success, ask(MessageType.ChatBlockAdd, name.ToLowerInvariant())));
        // The list is full by now, so this also shows that a name already present is reported as
        // such before the limit is considered.
        Assert.Equal(EChatBlockResult.Already, ask(MessageType.ChatBlockAdd, names[0]));
        Assert.Equal(EChatBlockResult.Max, ask(MessageType.ChatBlockAdd, names[30]));
        Assert.Equal(EChatBlockResult.Success, ask(MessageType.ChatBlockRemove, names[0]));
        Assert.Equal(EChatBlockResult.Already, ask(MessageType.ChatBlockRemove, names[0]));
        Assert.Equal(names[1..30], me.Ask(MessageType.ChatBlockList).List<string>("ChatBlockList"));

        EChatBlockResult ask(string type, string name) => (EChatBlockResult)me.Ask(type, ("NewUserName", name)).Int("Status");
    }
}
