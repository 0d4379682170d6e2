/*
 * Lists the achievements in a fixed board of rows and collects their rewards one by one or all at
 * once. OnOpen and receiveAll send requests, and both replies end in showAchievements, which
 * redraws the rows from the local database and not from the reply itself. A single reward is
 * collected by QuestBar, which then calls CheckReceiveAllButton here.
 */
namespace Evermarch.Game.Economy;

/// <summary>The screen of the achievements. Collecting one raises its level, and with it the next goal.</summary>
public sealed class AchievementManager : Panel<AchievementManager>
{
    /// <summary>
    /// One row for each member of the enum, so a new achievement type gets its row without a change
    /// to the layout.
    /// </summary>
    static readonly int RowCount = Enum.GetValues<EAchievementType>().Length;

    List<QuestBar> questBars = [];
    Button ReceiveAllButton = null!;
    Throbber throbber = null!;
    SceneObject AchievementButtonNotificationIcon = null!;

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;

    public static SceneObject Layout() =>
        FullScreen("AchievementPanel", title: "AchievementTitle", icon: "trophy",
                [ECurrencyType.Gem, ECurrencyType.CharacterPoint, ECurrencyType.ItemPoint],
                Column(gap: 10,
                    Row(gap: 10, Icon("medal", 44), Caption("AchievementHint", 20).Left().Growing(), CollectAllButton()),
                    ScrollList("AchievementList", QuestBar.Board(RowCount, rowHeight: 98))
                        .Holding(Throbber.Layout()).Growing()),
                tip: "AchievementTip")
            .With(new AchievementManager());

    public void CheckReceiveAllButton() => ReceiveAllButton.Interactable = ndb.Achievements.Values.Any(ndb.IsDone);

    /// <summary>
    /// While the screen is open the dot stays dark, even when asked to light.
    /// </summary>
    public void ToggleNotificationIcon(bool on) => AchievementButtonNotificationIcon.SetActive(on && !IsVisible);

    protected override void OnBind()
    {
        AchievementButtonNotificationIcon = BindOpener("AchievementButton").Object.Find("NotificationIcon");
        ReceiveAllButton = Bind("ReceiveAllButton", receiveAll);
        questBars = Object.GetAllInChildren<QuestBar>();
        throbber = Find<Throbber>("Throbber");
    }

    protected override void OnOpen()
    {
        throbber.Await(OnOpen);
        NetClientManager.Instance.RequestAchievementList(showAchievements);
    }

    protected override void OnCloseButton() => HidePopup(true);

    void showAchievements()
    {
        throbber.IsWaiting = false;
        questBars.Fill([.. ndb.Achievements.Values], (bar, achievement) => bar.SetValue(achievement));
        ToggleNotificationIcon(false);
        CheckReceiveAllButton();
    }

    void receiveAll()
    {
        // Blocks a second request until the reply, where showAchievements enables the button again
        // only if something is still done.
        ReceiveAllButton.Interactable = false;
        NetClientManager.Instance.RequestAchievementReceiveRewardAll(_ => showAchievements());
    }
}
