namespace Evermarch.Server;

/// <summary>The chance of each single item in a box to be of a rarity. The rest are common.</summary>
sealed record BoxOdds(double Legendary, double Epic, double Rare);

/// <summary>The throws of the dice that decide what drops and what a box holds.</summary>
static class Loot
{
    public static bool Chance(this Random dice, double chance) => dice.NextDouble() < chance;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>Both ends can come up.</summary>
    public static int Between(this Random dice, int min, int max) => dice.Next(min, max + 1);

    public static EItemType DropType(this Random dice) => dice.NextDouble() switch
    {
        < Tuning.PetShareOfDrops => EItemType.Pet,
        < Tuning.PetShareOfDrops + Tuning.ArmorShareOfDrops => EItemType.Armor,
        _ => EItemType.Weapon,
    };

    public static ERarity DropRarity(this Random dice, int stage)
    {
        var roll = dice.NextDouble();
        foreach (var (rarity, from, full, chance) in Tuning.DropOdds)
        {
            if (roll < chance * Math.Clamp((double)(stage - from) / (full - from), 0, 1))
                return rarity;
        }

        return ERarity.Normal;
    }

    public static List<(EItemType Type, ERarity Rarity)> BoxContents(this Random dice, Container box, BoxOdds odds)
    {
        var types = boxTypes(dice, box);
        var rarities = boxRarities(dice, box, odds, types.Count);
        dice.Shuffle(rarities);
        return [.. types.Zip(rarities)];
    }

    // Every kind starts at its least, and the places that are left go to kinds with room.
    static List<EItemType> boxTypes(Random dice, Container box)
    {
        (EItemType Type, int Min, int Max)[] kinds =
        [
            (EItemType.Weapon, box.WeaponCountMin, box.WeaponCountMax),
            (EItemType.Armor, box.ArmorCountMin, box.ArmorCountMax),
            (EItemType.Pet, box.PetCountMin, box.PetCountMax),
        ];
        var certain = kinds.SelectMany(kind => Enumerable.Repeat(kind.Type, kind.Min)).ToList();
        var possible = kinds.SelectMany(kind => Enumerable.Repeat(kind.Type, kind.Max - kind.Min)).ToArray();
        dice.Shuffle(possible);
        return [.. certain, .. possible.Take(dice.Between(box.TotalCountMin, box.TotalCountMax) - certain.Count)];
    }

    // Small boxes leave the whole range open and so keep their odds; large ones promise counts instead.
    static ERarity[] boxRarities(Random dice, Container box, BoxOdds odds, int count)
    {
        var rolls = Enumerable.Range(0, count).Select(_ => dice.NextDouble()).ToList();
        var legendary = rolls.Count(roll => roll < odds.Legendary);
        var epic = rolls.Count(roll => roll < odds.Legendary + odds.Epic) - legendary;
        var rare = rolls.Count(roll => roll < odds.Legendary + odds.Epic + odds.Rare) - epic - legendary;
        ERarity[] bestFirst =
        [
            .. Enumerable.Repeat(ERarity.Legendary, Math.Clamp(legendary, box.LegendaryMin, box.LegendaryMax)),
            .. Enumerable.Repeat(ERarity.Epic, Math.Clamp(epic, box.EpicMin, box.EpicMax)),
            .. Enumerable.Repeat(ERarity.Rare, rare),
            .. Enumerable.Repeat(ERarity.Common, count),
        ];
        return bestFirst[..count];
    }
}
