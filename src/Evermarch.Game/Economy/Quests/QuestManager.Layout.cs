/*
 * Lays out the quest screen: a toolbar with two tabs above two stacked pages, of which
 * showSelectedTab shows one. The pages start inactive, and the shared ToggleGroup is what lets
 * QuestManager watch the daily tab alone.
 */
namespace Evermarch.Game.Economy;

public sealed partial class QuestManager
{
    const int RowsPerTab = 10, RowHeight = 100;

    public static SceneObject Layout() =>
        FullScreen("QuestPanel", title: "QuestTitle", icon: "quest", [ECurrencyType.Gem],
                Column(gap: 10,
                    toolbar(new ToggleGroup()),
                    Layers(
                            page("DailyQuestPanel").With(new DailyQuestManager()),
                            page("WeeklyQuestPanel").With(new WeeklyQuestManager()),
                            Throbber.Layout())
                        .Growing()),
                tip: null)
            .With(new QuestManager());

    static Widget page(string name) => QuestBar.Board(RowsPerTab, RowHeight).Named(name).Inactive();

    /// <summary>
    /// The button names must match those passed to QuestTab, which finds its dot through them. The
    /// daily tab is on from the start, so the first opening shows its page.
    /// </summary>
    static Widget toolbar(ToggleGroup tabs) =>
        Row(gap: 10,
            tab("DailyQuestTabButton", "QuestDaily", "quests/LoginDaily", tabs).Configured(daily => daily.IsOn = true),
            tab("WeeklyQuestTabButton", "QuestWeekly", "quests/LoginWeekly", tabs),
            Caption("QuestResetHint").Tinted(Theme.Muted).Growing(),
            CollectAllButton());

    static Toggle tab(string name, string term, string icon, ToggleGroup tabs) =>
        TabToggle(name, term, tabs, icon).Sized(210, 52).Holding(RedDot("NotificationIcon"));
}
