namespace Evermarch.Game.Tests.Chaos;

// Coming to one's senses: only what any player would try, and no restart.
sealed partial class RandomPlayer
{
    // Enough for the next attempt to connect, and for the slowest reply.
    const double SecondsToSettle = 16;

    // Enough to sit out a duel or a dungeon run.
    const double SecondsToGetBack = 300, SecondsPerStage = 600, SecondsBetweenStages = 30;

    static readonly string[] Exits =
    [
        "PrologueSkipButton", "PvPReadyQuitAlertPanel/QuitButton", "MenuCloseButton", "CloseButton",
        "GeneralAlertPanel/ConfirmButton", "AnnouncementPanel/ConfirmButton", "OfflineRewardPanel/QuitButton",
        "PermissionPanel/AllowButton", "LocalPermissionPanel/AllowButton", "LocalAccountPanel/CancelButton",
        "DungeonBasePanel/QuitButton", "DeviceLoginButton",
    ];

    bool isOnTheRoad => player.CanClick("SettingsButton") && player.CanClick("PartyFrame/AutoSkillToggle")
        && InGameManager.Instance is { GameMode: GameMode.Normal, IsSceneLoading: false }
        && NetClientManager.Instance.IsConnected;

    /// <summary>Mends the line and closes whatever is open, until the battle screen is in reach.</summary>
    public void FindTheWayBack()
    {
        endOutage();
        slowTheLine(UsualDelay);
        player.Frames(2);
        if (player.App.HasQuit)
            note("launch").Launch();

        player.Wait(SecondsToSettle);
        Assert.False(player.Sees("Throbber"), "A list is still waiting for its reply.");
        var end = Seconds + SecondsToGetBack;
        while (!isOnTheRoad)
        {
            Assert.True(Seconds < end, "There is no way back to a normal stage.");
            closeSomething();
            player.Wait(0.5);
        }
    }

    /// <summary>Watches until a stage has been reported and the next has begun, with no sign-in to help it along.</summary>
    public void WatchAStageEnd()
    {
        sent.Clear();
        note("watch a stage end").Until(() => sent.Contains(MessageType.StageClearInfo), SecondsPerStage)
            .Until(() => TransitionFXPanel.Instance.IsVisible, SecondsBetweenStages)
            .Until(() => InGameManager.Instance is { IsSceneLoading: false, IsInCombat: true }, SecondsBetweenStages);
        Assert.DoesNotContain(MessageType.Login, sent);
    }

    /// <summary>Plays on until no request is under way, so that both sides have seen the same.</summary>
    public void AwaitSilence()
    {
        do
        {
            sent.Clear();
            player.Frames(UsualDelay + 1);
        }
        while (sent.Count > 0);
    }

    static bool isExit(Control control) => Exits.Contains(control.Object.Name) || Exits.Contains(pathOf(control.Object));

    void closeSomething()
    {
        if (player.CanClick("SleepModePanel/MenuCloseButton"))
        {
            note("wake");
            for (var tap = 0; tap < 3; tap++)
                player.ClickAt(new Vector2(Display.Width, Display.Height) / 2);
        }
        else if (reachable().Find(isExit) is { } exit)
        {
            note($"close with {pathOf(exit.Object)}").ClickAt(centreOf(exit));
        }
    }
}
