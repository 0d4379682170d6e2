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
        manager<TutorialManager>,
        manager<ConversationManager>,
        manager<AdRewardManager>,

        // The field.
        manager<ModelPoolManager>,
        manager<EntityPoolManager>,
        manager<ProjectilePoolManager>,
        manager<SkillAnimationKeyManager>,
        manager<FightReferee>,
        manager<NpcSetGenerator>,
        InGameManager.Layout,
        TransitionFXPanel.Layout,

        // The battle screens of the three modes.
        () => DamageMeterManager.Layout().At(Anchor.TopLeft, 8, 63),
        BossBar.Layout,
        NormalBasePanelManager.Layout,
        PvPBasePanelManager.Layout,
        DungeonBasePanelManager.Layout,
        LootPanel.Layout,
        PetUltMessageManager.Layout,

        // The five main screens, then their tab bar.
        CharacterManager.Layout,
        ItemManager.Layout,
        StoreManager.Layout,
        PvPManager.Layout,
        DungeonManager.Layout,
        BottomTabManager.Layout,

        // Screens opened from the battle screen.
        InvestmentManager.Layout,
        SettingsManager.Layout,
        ResetDataAlertManager.Layout,
        QuestManager.Layout,
        AchievementManager.Layout,
        SystemMailManager.Layout,
        SystemMailDetail.Layout,
        ChatManager.Layout,
        ChatBlockManager.Layout,
        StageRankingManager.Layout,
        UserInfoManager.Layout,
        ChangeUserNameManager.Layout,
        ResetStageManager.Layout,

        // Popups over the heroes and the items.
        CharacterCandidateSlotManager.Layout,
        PetLevelUpCompareManager.Layout,
        ItemLevelUpCompareManager.Layout,
        ItemForgePanel.Layout,

        // Popups of PvP and the dungeon.
        PvPInfoManager.Layout,
        PvPReadyManager.Layout,
        PvPReadyQuitAlertManager.Layout,
        PvPQuitAlertManager.Layout,
        PvPResultManager.Layout,
        DungeonQuitAlertManager.Layout,

        // Popups of the store and of rewards.
        GemSpeedAlertManager.Layout,
        OfflineRewardManager.Layout,
        GachaPopupManager.Layout,
        LocalRewardedVideo.Layout,

        // What covers the game: sleep mode.
        SleepModeManager.Layout,

        // The way in.
        LoginManager.Layout,
        LoadingScreenManager.Layout,
        AnnouncementManager.Layout,
        PermissionManager.Layout,
        LocalPermissions.Layout,
        LocalAccountSignIn.Layout,
        PrologueManager.Layout,

        // What nothing may cover.
        GeneralAlertManager.Layout,
        InGameQuitAlertManager.Layout,
        SystemMessageManager.Layout,
        DownloadAlertManager.Layout,
        ServerMaintenanceAlertManager.Layout,
    ];

    static SceneObject manager<T>() where T : Component, new() => new(typeof(T).Name, new T());
}
