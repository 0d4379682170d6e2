/*
 * Checks the equipment: each hero's weapons and armours must form an unbroken ladder from the
 * default item to the best one, each pet needs its item, and the stats an item gives its wearer
 * must be able to take effect. checkItems starts all three. The Single lookups and the id
 * arithmetic rely on checkRoster having found every character and item row exactly once.
 */
using Evermarch.Rules.Data;
using Evermarch.Rules.Wire;

namespace Evermarch.Server.Tables;

public sealed partial class ContentCheck
{
    const int ArmorsPerHero = 17;

    // An item's own accuracy is this coefficient times its shown level, as a share of all misses.
    const float MostWearerAccuracy = 1f / (FormularManager.ItemMaxLevel + 1);

    void checkItems()
    {
        foreach (var hero in rows.Characters.Where(Cast.IsHero))
        {
            checkGear(hero, EItemType.Weapon, Cast.WeaponsPerHero);
            // The skeleton has one armour only, which is then its default and its best at once.
            checkGear(hero, EItemType.Armor, Cast.IsSkeleton(hero) ? 1 : ArmorsPerHero);
        }

        checkPets();
        rows.WearerStats.ForEach(checkWearerStats);
    }

    void checkGear(CharacterBase hero, EItemType type, int count)
    {
        var name = (ECharacterType)hero.CharacterType;
        var gear = rows.Items
            .Where(item => item.CharacterType == hero.CharacterType && item.ItemType == (long)type)
            .OrderBy(item => item.ItemQuality)
            .ToList();
        require(gear.Count == count, name, $"needs {count} {type} rows");

        // Sorting by quality makes rank 0 the worst item, and each later one is compared with the
        // item before it.
        foreach (var (rank, item) in gear.Index())
        {
            // The id must fall in the hero's own block. For a CharacterType of 2, weapons run from
            // WeaponStart + 40 to WeaponStart + 59, and armours from ArmorStart + 40 to ArmorStart
            // + 56.
            var number = item.ItemId - Cast.FirstItemId(hero, type);
            require(number >= 0 && number < count, nameOf(item), $"needs an id from {Cast.FirstItemId(hero, type)} on");
            require(item.IsDefault == (rank == 0), nameOf(item), "must be the default exactly if it is its hero's worst");
            if (rank == 0)
                continue;

            // Quality must rise strictly, since equal values would leave the order of the two
            // items open. Rarity may stay the same but not fall.
            require(item.ItemQuality > gear[rank - 1].ItemQuality && item.Rarity >= gear[rank - 1].Rarity,
                nameOf(item), "needs an ItemQuality of its own, in the order of rarity");
            // The comparison with ItemForgeMaxQuality is evaluated first, then matched with the
            // rank: every item but the last must lie below the limit, and the last at or above it.
            // Rank 0 has already been passed over.
            require(item.ItemQuality < ServerMessage.ItemForgeMaxQuality == (rank < gear.Count - 1),
                nameOf(item), "must be forgeable exactly if there is a better item");
        }
    }

    void checkPets()
    {
        var pets = rows.Items.Where(item => item.ItemType == (long)EItemType.Pet).ToList();
        requireOneEach("pet item", rows.Characters.Where(Cast.IsPet).Select(row => (ECharacterType)row.CharacterType),
            pets.Select(item => (ECharacterType)item.CharacterType));
        foreach (var pet in pets)
            require(pet.Rarity > (long)ERarity.Normal, nameOf(pet), "needs a Rarity, which is its ultimate's strength");
    }

    void checkWearerStats(ItemStatBase stats)
    {
        var name = nameOf(rows.Items.Single(item => item.ItemId == stats.ItemId));
        require(stats.Accuracy <= MostWearerAccuracy, name, "needs a tiny Accuracy, because every level multiplies it");
        // Without a list of caps there is nothing to match, so the stats are accepted as they are.
        if (stats.LevelStatCaps is not { } caps)
            return;

        foreach (var stat in members<EStatusType>().Where(stat => stats[stat] > 0))
        {
            require(caps.Exists(cap => cap.StatusType == stat && cap.LevelCap <= FormularManager.ItemMaxLevel),
                name, $"never gives its {stat}, which needs a cap that the item can reach");
        }
    }

    static string nameOf(ItemBase item) => $"{(EItemSkinType)item.SkinSpriteType} ({item.ItemId})";
}
