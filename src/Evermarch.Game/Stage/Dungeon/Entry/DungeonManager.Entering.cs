/*
 * Takes the player from the enter button into the fight. requestEntry checks the purse and the
 * lock, then asks the server to open the dungeon. onEntryAnswered restores the selection that was
 * asked for and calls enter, which swaps the lobby for the battle panel and starts the stage.
 */
namespace Evermarch.Game.Stage;

public sealed partial class DungeonManager
{
    static void alert(string term) => GeneralAlertManager.Instance.Alert(Localization.Get(term));

    void requestEntry()
    {
        var purse = CurrencyManager.Instance;
        if (!purse.HasEnoughCurrency(ECurrencyType.DungeonKey, 1, showAlert: true)
            || !purse.HasEnoughCurrency(ECurrencyType.Gem, gemPrice, showAlert: true))
        {
            return;
        }
        if (isLocked)
        {
            alert("PrevDungeonClearRequired");
            return;
        }

        // The button is off while the answer is awaited, so a double press sends one request.
        // onEntryAnswered and OnOpen turn it on again.
        enterButton.Interactable = false;
        // Copies for the callback. The request carries the day and the difficulty but not the step
        // within it, which is remembered here alone.
        var (day, step) = (DayOfWeek, level);
        var request = new DungeonEnterRequest { DayOfWeek = day, Difficulty = (ERarity)step.Difficulty };
        NetClientManager.Instance.RequestDungeonEnter(request, response => onEntryAnswered(response, day, step));
    }

    void onEntryAnswered(EServerResponse response, DayOfWeek day, DungeonLevel step)
    {
        enterButton.Interactable = true;
        switch (response)
        {
            case EServerResponse.Ok:
                // The player may have looked at another dungeon while this one was being paid for.
                (DayOfWeek, level) = (day, step);
                enter();
                break;
            case EServerResponse.TimeChangedDevice:
                alert("TimeChangedDevice");
                break;
            case EServerResponse.NotEnoughCurrency:
                alert("DungeonNotEnoughCurrency");
                break;
        }
    }

    void enter()
    {
        var (igm, battlePanel) = (InGameManager.Instance, DungeonBasePanelManager.Instance);
        igm.LeaveNormalStages();
        igm.ClearDungeonBossMessage();
        HidePopup(false);
        igm.PopForced();

        battlePanel.SetMyName(ndb.UserData.UserName);
        // The boss is read from the current selection, so onEntryAnswered has to restore that
        // before calling enter.
        battlePanel.SetEnemyName(Localization.Get($"{bossOf(CurrentDungeonBase)}"));
        battlePanel.ShowPopup(true);
        igm.StartNewStage(GameMode.DailyDungeon, isFirst: false, skipCameraTransition: false);
        BottomTabManager.Instance.TogglePause();
    }
}
