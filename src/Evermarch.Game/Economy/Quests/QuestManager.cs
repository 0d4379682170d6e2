/*
 * Runs the quest screen with its two pages. Opening it calls Refresh, whose reply leads through
 * showQuests to showSelectedTab, and that shows one page and hides the other. The quests are read
 * from NetLocalDBManager, not from the reply. DailyQuestManager and WeeklyQuestManager fill their
 * own rows, while the collect-all button covers both.
 */
namespace Evermarch.Game.Economy;

/// <summary>The screen of the daily and weekly quests. The server counts the progress and pays.</summary>
public sealed partial class QuestManager : Panel<QuestManager>
{
    Button ReceiveAllButton = null!;
    Toggle dailyQuestTabButton = null!;
    Throbber throbber = null!;
    SceneObject questButtonNotificationIcon = null!;

    static DailyQuestManager daily => DailyQuestManager.Instance;
    static WeeklyQuestManager weekly => WeeklyQuestManager.Instance;

    public override void HidePopup(bool instant)
    {
        // A page judges its visibility by its own active flag, not by this screen's, so it must be
        // hidden here; otherwise its dot could not light while the screen is closed.
        daily.HidePopup();
        weekly.HidePopup();
        base.HidePopup(instant);
    }

    public void Refresh()
    {
        throbber.Await(Refresh);
        NetClientManager.Instance.RequestQuestList(showQuests);
    }

    /// <summary>The quests of the PvP lobby count too.</summary>
    public void CheckReceiveAllButton()
    {
        var ndb = NetLocalDBManager.Instance;
        ReceiveAllButton.Interactable = ndb.DailyQuests.Values.Concat(ndb.WeeklyQuests.Values).Any(QuestBar.CanCollect);
    }

    public void ToggleNotificationIcon(bool on) => questButtonNotificationIcon.SetActive(on && !IsVisible);

    protected override void OnBind()
    {
        questButtonNotificationIcon = BindOpener("QuestButton").Object.Find("NotificationIcon");
        ReceiveAllButton = Bind("ReceiveAllButton", receiveAll);
        throbber = Find<Throbber>("Throbber");
        dailyQuestTabButton = Find<Toggle>("DailyQuestTabButton");
        // One handler is enough: the tabs share a group, so choosing the weekly one switches this
        // one off.
        dailyQuestTabButton.Changed += _ => showSelectedTab();
    }

    protected override void OnOpen()
    {
        Refresh();
        ToggleNotificationIcon(false);
    }

    protected override void OnCloseButton() => HidePopup(true);

    void showQuests()
    {
        throbber.IsWaiting = false;
        CheckReceiveAllButton();

        // A tab that a late reply opened behind a closed screen would keep its dot dark.
        if (IsVisible)
            showSelectedTab();
    }

    void showSelectedTab()
    {
        if (dailyQuestTabButton.IsOn)
        {
            daily.ShowPopup();
            weekly.HidePopup();
        }
        else
        {
            weekly.ShowPopup();
            daily.HidePopup();
        }
    }

    void receiveAll()
    {
        ReceiveAllButton.Interactable = false;
        NetClientManager.Instance.RequestQuestReceiveRewardAll(_ =>
        {
            // The request covers both tabs, so both dots are cleared, though showQuests redraws
            // just the chosen page.
            showQuests();
            daily.ToggleNotificationIcon(false);
            weekly.ToggleNotificationIcon(false);
        });
    }
}
