/*
 * Makes the entity pool's enemy list and pet match the opponent in the local database, and runs
 * the count-down before the fight. createPvPEnemies first fits the number of fighters to the
 * number of heroes, then fills each one by index. startPvPCount is a routine that holds everyone
 * still, calls each count a second apart and then lets both parties loose. CancelPvP stops that
 * routine through its stored handle, and leavePvP closes the duel's panels. IsPvPCountLoading
 * rises at the routine's first step and falls only near its last.
 */
namespace Evermarch.Game.Stage;

// The opponent's party, and the count-down that opens a duel.
public sealed partial class InGameManager
{
    /// <summary>
    /// Indexed by the Slot of a hero's base row, so slot 2 stands at x 1.73. A longer party needs
    /// more places here.
    /// </summary>
    static readonly Vector3[] OpponentPlaces =
        [new(-0.15f, 0.2f, 0), new(0.6f, 0.4f, 0), new(1.73f, 0.2f, 0), new(2.65f, 0.33f, 0)];
    static readonly Vector3 OpponentPetPlace = new(1.3f, 0, 0);
    static readonly string[] Counts = [ConstantVars.PvPCount_3, ConstantVars.PvPCount_2, ConstantVars.PvPCount_1];

    Routine? startPvPRoutine;

    /// <summary>The count-down is running, or was cancelled: nobody decides anything and the clock stands.</summary>
    public bool IsPvPCountLoading { get; private set; }

    /// <summary>
    /// Wherever the routine is waiting, the steps after that wait do not run: no fighter is set to
    /// combat and the flag stays up.
    /// </summary>
    public void CancelPvP() => StopRoutine(startPvPRoutine);

    // From the top of the panel stack down.
    static void leavePvP()
    {
        PvPReadyQuitAlertManager.Instance.HidePopup(true);
        PvPQuitAlertManager.Instance.HidePopup(true);
        PvPResultManager.Instance.HidePopup(true);
        PvPReadyManager.Instance.HidePopup(true);
        PvPInfoManager.Instance.HidePopup(true);
        // Hiding the lobby also hides the ready panel and calls PopForced on this manager, so it
        // is done only when the lobby is really showing.
        if (PvPManager.Instance.IsVisible)
            PvPManager.Instance.HidePopup(true);
        // Besides closing the battle screen, this cancels the count-down and bars any later
        // result.
        PvPBasePanelManager.Instance.HidePopup(true);
    }

    void createPvPEnemies()
    {
        var heroes = ndb.PvPCharacterDatas;
        // Must come first: the loop below uses one index for both lists, so they need the same
        // length.
        fitEnemiesTo(heroes);
        for (var i = 0; i < heroes.Count; i++)
            setUpOpponent(epm.EnemyPlayers[i], heroes[i]);
        setUpOpponentPet(epm.PvPEnemyPetEntityBase!, ndb.PvPEnemyPet);
    }

    // Fighters that already show one of these heroes are the last to go.
    void fitEnemiesTo(List<CharacterDataEntry> heroes)
    {
        var enemies = epm.EnemyPlayers;
        // False sorts before true, so fighters without a matching hero are taken first. With 4
        // fighters and 3 heroes one goes; with 2 and 4, Take(-2) yields nothing and the loop at
        // the end adds two. ToList fixes the choice before the list it came from is changed.
        var surplus = enemies.OrderBy(fighter => heroes.Exists(hero => hero.CharacterType == (long)fighter.CharacterType))
            .Take(enemies.Count - heroes.Count).ToList();
        foreach (var fighter in surplus)
        {
            fighter.ReturnModel();
            enemies.Remove(fighter);
            epm.PutObject(fighter);
        }
        while (enemies.Count < heroes.Count)
            enemies.Add(epm.GetObject());
    }

    /// <summary>
    /// Dresses a fighter, new or reused, as one of the opponent's heroes. The hero's data goes in
    /// before the status is recalculated, and the recalculation comes before the revival. The
    /// hero's type must have a base row, as a null one would throw here.
    /// </summary>
    void setUpOpponent(EntityBase fighter, CharacterDataEntry hero)
    {
        var row = ndb.GetCharacterBase(hero.CharacterType)!;
        fighter.SetGameMode(GameMode);
        fighter.SetSpawnIndex(0);
        fighter.SetPlayerType(EPlayerType.NonPlayerPvP);
        fighter.SetModel((ECharacterType)row.CharacterType, useSkin: true);
        fighter.SetSkeletonRendererValid(true);
        fighter.SetPartyFrame(null);
        // A slot outside 0 to 3 leaves the fighter where it was instead of throwing.
        if (row.Slot >= 0 && row.Slot < OpponentPlaces.Length)
            fighter.Object.Position = OpponentPlaces[row.Slot];

        fighter.SetData(hero);
        fighter.ClearSkillData();
        fighter.SetEnemyPlayerSkillData();
        fighter.RecalculateBaseCombatStatus();
        fighter.HitPoint.Revive(1);
        fighter.ResetCoolDown();
        fighter.ResetUltimate();
        fighter.Alignment = EAlignmentEnum.Chaotic;
        fighter.Initialize();
        fighter.LookAt(ConstantVars.LeftEnd);
        fighter.StopWeaponTrail();
        fighter.SetIdle();
    }

    static void setUpOpponentPet(PetEntityBase pet, ItemInstanceEntry? item)
    {
        // A null item fails this pattern as well as one without a character, so the item can be
        // used freely inside the block below.
        var hasPet = item is { CharacterType: not (long)ECharacterType.None };
        pet.Object.SetActive(hasPet);
        if (hasPet)
        {
            pet.Object.Rotation = 0;
            pet.SetModel((ECharacterType)item!.CharacterType, useSkin: false);
            pet.Alignment = EAlignmentEnum.Chaotic;
            pet.SetData(item);
            pet.RecalculateBaseCombatStatus();
            pet.Initialize();
        }

        // Done with or without a pet; a missing one is merely inactive.
        pet.Object.Position = OpponentPetPlace;
        pet.MoveTo(OpponentPetPlace, 0.5f);
        pet.LookAt(Vector3.Zero);
        pet.SetModelZDepth();
        pet.StopWeaponTrail();
    }

    /// <summary>
    /// Takes four seconds in all: three counts and the call to fight, with a wait of one second
    /// after each.
    /// </summary>
    IEnumerator<Wait> startPvPCount()
    {
        IsPvPCountLoading = true;
        foreach (var fighter in epm.Entities)
            fighter.StopMoving();
        frameBothParties();

        foreach (var count in Counts)
        {
            call(count);
            sm.PlayPvPCount();
            yield return Wait.Seconds(1);
        }
        call(ConstantVars.PvPCount_Fight);
        sm.PlayPvPStart();
        yield return Wait.Seconds(1);

        PvPBasePanelManager.Instance.SetPvPCountText("");
        // Undoes the StopMoving above. Combat begins only here, after the last reset of hit
        // points, so no damage is wiped out by a count.
        foreach (var fighter in epm.Entities)
        {
            fighter.SetCombat(true);
            fighter.ResumeMoving();
        }
        foreach (var pet in epm.ActivePets)
            pet.SetCombat(true);
        IsPvPCountLoading = false;
        cameraController.Enabled = true;

        void call(string count)
        {
            // Every count resets the fighters too, four times in a duel.
            PvPBasePanelManager.Instance.SetPvPCountText(count);
            ensurePvPDataIsCorrect();
        }
    }

    // Following the heroes, the camera would leave their opponents out of the picture until they charge.
    void frameBothParties()
    {
        // The middle lies between the outermost fighters, not at their average: with the ends at
        // -3 and 2.6 the camera goes to -0.2. Min and Max throw on an empty list, so the parties
        // must be in place by now.
        var places = epm.Entities.ConvertAll(fighter => fighter.CurrentPosition.X);
        cameraController.Enabled = false;
        cameraController.MoveInstantly(new Vector2((places.Min() + places.Max()) / 2, CameraHeight));
    }

    // An arrow of the last stage may still have landed on somebody.
    void ensurePvPDataIsCorrect()
    {
        GameMode = GameMode.PvP;
        PvPBasePanelManager.Instance.TurnLivesOn();
        foreach (var fighter in epm.Entities)
        {
            fighter.RecalculateBaseCombatStatus();
            fighter.ReleaseFromAllDurableEffects();
            fighter.HitPoint.Revive(1);
        }
    }
}
