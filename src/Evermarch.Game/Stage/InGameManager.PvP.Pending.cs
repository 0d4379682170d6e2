namespace Evermarch.Game.Stage;

// TODO: the duel's steps.
public sealed partial class InGameManager
{
    Routine? startPvPRoutine;

    public bool IsPvPCountLoading => false;

    void createPvPEnemies() { }
    IEnumerator<Wait> startPvPCount() { yield break; }

    // At every sign-in: stop the count-down and the clock, and hide the duel's panel and popups.
    void leavePvP() { }
}
