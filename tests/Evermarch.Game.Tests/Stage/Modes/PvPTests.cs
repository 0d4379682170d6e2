/*
 * Plays whole duels through the lobby's widgets and checks the panels, the player's records and
 * the results that the client reports to the server. The constructor signs in, starts listening
 * for reports and opens the lobby, so a test begins there with no report yet. The helpers at the
 * end carry a match on: findOpponent leads from the lobby to the ready panel, startDuel from the
 * lobby into the fight, and leaveMatch forfeits from the ready panel and returns to the lobby.
 * They rely on that order, because each clicks widgets of the panel that the step before left
 * open.
 */
using static Evermarch.Game.Tests.Stage.ModePlaying;

namespace Evermarch.Game.Tests.Stage;

public sealed class PvPTests : IDisposable
{
    readonly Player player = Player.SignedIn("advance me 451");
    readonly List<MessageBody> reports;

    public PvPTests()
    {
        // Listening must begin before the first match, since Overhear collects only what is sent
        // after the call. The list goes on filling while the test plays.
        reports = player.Overhear(MessageType.PvPResult);
        player.Click("PvPButton").See("MyInfoPanel/RankText", "UnRanked", seconds: 1);
    }

    /// <summary>
    /// Evaluated again at each reading, so it includes reports that arrived after an earlier
    /// assertion.
    /// </summary>
    IEnumerable<EPvPResult> results => reports.Select(body => (EPvPResult)body.Int("PvPResult"));

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_duel_is_counted_in_fought_and_entered_in_the_lobby()
    {
        findOpponent();
        var opponent = NetLocalDBManager.Instance.PvPEnemyUserData.UserName;
        Assert.True(player.Sees("MyText", player.Name) && player.Sees("EnemyText", opponent));
        Assert.True(player.Sees("MyPanel/PvPCharacterItem[3]") && player.Sees("EnemyPanel/PvPCharacterItem[3]"));

        player.Click("StartButton");
        // The duel's clock must still show its full two minutes at each count, "Fight!" included:
        // the countdown takes nothing from the fight.
        foreach (var count in new[] { "3", "2", "1", "Fight!" })
            player.See("PvPCountText", count, seconds: 1.2).See("PvPBasePanel/PvPTimeText", "2:00:00", seconds: 0);
        Assert.All(Field.Entities, fighter => Assert.False(fighter.IsInCombat));
        player.Wait(1.1);
        // One of four own heroes falls and the whole other side, which leaves three life markers
        // against none.
        KnockOut(Field.Players, count: 1);
        KnockOut(Field.EnemyPlayers);
        Assert.Equal(3, player.CountMarkers("PvPBasePanel/PvPMyLifePanel"));
        Assert.Equal(0, player.CountMarkers("PvPBasePanel/PvPEnemyLifePanel"));

        player.See("PvPResultPanel", "Victory!", seconds: 1).Click("PvPResultPanel/MenuCloseButton");
        player.See("WinRatioText", "1승/0패/0무 (승률: 100%)", seconds: 1).See("PvPQuestBar[0]", "[1/3]", seconds: 0);
        // The history shows the gain over a starting score of 1000: a score of 1020 would read
        // "1,020(+20)".
        var score = NetLocalDBManager.Instance.MyPvPRank!.Score;
        Assert.True(score > 1000);
        player.Click("HistoryTabButton").See("PvPHistoryBar", opponent, seconds: 1);
        Assert.Equal($"{score:n0}(+{score - 1000})", player.Read("PvPHistoryBar/ScoreText"));
        player.Click("RankingTabButton").See("PvPPanel/MyStageRankBar", $"{score:n0}", seconds: 1);
        Assert.True(player.Sees("PvPRankingItem[99]"));
        Assert.Equal([EPvPResult.Win], results);

        player.Click("PvPPanel/MenuCloseButton").AssertBackOnTheRoad();
    }

    /// <summary>
    /// Each side has four heroes, so the rows leave 4 against 3, 2 against 2, and 1 against 2
    /// standing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, EPvPResult.Win)]
    [InlineData(2, 2, EPvPResult.Draw)]
    [InlineData(3, 2, EPvPResult.Lose)]
    public void At_the_time_out_the_side_with_more_heroes_standing_wins(int mine, int theirs, EPvPResult expected)
    {
        startDuel();
        KnockOut(Field.Players, mine);
        KnockOut(Field.EnemyPlayers, theirs);
        // SparUntil stops damage at each check, so the numbers standing stay as set above until
        // the clock runs out; 121 seconds cover the two minutes.
        player.SparUntil(() => reports.Count > 0, seconds: 121);

        Assert.Equal("0:00:00", player.Read("PvPBasePanel/PvPTimeText"));
        // Felling the rest after the report must neither change the result nor send a second one,
        // hence the comparison with a list of exactly one.
        KnockOut(Field.EnemyPlayers);
        player.See("PvPResultPanel", seconds: 1).Wait(1);
        Assert.Equal([expected], results);
    }

    [Fact]
    public void A_duel_that_was_quit_reports_nothing_more_and_the_next_match_still_reports_its_own()
    {
        startDuel();
        // One Escape already brings up the quit alert; after three it must be open as well, or its
        // button could not be clicked.
        player.Escape().Escape().Escape().Click("PvPQuitAlertPanel/QuitButton");
        player.See("PvPResultPanel", "Defeat", seconds: 1).Escape();
        findOpponent();
        // The new match is still on its ready panel, so a fallen side there must not count as a
        // won duel.
        KnockOut(Field.EnemyPlayers);
        player.Wait(1);
        Assert.Equal([EPvPResult.Lose], results);

        // Escape on the ready panel does not forfeit by itself. The panel has to stay usable,
        // because leaveMatch starts from it.
        player.Escape().Escape();
        Assert.Single(results);
        leaveMatch();
        Assert.Equal([EPvPResult.Lose, EPvPResult.Lose], results);
        player.Escape().AssertBackOnTheRoad();
    }

    [Fact]
    public void Quitting_in_the_count_down_loses_and_leaves_the_next_duel_whole()
    {
        findOpponent();
        // Four seconds would be enough for the rest of the countdown; that the text still reads
        // "2" shows that quitting stopped it.
        player.Click("StartButton").See("PvPCountText", "2", seconds: 2).Escape().Click("PvPQuitAlertPanel/QuitButton").Wait(4);
        Assert.Equal("2", player.Read("PvPCountText"));

        player.Click("PvPResultPanel/MenuCloseButton");
        findOpponent();
        player.Click("StartButton");
        // This hero falls before the fight begins, yet all four enemy markers must be lit at
        // "Fight!".
        KnockOut(Field.EnemyPlayers, count: 1);
        player.See("PvPCountText", "Fight!", seconds: 5);
        Assert.Equal(4, player.CountMarkers("PvPBasePanel/PvPEnemyLifePanel"));
        // The second duel is fought out and its outcome is left open, so only the number of
        // reports and the first result are checked.
        player.See("PvPResultPanel", seconds: 121);
        Assert.Equal(2, reports.Count);
        Assert.Equal(EPvPResult.Lose, results.First());
    }

    [Fact]
    public void After_a_lost_reply_the_start_button_and_the_report_still_work()
    {
        findOpponent();
        // The reply to the start is lost here, and the reply to the quit duel's report further
        // down. Reopening the lobby must make a new search possible both times.
        player.Click("StartButton").LoseReplies().Click("PvPButton").Wait(0.2);
        startDuel();
        player.Escape().Click("PvPQuitAlertPanel/QuitButton").LoseReplies().Click("PvPButton").Wait(0.2);

        findOpponent();
        leaveMatch();
        // The quit duel and the match left at the end report once each; the start whose reply was
        // lost adds none.
        Assert.Equal(2, reports.Count);
    }

    [Fact]
    public void An_opponent_without_a_pet_does_not_borrow_the_last_one()
    {
        startDuel();
        Assert.True(Field.PvPEnemyPetEntityBase!.Object.ActiveSelf);
        KnockOut(Field.EnemyPlayers);
        player.See("PvPResultPanel", seconds: 1).Escape();

        findOpponent();
        // The pet is cleared inside the condition, and so again at each check until "3" shows,
        // which keeps the opponent without one while the duel is being set up.
        player.Click("StartButton").Until(() =>
        {
            NetLocalDBManager.Instance.SetPvPEnemyPet(null);
            return player.Sees("PvPCountText", "3");
        }, seconds: 2);
        Assert.False(Field.PvPEnemyPetEntityBase.Object.ActiveSelf);
    }

    [Fact]
    public void Quests_and_season_rewards_pay_once()
    {
        // Forfeited matches count towards the quest too, so three of them fill its [0/3].
        for (var match = 0; match < 3; match++)
        {
            findOpponent();
            leaveMatch();
        }
        assertPaysOnce("PvPQuestBar[0]", "ReceiveButton", before: "보상 받기", after: "수령 완료");
        Assert.Equal("UnRanked", player.Read("TierByPositionBar/RankingText"));
        Assert.False(player.Sees("TierByPositionBar/RewardText") || player.CanClick("TierByPositionBar/RewardButton"));

        // Seven days away bring the season rewards: the rank turns from "UnRanked" to "Wood", and
        // the position row, empty until now, offers its reward.
        player.ComeBackAfter(TimeSpan.FromDays(7)).Click("PvPButton").See("MyInfoPanel/RankText", "Wood", seconds: 1);
        assertPaysOnce("TierByScoreBar", "RewardButton", before: "Collect", after: "Collected");
        assertPaysOnce("TierByPositionBar", "RewardButton", before: "Collect", after: "Collected");
    }

    [Fact]
    public void A_quest_that_the_player_lacks_leaves_its_row_empty()
    {
        // Neither daily nor weekly: the merge drops the quest that the server sends.
        var ndb = NetLocalDBManager.Instance;
        ndb.QuestBases[(long)EQuestType.PlayPvPDaily5OnPvPTab].PeriodType = -1;
        ndb.DailyQuests.Remove((long)EQuestType.PlayPvPDaily5OnPvPTab);

        // The lobby is closed and opened again so that its rows are filled from the changed
        // quests.
        player.Click("PvPPanel/MenuCloseButton").Wait(0.5).Click("PvPButton").Wait(0.2);

        Assert.Equal(["[0/3]", "", "[0/30]"], Enumerable.Range(0, 3).Select(row => player.Read($"PvPQuestBar[{row}]/ProgressText")));
        Assert.Equal("", player.Read("PvPQuestBar[1]/DescriptionText"));
        Assert.False(player.CanClick("PvPQuestBar[1]/ReceiveButton"));
    }

    [Fact]
    public void Another_account_can_be_the_opponent_and_finds_the_duel_in_its_history()
    {
        const int TicketPacks = 8;
        // The second player joins the same world, and so the same server, which makes the account
        // available as an opponent.
        var other = new Player(player.World).SignIn().Server("advance me 451");
        var otherName = other.Name;
        player.Server($"grant me gem {TicketPacks * FormularManager.PvPTicketPrice}");
        var tickets = new GameSpeedRequest { GameSpeedType = EGameRewardType.PvPTicket10 };
        for (var pack = 0; pack < TicketPacks; pack++)
            NetClientManager.Instance.RequestGameSpeed(tickets, null);

        player.Click("PvPButton").Wait(0.2);
        // A search may find somebody else and spends a ticket each time, hence the packs bought
        // above. Hiding the popup directly skips the quit alert and the result panel between
        // tries.
        for (findOpponent(); !player.Sees("EnemyText", otherName); findOpponent())
            PvPReadyManager.Instance.HidePopup(true);
        player.Click("StartButton").See("PvPBasePanel/EnemyUserNameText", otherName, seconds: 1);
        player.See("PvPResultPanel", seconds: 130);

        var name = player.Name;
        other.Click("PvPButton").Click("HistoryTabButton").See("PvPHistoryBar", name, seconds: 1);
    }

    void findOpponent() => player.Click("LoadEnemyButton").See("PvPReadyPanel", seconds: 1);

    void startDuel()
    {
        findOpponent();
        // Nobody is in combat yet when "Fight!" appears; the extra 1.1 seconds let the fight get
        // going before a test interferes.
        player.Click("StartButton").See("PvPCountText", "Fight!", seconds: 5).Wait(1.1);
    }

    /// <summary>
    /// Needs the ready panel to be open. Leaving there counts as a defeat and is reported like one.
    /// </summary>
    void leaveMatch() =>
        player.Click("PvPReadyPanel/MenuCloseButton").Click("PvPReadyQuitAlertPanel/QuitButton")
            .See("PvPResultPanel", "Defeat", seconds: 1).Click("PvPResultPanel/MenuCloseButton").Wait(0.2);

    void assertPaysOnce(string bar, string button, string before, string after)
    {
        Assert.Equal(before, player.Read($"{bar}/{button}"));
        // Worked out before the click, while the gems are still unpaid: 100 gems and a reward of
        // "50" must give 150. The button must then refuse a second click.
        var expected = User.Gem + int.Parse(player.Read($"{bar}/RewardText"));
        player.Click($"{bar}/{button}").See($"{bar}/{button}", after, seconds: 1);
        Assert.Equal(expected, User.Gem);
        Assert.False(player.CanClick($"{bar}/{button}"));
    }
}
