/*
 * Exercises NetLocalDBManager, the client's store of game tables and account records, without a
 * server. Set methods load tables or whole lists, Merge applies single records to what is held,
 * and the status totals change only when a Calculate method is called. Each test starts with a new
 * store, because xUnit creates the class anew for it. The tests that compute totals also open a
 * BareGame first.
 */
namespace Evermarch.Game.Tests.Data;

public class LocalDatabaseTests
{
    const long Rook = (long)ECharacterType.Actor_Ro;
    const long Lumi = (long)ECharacterType.Actor_So;
    const long Pig = (long)EItemId.PetStart;

    readonly NetLocalDBManager db = new();

    [Fact]
    public void A_second_login_replaces_the_cleared_tables_and_adds_to_the_kept_ones()
    {
        // After the second round, the projectiles hold only skill 2, with its two hits in one list
        // in the order sent, while the quest of the first round is still there.
        foreach (var id in new[] { 1, 2 })
        {
            db.SetProjectiles([new() { SkillId = id, Damage = -5 }, new() { SkillId = id, Damage = 7 }]);
            db.SetQuestBases([new() { QuestId = id }]);
        }

        Assert.Equal([-5, 7], Assert.Single(db.Projectiles).Value.Select(hit => hit.Damage));
        Assert.Equal([1, 2], db.QuestBases.Keys);
    }

    [Fact]
    public void Armours_are_listed_by_quality_and_weapons_as_sent()
    {
        long[] qualities = [30, 10, 20];
        // Each type gets the same three ids, so a lookup that ignored the type would find the
        // wrong row. The id equals the quality, which makes the expected order readable. Gems are
        // not to be found afterwards.
        db.SetItemBases(
            from type in new[] { EItemType.Weapon, EItemType.Armor, EItemType.Gem }
            from quality in qualities
            select new ItemBase { ItemId = quality, ItemQuality = quality, ItemType = (long)type, CharacterType = Lumi });

        Assert.Equal([30, 10, 20], db.GetCharacterItemBases(Lumi, EItemType.Weapon));
        Assert.Equal([10, 20, 30], db.GetCharacterItemBases(Lumi, EItemType.Armor));
        Assert.Null(db.GetItemBaseByItemId(10, EItemType.Gem));
    }

    [Fact]
    public void A_missing_required_row_is_named_with_its_table()
    {
        db.SetDungeonBase([new() { DayOfWeek = 4, Difficulty = 3, GemPrice = 9 }]);

        Assert.Equal(9, db.GetDungeonBase(4, 3).GemPrice);
        // Day and difficulty are swapped against the stored row. A key built in the wrong order
        // would find that row and throw nothing.
        var failure = Assert.Throws<KeyNotFoundException>(() => db.GetDungeonBase(3, 4));
        Assert.Equal("Missing key 34 in dungeonBases", failure.Message);
    }

    [Fact]
    public void A_hero_is_updated_in_place_and_may_keep_its_unreported_gold_levels()
    {
        db.SetCharacterDatas([hero(Rook)]);
        var held = db.CharacterDatas[0];
        held.GoldLevel = 12;

        // The record is matched by its Id and brings a gold level of 3, which must not replace the
        // 12 held. The list merged afterwards leaves updateGoldLevel at its default and does reset
        // the level to 0.
        db.Merge(new CharacterData { Id = held.Id, RealLevel = 1, GoldLevel = 3 }, updateGoldLevel: false);
        Assert.Equal((1, 12), (held.RealLevel, held.GoldLevel));

        db.Merge([hero(Rook)]);
        Assert.Equal(0, held.GoldLevel);
    }

    [Fact]
    public void The_party_is_the_unlocked_active_heroes_by_type()
    {
        // Each of the two fails just one condition: the first is active but locked, the second
        // unlocked but pending. Lumi is passed before Rook, so the expected order can only come
        // from sorting.
        CharacterData locked = hero(1), resting = hero(3);
        (locked.IsUnlocked, resting.ActiveType) = (false, (long)EActiveType.Pending);
        db.SetCharacterDatas([hero(Lumi), locked, resting, hero(Rook)]);
        db.SetActiveCharacters();

        Assert.Equal([Rook, Lumi], db.ActiveCharacters.Select(member => member.CharacterType));
    }

    [Fact]
    public void Changing_armour_updates_the_worn_entry_whichever_record_comes_first()
    {
        db.Merge(item(1, EItemType.Armor), checkNotification: false);
        var worn = db.GetEquippedItem(Rook, EItemType.Armor)!;

        // Here both armours are briefly marked as worn. The record that takes off the first, and
        // the one for None, must then leave the second in place.
        db.Merge(item(2, EItemType.Armor), checkNotification: false);
        db.Merge(item(1, EItemType.Armor, isEquipped: false), checkNotification: false);
        db.Merge(item((long)EItemId.None, EItemType.Armor), checkNotification: false);

        Assert.Same(worn, db.GetEquippedItem(Rook, EItemType.Armor));
        Assert.Equal(2, worn.ItemId);
        // The first armour's own record still has its id, so the worn entry is a separate object
        // and not that record.
        Assert.Equal(1, db.GetItemInstanceByItemId(1, EItemType.Armor)!.ItemId);
    }

    [Fact]
    public void Quests_are_filed_by_their_period_and_unknown_achievements_are_dropped()
    {
        // Id and period are equal, so quest 0 belongs to the daily list, 1 to the weekly one, and
        // 2 to neither of them. The achievement has no base row, which is why it is dropped.
        db.SetQuestBases(Enumerable.Range(0, 3).Select(id => new QuestBase { QuestId = id, PeriodType = id, MaxCount = 1 }));
        db.Merge(Enumerable.Range(0, 3).Select(id => new Quest { QuestType = id }));
        db.Merge([new Achievement { AchievementType = 5 }]);

        Assert.Equal([0], db.DailyQuests.Keys);
        Assert.Equal([1], db.WeeklyQuests.Keys);
        Assert.Empty(db.Achievements);
    }

    [Fact]
    public void Nothing_of_one_opponent_is_left_on_the_next()
    {
        db.SetPvPEnemyItems([new() { CharacterType = Lumi, SkinId = 55 }]);
        db.SetPvPEnemyActiveCharacterSkillLevels([new() { SkillId = 16, Level = 4 }]);
        db.SetPvPEnemyPet(item(Pig, EItemType.Pet));
        Assert.Equal((55, 4), (db.GetPvPEnemyItem(Lumi), db.GetPvPEnemyActiveCharacterSkillLevel(Lumi, 16)));

        // Empty lists and null have to bring back the fallbacks, here skin 40 and level -2,
        // instead of leaving the last opponent's 55 and 4.
        db.SetPvPEnemyItems([]);
        db.SetPvPEnemyActiveCharacterSkillLevels([]);
        db.SetPvPEnemyPet(null);
        Assert.Equal((40, -2), (db.GetPvPEnemyItem(Lumi), db.GetPvPEnemyActiveCharacterSkillLevel(Lumi, 16)));
        Assert.Equal(ECharacterType.Actor_So, db.GetPvPEnemyArmor(Lumi));
        Assert.Null(db.PvPEnemyPet);
    }

    [Fact]
    public void An_active_skill_is_worth_nothing_until_it_is_learned()
    {
        db.SetActiveSkillDatas([new() { SkillId = 3 }]);
        // The level New counts as not learned. The second record leaves the level at 0, which is
        // already a learned skill and worth 0.06.
        db.Merge(new CharacterSkillLevel { SkillId = 3, Level = (long)ESkillLevelType.New });
        Assert.Equal(0, db.GetStatusFromActiveSkill(Rook, 3));

        db.Merge(new CharacterSkillLevel { SkillId = 3 });
        Assert.Equal(0.06f, db.GetStatusFromActiveSkill(Rook, 3));
    }

    /// <summary>
    /// The total is fetched once and kept, so the later assertions also prove that the same object
    /// is refilled. Merging the passive skill at level 10 changes nothing until the recalculation,
    /// which raises the factor from 1.06 to 1.3.
    /// </summary>
    [Fact]
    public void Totals_are_refilled_in_place_when_asked_and_allocate_nothing()
    {
        using var game = new BareGame();
        equipRook();
        var total = db.IndividualStatusBase[Rook];
        Assert.Equal(6 * 1.06, total.HitPoint, 3);
        Assert.Equal(1.1 * 1.1, db.PartyStatusBase.HitPoint, 3);

        db.Merge(new CharacterSkillLevel { IsPassive = true, Level = 10 });
        Assert.Equal(6 * 1.06, total.HitPoint, 3);

        // Nothing else may come between the two readings, since the counter covers whatever this
        // thread allocates. equipRook has already calculated once, so first-time allocations are
        // over.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        recalculate();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(6 * 1.3, total.HitPoint, 3);
    }

    [Fact]
    public void Nothing_of_a_deleted_account_counts_for_the_next()
    {
        using var game = new BareGame();
        equipRook();
        // Together with equipRook this leaves worn and unworn items, a passive skill, an
        // achievement and notifications for the reset to remove.
        db.Merge(item(Pig, EItemType.Pet, isEquipped: false), checkNotification: true);
        db.Merge(new Achievement());

        db.ResetAllUserData();
        loadTables();
        db.SetCharacterDatas([hero(Rook)]);
        recalculate();

        // With only the bare hero left, both totals are back to 1. Any leftover weapon, pet or
        // skill would raise them.
        Assert.Equal((1, 1), (db.IndividualStatusBase[Rook].HitPoint, db.PartyStatusBase.HitPoint));
        Assert.Empty(db.Achievements);
        Assert.Empty(db.CheckNotificationAdvanced);
    }

    /// <summary>
    /// Gives Rook a weapon, a pet and a passive skill at level 0. The recalculation comes last
    /// because it alone brings the totals up to date.
    /// </summary>
    void equipRook()
    {
        loadTables();
        db.SetCharacterDatas([hero(Rook)]);
        db.SetActiveCharacters();
        db.Merge(item(0, EItemType.Weapon), checkNotification: true);
        db.Merge(item(Pig, EItemType.Pet), checkNotification: false);
        db.Merge(new CharacterSkillLevel { IsPassive = true });
        recalculate();
    }

    /// <summary>
    /// Weapon 0 and the pet each have 1 hit point in both the individual and the party table, and
    /// the one passive skill raises hit points, so the expected totals can be worked out by hand.
    /// </summary>
    void loadTables()
    {
        ItemStatBase[] stats = [new() { HitPoint = 1 }, new() { ItemId = Pig, HitPoint = 1 }];
        db.SetCharacterBases([new()]);
        db.SetItemBases(
            [new() { ItemQuality = 1000 }, new() { ItemId = Pig, ItemType = (long)EItemType.Pet, ItemQuality = 1000 }]);
        db.SetItemStatBases(stats);
        db.SetItemStatBaseParty(stats);
        db.SetPassiveSkillDatas([new() { StatusType = (int)EStatusType.HitPoint }]);
    }

    void recalculate()
    {
        db.CalculateIndividualStatusBase();
        db.CalculatePartyStatusBase();
    }

    /// <summary>
    /// The Id is derived from the type, so merging the same hero again meets the record already
    /// held.
    /// </summary>
    static CharacterData hero(long type) =>
        new() { Id = $"hero{type}", CharacterType = type, IsUnlocked = true, ActiveType = (long)EActiveType.Active };

    static ItemInstance item(long id, EItemType type, bool isEquipped = true) =>
        new() { ItemId = id, ItemType = (long)type, IsUnlocked = true, IsEquipped = isEquipped };
}
