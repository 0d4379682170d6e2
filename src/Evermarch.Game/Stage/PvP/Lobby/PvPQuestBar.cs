/*
 * Shows one quest as a row with its icon, description, progress and prize, and lets the player
 * claim the reward. SetValue stores the quest and writes the widgets from it, Clear empties them,
 * and Claim sends the stored quest's id. Whether a claim is allowed is worked out from that stored
 * quest at each use, not remembered.
 */
namespace Evermarch.Game.Stage;

/// <summary>One of the arena's own quests.</summary>
public sealed class PvPQuestBar() : PvPPrizeBar("ReceiveButton")
{
    const string Received = "수령 완료", Receive = "보상 받기";

    Quest? quest;

    bool canClaim => quest is not null && QuestBar.CanCollect(quest);

    public static Widget Layout() =>
        Row(gap: 14,
                Picture("QuestIcon", 52),
                Column(gap: 5, Value("DescriptionText", 20).Left(), ProgressBar("QuestProgress", Theme.Blue, height: 14))
                    .Centered().Growing(),
                Prize().Wide(104),
                ClaimButton("ReceiveButton").Wide(150),
                FlashOverlay())
            .Named("PvPQuestBar").On(Theme.Card).Padded(12, 0).With(new PvPQuestBar());

    public void SetValue(Quest value)
    {
        // Stored before canClaim is read below, because that property looks at the field and not
        // at the parameter.
        quest = value;
        var row = NetLocalDBManager.Instance.QuestBases[value.QuestType];
        var progress = string.Format(ConstantVars.Progress, value.CurrentCount, row.MaxCount);
        // A received reward outranks a claimable one, and the plain count shows only when neither
        // applies.
        ShowProgress(value.HasReceivedReward ? Received : canClaim ? Receive : progress, canClaim);
        ShowPrize(row.QuestRewardType, row.QuestRewardCount);
        Object.Find<Label>("DescriptionText").Text = Localization.Format($"QuestType_{(EQuestType)row.QuestId}", row.MaxCount);
        Object.Find<Image>("QuestIcon").Sprite = SpritePoolManager.Instance.GetQuestSprite(row.QuestId);
        // The cast keeps the fraction: 3 of 4 fills 0.75 of the bar.
        Object.Find<Slider>("QuestProgress").FillImage.Fill = (float)value.CurrentCount / row.MaxCount;
    }

    public void Clear()
    {
        quest = null;
        ShowProgress("", canClaim: false);
        ShowNoPrize();
        Object.Find<Label>("DescriptionText").Text = "";
        Object.Find<Image>("QuestIcon").Sprite = null;
        Object.Find<Slider>("QuestProgress").FillImage.Fill = 0;
    }

    protected override void Claim()
    {
        // An emptied row has no quest, so this test also guards the id read below.
        if (!canClaim)
            return;

        Flash();
        Button.Interactable = false;

        // A reply goes to the row that asked last, so every row is written again from the merged quests.
        NetClientManager.Instance.RequestQuestReceiveReward(
            new QuestReceiveRequest { QuestId = quest!.Id }, _ => PvPManager.Instance.ShowQuests());
    }
}
