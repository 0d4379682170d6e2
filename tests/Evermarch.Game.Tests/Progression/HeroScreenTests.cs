/*
 * Drives the hero screen by clicks against a server and compares what it shows with the hero
 * records and the fighters on the field. Buy and Click send requests, and AwaitReply lets the
 * answers arrive before anything is checked. Several tests slow the replies down and click
 * elsewhere meanwhile, to prove that an answer is applied to the hero it was asked for and not to
 * the one now selected.
 */
using static Evermarch.Game.Tests.Progression.Shopping;

namespace Evermarch.Game.Tests.Progression;

public sealed class HeroScreenTests
{
    const long Rattle = (long)ECharacterType.Actor_Skel_Ro;
    const string FirstSkill = "SkillItem[0]/SkillLevelUpButton";

    [Fact]
    public void A_grade_and_a_new_skill_take_the_shown_price_reach_the_fighter_and_survive_a_restart()
    {
        using var player = Player.SignedIn("grant me character-point 20000");
        var damage = Fighter(Rook).AttackDamage;
        player.Click("CharacterButton").Buy("CharGradeUpButton", ECurrencyType.CharacterPoint);
        Assert.True(Fighter(Rook).AttackDamage > damage);
        Assert.Contains(NumberFormatter.ToBigNumber(Fighter(Rook).AttackDamage), player.Read("StatsPanel/ItemSummaryBar[0]"));

        gradeUpUntilNew(player, "SkillItem[1]");
        // A skill marked New is only on offer. The fighter gets it with the purchase, not with the
        // grade that opens it.
        Assert.Null(Fighter(Rook).SecondSkill);
        player.Buy("SkillItem[1]/SkillLevelUpButton", ECurrencyType.CharacterPoint);
        Assert.NotNull(Fighter(Rook).SecondSkill);

        var name = player.Read("StatsPanel/CharacterNameText");
        player.Restart().SignIn().Click("CharacterButton");
        Assert.Equal(name, player.Read("StatsPanel/CharacterNameText"));
        Assert.NotNull(Fighter(Rook).SecondSkill);
    }

    [Fact]
    public void Nothing_is_bought_one_point_short()
    {
        // One point below the price of the first grade.
        using var player = Player.SignedIn("grant me character-point 229");
        player.Click("CharacterButton");
        Assert.False(player.CanClick("CharGradeUpButton"));
        // Clicks the button object directly, so the purchase itself has to refuse and not just the
        // greyed look.
        player.Find<Button>("CharGradeUpButton").Click();
        Assert.Equal(229, Balance(ECurrencyType.CharacterPoint));

        player.Click("HeroTabButton").Click("CharacterCandidateSlot[1]").Click("CharSlotChangeButton").AwaitReply();
        Assert.True(player.Sees("GeneralAlertPanel", Localization.Get("NotEnoughGem")));
        Assert.Equal((0, false), (Hero(Rook).RealLevel, Hero(Rattle).IsUnlocked));
    }

    [Fact]
    public void Slow_replies_find_their_own_hero_whoever_was_clicked_since()
    {
        using var player = Player.SignedIn("advance me 30", "grant me character-point 90000");
        player.Click("CharacterButton").Click("StatsPanel/CharacterItem[1]")
            .Buy("CharGradeUpButton", ECurrencyType.CharacterPoint);
        player.Click("StatsPanel/CharacterItem[0]");
        gradeUpUntilNew(player, "SkillItem[1]");
        var (rook, lumi) = (Hero(Rook).RealLevel, Hero(Lumi).RealLevel);

        // From here the replies lag behind the clicks. Rook's skill and grade are still under way
        // when Lumi is selected and her first skill is bought, so all of them arrive with Lumi on
        // screen.
        player.Line.DelayFrames = SlowReplyFrames;
        player.Click("SkillItem[1]/SkillLevelUpButton").Click("CharGradeUpButton")
            .Click("StatsPanel/CharacterItem[1]").Click(FirstSkill).AwaitReply();

        Assert.Equal((rook + 1, lumi), (Hero(Rook).RealLevel, Hero(Lumi).RealLevel));
        // The screen shows RealLevel + 1. Lumi's label is therefore lumi + 1, and Rook, who gained
        // one grade, shows rook + 2.
        Assert.Equal($"[Lumi] Lv.{lumi + 1}", player.Read("StatsPanel/CharacterNameText"));
        Assert.Equal($"{rook + 2}", player.Read("StatsPanel/CharacterItem[0]"));
        Assert.NotNull(Fighter(Rook).SecondSkill);
    }

    [Fact]
    public void The_open_screen_still_follows_its_hero_after_a_reconnection()
    {
        using var player = Player.SignedIn("grant me character-point 5000");
        // The screen stays open while the server command runs, so it must go on showing the hero's
        // current record and not one it took when it was opened.
        player.Click("CharacterButton").Server("grant me gem 1").Buy("CharGradeUpButton", ECurrencyType.CharacterPoint);
        Assert.Equal("[Rook] Lv.2", player.Read("StatsPanel/CharacterNameText"));
    }

    [Fact]
    public void The_second_swordsman_is_hired_chosen_and_fights_from_the_next_stage()
    {
        using var player = Player.SignedIn("grant me gem 4000");
        var gems = Balance(ECurrencyType.Gem);
        player.Line.DelayFrames = SlowReplyFrames;
        player.Click("CharacterButton").Click("HeroTabButton").Click("CharacterCandidateSlot[1]");
        Assert.Equal("Hire | 1,500", player.Read("CharSlotChangeButton"));

        // Looking away and back lights the button again, so the same hero can be asked for twice.
        player.Click("CharSlotChangeButton").Click("CharacterCandidateSlot[0]").Click("CharacterCandidateSlot[1]")
            .Click("CharSlotChangeButton").Click("CharacterCandidateSlot[0]").AwaitReply();
        // Two requests went out for the same hero, but the price of 1,500 may be taken only once.
        Assert.Equal(gems - 1500, Balance(ECurrencyType.Gem));
        Assert.Equal("Rook", player.Read("HeroPanel/CharacterNameText"));

        // A level that is paid for while the switch is under way, and that the server has not heard of.
        player.Click("CharacterCandidateSlot[1]").Click("CharSlotChangeButton");
        var level = ++Hero(Rook).GoldLevel;
        player.AwaitReply();
        Assert.Equal(level, Hero(Rook).GoldLevel);
        Assert.True(player.Sees("CharacterCandidateSlot[1]/IsEquippedPanel"));
        Assert.False(player.Sees("CharacterCandidateSlot[0]/IsEquippedPanel"));
        // The switch is accepted and the slots already show it, but the field keeps its fighters
        // until a new stage is set up.
        Assert.Null(HeroLookups.OnField(Rattle));

        player.Until(() => HeroLookups.OnField(Rattle) is not null, seconds: 120);
        Assert.Null(HeroLookups.OnField(Rook));
    }

    [Fact]
    public void The_figure_is_back_after_a_visit_to_the_store()
    {
        using var player = Player.SignedIn();
        player.Click("CharacterButton").Click("HeroTabButton").Click("CharacterPanel/ToStoreButton");
        Assert.False(player.Sees("HeroPanel/Preview"));
        // The figure may take a moment to load again, hence the wait of up to a second.
        player.Click("StorePanel/MenuCloseButton").See("HeroPanel/Preview", seconds: 1);
    }

    /// <summary>
    /// Waits for each reply before the next grade, so it stops at the first grade that opens the
    /// skill. The loop has no limit of its own: the caller must have granted enough points.
    /// </summary>
    static void gradeUpUntilNew(Player player, string skill)
    {
        while (!player.Sees($"{skill}/LevelText", "New"))
            player.Click("CharGradeUpButton").AwaitReply();
    }
}
