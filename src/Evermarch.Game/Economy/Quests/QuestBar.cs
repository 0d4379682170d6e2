/*
 * Fills a row from either a quest or an achievement and collects its reward. SetValue keeps the
 * value and derives status, progress and reward from it and the base tables; a click runs receive,
 * which plays the flash and sends the request. The reply carries the new state, and showCollected
 * gives it to the row that shows that type and has the owning screen check its collect-all button
 * again.
 */
namespace Evermarch.Game.Economy;

/// <summary>One quest or achievement: what it asks, how far along it is, and the button that collects its reward.</summary>
public sealed partial class QuestBar : Component
{
    /// <summary>
    /// A board is filled with one kind only, so one of these two stays null; receive tests the
    /// quest first.
    /// </summary>
    Quest? quest;
    Achievement? achievement;

    enum Status { OnProgress, Available, Received }

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;

    public static bool CanCollect(Quest quest) => !quest.HasReceivedReward && ndb.IsDone(quest);

    public void SetValue(Quest value)
    {
        quest = value;
        var row = ndb.QuestBases[value.QuestType];
        RewardIcon.Sprite = SpritePoolManager.Instance.GetQuestSprite(row.QuestId);
        DescriptionText.Text = Localization.Format($"QuestType_{(EQuestType)row.QuestId}", row.MaxCount);
        // Received is tested first: a collected quest that still counts as done would otherwise be
        // offered again.
        showStatus(value.HasReceivedReward ? Status.Received : ndb.IsDone(value) ? Status.Available : Status.OnProgress);
        showProgress(value.CurrentCount, row.MaxCount);
        showReward((ERewardType)row.QuestRewardType, row.QuestRewardCount);
    }

    public void SetValue(Achievement value)
    {
        achievement = value;
        var (type, level) = (value.AchievementType, value.CurrentLevel);
        var row = ndb.AchievementBases[type];
        RewardIcon.Sprite = emblemOf((EAchievementType)type);
        // Levels count from 0 and are shown from 1, so level 0 reads as 1.
        DescriptionText.Text = Localization.Format($"{(EAchievementType)type}", level + 1);
        // Received does not occur here, since collecting moves an achievement on to its next
        // level.
        showStatus(ndb.IsDone(value) ? Status.Available : Status.OnProgress);
        showProgress(value.CurrentCount, goal: FormularManager.GetAchievementMaxCount(type, row.MinStartCount, level));
        // The level is capped for the reward but not for the goal: with FixedLevel 10 and level 14
        // the reward is worked out for level 10.
        showReward(
            (ERewardType)row.QuestRewardType,
            FormularManager.GetRewardMinCount(type, row.RewardMinCount, Math.Min(row.FixedLevel, level)));
    }

    static Sprite? emblemOf(EAchievementType type) => type switch
    {
        EAchievementType.RogueRealLevel => portraitOf(ECharacterType.Actor_Ro),
        EAchievementType.WarriorRealLevel => portraitOf(ECharacterType.Actor_Wa),
        EAchievementType.SorceressRealLevel => portraitOf(ECharacterType.Actor_So),
        EAchievementType.ArcherRealLevel => portraitOf(ECharacterType.Actor_Ar),
        _ => SpriteLibrary.Get($"icons/achievements/{type}"),
    };

    static Sprite? portraitOf(ECharacterType hero) => SpritePoolManager.Instance.GetCharPortrait(hero, isNormal: true);

    void showStatus(Status status)
    {
        ReceiveButton.Interactable = status == Status.Available;
        // The key is built from the enum name, such as QuestRewardAvailable, so renaming a Status
        // member breaks the text.
        ReceiveText.Text = Localization.Get($"QuestReward{status}");
        receivedMark.SetActive(status == Status.Received);
        plate.Background = status == Status.Available ? ReadyPlate : Theme.Card;
        plate.Alpha = status == Status.Received ? 0.62f : 1;
        ProgressBar.FillImage.Surface = status == Status.OnProgress ? Theme.Blue.Bar : Theme.Green.Bar;
    }

    void showReward(ERewardType currency, long amount) =>
        (currencyIcon.Sprite, RewardText.Text) = (Theme.IconOf(currency), string.Format(ConstantVars.N00Plus, amount));

    void showProgress(long count, long goal)
    {
        ProgressText.Text = string.Format(ConstantVars.Progress, count, goal);
        // The cast comes before the division: 3 of 10 gives 0.3, where whole numbers would give 0.
        // A goal of 0 or less shows a full bar.
        ProgressBar.Value = goal > 0 ? (float)count / goal : 1;
    }

    void receive()
    {
        var ncm = NetClientManager.Instance;
        if (quest is not null && CanCollect(quest))
        {
            celebrate();
            ncm.RequestQuestReceiveReward(new() { QuestId = quest.Id }, result => showCollected(result.Quest!));
        }
        else if (achievement is not null && ndb.IsDone(achievement))
        {
            celebrate();
            ncm.RequestAchievementReceiveReward(
                new() { AchievementId = achievement.AchievementId }, result => showCollected(result.Achievement!));
        }
    }

    void celebrate()
    {
        // Stops a second click until the reply, where SetValue sets the button by the new status.
        ReceiveButton.Interactable = false;
        flash.Play();
    }

    void showCollected(Quest collected)
    {
        findRow(bar => bar.quest?.QuestType == collected.QuestType)?.SetValue(collected);
        QuestManager.Instance.CheckReceiveAllButton();
    }

    void showCollected(Achievement collected)
    {
        findRow(bar => bar.achievement?.AchievementType == collected.AchievementType)?.SetValue(collected);
        AchievementManager.Instance.CheckReceiveAllButton();
    }

    // The link keeps only the latest callback, so after two quick clicks the second row hears both replies.
    QuestBar? findRow(Predicate<QuestBar> match) => Object.Parent!.GetAllInChildren<QuestBar>().Find(match);
}
