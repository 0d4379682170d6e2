/*
 * Builds the chat popup and gives its lines their look. Layout creates all RowCount labels at
 * once, hidden, and write later reuses them instead of adding new ones. For each line it calls
 * dress, which sets the bubble and the side.
 */
namespace Evermarch.Game.Social;

public sealed partial class ChatManager
{
    const int RowCount = 50, LongestLine = 120;
    const float BubbleIndent = 150;

    static readonly Surface OthersBubble = new(Color.Rgb(0x0F0A1A), 14) { OutlineColor = Color.Rgb(0x35507C), Outline = 2 };
    static readonly Surface OwnBubble = new(Color.Rgb(0x2A1C12), 14) { OutlineColor = Color.Rgb(0x80602A), Outline = 2 };
    static readonly Surface NoticeBubble = new(Color.Rgb(0x2E0F1E), 14) { OutlineColor = Color.Rgb(0x86303F), Outline = 2 };

    public static SceneObject Layout() =>
        Popup("ChatPanel", title: "ChatTitle", width: 820,
                Column(gap: 12,
                    ScrollList("ChatLog", Repeat(RowCount, _ => bubble())).WhenEmpty("chat", "ChatEmpty")
                        .Padded(12, 10).Tall(450),
                    Row(gap: 10,
                        TextButton("BlockListButton", "ChatBlockOpen", Theme.Violet, "block"),
                        InputField("ChatInputField", "ChatPlaceholder", LongestLine).Tall(50).Growing(),
                        TextButton("SendButton", "ChatSend", Theme.Blue, "send").Wide(136))))
            .With(new ChatManager());

    static Label bubble() => Value("ChatRow", 19).Wrapped().Padded(14, 7).Inactive();

    static void dress(Label row, Surface bubble, Vector2 side)
    {
        row.On(bubble).Aligned(side).Justified(side);
        // Both indents are written each time, because a reused row may have stood on the other
        // side before.
        row.Margin = side == Anchor.Right ? new(BubbleIndent, 0, 0, 0) : new(0, 0, BubbleIndent, 0);
    }
}
