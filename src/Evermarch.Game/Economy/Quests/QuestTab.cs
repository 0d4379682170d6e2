/*
 * Fills one page of quests and drives the dot on its tab; the daily and weekly subclasses supply
 * the list and the name of the tab button. ShowPopup reads the list anew at each call, so calling
 * it on an open page also refreshes it.
 */
namespace Evermarch.Game.Economy;

/// <summary>One page of the quest screen, with the dot on its tab.</summary>
public abstract class QuestTab<T>(string tabButtonName) : Singleton<T> where T : QuestTab<T>, new()
{
    List<QuestBar> questBars = [];
    SceneObject notificationIcon = null!;

    public bool IsVisible => Object.ActiveSelf;

    protected abstract IEnumerable<Quest> Quests { get; }

    public void ShowPopup()
    {
        Object.SetActive(true);
        questBars.Fill([.. Quests.Where(quest => !NetLocalDBManager.IsOnPvPTab(quest))], (bar, quest) => bar.SetValue(quest));
        ToggleNotificationIcon(false);
    }

    public void HidePopup() => Object.SetActive(false);

    public void ToggleNotificationIcon(bool on) => notificationIcon.SetActive(on && !IsVisible);

    protected override void OnCreate()
    {
        questBars = Object.GetAllInChildren<QuestBar>();
        // The dot belongs to the tab button in the toolbar, outside this page, so the search
        // starts at the scene.
        notificationIcon = App.Scene.Find(tabButtonName).Find("NotificationIcon");
    }
}

/// <summary>The quests that start again at midnight.</summary>
public sealed class DailyQuestManager() : QuestTab<DailyQuestManager>("DailyQuestTabButton")
{
    protected override IEnumerable<Quest> Quests => NetLocalDBManager.Instance.DailyQuests.Values;
}

/// <summary>The quests that start again on Monday.</summary>
public sealed class WeeklyQuestManager() : QuestTab<WeeklyQuestManager>("WeeklyQuestTabButton")
{
    protected override IEnumerable<Quest> Quests => NetLocalDBManager.Instance.WeeklyQuests.Values;
}
