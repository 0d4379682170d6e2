/*
 * Lets the player choose a new name and reports how that went. OnOpen sets the button and price
 * tag according to HasChangedUserName. A click runs change, which checks the gems if the change is
 * not free, and then UpdateUserName, which checks the name and sends the request. The answer comes
 * back to showAnswer, which writes the outcome into the message label through tell.
 */
namespace Evermarch.Game.Social;

/// <summary>The popup that changes the player's name: free the first time, for gems after that.</summary>
public sealed class ChangeUserNameManager : Panel<ChangeUserNameManager>
{
    // Room to overshoot, so that a long name is explained rather than silently cut.
    const int LongestInput = 2 * NameRules.MaxLength;

    Label changeUserNameResultText = null!;
    TextInput userNameTextInput = null!;
    Button changeUserNameButton = null!;
    SceneObject priceTag = null!;

    static UserDataEntry user => NetLocalDBManager.Instance.UserData;

    public static SceneObject Layout() =>
        Popup("ChangeUserNamePanel", title: "ChangeUserNameTitle", width: 580,
                Column(gap: 14,
                    MessageWell("pencil", Value("ChangeUserNameResultText", 20)).Tall(124),
                    InputField("UserNameTextInput", "ChangeUserNamePlaceholder", LongestInput).Tall(54).Holding(FlashOverlay()),
                    ButtonRow(PriceButton("ChangeUserNameButton", "ChangeUserName", ECurrencyType.Gem).Wide(220))))
            .With(new ChangeUserNameManager());

    /// <summary>
    /// Only fills the input field; nothing is checked or sent until the button is clicked.
    /// </summary>
    public void SetUserName(string userName) => userNameTextInput.Text = userName;

    public void UpdateUserName()
    {
        var name = userNameTextInput.Text;
        // FindFault returns a localization term, or null if the name may be sent. A fault ends the
        // attempt here, with the button still usable.
        if (NameRules.FindFault(name, user.UserName) is { } fault)
        {
            tell(Localization.Get(fault), Theme.RedText);
            return;
        }

        changeUserNameButton.Interactable = false;
        // The lambda keeps the name that was sent, so the answer speaks of that one even if the
        // field has been edited since.
        NetClientManager.Instance.RequestChangeUserName(name, result => showAnswer(result, name));
    }

    protected override void OnBind()
    {
        changeUserNameResultText = Find<Label>("ChangeUserNameResultText");
        userNameTextInput = Find<TextInput>("UserNameTextInput");
        changeUserNameButton = Bind("ChangeUserNameButton", change);
        priceTag = Object.Find("PriceTag");
        Find<Label>("PriceText").Text = $"{Prices.UserNameChange}";
    }

    protected override void OnOpen()
    {
        changeUserNameButton.Background = user.HasChangedUserName ? Theme.Green.Button : Theme.Blue.Button;
        // Also frees a button left disabled by a request that got no answer or by a free change
        // that succeeded.
        changeUserNameButton.Interactable = true;
        priceTag.SetActive(user.HasChangedUserName);
        userNameTextInput.Focus();
        tell(Localization.Get("ChangeUserNameNotice"), Color.White);
    }

    void change()
    {
        var isFree = !user.HasChangedUserName;
        // For a free change the left side is already true, so HasEnoughCurrency is not called and
        // cannot raise its alert.
        if (isFree || CurrencyManager.Instance.HasEnoughCurrency(ECurrencyType.Gem, Prices.UserNameChange, showAlert: true))
            UpdateUserName();
    }

    void showAnswer(EUserNameChangeResult result, string name)
    {
        // Comes before the switch because celebrate may disable the button again. A result without
        // a case changes nothing else.
        changeUserNameButton.Interactable = true;
        switch (result)
        {
            case EUserNameChangeResult.Success: celebrate(); break;
            case EUserNameChangeResult.NotEnoughGem: refuse("UserNameNotEnoughGem"); break;
            case EUserNameChangeResult.SameNameExists: refuse("UserNameSameNameExists"); break;
            case EUserNameChangeResult.Etc: refuse("UserNameUnknownError"); break;
            case EUserNameChangeResult.Forbidden: refuse("UserNameForbidden"); break;
        }

        // Each term is formatted with the name, whether or not its text makes use of it.
        void refuse(string term) => tell(Localization.Format(term, name), Theme.RedText);
    }

    /// <summary>
    /// The price tag still has the state from OnOpen. After a free change it is hidden, so the
    /// button is disabled until the popup is reopened; after a paid one it is visible and the
    /// button stays usable.
    /// </summary>
    void celebrate()
    {
        tell(Localization.Get("UserNameChangeSuccess"), Theme.GreenText);
        Find<UIFlashingImage>("Flash").Play();

        // The next change costs gems, so it must not be made with a button that still looks free.
        changeUserNameButton.Interactable = priceTag.ActiveSelf;
        NetClientManager.Instance.ChangeChatUserName();
    }

    void tell(string text, Color color) => (changeUserNameResultText.Text, changeUserNameResultText.Color) = (text, color);
}
