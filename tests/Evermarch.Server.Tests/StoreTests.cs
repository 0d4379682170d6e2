/*
 * Checks what gems and watched ads buy: boosts, gold, tickets and boxes of items. Offers go
 * through buy, which returns whether the server accepted, and boxes are opened with WeaponGacha
 * requests. The tests compare the account before and after each purchase with fixed values or with
 * the shipped box table. Waiting times are tested by moving Host.Clock to one second before the
 * limit and then onto it.
 */
using static Evermarch.Rules.Data.EGameRewardType;

namespace Evermarch.Server.Tests;

public sealed class StoreTests : ServerTest
{
    /// <summary>
    /// The last number is the value after the purchase, not the increase: ten PvP points on top of
    /// the first 10 give 20.
    /// </summary>
    [Theory]
    [InlineData(AdGoldForTenStage, 0, nameof(UserData.Gold), 66_600)]
    [InlineData(Gem330ToGold, 110, nameof(UserData.Gold), 296_520)]
    [InlineData(AdDoubleSpeed10Minutes, 0, nameof(UserData.DoubleSpeedTimeLeft), 3_600)]
    [InlineData(GemTripleSpeed30Minutes, 110, nameof(UserData.TripleSpeedTimeLeft), 7_200)]
    [InlineData(AdAutoLevelUp10Minutes, 0, nameof(UserData.AutoLevelUpTimeLeft), 3_600)]
    [InlineData(GemAutoLevelUp30Minutes, 110, nameof(UserData.AutoLevelUpTimeLeft), 7_200)]
    [InlineData(PvPTicket10, 100, nameof(UserData.PvPPoint), 20)]
    [InlineData(DungeonTicket10, 550, nameof(UserData.DungeonKey), 16)]
    public void An_offer_changes_its_one_thing_for_its_price(EGameRewardType offer, int price, string field, double value)
    {
        var me = Host.SignIn("device", "grant me gem 700");
        var before = RecordJson.ToNode(me.User)!.AsObject();
        Assert.True(buy(me, offer));

        var after = RecordJson.ToNode(me.User)!.AsObject();
        // Comparing every field as text finds a change in one that the test does not name.
        var changed = after.Where(pair => $"{pair.Value}" != $"{before[pair.Key]}").Select(pair => pair.Key);
        // The price and the ad counters are set aside here because they accompany a purchase; the
        // gems and the ad count are checked next.
        Assert.Equal([field], changed.Except(["Gem", "AdWatchCount", "AdGoldTimeLeft"]));
        // The 300 gems of a new account and the grant of 700 make 1000. An offer priced at 0 is
        // paid for by one ad view instead.
        Assert.Equal((value, 1000 - price, price == 0 ? 1 : 0),
            (after[field]!.GetValue<double>(), me.User.Gem, me.User.AdWatchCount));
    }

    [Fact]
    public void Boosts_are_cut_off_at_eighteen_hours_and_ad_gold_waits_for_the_wall_clock()
    {
        var me = Host.SignIn();
        // Twenty purchases of 3600 seconds would make 72,000, but the total stops at 64,800, which
        // is 18 hours. Purchases beyond the cap are still accepted.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.True(buy(me, AdDoubleSpeed10Minutes)));
        Assert.Equal(64_800, me.User.DoubleSpeedTimeLeft);

        Assert.True(buy(me, AdGoldForTenStage));
        // The wait is 600 seconds, so at 599 the offer is refused, one second is left and no gold
        // is added.
        Host.Clock.Advance(TimeSpan.FromSeconds(599));
        Assert.False(buy(me, AdGoldForTenStage));
        Assert.Equal((1, 66_600), (me.User.AdGoldTimeLeft, me.User.Gold));
        Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(buy(me, AdGoldForTenStage));
    }

    [Fact]
    public void Every_box_stays_within_its_ranges_and_the_small_ones_keep_the_stated_odds()
    {
        var me = Host.SignIn("device", "advance me 120", "grant me gem 9000000");
        var byOdds = new List<ItemBase>();
        // The bonus box is left out because it is opened by waiting and not for gems.
        foreach (var (kind, box) in GameTables.Shipped.Boxes.Where(box => box.Key != EGachaType.Bonus))
        {
            // Boxes without a guaranteed epic are opened 150 times, as they supply the sample for
            // the odds. The others need only enough openings to test their ranges.
            for (var opened = 0; opened < (box.EpicMin == 0 ? 150 : 20); opened++)
            {
                var before = me.User;
                var reply = me.Ask(MessageType.WeaponGacha, ("GachaType", kind));
                var cards = reply.List<GachaResult>("NewItemCount");
                // A card holds an item and a count, so it is expanded to one entry per copy; the
                // ranges below apply to copies.
                var items =
                    cards.SelectMany(card => Enumerable.Repeat(GameTables.Shipped.Items[card.ItemId], card.Count)).ToList();

                Assert.Equal(reply.List<ItemInstance>("NewItemInstances").Select(item => item.ItemId).Distinct(),
                    cards.Select(card => card.ItemId));
                Assert.Equal((box.GemPrice, reply.Long("NewItemPoint")),
                    (before.Gem - me.User.Gem, me.User.ItemPoint - before.ItemPoint));
                Assert.InRange(reply.Int("NewItemPoint"), box.EnchantPointMin, box.EnchantPointMax);
                Assert.InRange(items.Count, box.TotalCountMin, box.TotalCountMax);
                Assert.InRange(items.Count(item => item.ItemType == 0), box.WeaponCountMin, box.WeaponCountMax);
                Assert.InRange(items.Count(item => item.ItemType == 1), box.ArmorCountMin, box.ArmorCountMax);
                Assert.InRange(items.Count(item => item.ItemType == 2), box.PetCountMin, box.PetCountMax);
                Assert.InRange(items.Count(item => item.Rarity == 3), box.EpicMin, box.EpicMax);
                Assert.InRange(items.Count(item => item.Rarity == 4), box.LegendaryMin, box.LegendaryMax);
                // A guaranteed epic would push the share above the stated odds, so such boxes stay
                // out of the sample.
                byOdds.AddRange(box.EpicMin == 0 ? items : []);
            }
        }

        var texts = me.Part(ELoginDataReceivedStatus.Gacha);
        Assert.All([(Key: "TotalEpicOdds", Rarity: 3), (Key: "TotalLegendaryOdds", Rarity: 4)], odds =>
        {
            // The stated percentage is turned into an expected count: 5% of 1000 items would be
            // 50. The tolerance of four times the square root, about 28 in that case, leaves room
            // for chance.
            var expected = double.Parse(texts.Text(odds.Key).TrimEnd('%')) / 100 * byOdds.Count;
            Assert.Equal(expected, byOdds.Count(item => item.Rarity == odds.Rarity), tolerance: 4 * Math.Sqrt(expected));
        });
    }

    [Fact]
    public void The_bonus_box_is_ready_when_it_unlocks_and_then_every_four_hours()
    {
        var me = Host.SignIn("device", "advance me 248");
        // At stage 248 the box is still locked. The win leads to 249, where the first one is ready
        // without a wait.
        Assert.False(open());
        me.Report(hasWon: true);
        Assert.True(open());

        // One second short of four hours the box is refused, and this attempt must not start the
        // wait again.
        Host.Clock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        Assert.False(open());
        Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(open());
        // Four attempts were made, but only the two that opened a box count.
        Assert.Equal(2, me.Achievement(EAchievementType.FreeBoxLover).CurrentCount);

        bool open() => me.Ask(MessageType.WeaponGacha, ("GachaType", EGachaType.Bonus)).Bool("Status");
    }

    static bool buy(TestClient me, EGameRewardType offer) =>
        me.Ask(MessageType.GameSpeed, ("GameSpeedType", offer)).Bool("Status");
}
