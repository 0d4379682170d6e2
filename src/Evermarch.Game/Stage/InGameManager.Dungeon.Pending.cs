namespace Evermarch.Game.Stage;

// TODO: the dungeon's steps.
public sealed partial class InGameManager
{
    public void RequestDailyDungeonClearInfo(bool won) { }

    // At every sign-in: stop the clock, and hide the dungeon's panel and popups.
    void leaveDungeon() { }
}
