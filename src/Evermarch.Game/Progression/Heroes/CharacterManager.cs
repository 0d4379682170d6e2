/*
 * Joins the tabs into one panel. OnBind lets each tab set itself up and then gathers its toggle,
 * panel, figure and fill action in tabs; showOpenTab walks that list, shows the tab whose toggle
 * is on and hides the rest. No other field records which tab is open.
 */
namespace Evermarch.Game.Progression;

/// <summary>The screen of the heroes' grades and skills, the party's line-up and the pets, a tab for each.</summary>
public sealed partial class CharacterManager : Panel<CharacterManager>
{
    Tab[] tabs = null!;

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;
    static CurrencyManager purse => CurrencyManager.Instance;

    public void CustomUpdate()
    {
        if (!IsVisible)
            return;

        foreach (var tab in tabs)
            tab.Preview.CustomUpdate();
    }

    public override void HidePopup(bool instant)
    {
        HideAllSkeletonModel();
        base.HidePopup(instant: true);
    }

    /// <summary>
    /// Leaves the toggles and panels as they are, so ShowSkeletonModel can bring back the same tab.
    /// </summary>
    public void HideAllSkeletonModel()
    {
        foreach (var tab in tabs)
            tab.Preview.SetActive(false);
    }

    /// <summary>Fills the open tab afresh, which brings its figure back.</summary>
    public void ShowSkeletonModel() => showOpenTab();

    protected override void OnBind()
    {
        // These fill the fields that the Tab records copy below, so they must come first.
        initStats();
        initHeroes();
        initPet();
        tabs =
        [
            new(Find<Toggle>("StatsTabButton"), statPanel, statUISkeletonManager, statCharPortraits.Fill),
            new(Find<Toggle>("HeroTabButton"), slotPanel, slotUISkeletonManager, slotCharPortraits.Fill),
            new(Find<Toggle>("PetsTabButton"), petPanel, petUISkeletonManager, showPetCharList),
        ];
        // Marks the first tab as open without filling it; OnOpen does that.
        tabs[0].Button.SetWithoutNotify(true);
        foreach (var tab in tabs)
            tab.Button.WhenChosen(showOpenTab);
    }

    protected override void OnOpen()
    {
        Object.GetAllInChildren<UIFlashingImage>().ForEach(flash => flash.Hide());
        showOpenTab();
    }

    void showOpenTab()
    {
        foreach (var tab in tabs)
        {
            tab.Panel.SetActive(tab.Button.IsOn);
            tab.Preview.SetActive(tab.Button.IsOn);
            // Only the open tab is filled. The others wait until they are chosen, and so are drawn
            // from the data of that moment.
            if (tab.Button.IsOn)
                tab.Fill();
        }
    }

    sealed record Tab(Toggle Button, SceneObject Panel, UISkeletonModel Preview, Action Fill);
}
