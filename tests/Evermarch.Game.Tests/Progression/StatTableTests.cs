/*
 * Checks the lines that GearStats and PetStats list for an item, using a made-up sword and club.
 * The constructor loads both into the NetLocalDBManager singleton, with one row each for the
 * wearer and one for the party, and the tests compare the resulting stats and texts. xUnit builds
 * the class anew for each case; the field initialiser creates BareGame before the constructor body
 * fills the singleton, and Dispose ends it.
 */
using static Evermarch.Rules.Data.EStatusType;

namespace Evermarch.Game.Tests.Progression;

public sealed class StatTableTests : IDisposable
{
    readonly BareGame game = new();
    readonly ItemBase sword = new() { ItemId = 0, ItemQuality = 100 }, club = new() { ItemId = 1, ItemQuality = 100 };

    public StatTableTests()
    {
        List<LevelStatCap> caps =
        [
            new() { StatusType = PhysicalDamage },
            new() { StatusType = CriticalDamage },
            new() { StatusType = Evasion, LevelCap = 5 },
        ];
        var db = NetLocalDBManager.Instance;
        db.SetItemBases([sword, club]);
        db.SetItemStatBases(
        [
            new() { ItemId = 0, PhysicalDamage = 1, CriticalDamage = 1.01f, Evasion = 1, LevelStatCaps = caps },
            new() { ItemId = 1, PhysicalDamage = 1, ArmorClass = 1 },
        ]);
        db.SetItemStatBaseParty(
            [new() { ItemId = 0, PhysicalDamage = 1, GoldGain = 1 }, new() { ItemId = 1, MagicPenetration = 1 }]);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wearer_sees_whole_multipliers_and_the_party_only_what_is_added()
    {
        // Evasion is missing although the sword has it, because level 0 is below its LevelCap of
        // 5.
        Assert.Equal([new(PhysicalDamage, "190.9%"), new(CriticalDamage, "31.31%")], GearStats.Worn(sword, level: 0));
        Assert.Equal([new(PhysicalDamage, "0.81%"), new(GoldGain, "6.5%")], GearStats.Party(sword, level: 0));
    }

    /// <summary>
    /// Level 4 is one short of the sword's evasion cap and level 5 meets it, so the limit is
    /// inclusive.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_stat_is_listed_from_the_level_that_opens_it(long level, bool isListed) =>
        Assert.Equal(isListed, GearStats.Worn(sword, level).Any(line => line.Stat == Evasion));

    /// <summary>
    /// Going from sword to club, physical damage is 1 on both and prints dashes, critical damage
    /// exists only on the sword and falls, and armour class exists only on the club and rises.
    /// </summary>
    [Fact]
    public void A_comparison_lists_what_either_item_has_red_for_a_rise_and_blue_for_a_fall() =>
        Assert.Equal(
            [
                new(PhysicalDamage, "<color=#767676FF>--"),
                new(CriticalDamage, "<color=#18A9E5FF>-31.3%"),
                new(ArmorClass, "<color=red>+1.9a"),
            ],
            GearStats.Against(worn: new() { ItemId = sword.ItemId }, new() { ItemId = club.ItemId }));

    [Fact]
    public void A_pet_lists_one_kind_of_pierce_and_magic_wins_a_comparison()
    {
        Assert.Equal([ArmorPenetration], pierces(PetStats.Party(sword, level: 0)));
        Assert.Equal([MagicPenetration], pierces(PetStats.Party(club, level: 0)));
        // The club is the worn side here, so magic wins even when the new item lacks it.
        Assert.Equal([MagicPenetration],
            pierces(PetStats.Against(new() { ItemId = club.ItemId }, new() { ItemId = sword.ItemId })));

        static IEnumerable<EStatusType> pierces(IEnumerable<StatLine> lines) =>
            lines.Select(line => line.Stat).Where(stat => stat is ArmorPenetration or MagicPenetration);
    }
}
