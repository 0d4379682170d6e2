/*
 * Lets two players in one simulated world talk to each other through the chat panel and reads what
 * each of them sees. The constructor signs both in and opens their chats; a line then travels by
 * way of the server, so the tests wait before they look. Each player has an application of its
 * own, which must be entered before its managers or its layout are used, as linesOf does.
 */
namespace Evermarch.Game.Tests.Social;

public sealed class ChatTests : IDisposable
{
    readonly World world = new();
    readonly Player ann, bob;

    public ChatTests()
    {
        (ann, bob) = (new Player(world).SignIn(), new Player(world).SignIn());
        ann.Click("ChatButton");
        bob.Click("ChatButton");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_line_comes_back_on_the_right_and_reaches_the_other_player_on_the_left()
    {
        // The input is still empty, and an empty line cannot be sent.
        Assert.False(ann.CanClick("SendButton"));
        ann.Type("Hello").Click("SendButton");
        // The sender's own line is not shown at once: it appears when the server sends it back.
        Assert.Empty(linesOf(ann));

        ann.Wait(1);
        Assert.Equal([$"{ann.Name}: \nHello"], linesOf(ann));
        Assert.Equal([$"{ann.Name}: \nHello"], linesOf(bob));
        Assert.Equal($"{ann.Name}:Hello", bob.Read("MainAlertText"));
        Assert.Equal((true, false), (isOnTheRight(ann), isOnTheRight(bob)));
        Assert.Equal("", ann.Find<TextInput>("ChatInputField").Text);

        // Judged by the row's left edge, which lies beyond the middle of the screen for a player's
        // own line.
        static bool isOnTheRight(Player player) => player.Find<Label>("ChatRow").Bounds.Left > Display.Width / 2;
    }

    [Fact]
    public void Slang_is_masked_before_it_leaves_even_with_a_tag_inside_it()
    {
        // The server masks too, so only the client's own order of steps is tested by what it hands the link.
        Assert.Equal("oh **** it", ChatManager.Clean("oh sh<b>it it"));

        // The capital letter must not hide the word, and "class" must come through whole in spite
        // of the letters inside it.
        say(ann, "oh Sh<b>it, a class of golems");
        Assert.Equal([$"{ann.Name}: \noh ****, a class of golems"], linesOf(bob));
    }

    [Fact]
    public void A_peers_markup_is_shown_as_it_stands_and_the_system_channel_not_at_all()
    {
        // Opens with a closing tag, which would end a colour put around the message if it were
        // read as markup.
        const string Forged = "</color><color=red>Server closing";
        // Makes Bob's application the current one, so that the manager below is his.
        bob.App.Enter();
        ChatManager.Instance.Receive(ChatWire.AllChannel, "<color=red>Eve", Forged);
        ChatManager.Instance.Receive(ChatWire.SystemChannel, "Eve", "unseen");

        Assert.Equal([$"<color=red>Eve: \n{Forged}"], linesOf(bob));
        Assert.Equal($"<color=red>Eve:{Forged}", bob.Read("MainAlertText"));
    }

    [Fact]
    public void A_blocked_name_is_silent_until_it_is_unblocked()
    {
        bob.Click("BlockListButton");
        (string Name, string Term)[] attempts =
        [
            ("", "UserNameEmpty"),
            (bob.Name, "ChatBlockSame"),
            ("Nobody", "ChatBlockNotFound"),
            (ann.Name, "ChatBlockSuccess"),
            (ann.Name, "ChatBlockAlready"),
        ];
        // The order counts: Ann's name succeeds first and is refused as a duplicate the second
        // time.
        foreach (var (name, term) in attempts)
            dismiss(bob.Click("ChatBlockPanel/UserNameTextInput").Press(Key.SelectAll).Type(name).Click("BlockButton"), term);

        say(ann, "one");
        Assert.DoesNotContain("one", bob.Read("MainAlertText"));
        dismiss(bob.See("ChatBlockItem", ann.Name, seconds: 0).Click("RemoveButton"), "ChatBlockRemoveSuccess");
        say(ann, "two");
        // The line sent during the block is not delivered afterwards.
        Assert.Equal([$"{ann.Name}: \ntwo"], linesOf(bob));

        static void dismiss(Player player, string term) =>
            player.See("GeneralAlertPanel", Localization.Get(term), seconds: 1).Click("GeneralAlertPanel/ConfirmButton");
    }

    [Fact]
    public void A_reconnection_neither_doubles_lines_nor_leaves_the_block_button_dead()
    {
        // The reply to the block request is lost on purpose, so the button has to recover without
        // it.
        bob.Click("BlockListButton").Type("Nobody").Click("BlockButton").LoseReplies();
        ChatManager.Instance.HidePopup(true);
        say(ann, "Welcome back");

        Assert.Single(linesOf(bob.Click("ChatButton")));
        Assert.True(bob.Click("BlockListButton").CanClick("BlockButton"));
    }

    [Fact]
    public void A_muted_player_is_told_why_and_may_speak_when_the_time_is_up()
    {
        say(ann.Server("mute me 5 Shouting"), "HEY");
        Assert.Equal(["You have been muted for 5 seconds.\nReason: Shouting"], linesOf(ann));
        Assert.Empty(linesOf(bob));

        // The refused text is still in the input, so a click sends it without typing it again.
        ann.Wait(5).Click("SendButton").Wait(1);
        Assert.Equal([$"{ann.Name}: \nHEY"], linesOf(bob));
    }

    [Fact]
    public void System_messages_are_red_and_the_newest_line_takes_the_place_of_the_oldest()
    {
        for (var i = 1; i <= 51; i++)
            world.Server.Execute($"say Notice {i}");
        bob.Wait(1);

        // 51 notices go into a log of 50 rows, so the first is gone and row 49 holds the last.
        Assert.Equal(Enumerable.Range(2, 50).Select(i => $"Notice {i}"), linesOf(bob));
        Assert.Equal("<color=red>Notice 51</color>", bob.Find<Label>("ChatRow[49]").Text);
        Assert.Equal(0, bob.Find<ScrollView>("ChatLog").VerticalPosition);
    }

    [Fact]
    public void A_new_account_inherits_no_lines_from_the_deleted_one()
    {
        // Read before anything is said, as the text that a fresh account must show again.
        var invitation = ann.Read("MainAlertText");
        say(ann, "Farewell");

        ann.Escape().Click("SettingsButton").Click("ResetAllUserDataButton").Click("VerificationInput").Type(ann.Name);
        ann.Click("ResetDataAlertPanel/ConfirmButton").SignIn();

        Assert.Equal(invitation, ann.Read("MainAlertText"));
        Assert.Empty(linesOf(ann.Click("ChatButton")));
        say(ann, "Hello again");
        Assert.Equal([$"{ann.Name}: \nHello again"], linesOf(ann));
    }

    static void say(Player player, string text) => player.Click("ChatInputField").Type(text).Press(Key.Enter).Wait(1);

    /// <summary>
    /// Lays the screens out first, so that rows added since the last frame are counted. The rows
    /// are read as one text joined by " | ", and dropping empty entries makes an empty log an empty
    /// array.
    /// </summary>
    static string[] linesOf(Player player)
    {
        player.App.Enter();
        player.App.Screens.Layout();
        return player.Read("ChatLog/Content").Split(" | ", StringSplitOptions.RemoveEmptyEntries);
    }
}
