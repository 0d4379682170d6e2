/*
 * Plays through the march by reporting won and lost stages, and checks what the server books for
 * them. A report carries a tally of keys and values, and the tests compare the account before and
 * after it: stage, gold, boost time, drops, unlocks and letters. Other tests return to the first
 * stage, level the jump investment or use a pet. Long marches are loops that report until
 * CurrentStage reaches a target, so every win must move the account forward.
 */
namespace Evermarch.Server.Tests;

public sealed class StageTests : ServerTest
{
    [Fact]
    public void A_report_books_gold_levels_kills_and_boost_time_once()
    {
        var me = Host.SignIn();
        me.Ask(MessageType.GameSpeed, ("GameSpeedType", EGameRewardType.AdDoubleSpeed10Minutes));
        me.Ask(MessageType.GameSpeed, ("GameSpeedType", EGameRewardType.GemTripleSpeed30Minutes));
        me.Ask(MessageType.GameSpeed, ("GameSpeedType", EGameRewardType.AdAutoLevelUp10Minutes));
        // Three hours pass without play. The boosts below still lose only the time that the report
        // states, so they do not run on the wall clock.
        Host.Clock.Advance(TimeSpan.FromHours(3));
        (string, object)[] tally =
        [
            ("UserCurrentStage", "0"), ("sti1", "3"), ("sti3", "2"), ("sti4", "1.5E+20"), ("sti9", "7300"), ("sti8", "40"),
            ("ic0", me.Hero(ECharacterType.Actor_Ro).Id), ("dp0", 2), ("ac0", 5),
        ];

        me.Report(hasWon: true, tally);
        Assert.Equal((1, 1.5e20, 5), (me.User.CurrentStage, me.User.Gold, me.Hero(ECharacterType.Actor_Ro).GoldLevel));
        // Triple speed is used up before double speed. Of the 7300 reported seconds, 7200 empty
        // the triple boost and the remaining 100 take the double one from 3600 to 3500. Auto
        // level-up loses its own 40, from 3600 to 3560.
        Assert.Equal((0, 3500, 3560), (me.User.TripleSpeedTimeLeft, me.User.DoubleSpeedTimeLeft, me.User.AutoLevelUpTimeLeft));
        Assert.Equal((3, 2),
            (me.Quest(EQuestType.KillNormalWeekly).CurrentCount, me.Achievement(EAchievementType.UseUltimate).CurrentCount));

        var before = me.Snapshot;
        // The tally names stage 0 but the account now stands at 1, so the repeat must change
        // nothing.
        me.Report(hasWon: true, tally);
        Assert.Equal(before, me.Snapshot);

        // Clears earlier pushes, so that the expiry taken below belongs to the next report.
        me.TakeUnasked();
        // Both values overshoot: the loss exceeds the gold held and 9999 seconds exceed the 3500
        // left. Each balance must stop at 0 instead of going negative.
        me.Report(hasWon: true, ("sti4", "-1E+30"), ("sti9", "9999"));
        Assert.Equal(0, me.User.Gold);
        Assert.Equal(0, me.TakePush(MessageType.GameSpeedExpired).Record<UserData>("UserData").DoubleSpeedTimeLeft);
    }

    [Fact]
    public void A_march_to_stage_600_brings_each_hero_feature_and_letter_at_its_stage_and_drops_only_for_owned_heroes()
    {
        var me = Host.SignIn();
        // Character type 0 is entered from the start, so drops for it are accepted before another
        // hero joins.
        var (news, owners, stagesWithDrops) = (new List<string>(), new List<long> { 0 }, 0);
        while (me.User.CurrentStage < 605)
        {
            var (stage, before) = (me.User.CurrentStage, me.User);
            var reply = me.Report(hasWon: true, ("sti5", "1000"), ("sti6", "0"));
            var drops = reply.Has("NewItemInstances") ? reply.List<ItemInstance>("NewItemInstances") : [];
            // A boss stands on each stage ending in 9. The stage was read before the report, so it
            // is the one just beaten and not the one reached.
            var isBoss = stage % 10 == 9;

            // Items of type 2 are pets, which may drop whichever heroes are owned.
            Assert.All(drops,
                item => Assert.True(item.IsUnlocked && (item.ItemType == 2 || owners.Contains(item.CharacterType))));
            // Stage 99 and its like must drop at least 3 items and other bosses at least 1;
            // ordinary stages may drop nothing.
            Assert.True(drops.Count >= (stage % 100 == 99 ? 3 : isBoss ? 1 : 0));
            Assert.Equal(isBoss ? FormularManager.GetCharacterPointPerHurdledBoss(stage) : 0,
                me.User.CharacterPoint - before.CharacterPoint);
            // On an ordinary stage both bounds are 0, so the item points must not change at all.
            Assert.InRange(me.User.ItemPoint - before.ItemPoint, isBoss ? 13 : 0,
                isBoss ? 2 * FormularManager.GetItemPointPerBoss(stage) : 0);

            // Only ordinary stages are counted, since bosses always drop. These drops are left to
            // chance, so the total is checked against a wide range.
            stagesWithDrops += !isBoss && drops.Count > 0 ? 1 : 0;
            // Keeps the flags that are true, each with the stage just reached, so beating stage 99
            // is noted as 100 Mail.
            news.AddRange(reply.Keys.Where(key => key.EndsWith("Enabled") || key.EndsWith("Mail")).Where(reply.TypedBool)
                .Select(key => $"{stage + 1} {key}"));
            foreach (var hero in reply.Has("NewCharacterDatas") ? reply.List<CharacterData>("NewCharacterDatas") : [])
            {
                Assert.NotEmpty(reply.List<CharacterSkillLevel>("NewCharacterSkillLevels"));
                // The hero is added after the drops of this reply were checked, so an item for a
                // hero who joins with the same reply would fail the test.
                owners.Add(hero.CharacterType);
                news.Add($"{stage + 1} {(ECharacterType)hero.CharacterType}");
            }
        }

        Assert.Equal(
            "25 Actor_So, 70 Actor_Wa, 100 Mail, 120 Actor_Ar, 200 Mail, 249 BonusBox, 300 Mail, 349 PvP, 400 Mail, " +
            "449 Dungeon, 500 Mail, 599 ItemForge, 600 Mail",
            string.Join(", ", news).Replace("NotifyNewSystem", "").Replace("Enabled", ""));
        Assert.InRange(stagesWithDrops, 100, 175);
        Assert.Equal(4, me.Heroes.Count(hero => hero.PvPActiveType == 1));
    }

    [Fact]
    public void A_defeat_goes_back_and_a_boss_beaten_again_pays_no_character_points_and_no_letter()
    {
        var me = Host.SignIn("device", "advance me 100");
        var (points, mails) = (me.User.CharacterPoint, me.Mails.Count);
        me.Report(hasWon: false);
        // A defeat at 100 moves the account back three stages to 97, while the record values stay
        // at 100.
        Assert.Equal((97, 100, 100), (me.User.CurrentStage, me.User.HurdleStage, me.User.MaxStage));

        // After a second defeat the way back up to 100 leads over the boss of stage 99 again,
        // which must bring neither points nor a letter.
        me.Report(hasWon: false);
        while (me.User.CurrentStage < 100)
            me.Report(hasWon: true);
        Assert.Equal((100, points, mails), (me.User.HurdleStage, me.User.CharacterPoint, me.Mails.Count));
    }

    [Fact]
    public void The_jump_investment_skips_stages_below_the_best_but_never_a_hundredth()
    {
        var me = Host.SignIn("device", "advance me 620", "grant me gem 10000000");
        var jump = me.Investments.Single(held => held.InvestmentId == (long)EInvestmentType.JumpStage);
        for (var level = 0; level < 60; level++)
            me.Ask(MessageType.InvestmentLevelUp, ("InvestmentId", jump.Id));
        // The return sets the current stage to 0 but keeps the best at 620, which opens the range
        // where stages may be skipped.
        me.Ask(MessageType.ReturnToFirstStage, ("ResetStageType", 0), ("CharacterPointAmplifier", "0"));

        var played = new List<int>();
        // The stage is noted before each report, so a number missing from the list was jumped
        // over.
        for (; me.User.CurrentStage < 640; me.Report(hasWon: true))
            played.Add(me.User.CurrentStage);

        // Of 640 stages, between 80 and 320 must have been skipped.
        Assert.InRange(played.Count, 320, 560);
        // These stages must all have been played: the six hundredth bosses, and 620 to 639, which
        // are not below the old best.
        Assert.Empty(new[] { 99, 199, 299, 399, 499, 599 }.Concat(Enumerable.Range(620, 20)).Except(played));
    }

    /// <summary>
    /// The first two rows mark the boundary: no return at stage 79, a paid one at 80.
    /// </summary>
    [Theory]
    [InlineData(79, EResetStageType.Normal, 500, 0)]
    [InlineData(80, EResetStageType.Normal, 1, 1)]
    [InlineData(80, EResetStageType.DoubleGem330, 1, 0)]
    [InlineData(80, EResetStageType.DoubleGem330, 110, 2)]
    public void A_return_pays_by_the_capped_gain_and_starts_the_run_over(int stage, EResetStageType kind, int gems, int timesPaid)
    {
        var me = Host.SignIn("device", $"advance me {stage}", $"grant me gem {gems}");
        var (before, snapshot) = (me.User, me.Snapshot);
        // The request claims an amplifier of 50, but the expected reward is computed from the
        // party's own gain, so the claimed number must not raise the payment.
        var reply = me.Ask(MessageType.ReturnToFirstStage, ("ResetStageType", kind), ("CharacterPointAmplifier", "50"));

        Assert.Equal(timesPaid > 0, reply.Bool("Status"));
        if (timesPaid == 0)
        {
            Assert.Equal(snapshot, me.Snapshot);
            return;
        }

        Assert.Equal(timesPaid * Prices.ReturnReward(stage, me.PartyTotal.CharacterPointGain),
            me.User.CharacterPoint - before.CharacterPoint);
        Assert.Equal((timesPaid - 1) * 110, before.Gem - me.User.Gem);
        // The run is wiped, but the best stage survives.
        Assert.Equal((0, 0, 0, stage), (me.User.CurrentStage, me.User.CurrentMaxStage, me.User.Gold, me.User.MaxStage));
        Assert.All(reply.List<CharacterData>("CharacterDatas"), hero => Assert.Equal(0, hero.GoldLevel));
        Assert.Equal(1, me.Quest(EQuestType.ReturnToFirstStageDaily).CurrentCount);
    }

    [Fact]
    public void Only_the_pig_that_walks_with_the_party_brings_gold()
    {
        const int Pig = 100005;
        var me = Host.SignIn("device", $"grant me {Pig} 1");
        var pig = me.Item(Pig);
        (string, object)[] ultimate = [("CharacterId", pig.Id), ("PetType", ECharacterType.Pig_Pink)];

        // Owning the pet is not enough: before it is equipped its ultimate brings no gold, and the
        // achievement count of 1 below shows that this attempt was not counted.
        me.Ask(MessageType.PetUltimate, ultimate);
        Assert.Equal(0, me.User.Gold);

        // The empty CharacterId equips the pet without naming a hero.
        me.Ask(MessageType.ItemEquip, ("CharacterId", ""), ("ItemInstanceId", pig.Id));
        me.Ask(MessageType.PetUltimate, ultimate);
        Assert.Equal((2 * 13_320, 1), (me.User.Gold, me.Achievement(EAchievementType.PetUltimate).CurrentCount));
    }
}
