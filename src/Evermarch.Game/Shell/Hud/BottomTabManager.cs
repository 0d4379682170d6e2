/*
 * Opens one main screen at a time from a row of tabs, and pauses the game while a screen is
 * visible. OnStart ties each button to its screen's animator and listens to it; open then checks
 * the tutorial and the lock, shows the screen, hides the others and settles the pause. The tab
 * colours follow the animators' events, so they stay right when something else opens a screen.
 */
namespace Evermarch.Game.Shell;

/// <summary>The bar that opens the five main screens. It drives their animators, not their managers.</summary>
public sealed class BottomTabManager : Overlay<BottomTabManager>
{
    /// <summary>
    /// Used in the message alone; whether a tab is locked comes from the flags in the user data.
    /// </summary>
    const int PvPStage = 350, DungeonStage = 450;

    /// <summary>
    /// Each name is also a key: "Item" gives the button "ItemButton", the text "TabItem" and the
    /// scene object "ItemPanel". Renaming one means renaming all of these.
    /// </summary>
    static readonly (string Name, string Icon)[] menuList =
        [("Character", "heroes"), ("Item", "items"), ("Store", "store"), ("PvP", "pvp"), ("Dungeon", "dungeon")];

    readonly Dictionary<Button, PanelAnimator> menuDic = [];
    readonly Dictionary<string, SceneObject> redIconDic = [];

    public bool IsAllHidden => !menuDic.Values.Any(panel => panel.IsVisible);

    public static SceneObject Layout() =>
        Overlay("BottomTabPanel",
                Row(gap: 6, [.. menuList.Select(tab => tabButton(tab.Name, tab.Icon).Object)])
                    .On(Theme.Night).Padded(6, 4, 6, 5).Blocking().Sized(Display.Width, Theme.TabBarHeight).At(Anchor.Bottom))
            .With(new BottomTabManager());

    /// <summary>
    /// Leaves the pause alone: a caller that wants the game to go on has to resume it.
    /// </summary>
    public void HideScreens()
    {
        foreach (var panel in menuDic.Values)
            panel.Hide(instant: false);
    }

    /// <summary>
    /// Follows what is visible rather than flipping a flag, so a repeated call gives the same
    /// result. It has to run after the screens have been shown or hidden.
    /// </summary>
    public void TogglePause()
    {
        if (IsAllHidden)
            Resume();
        else
            Pause();
    }

    public void Resume()
    {
        InGameManager.Instance.Resume();
        var players = EntityPoolManager.Instance.Players;
        for (var i = 0; i < players.Count; i++)
        {
            // Living players have their current skill marked as done; dead ones are passed over.
            if (!players[i].IsDead)
                players[i].UsingSkillDone();
        }
    }

    public void Pause()
    {
        InGameManager.Instance.Pause();
        SoundManager.Instance.ToggleFootStepSound(false);
    }

    protected override void OnStart()
    {
        foreach (var (name, _) in menuList)
        {
            var button = Find<Button>($"{name}Button");
            button.Clicked += () => open(name, button);
            if (button.Object.FindOrNull("NotificationIcon") is { } redIcon)
                redIconDic[name] = redIcon;
            // The screens have to be in the scene before this runs, as their animators are looked
            // up once and kept.
            var panel = App.Scene.Find($"{name}Panel").Get<PanelAnimator>();
            menuDic[button] = panel;
            panel.ShowStarted += markOpenTab;
            panel.HideStarted += markOpenTab;
            panel.Object.Find<Button>("MenuCloseButton").Clicked += TogglePause;
        }
    }

    static Button tabButton(string name, string icon)
    {
        var button =
            TextButton($"{name}Button", $"Tab{name}", Theme.Violet, icon).Tall(42).Growing().Holding(RedDot("NotificationIcon"));
        return name is "PvP" or "Dungeon" ? button.Holding(Icon("lock", 26).Named("LockIcon").At(Anchor.Right, -10, -1)) : button;
    }

    /// <summary>
    /// Gives the text to show for a locked tab, or null for one that may open. The property
    /// patterns do not match null, so missing user data locks nothing.
    /// </summary>
    static string? lockedReason(string name) => (name, NetLocalDBManager.Instance.UserData) switch
    {
        ("Dungeon", { DungeonEnabled: false }) => Localization.Format("DungeonLimit", DungeonStage),
        ("PvP", { PvPEnabled: false }) => Localization.Format("PvPLimit", PvPStage),
        _ => null,
    };

    void open(string name, Button button)
    {
        if (!TutorialManager.Instance.CanClick(button))
            return;
        if (lockedReason(name) is { } reason)
        {
            // A locked tab stops here, before its dot is put out or the open screen is touched.
            GeneralAlertManager.Instance.Alert(reason, freezeScrollRect: true);
            return;
        }

        // The features light the dots; opening the tab is what puts each out.
        redIconDic.GetValueOrDefault(name)?.SetActive(false);
        var opened = menuDic[button];
        // The object is activated first, then shown, and the others are hidden after it. By the
        // time TogglePause looks, the new screen should count as visible, which makes it pause.
        opened.Object.SetActive(true);
        opened.Show(instant: true);
        foreach (var other in menuDic.Values.Where(panel => panel != opened))
            other.Hide(instant: true);
        TogglePause();
    }

    // A shortcut can open the store over another screen; the tab of the one in front is marked.
    void markOpenTab()
    {
        // With no screen visible, MaxBy returns null for this reference type, so no panel matches
        // and each tab turns violet. With two visible, the higher sibling index wins.
        var front = menuDic.Values.Where(panel => panel.IsVisible).MaxBy(panel => panel.Object.SiblingIndex);
        foreach (var (button, panel) in menuDic)
            button.Background = panel == front ? Theme.Gold.Button : Theme.Violet.Button;
    }
}
