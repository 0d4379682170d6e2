namespace Evermarch.Workbench;

// Everything that is free. It is the red dots that send the player looking, so a dot that stays dark costs pace.
sealed partial class Autopilot
{
    void collectMail() => collectBehind("SystemMailButton", "SystemMailPanel");

    void collectQuests() => collectBehind("QuestButton", "QuestPanel");

    void collectAchievements() => collectBehind("AchievementButton", "AchievementPanel");

    void collectBehind(string opener, string screen)
    {
        if (!hasDot(opener))
            return;

        click(opener);
        clickIfUsable($"{screen}/ReceiveAllButton");
    }

    void openBonusBox()
    {
        if (!hasDot("StoreButton"))
            return;

        click("StoreButton");
        choose("GachaTabButton");
        click("BonusBoxButton");
    }

    bool hasDot(string opener) => player.Sees($"{opener}/NotificationIcon");
}
