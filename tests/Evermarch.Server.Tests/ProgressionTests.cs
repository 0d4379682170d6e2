/*
 * Checks the rules by which an account grows: prices, caps, unlocking, equipment, item levels,
 * forging, and the account that advancing to a stage creates. Each test signs in with operator
 * commands that grant what it needs, sends requests, and reads the result from the reply or from
 * the account. Many expected values are exact prices or thresholds, so a change to the game's
 * tables or price formulas shows up here.
 */
namespace Evermarch.Server.Tests;

public sealed class ProgressionTests : ServerTest
{
    [Fact]
    public void Grades_and_skills_cost_the_discounted_price_and_open_one_another()
    {
        var me = Host.SignIn("device", "grant me character-point 2000000000");
        var discount = me.Investments.Single(held => held.InvestmentId == (long)EInvestmentType.CharacterPointReduce);
        // Bought first, so that the prices measured below are the discounted ones; this level
        // costs 58 of the 300 gems a new account has.
        me.Ask(MessageType.InvestmentLevelUp, ("InvestmentId", discount.Id));
        Assert.Equal(300 - 58, me.User.Gem);

        var rook = me.Hero(ECharacterType.Actor_Ro);
        var first = me.Skills.First(skill => skill is { CharacterType: 0, SkillId: (long)ESkillIdType.RogueFirst });
        var ultimate = me.Skills.First(skill => skill is { CharacterType: 0, SkillId: (long)ESkillIdType.RogueUltimate });
        var learningPrice = Prices.SkillLevelUp(GameTables.Shipped.Skills[first.SkillId], 0, me.PartyTotal);

        // Level -2 is a closed skill: asking for it costs nothing and leaves the level as it was.
        // An open one stands at -1, and learning it brings it to 0.
        Assert.Equal((-2, 0), levelUp(ultimate));
        Assert.Equal((0, learningPrice), levelUp(first));

        var points = me.User.CharacterPoint;
        var opened = gradeUp().List<CharacterSkillLevel>("NewCharacterSkillLevels");
        Assert.Equal(222, points - me.User.CharacterPoint);

        // With the grade bought above this makes 36 attempts, more than the 30 grades there are,
        // so the loop also runs into the cap. Skills opened on the way are collected from each
        // reply.
        for (var grade = 0; grade < 35; grade++)
        {
            opened.AddRange(gradeUp().List<CharacterSkillLevel>("NewCharacterSkillLevels"));
            levelUp(first);
        }

        Assert.Contains(opened, skill => skill.Id == ultimate.Id && skill.Level == -1);
        // RealLevel counts from 0 and the achievement from 1, so the thirtieth grade shows as 29
        // and 30.
        Assert.Equal((29, 30),
            (me.Hero(ECharacterType.Actor_Ro).RealLevel, me.Achievement(EAchievementType.RogueRealLevel).CurrentCount));
        // The last level is MaxLevel - 1, as levels start at 0; one more request must charge
        // nothing.
        Assert.Equal((GameTables.Shipped.Skills[first.SkillId].MaxLevel - 1, 0), levelUp(first));

        MessageBody gradeUp() => me.Ask(MessageType.CharacterLevelUp, ("CharacterId", rook.Id));

        (long Level, long Paid) levelUp(CharacterSkillLevel skill)
        {
            var before = me.User.CharacterPoint;
            var reply = me.Ask(MessageType.SkillLevelUp, ("CharacterId", rook.Id), ("SkillId", skill.Id));
            return (reply.Record<CharacterSkillLevel>("SkillLevelUp").Level, before - me.User.CharacterPoint);
        }
    }

    [Fact]
    public void Only_the_skeleton_is_for_sale_once_and_takes_the_sword_slot_in_both_parties()
    {
        var me = Host.SignIn("device", "grant me gem 5000");
        var (rattle, lumi) = (me.Hero(ECharacterType.Actor_Skel_Ro), me.Hero(ECharacterType.Actor_So));
        var before = me.Snapshot;
        me.Ask(MessageType.CharacterUnlock, ("CharacterId", lumi.Id));
        me.Ask(MessageType.CharacterActiveType, ("CharacterId", rattle.Id));
        Assert.Equal(before, me.Snapshot);

        me = Host.SignIn("device", "advance me 350", "grant me gem 5000");
        var gems = me.User.Gem;
        me.Ask(MessageType.CharacterUnlock, ("CharacterId", rattle.Id));
        // Repeated on purpose: the balance must fall by 1500 once, not twice.
        me.Ask(MessageType.CharacterUnlock, ("CharacterId", rattle.Id));
        Assert.Equal(gems - 1500, me.Refresh().Gem);

        var reply = me.Ask(MessageType.CharacterActiveType, ("CharacterId", rattle.Id));
        Assert.Equal(0, reply.Record<CharacterData>("PreviousCharacter").CharacterType);
        // A stage win follows the swap, and must not bring the former sword hero back: the first
        // hero stays out of both parties, and the other four are in.
        me.Report(hasWon: true);
        Assert.Equal([(0, 0), (1, 1), (1, 1), (1, 1), (1, 1)], me.Heroes.Select(hero => (hero.ActiveType, hero.PvPActiveType)));
    }

    [Fact]
    public void An_item_is_worn_only_by_its_own_hero_and_only_when_owned()
    {
        var me = Host.SignIn("device", "grant me 3 1", "grant me 23 1");
        var (rook, before) = (me.Hero(ECharacterType.Actor_Ro).Id, me.Snapshot);
        // Item 4 was never granted, while item 23 is owned but belongs to another hero, so each
        // request breaks one rule.
        equip(4);
        equip(23);
        Assert.Equal(before, me.Snapshot);

        var reply = equip(3);
        Assert.True(reply.Record<ItemInstance>("PrevItem") is { ItemId: 0, IsEquipped: false });
        // The new item replaces only the one in its own slot; 10000, in the other slot, stays on.
        Assert.Equal([3, 10000],
            me.Items.Where(item => item is { IsEquipped: true, CharacterType: 0 }).Select(item => item.ItemId).Order());
        // An ItemId of -1 means that nothing was replaced, and wearing the same item again must
        // not take it off.
        Assert.Equal(-1, equip(3).Record<ItemInstance>("PrevItem").ItemId);
        Assert.True(me.Item(3).IsEquipped);

        MessageBody equip(long id) => me.Ask(MessageType.ItemEquip, ("CharacterId", rook), ("ItemInstanceId", me.Item(id).Id));
    }

    [Theory]
    [InlineData(1, 6, 919, 2, 0, 0)]
    [InlineData(1, 6, 918, 1, 4, 518)]
    [InlineData(1, 5, 919, 1, 3, 519)]
    [InlineData(100000, 5, 919, 2, 0, 0)]
    public void A_level_takes_copies_and_points(int itemId, int copies, int points, int level, int copiesLeft, int pointsLeft)
    {
        var me = Host.SignIn("device", $"grant me {itemId} {copies}", $"grant me item-point {points}");
        // Three tries are more than any row can pay for, so the last one is always refused. The
        // weekly quest must count only the levels gained.
        for (var tries = 0; tries < 3; tries++)
            me.Ask(MessageType.ItemLevelUp, ("ItemInstanceId", me.Item(itemId).Id));

        Assert.Equal((level, copiesLeft, pointsLeft), (me.Item(itemId).Level, me.Item(itemId).RemainingUses, me.User.ItemPoint));
        Assert.Equal(level, me.Quest(EQuestType.ItemLevelUpWeekly).CurrentCount);
    }

    [Theory]
    [InlineData(599, 19, true)]
    [InlineData(599, 18, false)]
    [InlineData(598, 19, false)]
    public void The_forge_turns_two_copies_of_a_mastered_item_into_the_next_better_one(int stage, int level, bool isForged)
    {
        var me = Host.SignIn("device", $"advance me {stage}", "grant me 2 9000", "grant me item-point 9000000");
        for (var held = me.Item(2); held.Level < level;)
            held = me.Ask(MessageType.ItemLevelUp, ("ItemInstanceId", held.Id)).Record<ItemInstance>("ItemLevelUp");
        var (source, better, points) = (me.Item(2), me.Item(3), me.User.ItemPoint);

        var reply =
            me.Ask(MessageType.ItemForge, ("CharacterId", me.Hero(ECharacterType.Actor_Ro).Id), ("ItemInstanceId", source.Id));
        Assert.Equal(isForged, reply.Bool("Status"));
        // Forging takes two copies of item 2 and 337 points and adds one copy of item 3; a refusal
        // must leave all three alone.
        Assert.Equal(isForged ? (-2, 1, 337) : (0, 0, 0),
            (me.Item(2).RemainingUses - source.RemainingUses, me.Item(3).RemainingUses - better.RemainingUses,
                points - me.User.ItemPoint));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(70, 3)]
    [InlineData(450, 4)]
    [InlineData(2000, 4)]
    public void Advancing_makes_a_sound_account_at_that_stage_whatever_it_was_before(int stage, int heroes)
    {
        // Advancing to 700 first gives the account heroes, levels and items that the second
        // command must not let through.
        var me = Host.SignIn("device", "advance me 700", $"advance me {stage}");
        var party = me.Heroes.FindAll(hero => hero.IsInParty());

        Assert.Equal((stage, stage, heroes), (me.User.CurrentStage, me.User.MaxStage, party.Count));
        Assert.Equal((stage >= 449, stage >= 599), (me.User.DungeonEnabled, me.User.ItemForgeEnabled));
        // The bounds grow with the stage: 0 to 1 at stage 0, and 17 to 141 at stage 70.
        Assert.All(party, hero => Assert.InRange(hero.GoldLevel, stage / 4, 1 + 2 * stage));
        Assert.All(me.Items.Where(item => item.IsEquipped), item => Assert.True(item.IsUnlocked));
        // Five heroes with two items each make 10; from stage 450 on, one more item must be worn.
        Assert.InRange(me.Items.Count(item => item.IsEquipped), stage >= 450 ? 11 : 10, 11);
        Assert.Equal(stage >= 450, party.All(hero => hero.RealLevel > 0));
    }
}
