/*
 * Gives fighters the battle state and scene effects they use, mostly as plain properties that
 * callers can set directly. The FX_Scene properties are built by sceneEffect during construction.
 * SetCombat writes the IsInCombat flag; the other public methods have empty bodies, so calling
 * them leaves the state as it is.
 */
namespace Evermarch.Game.Stage;

// TODO: what the fighters need of the real class.
public sealed partial class InGameManager
{
    public enum ShakeType { Normal, Critical, SkillFx, SkillFxLite }

    public GameMode GameMode { get; set; }
    public int SpawnIndex { get; set; }
    /// <summary>
    /// Starts as an empty StageInfo rather than null, so it can be read before a stage is set.
    /// </summary>
    public StageInfo StageInfo { get; set; } = new();
    public bool HasGameModeChanged { get; set; }
    public bool IsSceneLoading { get; set; }
    public double LastEnemyDeathTime { get; set; }
    public SceneObject MainCamTransform { get; set; } = new("MainCamera", new Camera(), new CameraController());
    public Image BossHitPointSlider { get; } = new();
    public ParticleSystem FX_Scene_Focus { get; } = sceneEffect(nameof(FX_Scene_Focus));
    public ParticleSystem FX_Scene_Fire { get; } = sceneEffect(nameof(FX_Scene_Fire));
    public ParticleSystem FX_Scene_Ice { get; } = sceneEffect(nameof(FX_Scene_Ice));
    public ParticleSystem FX_Scene_Arrow { get; } = sceneEffect(nameof(FX_Scene_Arrow));
    public ParticleSystem FX_Scene_Shield { get; } = sceneEffect(nameof(FX_Scene_Shield));
    public ParticleSystem FX_Scene_Sword { get; } = sceneEffect(nameof(FX_Scene_Sword));

    public void SetCombat(bool value) => IsInCombat = value;
    public void ResetCombatTime() { }
    public void Register(ProjectileBase proj) { }
    public void UnRegister(ProjectileBase proj) { }
    public void CameraShake(ShakeType shakeType) { }
    public void FadeOutEnvironment(EntityBase value) { }
    public void FadeInEnvironment(EntityBase value) { }
    public void ShowBossHitPointSlider() { }
    public void HideBossHitPointSlider() { }
    public void ShowLootMessage(string value, float delay) { }
    public void AddGoldGain(double gold) { }
    public void SpawnTreasureBox(EntityBase boss) { }
    public void RequestStageClearInfo(bool won) { }
    public void RequestDailyDungeonClearInfo(bool won) { }

    /// <summary>
    /// Static, because property initialisers cannot call instance methods. The particle system gets
    /// a scene object of the same name, and nameof at the callers keeps that name equal to the
    /// property's.
    /// </summary>
    static ParticleSystem sceneEffect(string name) => new SceneObject(name).Add(new ParticleSystem(name));
}
