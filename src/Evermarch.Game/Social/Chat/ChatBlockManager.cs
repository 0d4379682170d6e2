/*
 * Runs the popup in which players are blocked and the blocked names are listed. Layout builds a
 * fixed stock of hidden ChatBlockItem rows, OnBind collects them, and Refresh fills them from the
 * server's list. Adding a name goes from block to showAnswer, which refreshes after a success, and
 * a row that removes its name calls Refresh as well.
 */
namespace Evermarch.Game.Social;

/// <summary>The list of players whose chat lines are not shown.</summary>
public sealed class ChatBlockManager : Panel<ChatBlockManager>
{
    const int RowCount = 30;

    List<ChatBlockItem> chatBlockItems = [];
    TextInput UserNameTextInput = null!;
    Button BlockButton = null!;

    public static SceneObject Layout() =>
        Popup("ChatBlockPanel", title: "ChatBlockTitle", width: 560,
                Column(gap: 12,
                    Row(gap: 10,
                        InputField("UserNameTextInput", "ChatBlockPlaceholder", NameRules.MaxLength).Tall(50).Growing(),
                        TextButton("BlockButton", "ChatBlockAdd", Theme.Red).Wide(130)),
                    ScrollList("BlockList", Repeat(RowCount, _ => ChatBlockItem.Layout().Inactive()))
                        .WhenEmpty("heart", "ChatBlockEmpty").Tall(290),
                    Caption("ChatBlockHint", 17).Tinted(Theme.Muted)))
            .With(new ChatBlockManager());

    /// <summary>
    /// Returns before the rows change, because they are filled in the callback once the names
    /// arrive.
    /// </summary>
    public void Refresh() =>
        NetClientManager.Instance.RequestChatBlockList(names => chatBlockItems.Fill(names, (row, name) => row.SetValue(name)));

    protected override void OnBind()
    {
        // This button lies in the chat popup's layout, not in this one.
        BindOpener("BlockListButton");
        BlockButton = Bind("BlockButton", block);
        UserNameTextInput = Find<TextInput>("UserNameTextInput");
        chatBlockItems = Object.GetAllInChildren<ChatBlockItem>();
    }

    protected override void OnOpen()
    {
        // A reply that was lost must not leave its button dead.
        BlockButton.Interactable = true;
        chatBlockItems.ForEach(row => row.RestoreButton());
        UserNameTextInput.Focus();
        Refresh();
    }

    protected override void OnCloseButton() => HidePopup(true);

    static void alert(string term) => GeneralAlertManager.Instance.Alert(Localization.Get(term));

    void block()
    {
        var name = UserNameTextInput.Text;
        // An empty name and the player's own name are turned down here, without a request.
        if (name.Length == 0)
        {
            alert("UserNameEmpty");
        }
        else if (name == NetLocalDBManager.Instance.UserData.UserName)
        {
            alert("ChatBlockSame");
        }
        else
        {
            // Stays disabled until showAnswer or the next OnOpen, so one click cannot send two
            // requests.
            BlockButton.Interactable = false;
            NetClientManager.Instance.RequestChatBlockAdd(name, showAnswer);
        }
    }

    void showAnswer(EChatBlockResult result)
    {
        BlockButton.Interactable = true;
        // A value outside the enum would be formatted as its number, giving a term such as
        // ChatBlock99, so it raises no alert.
        if (Enum.IsDefined(result))
            alert($"ChatBlock{result}");
        if (result != EChatBlockResult.Success)
            return;

        // Reached after a success only; otherwise the typed name stays, ready to be corrected.
        UserNameTextInput.Text = "";
        Refresh();
    }
}
