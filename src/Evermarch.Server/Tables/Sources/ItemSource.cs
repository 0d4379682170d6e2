/*
 * Builds the item rows, and the wearer and party stats that go with them, from the weapon, armour
 * and pet sources. AddTo goes through the whole gear lists once per hero, so the characters must
 * be in TableRows before it runs. addGear and addPet work out an item's Identity, and add turns
 * the rest of the row into three records under the same id, one for each list.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

/// <summary>Every hero gets the one ladder of weapons and the one wardrobe of armours, in its own look.</summary>
static class ItemSource
{
    const string BasicArmor = "Basic";

    public static void AddTo(TableRows rows, SourceFolder sources)
    {
        // Rows is lazy, so the lists are fixed here rather than built anew for every hero.
        var weapons = sources.Rows("weapons.json").ToList();
        var armors = sources.Rows("armors.json").ToList();
        var skeletonArmors = sources.Rows("skeleton-armors.json").ToList();

        foreach (var hero in rows.Characters.Where(Cast.IsHero))
        {
            addGear(rows, hero, EItemType.Weapon, weapons);
            addGear(rows, hero, EItemType.Armor, Cast.IsSkeleton(hero) ? skeletonArmors : armors);
        }

        // A pet's id follows from its place in the file: the first gets PetStart, the third
        // PetStart + 2. Inserting or moving a row changes the ids of those after it.
        foreach (var (index, pet) in sources.Rows("pets.json").Index())
            addPet(rows, (long)EItemId.PetStart + index, pet);
    }

    static void addGear(TableRows rows, CharacterBase hero, EItemType type, List<SourceRow> ladder)
    {
        var heroType = (ECharacterType)hero.CharacterType;
        // Skeleton heroes share the icons of Actor_Ro, but the model below still goes by their own
        // type.
        var drawnAs = Cast.IsSkeleton(hero) ? ECharacterType.Actor_Ro : heroType;
        // Taking a field removes it from the row, so each hero works on a copy and leaves the rung
        // whole for the next one. The index counts up from the hero's first id for this type of
        // item.
        foreach (var (index, row) in ladder.Select(rung => rung.Copy()).Index())
        {
            var look = row.TakeText("Look");
            // Weapons and basic armour leave the hero's model alone. Another armour needs a
            // character member named after hero and look, as Actor_Ro_X for a look X, and the row
            // is reported if there is none.
            var keepsModel = type == EItemType.Weapon || look == BasicArmor;
            var model = keepsModel ? heroType : row.Member<ECharacterType>($"{heroType}_{look}");
            var icon = row.Member<EItemSkinType>($"{drawnAs}_{look}");
            add(rows, row, new Identity(Cast.FirstItemId(hero, type) + index, type, heroType, model, icon), hero.IsSpellCaster);
        }
    }

    static void addPet(TableRows rows, long id, SourceRow row)
    {
        var look = row.TakeText("Look");
        var pet = row.Member<ECharacterType>(look);
        add(rows, row, new Identity(id, EItemType.Pet, pet, pet, row.Member<EItemSkinType>(look)), forCaster: false);
    }

    static void add(TableRows rows, SourceRow row, Identity identity, bool forCaster)
    {
        // The nested rows must be taken out before the row itself becomes an ItemBase, since
        // ToRecord rejects fields that the record lacks. A nested row that is absent gives a
        // record of default values.
        var wearer = row.TakeRow("Stats").ToRecord<ItemStatBase>();
        var levels = row.TakeRow("StatLevels").ToRecord<StatusBase>();
        var party = row.TakeRow("PartyStats").ToRecord<ItemStatBase>();
        var item = row.ToRecord<ItemBase>();

        // Both records are swapped, so that each level stays with its stat, and before levelCaps
        // reads them. The party stats stay as written.
        if (forCaster)
        {
            turnMagical(wearer);
            turnMagical(levels);
        }

        wearer.LevelStatCaps = levelCaps(wearer, levels);
        item.ItemId = wearer.ItemId = party.ItemId = identity.Id;
        item.CharacterType = wearer.CharacterType = party.CharacterType = (long)identity.Owner;
        item.ItemType = (long)identity.Type;
        item.SkinCharacterType = (long)identity.Model;
        item.SkinSpriteType = (long)identity.Icon;
        item.IsStackable = true;

        rows.Items.Add(item);
        rows.WearerStats.Add(wearer);
        rows.PartyStats.Add(party);
    }

    /// <summary>
    /// The right-hand sides are read before anything is assigned, so the values change places. A
    /// second call would undo the first.
    /// </summary>
    static void turnMagical(StatusBase stats)
    {
        (stats.PhysicalDamage, stats.MagicalDamage) = (stats.MagicalDamage, stats.PhysicalDamage);
        (stats.ArmorPenetration, stats.MagicPenetration) = (stats.MagicPenetration, stats.ArmorPenetration);
    }

    // A stat that a cap list leaves out never counts, so the list names those that count from the start too.
    static List<LevelStatCap>? levelCaps(StatusBase stats, StatusBase levels)
    {
        // A stat of 50 with level 10 and another of 5 with level 0 give the caps 10 and 0. A level
        // for a stat that the item lacks is dropped.
        var caps = Enum.GetValues<EStatusType>()
            .Where(stat => stats[stat] > 0)
            .Select(stat => new LevelStatCap { StatusType = stat, LevelCap = (int)levels[stat] })
            .ToList();
        // When no stat has to wait for a level, there is no list at all.
        return caps.Exists(cap => cap.LevelCap > 0) ? caps : null;
    }

    /// <summary>
    /// Owner is the character that the item's rows are filed under, which for a pet is the pet
    /// itself. Model and Icon only decide its look.
    /// </summary>
    readonly record struct Identity(long Id, EItemType Type, ECharacterType Owner, ECharacterType Model, EItemSkinType Icon);
}
