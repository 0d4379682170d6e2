/*
 * Drives player-versus-player duels, rankings and seasons by sending requests to the server as a
 * signed-in client. A duel needs two steps in order: PvPMatchMake picks an opponent and spends a
 * point, then PvPResult reports the outcome against that opponent's id. The static helpers at the
 * end wrap these steps and the score lookup. Seasons and elapsed times are reached by moving
 * Host.Clock rather than by waiting.
 */
namespace Evermarch.Server.Tests;

public sealed class PvPTests : ServerTest
{
    [Fact]
    public void A_match_takes_a_point_shows_only_the_opponents_party_and_pays_once()
    {
        // An account that has not advanced gets -1 in place of a match. The other accounts here
        // start at stage 349, where the march test in StageTests sees PvP announced.
        Assert.Equal(-1, Host.SignIn("novice").Ask(MessageType.PvPMatchMake).Int("PvPMatchStatus"));

        var me = Host.SignIn("device", "advance me 349");
        var match = me.Ask(MessageType.PvPMatchMake);
        var opponent = match.Record<UserData>("UserData");
        var party = match.List<CharacterData>("CharacterDatas").ConvertAll(hero => hero.CharacterType);
        // Comparing the raw text with a record that has nothing but the id and name set makes the
        // test fail if the reply gives away another value of the opponent.
        Assert.Equal(RecordJson.Write(new UserData { UserId = opponent.UserId, UserName = opponent.UserName }),
            match.Text("UserData"));
        // The point is spent by the match itself, before a result exists: 10 at the start less 1
        // leaves 9.
        Assert.Equal((4, 9), (party.Count, me.Refresh().PvPPoint));

        var detail = me.Ask(MessageType.PvPLoadEnemyDetail, ("OpponentId", opponent.UserId));
        Assert.Equal(party, detail.List<StatusBase>("PvPIndivStatus").Select(status => status.CharacterType));
        Assert.Equal(party, detail.List<SkinRelation>("PvPSkins").Select(skin => skin.CharacterType));
        // A hero can have several skill rows. Distinct folds them to one entry per hero, and their
        // first appearances must follow the party order.
        Assert.Equal(party,
            detail.List<CharacterSkillLevel>("PvPActiveSkillLevels").Select(skill => skill.CharacterType).Distinct());

        var before = me.User;
        var win = report(me, opponent.UserId, EPvPResult.Win);
        var change = win.Int("MyScoreChange");
        Assert.InRange(change, 12, 20);
        Assert.Equal((1000 + change, win.Long("NewGem"), win.Long("NewItemPoint")),
            (win.Int("MyScore"), me.User.Gem - before.Gem, me.User.ItemPoint - before.ItemPoint));

        // No new match is made before the second report, so the same win must leave the whole
        // account as it was.
        var settled = me.Snapshot;
        report(me, opponent.UserId, EPvPResult.Win);
        Assert.Equal(settled, me.Snapshot);

        // Time in a history row is the age of the duel in ticks, not a date, so it must equal the
        // 90 minutes just added. Assert.Single also shows that the repeated report wrote no second
        // row.
        Host.Clock.Advance(TimeSpan.FromMinutes(90));
        var duel = Assert.Single(me.Ask(MessageType.PvPHistory).List<PvPHistory>("PvPHistory"));
        Assert.Equal((TimeSpan.FromMinutes(90).Ticks, opponent.UserName, change),
            (duel.Time, duel.TargetUserName, duel.MyScoreDiff));
        Assert.All(
            [EQuestType.PlayPvPDaily, EQuestType.WinPvPWeekly, EQuestType.PlayPvPDaily5OnPvPTab,
                EQuestType.PlayPvPWeekly3OnPvPTab],
            type => Assert.Equal(1, me.Quest(type).CurrentCount));
    }

    [Fact]
    public void Another_player_fights_as_matched_and_loses_what_the_winner_gains()
    {
        string[] career = ["advance me 349", "grant me gem 9000"];
        var (me, other) = (Host.SignIn("mine", career), Host.SignIn("other", career));
        // The opponent varies, so matching repeats until it finds the other account. Each miss
        // costs one point and buys ten for 100 gems; the 9000 granted gems cover ninety such
        // purchases, more points than 200 tries can use.
        for (var tries = 0; match(me) != other.User.UserId; tries++)
        {
            Assert.True(tries < 200);
            me.Ask(MessageType.GameSpeed, ("GameSpeedType", EGameRewardType.PvPTicket10));
        }

        var rattle = ("CharacterId", other.Hero(ECharacterType.Actor_Skel_Ro).Id);
        other.Ask(MessageType.CharacterUnlock, rattle);
        // PreviousCharacter proves that the swap displaced a hero. Without that proof the next
        // check would also pass for a party that had never changed.
        Assert.True(other.Ask(MessageType.CharacterActiveType, rattle).Has("PreviousCharacter"));
        var party = me.Ask(MessageType.PvPLoadEnemyDetail, ("OpponentId", other.User.UserId)).List<StatusBase>("PvPIndivStatus");
        Assert.Contains(party, status => status.CharacterType == (long)ECharacterType.Actor_Ro);

        report(me, other.User.UserId, EPvPResult.Win);
        var theirs = other.Ask(MessageType.PvPMyInfo);
        // Both start at 1000, and between equal scores a win moves 16 points from the loser to the
        // winner.
        Assert.Equal((1016, 984), (score(me), score(other)));
        // The loss counts in the defender's ratio, but being attacked does not count as playing
        // for the daily quest.
        Assert.Equal((1, 0), (theirs.Record<PvPWinRatio>("PvPWinRatio").Lose, other.Quest(EQuestType.PlayPvPDaily).CurrentCount));
    }

    [Fact]
    public void Computer_parties_fill_both_rankings_in_order()
    {
        var me = Host.SignIn("device", "advance me 349");
        // Far more rows are requested than come back: assertRanked accepts exactly 100.
        var stages =
            me.Ask(MessageType.UserStageRank, ("From", 0), ("Count", 5000)).Record<UserStageRankResult>("UserStageRankResult");
        var duels = me.Ask(MessageType.PvPRankList, ("From", 0), ("Count", 100)).Record<UserPvPRankResult>("PvPRankList");

        assertRanked(stages.UserStageRanks, stages.MyRank);
        assertRanked(duels.UserPvPRanks, duels.MyRank);
        Assert.Equal((349, 1000, 10), (stages.MyRank.Score, duels.MyRank.Score, duels.UserPvPRanks[0].TierByPosition));

        // Ranks must run from 1 to 100 without gaps or ties, and scores must not rise. The
        // player's own rank has to lie within these rows, because it is used as an index to find
        // the player's name.
        void assertRanked(IReadOnlyList<UserStageRank> rows, UserStageRank own)
        {
            Assert.Equal(Enumerable.Range(1, 100), rows.Select(row => (int)row.Rank));
            Assert.Equal(rows.Select(row => row.Score).OrderDescending(), rows.Select(row => row.Score));
            Assert.Equal(me.User.UserName, rows[(int)own.Rank - 1].UserName);
        }
    }

    [Fact]
    public void Seasons_that_end_while_the_server_is_down_reward_those_who_played_once_and_wear_the_score_down()
    {
        var (me, idler) =
            (Host.SignIn("mine", "advance me 349", "grant me gem 9000"), Host.SignIn("idler", "advance me 349"));
        // Wins are repeated until the score passes 2400, which the season check below expects to
        // be score tier 7. Points are bought whenever they run out, as a match needs one.
        while (score(me) <= 2400)
        {
            if (me.User.PvPPoint == 0)
                me.Ask(MessageType.GameSpeed, ("GameSpeedType", EGameRewardType.PvPTicket10));
            report(me, match(me), EPvPResult.Win);
        }

        // The standing is read before the season ends, because afterwards it survives just as the
        // Previous values.
        var final = me.Ask(MessageType.PvPMyInfo).Record<UserPvPRank>("PvPMyRank");
        Host.Restart();
        Host.Clock.Advance(TimeSpan.FromDays(13));
        (me, idler) = (Host.SignIn("mine"), Host.SignIn("idler"));

        var season = me.Season;
        Assert.Equal((final.Score, final.Rank, 7, 3),
            (season.PreviousScore, season.PreviousRank, season.TierByScore, season.HasCleared));
        // The idler reported no duel, so no reward is marked for that account.
        Assert.Equal((2200, 0), (score(me), idler.Season.HasCleared));
        Assert.Equal(new DateTime(2030, 3, 25).Ticks, me.Part(ELoginDataReceivedStatus.StageInfo).Long("WeeklyResetTime"));

        var gems = me.User.Gem;
        // Two claims for the same prize must add its gems a single time.
        for (var claims = 0; claims < 2; claims++)
            me.Ask(MessageType.PvPReceiveReward, ("PvPRewardId", season.Id), ("PvPRewardType", EPvPRewardType.TierByScore));
        Assert.Equal(prize(EPvPRewardType.TierByScore, 7), me.User.Gem - gems);

        // The prize that was left uncollected is not lost with the next season.
        me.Ask(MessageType.SystemMailReceiveAndDeleteAll);
        // The mailbox was emptied just before, so the collection a week later holds only what
        // arrives after this point.
        report(me, match(me), EPvPResult.Draw);
        Host.Clock.Advance(TimeSpan.FromDays(7));
        // Only the score prize was claimed, so the position prize of the earlier season has to
        // come by mail.
        Assert.Equal(prize(EPvPRewardType.TierByPosition, final.TierByPosition),
            me.Ask(MessageType.SystemMailReceiveAndDeleteAll).Long("Gem"));

        static long prize(EPvPRewardType type, int tier) => GameTables.Shipped.PvPRewards[(type, tier)].RewardCount;
    }

    /// <summary>
    /// Each call spends a PvP point, so a caller that loops must keep the stock filled. The
    /// returned id is what report needs.
    /// </summary>
    static string match(TestClient me) => me.Ask(MessageType.PvPMatchMake).Record<UserData>("UserData").UserId;

    static long score(TestClient me) => me.Ask(MessageType.PvPMyInfo).Record<UserPvPRank>("PvPMyRank").Score;

    static MessageBody report(TestClient me, string opponentId, EPvPResult result) =>
        me.Ask(MessageType.PvPResult, ("OpponentId", opponentId), ("PvPResult", result));
}
