/*
 * Holds the camera, backdrop, darkening and full-view effects of the battle scene. buildField
 * assembles them into scene objects and must run before ChangeTheme, which draws on the backdrop
 * it creates. ChangeTheme compares the wanted landscape with prevTheme and prevOffset to skip
 * needless work. forceCameraToMove puts the camera back at the start, and the two zoom methods
 * share the tweens tied to mainCamera. Skill darkening belongs to the fighter held in
 * fadeOutTriggerer.
 */
namespace Evermarch.Game.Stage;

// The scene around the fighters: the camera, the landscape, the darkening and the effects that fill the view.
public sealed partial class InGameManager
{
    const float CameraHeight = 1.5f, CameraSize = 3.8f, VictoryCameraSize = 3.2f;
    const float CameraSmoothness = 0.15f, PvPCameraOffset = 0.05f;
    const float SpawnPointX = 7;

    readonly Camera mainCamera = new() { OrthographicSize = CameraSize };
    readonly CameraController cameraController = new();
    readonly ForwardFocus cameraForwardFocus = new() { SpeedMultiplier = 0.5f };
    readonly CameraShaker CameraShakeAnimator = new();
    readonly BackTone Skill_BackTone = new();
    readonly EnemySpawnPoint EnemySpawnPoint = new();
    readonly SceneObject StartPoint = new(nameof(StartPoint));
    Backdrop backdrop = null!;
    EntityBase? fadeOutTriggerer;
    /// <summary>
    /// The prev pair starts at -1, which stands for no landscape, so the first ChangeTheme call
    /// shows its landscape and starts the music.
    /// </summary>
    int theme, themeOffset, prevTheme = -1, prevOffset = -1;

    public enum ShakeType { Normal, Critical, SkillFx, SkillFxLite }

    public SceneObject MainCamTransform => mainCamera.Object;

    public ParticleSystem FX_Scene_Focus { get; } = sceneEffect(nameof(FX_Scene_Focus));
    public ParticleSystem FX_Scene_Fire { get; } = sceneEffect(nameof(FX_Scene_Fire));
    public ParticleSystem FX_Scene_Ice { get; } = sceneEffect(nameof(FX_Scene_Ice));
    public ParticleSystem FX_Scene_Arrow { get; } = sceneEffect(nameof(FX_Scene_Arrow));
    public ParticleSystem FX_Scene_Shield { get; } = sceneEffect(nameof(FX_Scene_Shield));
    public ParticleSystem FX_Scene_Sword { get; } = sceneEffect(nameof(FX_Scene_Sword));

    EMapType mapType => mapOf(theme, themeOffset);

    /// <summary>Forgets the landscape that is showing, so that the next one is applied with its music.</summary>
    public void InitTiles() => prevTheme = prevOffset = -1;

    /// <summary>Shows a landscape. True when the theme, and not only its variant, is another than before.</summary>
    public bool ChangeTheme(int theme, int offset)
    {
        if (theme == prevTheme && offset == prevOffset)
            return false;

        // Compared before prevTheme is overwritten below. A change of variant alone redraws the
        // backdrop and leaves the music as it is.
        var hasThemeChanged = theme != prevTheme;
        (prevTheme, prevOffset) = (theme, offset);
        backdrop.Show(mapOf(theme, offset));
        if (hasThemeChanged)
            sm.PlayBGM(sm.ThemeMusic(mapOf(theme, offset)));
        return hasThemeChanged;
    }

    /// <summary>
    /// From Normal through Critical and SkillFxLite to SkillFx, amplitude and duration rise while
    /// frequency goes from 16 down to 13.
    /// </summary>
    public void CameraShake(ShakeType type) => CameraShakeAnimator.Play(type switch
    {
        ShakeType.Normal => new Shake(Amplitude: 0.02f, Duration: 0.12f, Frequency: 16),
        ShakeType.Critical => new Shake(Amplitude: 0.06f, Duration: 0.2f, Frequency: 16),
        ShakeType.SkillFx => new Shake(Amplitude: 0.15f, Duration: 0.4f, Frequency: 13),
        ShakeType.SkillFxLite => new Shake(Amplitude: 0.07f, Duration: 0.22f, Frequency: 14),
        _ => default,
    });

    /// <summary>Darkens the landscape behind a fighter's skill.</summary>
    public void FadeOutEnvironment(EntityBase value)
    {
        fadeOutTriggerer = value;
        Skill_BackTone.Darken();
    }

    /// <summary>Only the fighter that darkened the landscape last can lighten it.</summary>
    public void FadeInEnvironment(EntityBase value)
    {
        // If one fighter darkens and then a second does, the first one's call is ignored and the
        // second one's lightens.
        if (value == fadeOutTriggerer)
            Skill_BackTone.Lighten();
    }

    /// <summary>
    /// Resets the darkening whoever caused it, without the ownership check of FadeInEnvironment.
    /// </summary>
    public void ResetFadeEnvironment() => Skill_BackTone.Reset();

    /// <summary>
    /// Every theme takes two neighbouring map values: theme 3 gives 6 for offset 0 and 7 for offset
    /// 1. An offset of 2 would land on theme 4.
    /// </summary>
    static EMapType mapOf(int theme, int offset) => (EMapType)(theme * 2 + offset);

    static ParticleSystem sceneEffect(string name) => new SceneObject(name).Add(new ParticleSystem(name));

    SceneObject[] buildField()
    {
        var camera = new SceneObject("MainCamera", mainCamera, cameraForwardFocus, cameraController, CameraShakeAnimator)
        {
            LocalPosition = new Vector3(0, CameraHeight, ConstantVars.ParticleZPos),
        };
        // As children of the camera, the darkening and the effects move with it and so stay in
        // view.
        camera.AddRange(new SceneObject(nameof(Skill_BackTone), Skill_BackTone), FX_Scene_Focus.Object, FX_Scene_Fire.Object,
            FX_Scene_Ice.Object, FX_Scene_Arrow.Object, FX_Scene_Shield.Object, FX_Scene_Sword.Object);
        backdrop = Backdrop.CreateForField().Get<Backdrop>();
        var spawnPoint = new SceneObject(nameof(EnemySpawnPoint), EnemySpawnPoint) { LocalPosition = new(SpawnPointX, 0, 0) };
        return [camera, backdrop.Object, StartPoint, spawnPoint];
    }

    IEnumerator<Wait> forceCameraToMove()
    {
        cameraController.Enabled = cameraForwardFocus.Enabled = true;
        // The old targets go first, so that StartPoint is the one the camera follows.
        cameraController.RemoveAllTargets();
        cameraController.HorizontalOffset = GameMode == GameMode.PvP ? PvPCameraOffset : 0;
        // Zero smoothing lets the camera jump to the start instead of gliding there. It stays at
        // zero until the frame has ended, and then the normal smoothing returns.
        cameraController.HorizontalFollowSmoothness = 0;
        cameraController.AddTarget(StartPoint);
        cameraController.MoveInstantly(new Vector2(0, CameraHeight));
        yield return Wait.EndOfFrame;
        cameraController.HorizontalFollowSmoothness = CameraSmoothness;
    }

    void resetCameraZoom()
    {
        // A zoom still running would overwrite the size at its next step, so it is ended before
        // the size is set.
        Tween.KillAll(mainCamera);
        mainCamera.OrthographicSize = CameraSize;
    }

    void zoomInOnTheVictors()
    {
        CameraShakeAnimator.Enabled = false;
        resetCameraZoom();
        // After a delay of 1 the size goes from 3.8 to 3.2 over 2, passing 3.5 halfway; a smaller
        // size shows less of the field. On ties the tween to mainCamera, which is how
        // resetCameraZoom can end it.
        Tween.Run(2, progress => mainCamera.OrthographicSize = float.Lerp(CameraSize, VictoryCameraSize, progress))
            .Delayed(1).On(mainCamera);
    }
}
