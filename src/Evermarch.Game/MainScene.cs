namespace Evermarch.Game;

/// <summary>Everything in the game scene. Its parts are created in this order, and screens are drawn in it, the last on top.</summary>
public static class MainScene
{
    public static IReadOnlyList<Func<SceneObject>> Parts { get; } =
    [
        // What has no picture of its own.
        manager<NetLocalDBManager>,
        manager<CurrencyManager>,
        manager<NetClientManager>,
        manager<SoundManager>,

        // The field.
        manager<ModelPoolManager>,
        manager<EntityPoolManager>,
        manager<ProjectilePoolManager>,
        manager<SkillAnimationKeyManager>,
        manager<FightReferee>,

        // The battle screens of the three modes.
        PetUltMessageManager.Layout,

        // The five main screens, then their tab bar.

        // Screens opened from the battle screen.

        // Popups over the heroes and the items.

        // Popups of PvP and the dungeon.

        // Popups of the store and of rewards.

        // What covers the game: the transition, sleep mode, the title, loading and the prologue.

        // What nothing may cover.
        GeneralAlertManager.Layout,
        InGameQuitAlertManager.Layout,
        SystemMessageManager.Layout,
    ];

    static SceneObject manager<T>() where T : Component, new() => new(typeof(T).Name, new T());
}
