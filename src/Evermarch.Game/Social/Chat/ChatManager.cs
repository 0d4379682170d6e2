/*
 * Shows chat and system lines in the log, repeats the latest in the ticker, and sends what the
 * player types. Receive and SystemMessageReceive format a line and pass it to write, which
 * recycles the first row of the log as the last. In the other direction, send checks for a ban,
 * cleans the text and hands it to NetClientManager without writing it to the log. Receive tells
 * the player's own lines by the sender's name.
 */
namespace Evermarch.Game.Social;

/// <summary>The public chat: a ring of the latest lines, and the ticker of the battle screen. Both fill unseen too.</summary>
public sealed partial class ChatManager : Panel<ChatManager>
{
    /// <summary>
    /// Placeholders are 0 for the sender, 1 for the text, 2 for the name colour and 3 for the text
    /// colour. MainChatFormat must keep the same order, as Receive fills both from one array.
    /// </summary>
    const string ChatFormat = "<color={2}>{0}: </color>\n<color={3}>{1}</color>";
    const string MainChatFormat = "<color={2}>{0}:</color><color={3}>{1}</color>";
    const string SystemChatFormat = "<color=red>{0}</color>";
    const string MyColorCode = "#c88901", MyTextColorCode = "#fdfd18", OtherColorCode = "#057cae", OtherTextColorCode = "white";

    Label MainAlertText = null!;
    ScrollView ContentScrollRect = null!;
    TextInput chatInputField = null!;

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;

    /// <summary>
    /// The order of the children is the order of the lines, oldest first, and both write and
    /// explainBan rely on it.
    /// </summary>
    IReadOnlyList<SceneObject> chatItems => ContentScrollRect.Content.Object.Children;

    /// <summary>The tags go before the slang, or one in the middle of a word would carry it past the filter.</summary>
    public static string Clean(string typed) => ChatFilter.Instance.Filter(NetClientManager.WithoutTags(typed));

    public override void HidePopup(bool instant)
    {
        // Focus is given up only if this field holds it, so that focus elsewhere is not taken
        // away.
        if (chatInputField.IsFocused)
            App.Screens.Focused = null;
        chatInputField.Text = "";
        ChatBlockManager.Instance.HidePopup(instant);
        base.HidePopup(instant);
    }

    public void Receive(string channelId, string sender, string text)
    {
        if (channelId != ChatWire.AllChannel || ndb.ChatBlockedUser.Contains(sender))
            return;

        var isOwn = sender == ndb.UserData.UserName;
        var (nameColor, textColor) = isOwn ? (MyColorCode, MyTextColorCode) : (OtherColorCode, OtherTextColorCode);
        // Names and texts are made literal before they are placed between the colour tags of the
        // formats.
        object[] parts = [RichText.Literal(sender), RichText.Literal(text), nameColor, textColor];
        write(string.Format(ChatFormat, parts), isOwn ? OwnBubble : OthersBubble, isOwn ? Anchor.Right : Anchor.Left);
        MainAlertText.Text = string.Format(MainChatFormat, parts);
        scrollToBottom();
    }

    public void SystemMessageReceive(string message)
    {
        MainAlertText.Text = string.Format(SystemChatFormat, message);
        write(MainAlertText.Text, NoticeBubble, Anchor.Left);
        scrollToBottom();
    }

    /// <summary>Empties the log and the ticker.</summary>
    public void Clear()
    {
        MainAlertText.Text = Localization.Get("ChatInvitation");
        // Rows are hidden, not removed, so the ring keeps its full length for write.
        foreach (var row in chatItems)
            row.SetActive(false);
    }

    protected override void OnBind()
    {
        MainAlertText = BindOpener("ChatButton").Object.Find<Label>("MainAlertText");
        ContentScrollRect = Find<ScrollView>("ChatLog");
        // Needs the ticker and the scroll view, so it must follow the two lines above.
        Clear();

        var sendButton = Bind("SendButton", send);
        sendButton.Interactable = false;
        chatInputField = Find<TextInput>("ChatInputField");
        chatInputField.Changed += text => sendButton.Interactable = text.Length > 0;
        chatInputField.Submitted += _ => send();
    }

    protected override void OnOpen() => chatInputField.Focus();

    protected override void OnCloseButton() => HidePopup(true);

    // In seconds rather than dates, which a ban of ten thousand years would overflow.
    static bool isMuted(UserDataEntry user) =>
        user.ChatBlockPeriod > 0
        && (Time.UtcNow.Ticks - user.ChatBlockTime) / (double)TimeSpan.TicksPerSecond < user.ChatBlockPeriod;

    void send()
    {
        // Submitting from the field does not pass through the send button, so its disabled state
        // is no protection against an empty line.
        if (chatInputField.Text.Length == 0)
            return;
        // With a ChatBlockPeriod of 60, a line is refused 59 seconds after ChatBlockTime and
        // accepted at 60. A refused text stays in the field.
        if (isMuted(ndb.UserData))
        {
            explainBan(ndb.UserData);
            return;
        }

        NetClientManager.Instance.SendToChannel(ChatWire.AllChannel, Clean(chatInputField.Text));
        chatInputField.Text = "";
        chatInputField.Focus();
    }

    // A reader who has scrolled back is left where they are.
    void explainBan(UserDataEntry user)
    {
        // Must be measured before write, which moves another row into last place.
        var isAtLatestLine = chatItems[^1].Get<Label>().Bounds.Bottom <= ContentScrollRect.Bounds.Bottom;
        write(Localization.Format("ChatBlockFormat", user.ChatBlockPeriod, user.ChatBlockReason), NoticeBubble, Anchor.Left);
        if (isAtLatestLine)
            scrollToBottom();
    }

    void write(string text, Surface bubble, Vector2 side)
    {
        // Hidden rows always come before the visible ones, so they are used up first; after that
        // the oldest visible line is overwritten.
        var oldest = chatItems[0].Get<Label>();
        oldest.Text = text;
        dress(oldest, bubble, side);
        oldest.Object.SetAsLastSibling();
        oldest.SetActive(true);
    }

    void scrollToBottom() => ContentScrollRect.VerticalPosition = 0;
}
