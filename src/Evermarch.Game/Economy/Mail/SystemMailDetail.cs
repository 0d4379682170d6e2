/*
 * Shows one opened mail: its text, the three currency amounts and cards for the other rewards.
 * SystemMailManager calls Show with the mail of the chosen row and also runs the collecting: it
 * listens to ReceiveButton and sets whether it can be pressed. The panel itself keeps no reference
 * to the mail.
 */
namespace Evermarch.Game.Economy;

/// <summary>An opened mail: the letter and what came with it.</summary>
public sealed class SystemMailDetail : Panel<SystemMailDetail>
{
    const int CardCount = 5;

    static readonly Surface Paper =
        new(Color.Rgb(0xFFF6DF), Color.Rgb(0xF3DFB4), 12) { OutlineColor = Theme.Ink, Outline = 2, Lip = 3 };

    List<GachaCard> gachaCards = [];

    /// <summary>
    /// Looked up on first use and kept, so that the inbox can subscribe to it whether or not OnBind
    /// has run here.
    /// </summary>
    public Button ReceiveButton => field ??= Find<Button>("ReceiveButton");

    public static SceneObject Layout() =>
        Popup("SystemMailDetailPanel", title: "MailTitle", width: 660,
                Column(gap: 14,
                    letter(),
                    Row(gap: 8,
                        RewardAmount("GemText", ECurrencyType.Gem),
                        RewardAmount("CharacterPointText", ECurrencyType.CharacterPoint),
                        RewardAmount("ItemPointText", ECurrencyType.ItemPoint)),
                    Row(gap: 10, Repeat(CardCount, _ => GachaCard.Layout().Inactive())).Centered().Named("Cards"),
                    ButtonRow(CollectButton("ReceiveButton"))))
            .With(new SystemMailDetail());

    public void Show(SystemMail mail)
    {
        Find<Label>("TitleText").Text = MailTexts.TitleOf(mail);
        Find<Label>("MessageText").Text = MailTexts.MessageOf(mail);
        Find<Label>("SenderText").Text = string.Format(ConstantVars.Sender, mail.Sender);
        ShowPopup(false);

        showAmount("GemText", ERewardType.Gem, mail);
        showAmount("CharacterPointText", ERewardType.CharacterPoint, mail);
        showAmount("ItemPointText", ERewardType.ItemPoint, mail);

        // Currencies have their own amounts above, so only the rest become cards; with none left,
        // the whole card row is hidden.
        var items = mail.SystemRewards.FindAll(reward => !isCurrency(reward));
        Object.Find("Cards").SetActive(items.Count > 0);
        gachaCards.Fill(items, (card, item) => card.SetValue(item.RewardType, item.Count));
    }

    protected override void OnBind() => gachaCards = Object.GetAllInChildren<GachaCard>();

    static Widget letter() =>
        Row(gap: 18,
                Icon("mail", 72),
                Column(gap: 10,
                        Value("MessageText", 21).Left().Wrapped().Tinted(Theme.Ink),
                        Value("SenderText").Right().Tinted(Color.Rgb(0x8A5F3C)))
                    .Growing())
            .On(Paper).Padded(22, 24, 22, 18);

    static bool isCurrency(SystemReward reward) =>
        (ERewardType)reward.RewardType is ERewardType.Gem or ERewardType.CharacterPoint or ERewardType.ItemPoint;

    void showAmount(string name, ERewardType type, SystemMail mail)
    {
        // A currency the mail does not hold counts as 0; of two entries of one type the last is
        // shown.
        var count = mail.SystemRewards.FindLast(reward => reward.RewardType == (int)type)?.Count ?? 0;
        var label = Find<Label>(name);
        // Gems stay exact below 10,000, so 9999 shows with its thousands separator while 10000
        // goes through ToBigNumber, as the other two currencies do at any size.
        label.Text = type == ERewardType.Gem && count < 10_000 ? $"{count:n0}" : NumberFormatter.ToBigNumber(count);
        // The three amounts keep their places even at 0, where the label's parent is dimmed rather
        // than hidden.
        label.Object.Parent!.Get<Widget>().Alpha = count > 0 ? 1 : 0.4f;
    }
}
