/*
 * Covers the player's own page, the change of name, the gold rate and the stage ranking. The tests
 * click through the panels as a player would, then compare the texts on screen with values read
 * from or planted in the managers of the running game. Both naming tests go through openNameChange
 * and rename, which leave the panel open for the next attempt.
 */
namespace Evermarch.Game.Tests.Social;

public sealed class ProfileTests
{
    const string Change = "ChangeUserNamePanel/ChangeUserNameButton", Result = "ChangeUserNameResultText";

    /// <summary>
    /// Asks the manager anew at each use, so a test that compares must keep the earlier amount
    /// itself.
    /// </summary>
    static double gems => CurrencyManager.Instance.GetCurrency(ECurrencyType.Gem);

    [Fact]
    public void Each_refused_name_has_its_message()
    {
        using var player = Player.SignedIn();
        // A second player joins the same world just so that its name is in use.
        var taken = new Player(player.World).SignIn().Name;
        openNameChange(player.Click("UserInfoButton"));
        (string Name, string Term)[] refusals =
        [
            ("", "UserNameEmpty"),
            (player.Name, "UserNameSame"),
            ("Sir Lancelot", "UserNameTooLong"),
            ("Sir Bob", "UserNameAnyWhiteSpace"),
            ("Bob!", "UserNameNoSpecial"),
            ("1234", "UserNameDigitsOnly"),
            ("xShitx", "UserNameHasSlang"),
            ("Bob_2", "NotSupportedChar"),
            (taken, "UserNameSameNameExists"),
        ];
        foreach (var (name, term) in refusals)
            rename(player, name).See(Result, Localization.Get(term), seconds: 0);
    }

    [Fact]
    public void A_new_name_shows_everywhere_and_only_the_first_change_is_free()
    {
        const string Name = "별빛Rook";
        using var player = openNameChange(Player.SignedIn("grant me gem 100").Click("UserInfoButton"));
        var before = gems;
        // Enough for one change at 330 gems but not for two at 660, on which the last two steps
        // rest.
        Assert.InRange(before, 330, 659);

        rename(player, Name).See(Result, Localization.Get("UserNameChangeSuccess"), seconds: 0);
        // The first change leaves the gems as they were, and the button goes dead while the input
        // holds the name just taken.
        Assert.Equal((before, false), (gems, player.CanClick(Change)));
        player.Escape().See("UserInfoPanel/UserNameText", Name, seconds: 0).Escape().See("UserInfoButton", Name, seconds: 0);
        player.Click("StageRankingButton").See("MyStageRankBar", Name, seconds: 1).Escape();
        player.Click("ChatButton").Type("Hi").Press(Key.Enter).See("ChatRow", Name, seconds: 1).Escape();

        rename(openNameChange(player.Click("UserInfoButton")).See(Change, "330", seconds: 0), "Second");
        Assert.Equal(("Second", before - 330), (player.Name, gems));
        // At most 329 gems are left by now.
        rename(player, "Third").See("GeneralAlertPanel", Localization.Get("NotEnoughGem"), seconds: 0);
        Assert.Equal("Second", player.Name);
    }

    [Fact]
    public void The_players_page_counts_stages_from_one_and_shows_factors_as_what_they_add()
    {
        using var player = Player.SignedIn();
        // Set before the page is opened. A factor of 1.5 adds 50%, a share of 0.1234 reads 12.34%,
        // and 1299.9 is cut to 1.29a where rounding would give 1.3a.
        var party = NetLocalDBManager.Instance.PartyStatusBase;
        (party.PhysicalDamage, party.CoolTimeReduce, party.CriticalChance, party.ArmorClass) = (1.5f, 0.1234f, 0.125f, 1299.9f);

        player.Click("UserInfoButton").See("StatInfo/ItemSummaryBar[12]", seconds: 1);
        player.See("GainInfo/ItemSummaryBar[3]", seconds: 0);
        int[] lines = [0, 2, 3, 6];
        Assert.Equal("1", player.Read("GeneralInfo/ValueText"));
        Assert.Equal(["50%", "12.34%", "12.5%", "1.29a"], lines.Select(line => player.Read($"StatInfo/ValueText[{line}]")));
    }

    [Fact]
    public void Gold_per_minute_counts_from_the_start_of_the_game_also_after_a_reconnection()
    {
        const double Hoard = 6e9;
        using var player = Player.SignedIn();
        InGameManager.Instance.AddGoldGain(Hoard);

        player.LoseReplies();

        // Less than a minute counts as a whole one, so an early gain is not blown up.
        var minutes = Math.Max(1, Time.GameTime / 60);
        // After two minutes, for instance, at least 3e9 a minute is expected; a total lost on
        // reconnecting would fall far below. The upper bound leaves room for gold earned on the
        // road.
        Assert.InRange(InGameManager.Instance.GoldGain, Math.Truncate(Hoard / minutes), 2 * Hoard);
    }

    [Fact]
    public void The_ranking_waits_and_then_lists_the_best_fifty_above_the_players_own_place()
    {
        using var player = Player.SignedIn().Click("StageRankingButton").See("StageRankingPanel/Throbber", seconds: 0);
        player.Gone("StageRankingPanel/Throbber", seconds: 1);

        var rows = Enumerable.Range(0, 50).Select(i => player.Read($"RankingList/RankingItem[{i}]").Split(" | ")).ToList();
        // A row reads as place, name and stage, the last with commas between the thousands.
        var stages = rows.ConvertAll(row => int.Parse(row[2].Replace(",", "")));
        Assert.Equal("1", rows[0][0]);
        Assert.Equal(stages.OrderDescending(), stages);
        // A new player stands at stage 1, so its place is below the fifty listed.
        Assert.EndsWith($" | {player.Name} | 1", player.Read("MyStageRankBar"));
        Assert.True(int.Parse(player.Read("MyStageRankBar/RankText")) > 50);
    }

    static Player openNameChange(Player player) => player.Click("UserInfoPanel/ChangeUserNameButton").Wait(0.3);

    /// <summary>
    /// Clears the input with a key of its own, because typing an empty name would leave the old
    /// text standing.
    /// </summary>
    static Player rename(Player player, string name) =>
        player.Click("ChangeUserNamePanel/UserNameTextInput").Press(Key.SelectAll).Press(Key.Backspace)
            .Type(name).Click(Change).Wait(0.2);
}
