namespace Evermarch.Workbench;

// What is done on the battle screen. Skills are left on automatic, as a new player finds them.
sealed partial class Autopilot
{
    const double SecondsBetweenTaps = 0.2, MinutesUntilStuck = 12;
    const int MostTapsAtOnce = 20, FoesWorthAnUltimate = 3;

    static EntityPoolManager epm => EntityPoolManager.Instance;

    // Ultimates are kept for a boss or for the thick of a wave.
    static bool isWorthAnUltimate =>
        !InGameManager.Instance.IsSceneLoading
        && epm.Players.Exists(hero => hero.IsInCombat)
        && epm.EnemyPlayers.Where(foe => !foe.IsDead).Sum(foe => foe.IsBoss ? FoesWorthAnUltimate : 1) >= FoesWorthAnUltimate;

    static EntityBase? heroDueALevel() =>
        epm.Players.MinBy(hero => hero.CharacterData.GoldLevel) is { IsDead: false } hero
        && canAfford(ECurrencyType.Gold, Prices.GoldLevelUp(hero.CharacterData.GoldLevel, partyStatus))
            ? hero
            : null;

    void buyGoldLevels()
    {
        for (var taps = 0; taps < MostTapsAtOnce && heroDueALevel() is { } hero; taps++)
            tapOnFrame(hero, "GoldLevelUpButton");
    }

    void fireUltimates()
    {
        if (!isWorthAnUltimate)
            return;

        if (epm.Players.Find(hero => hero is { IsDead: false, UltimateAmount: >= 1 }) is { } ready)
            tapOnFrame(ready, "UltimateTriggerButton");
        if (epm.PetEntityBase is { Object.ActiveSelf: true, UltimateAmount: >= 1 } pet)
            player.ClickAt(player.App.Camera!.WorldToScreen(pet.ActualDamagePos.AsVector2()));
    }

    // The fight goes on meanwhile, so a button may be gone by the time that the hand gets there.
    void tapOnFrame(EntityBase hero, string button)
    {
        var path = $"{rowOf<PartyFrame>("BasePanel/PartyFrames", frame => frame.Entity == hero)}/{button}";
        if (player.CanClick(path))
            player.Click(path);
        player.Wait(SecondsBetweenTaps);
    }

    void returnIfStuck()
    {
        if (chronicle.MinutesWithoutHeadway < MinutesUntilStuck || ndb.UserData.CurrentStage < ResetStageManager.MinimumStage)
            return;

        chronicle.Write("returns to the first stage");
        click("ResetStageButton");
        clickIfUsable("ReturnToFirstTown");
    }
}
