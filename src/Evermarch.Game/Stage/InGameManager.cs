namespace Evermarch.Game.Stage;

/// <summary>
/// Drives the battle scene: the frame loop, the decision step, the one-second tick, and every stage from its start to its
/// report. Nothing pauses the fight; only a loading stage and a forced quit hold it.
/// </summary>
public sealed partial class InGameManager : Singleton<InGameManager>
{
    float gameSpeed = 1;

    public GameMode GameMode { get; private set; }

    /// <summary>A notice has ended the game: the field stands still for good.</summary>
    public bool ForceQuit { get; private set; }

    /// <summary>A stage is being set up, and the battle is frozen.</summary>
    public bool IsSceneLoading { get; private set; } = true;

    public bool IsInCombat { get; private set; }

    /// <summary>Game seconds that the party has fought in normal stages.</summary>
    public float InCombatTime { get; private set; }

    /// <summary>The game time at which the party last left combat.</summary>
    public double LastEnemyDeathTime { get; private set; }

    NetLocalDBManager ndb => field ??= NetLocalDBManager.Instance;
    NetClientManager ncm => field ??= NetClientManager.Instance;
    EntityPoolManager epm => field ??= EntityPoolManager.Instance;
    SoundManager sm => field ??= SoundManager.Instance;
    PartyFrameManager pfm => field ??= PartyFrameManager.Instance;

    EntityBase? activeEnemyPet => epm.PvPEnemyPetEntityBase is { Object.ActiveSelf: true } pet ? pet : null;
    PetEntityBase? activePet => epm.PetEntityBase is { Object.ActiveSelf: true } pet ? pet : null;

    /// <summary>The manager with its field and its loop. One that is merely asked for, without a scene, drives nothing.</summary>
    public static SceneObject Layout()
    {
        var manager = new InGameManager();
        return new SceneObject(nameof(InGameManager), manager, new Loop(manager)).AddRange(manager.buildField());
    }

    public void SetGameSpeed(float value)
    {
        if (value != gameSpeed)
            Time.Scale = gameSpeed = value;
    }

    /// <summary>Deliberately nothing: the party fights on behind every popup.</summary>
    public void Pause() { }

    public void Resume() => Time.Scale = gameSpeed;

    public void SetForceQuit(bool value) => ForceQuit = value;

    public void SetCombat(bool value)
    {
        IsInCombat = value;
        if (!value)
            LastEnemyDeathTime = Time.GameTime;
    }

    public void ResetCombatTime() => InCombatTime = 0;

    public void SetSceneLoading(bool value)
    {
        IsSceneLoading = value;
        StartTransition(value, isInstant: false);
    }

    public void StartTransition(bool value, bool isInstant)
    {
        var transition = TransitionFXPanel.Instance;
        transition.UIElement.FadeInDuration = transition.UIElement.FadeOutDuration = TransitionSeconds / gameSpeed;
        if (value)
            transition.ShowPopup(isInstant);
        else
            transition.HidePopup(isInstant);
    }

    sealed class Loop(InGameManager manager) : Component, IUpdate
    {
        public void Update() => manager.runFrame();

        protected override void OnStart() => manager.StartRoutine(manager.perAIInterval());
    }
}
