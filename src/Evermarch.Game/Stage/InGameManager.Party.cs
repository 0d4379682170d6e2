/*
 * Prepares the player's side at each stage start: loadFighters calls loadPlayerCharacters once the
 * mode and the active characters are set, and before the enemies are spawned. The pooled fighters
 * are first matched in number to the active heroes, then each one is dressed as the hero at its
 * index, placed, initialized and bound to the panel of the mode. The pet comes last. GameMode and
 * startsAfresh decide how much of the previous stage's state survives.
 */
namespace Evermarch.Game.Stage;

// Puts the active heroes and the pet on the field.
public sealed partial class InGameManager
{
    /// <summary>
    /// Arrival distance for a MoveTo aimed at the mover's own place: the gap of 0 is within 0.5, so
    /// it stays put.
    /// </summary>
    const float StandingStill = 0.5f;

    // By class slot.
    static readonly Vector3[] MarchingOrder = [new(-5, 0.2f, 0), new(-7, 0.2f, 0), new(-8.5f, 0.2f, 0), new(-9.5f, 0.2f, 0)];
    static readonly Vector3[] DuelOrder =
        [new(-6.75f, 0.2f, 0), new(-7.55f, 0.4f, 0), new(-8.7f, 0.2f, 0), new(-9.65f, 0.33f, 0)];
    static readonly Vector3 PetPlace = new(-7.9f, 0, 0);

    /// <summary>
    /// Party size at the last load. It starts at 0, so the first load with any hero counts as a
    /// changed party.
    /// </summary>
    int prevActiveCharCount;

    // From one normal stage to the next the party keeps its cooldowns and its gauges.
    bool startsAfresh => HasGameModeChanged || GameMode is GameMode.DailyDungeon or GameMode.PvP;

    void loadPlayerCharacters()
    {
        var heroes = ndb.ActiveCharacters;
        // A hero without a status entry, such as a newcomer, forces the recalculation even between
        // two normal stages.
        if (HasGameModeChanged || heroes.Exists(hero => !ndb.IndividualStatusBase.ContainsKey(hero.CharacterType)))
        {
            ndb.CalculateIndividualStatusBase();
            ndb.CalculatePartyStatusBase();
        }

        pfm.ToggleFrame(heroes.Count);
        // Must come before the loop, which indexes the fighters by hero position and needs exactly
        // one for each.
        fitPartyTo(heroes);
        for (var i = 0; i < heroes.Count; i++)
            loadHero(epm.Players[i], heroes[i], hasPartyChanged: heroes.Count != prevActiveCharCount);
        pfm.CheckLevelUpAll(false);
        loadPet(epm.PetEntityBase!);
        // Updated only after the loop, which compares against the old count.
        prevActiveCharCount = heroes.Count;
    }

    void fitPartyTo(List<CharacterDataEntry> heroes)
    {
        var party = epm.Players;
        party.RemoveAll(fighter => !epm.Entities.Contains(fighter));
        while (party.Count < heroes.Count)
            party.Add(epm.GetObject());
        while (party.Count > heroes.Count)
        {
            // Prefers a fighter whose hero is no longer active: with A, B, C on the field and A, C
            // active, B goes. If all are still active, the first one goes.
            var leaver = party.Find(fighter => !heroes.Exists(hero => hero.Id == fighter.CharacterData.Id)) ?? party[0];
            party.Remove(leaver);
            epm.PutObject(leaver);
        }
    }

    void loadHero(EntityBase fighter, CharacterDataEntry hero, bool hasPartyChanged)
    {
        var slot = ndb.GetSlot(hero.CharacterType);
        // Read before SetData below overwrites the old hero. With heroes N, A and fighters A, new,
        // both indexes count as another hero.
        var playsAnotherHero = fighter.CharacterData != hero;
        fighter.SetGameMode(GameMode);
        fighter.SetSpawnIndex(0);
        fighter.SetPlayerType(EPlayerType.Player);
        fighter.SetModel((ECharacterType)hero.CharacterType, useSkin: true);
        fighter.SetSkeletonRendererValid(true);
        fighter.SetPartyFrame(null);
        placeHero(fighter, slot);
        fighter.SetData(hero);
        if (startsAfresh || hasPartyChanged || playsAnotherHero || fighter.AvailableCombatSkills.Count == 0)
        {
            fighter.SetPlayerSkillData();
            fighter.RecalculateBaseCombatStatus();
        }

        fighter.HitPoint.Revive(1);
        fighter.Alignment = EAlignmentEnum.Lawful;
        fighter.Initialize();
        fighter.LookAt(ConstantVars.RightEnd);
        fighter.StopWeaponTrail();
        fighter.SetIdle();
        bindToPanel(fighter, slot);
        DamageMeterManager.Instance.CalculateDamageMeter((ECharacterSlotType)slot, fighter.CombatTime, damage: 0);
        // Narrower than the test above: when a fourth hero joins, the other three get their skills
        // set again but keep their ultimate gauge.
        if (startsAfresh || playsAnotherHero)
            fighter.ResetUltimate();
        if (slot == (int)ECharacterSlotType.Sword)
            userPortrait.Sprite = SpritePoolManager.Instance.GetCharPortrait(fighter.CharacterType, isNormal: true);
    }

    void placeHero(EntityBase fighter, int slot)
    {
        var order = GameMode == GameMode.PvP ? DuelOrder : MarchingOrder;
        // A slot outside 0 to 3 leaves the fighter where it was, yet the camera still follows it.
        if (slot >= 0 && slot < order.Length)
            fighter.Object.Position = order[slot];
        cameraController.AddTarget(fighter.Object);
    }

    void bindToPanel(EntityBase fighter, int slot)
    {
        switch (GameMode)
        {
            case GameMode.DailyDungeon:
                fighter.ResetCoolDown();
                DungeonBasePanelManager.Instance.SetEntity(fighter, slot);
                // Its own position is the target, so it waits here until marchIntoTheDungeon sends
                // it to the right.
                fighter.MoveTo(fighter, StandingStill);
                break;
            case GameMode.PvP:
                fighter.ResetCoolDown();
                PvPBasePanelManager.Instance.SetEntity(fighter, slot);
                break;
            case GameMode.Normal:
                pfm.SetEntity(fighter, slot);
                break;
        }
    }

    void loadPet(PetEntityBase pet)
    {
        if (ndb.EquippedPetInstance is { } item)
        {
            pet.Object.Rotation = 0;
            pet.SetModel((ECharacterType)item.CharacterType, useSkin: false);
            pet.Alignment = EAlignmentEnum.Lawful;
            pet.Object.SetActive(true);
            pet.SetData(item);
            pet.RecalculateBaseCombatStatus();
            pet.Initialize();
            if (startsAfresh)
                pet.ResetUltimate();
        }

        // Runs without an equipped pet too; the position is set first so that the MoveTo below has
        // no distance to cover.
        pet.Object.Position = PetPlace;
        pet.MoveTo(PetPlace, StandingStill);
        pet.LookAt(ConstantVars.RightEnd);
        pet.SetModelZDepth();
        pet.StopWeaponTrail();
    }
}
