/*
 * Keeps the battle screen's labels, markers and boss bar in step with the stage. SetStageInfo
 * recomputes StageInfo, writes the title, hands the stage to ndb and, in sleep mode, updates that
 * screen as well. Widgets kept in properties are looked up at first use, so the scene must hold
 * them by then.
 */
namespace Evermarch.Game.Stage;

// What the battle screen shows of the stage: the name, the caption, the wave markers and the boss's bar.
public sealed partial class InGameManager
{
    public StageInfo StageInfo { get; private set; } = new();

    /// <summary>The wave that is on the field, from 0.</summary>
    public int SpawnIndex { get; private set; }

    public Image BossHitPointSlider => field ??= App.Scene.Find<Image>(nameof(BossHitPointSlider));

    Image BossHitPointSliderBackground => field ??= App.Scene.Find<Image>(nameof(BossHitPointSliderBackground));
    List<Image> NormalSpawnIndex => field ??= basePanel.Find(nameof(NormalSpawnIndex)).GetAllInChildren<Image>();
    Label stageText => field ??= basePanel.Find<Label>("StageText");
    Image userPortrait => field ??= basePanel.Find<Image>("UserPortrait");

    static SceneObject basePanel => NormalBasePanelManager.Instance.Object;

    /// <summary>
    /// Does nothing while the scene has no BasePanel.
    /// </summary>
    public void SetUserName(string userName) =>
        App.Scene.FindOrNull("BasePanel")?.Find<Label>("UserNameText").Text = RichText.Literal(userName);

    public void SetStageInfo(int currentStage)
    {
        StageInfo = FormularManager.GetStageInfo(currentStage, ndb.ActiveCharacters.Count, GameMode == GameMode.Normal);
        // currentStage counts from 0, so 0 reads as Stage 1.
        stageText.Text = $"Stage {currentStage + 1}";
        ndb.ChangeMaxStage(currentStage);
        if (SleepMode)
            setSleepModeStageInfo();
    }

    public void ShowBossHitPointSlider() => setBossBar(alpha: 1);

    public void HideBossHitPointSlider() => setBossBar(alpha: 0);

    void setBossBar(float alpha)
    {
        // Refilled on hiding as well as on showing, so the bar appears full for the next boss.
        BossHitPointSlider.Fill = 1;
        BossHitPointSlider.Alpha = BossHitPointSliderBackground.Alpha = alpha;
    }

    void resetNormalSpawnIndex() => NormalSpawnIndex.ForEach(static marker => marker.Alpha = 0);

    /// <summary>
    /// An index without a marker is ignored: ElementAtOrDefault gives null and the assignment is
    /// skipped.
    /// </summary>
    void showNormalSpawnIndex(int index) => NormalSpawnIndex.ElementAtOrDefault(index)?.Alpha = 1;
}
