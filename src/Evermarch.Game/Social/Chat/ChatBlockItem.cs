/*
 * Shows one row of the block list and asks the server to remove its name. SetValue fills and
 * reveals the row, and a click disables the button until showAnswer restores it. After a
 * successful removal ChatBlockManager fetches the whole list again, rather than this row hiding
 * itself.
 */
namespace Evermarch.Game.Social;

/// <summary>One blocked name, with the button that lets it speak again.</summary>
public sealed class ChatBlockItem : Component
{
    Label UserNameText = null!;
    Button RemoveButton = null!;
    string userName = "";

    public static Widget Layout() =>
        Row(gap: 12,
                Icon("block", 30),
                Value("UserNameText", Theme.Large).Left().Growing(),
                TextButton("RemoveButton", "ChatBlockRemove", Theme.Blue).Sized(130, 42))
            .Named("ChatBlockItem").On(Theme.Card).Padded(12, 0, 8, 0).Tall(56).With(new ChatBlockItem());

    public void SetValue(string name)
    {
        // The raw name is kept for the request, since the label holds the version made literal for
        // display.
        userName = name;
        UserNameText.Text = RichText.Literal(name);
        // Rows are reused, so the button may still be disabled from a request about another name.
        RestoreButton();
        Object.SetActive(true);
    }

    public void RestoreButton() => RemoveButton.Interactable = true;

    protected override void OnCreate()
    {
        UserNameText = Object.Find<Label>("UserNameText");
        RemoveButton = Object.Find<Button>("RemoveButton");
        RemoveButton.Clicked += remove;
    }

    void remove()
    {
        if (userName.Length == 0)
            return;

        RemoveButton.Interactable = false;
        NetClientManager.Instance.RequestChatBlockRemove(userName, showAnswer);
    }

    void showAnswer(EChatBlockResult result)
    {
        RestoreButton();
        if (result is EChatBlockResult.Success or EChatBlockResult.Already)
            GeneralAlertManager.Instance.Alert(Localization.Get($"ChatBlockRemove{result}"));
        if (result == EChatBlockResult.Success)
            ChatBlockManager.Instance.Refresh();
    }
}
