/*
 * Runs a duel from the choice of an opponent to the pay for its result. Match spends a PvP point,
 * stores the opponent's id in the account and leaves a description of the party on the client,
 * which DescribeOpponent hands out on request. Report accepts a result only for the stored id and
 * clears both, so a second report of the same duel earns nothing. The fight itself is not computed
 * here: the result is the one that the client reports.
 */
using System.Globalization;

namespace Evermarch.Server;

/// <summary>One duel: a match is paid for first, and shows the opponent's party, and is good for one report.</summary>
static class DuelHandlers
{
    public static MessageBody Match(Request request)
    {
        var (turn, player) = (request.Turn, request.Player);
        var candidates = turn.Store.PvPRanking.Neighbours(player.Id, player.Duels.Score, Tuning.OpponentsToChooseFrom);
        // The point is spent last, so a player with PvP switched off or without candidates pays
        // nothing. The three refusals share the status NoUser.
        if (!player.User.PvPEnabled || candidates.Count == 0 || !player.TrySpend(ECurrencyType.PvPPoint, 1))
            return new MessageBody().Add("PvPMatchStatus", (int)EPvPMatchStatus.NoUser);

        var choice = request.Dice.Pick(candidates);
        var opponent = turn.Player(choice.Id);
        var fighters = ComputerParties.FightersOf(opponent, turn);
        // Replaces the id of an earlier match that was never reported; the point paid for that one
        // is not returned.
        player.Duels.OpponentId = opponent.Id;

        // Described at once: by the start of the fight a human opponent may have fielded other heroes than these.
        request.Client.Match = new PendingMatch(opponent.Id, describe(fighters));

        // The reply's user record is the opponent's, so the player's own, a point lighter, travels by itself.
        turn.PushUserRecord(player);
        return new MessageBody()
            .Add("PvPMatchStatus", (int)EPvPMatchStatus.Okay)
            .AddRecord("UserData", new UserData { UserId = opponent.Id, UserName = opponent.User.UserName })
            .AddList("CharacterDatas", fighters.Party.Select(asDuellist))
            .AddRecord("PvPEnemyRank", StandingHandlers.PvPRankOf(choice))
            .AddRecord("PvPReward", opponent.Duels.LastSeason)
            .AddRecord("PvPWinRatio", opponent.Duels.Ratio);
    }

    // Anybody but the matched opponent is described as an empty party.
    public static MessageBody DescribeOpponent(Request request) =>
        request.Client.Match is { } match && match.OpponentId == request.Text("OpponentId")
            ? match.Party
            : describe(new Player(new Account(), request.Tables, request.Dice, request.Turn.Now));

    /// <summary>
    /// A report without a matching opponent or a valid result still gets a full reply, with zero
    /// change and zero pay. The stored match is then left open for a later report.
    /// </summary>
    public static MessageBody Report(Request request)
    {
        var player = request.Player;
        var (change, gems, itemPoints) = (0, 0, 0);
        if (matchedOpponent(request) is { } opponent && request.Choice<EPvPResult>("PvPResult") is { } result)
        {
            (player.Duels.OpponentId, request.Client.Match) = (null, null);
            // The match was cleared just before this, so the score and the pay below are granted
            // once per match.
            change = player.FinishDuel(opponent, result);
            (gems, itemPoints) = Tuning.DuelPay(result);
            player.Earn(ECurrencyType.Gem, gems);
            player.Earn(ECurrencyType.ItemPoint, itemPoints);
            // Saved before the reply is built, because the rank in it is read from the store and
            // should reflect the new score.
            request.Turn.Save();
        }

        // The score change is sent as text with its sign: 12 becomes "+12", -7 becomes "-7" and 0
        // stays "0". The invariant culture keeps the minus sign the same on every machine.
        return Replies.WithUser(player)
            .Add("MyScore", player.Duels.Score)
            .Add("MyScoreChange", change.ToString("+0;-0;0", CultureInfo.InvariantCulture))
            .Add("NewItemPoint", itemPoints)
            .Add("NewGem", gems)
            .Add("PvPMyRank", request.Turn.Store.PvPRanking.RankOf(player.Id))
            .AddQuestFlags(player);
    }

    /// <summary>
    /// Null when no match is open, when the request names somebody else, or when the opponent's
    /// account can no longer be found.
    /// </summary>
    static Player? matchedOpponent(Request request) =>
        request.Player.Duels.OpponentId is { } id && id == request.Text("OpponentId") ? request.Turn.FindPlayer(id) : null;

    /// <summary>
    /// The status, weapon and armour lists each have one entry per hero, in party order. The skills
    /// are one flat list without the passive ones.
    /// </summary>
    static MessageBody describe(Player fighters)
    {
        var party = fighters.Party.ToList();
        // A pet belongs to the party and not to a hero, so it is looked up under None. Without
        // one, the reply carries None and the NoItem record.
        var pet = fighters.Holdings.EquippedBy((long)ECharacterType.None, EItemType.Pet);

        return new MessageBody()
            .AddList("PvPActiveSkillLevels", party.SelectMany(fighters.SkillsOf).Where(skill => !skill.IsPassive))
            .AddList("PvPIndivStatus", party.Select(hero => statusOf(fighters, hero)))
            .AddRecord("PvPPartyStatus", fighters.Status.PartyTotal())
            .AddList("PvPItems", party.Select(hero => skinOf(fighters, hero, EItemType.Weapon, row => row.SkinSpriteType)))
            .AddList("PvPSkins", party.Select(hero => skinOf(fighters, hero, EItemType.Armor, row => row.SkinCharacterType)))
            .Add("PvPPetType", pet?.CharacterType ?? (long)ECharacterType.None)
            .AddRecord("PvPPet", pet ?? Replies.NoItem);
    }

    // Gold levels do not count in a duel.
    static CharacterData asDuellist(CharacterData hero) => new()
    {
        Id = hero.Id,
        CharacterType = hero.CharacterType,
        RealLevel = hero.RealLevel,
        ActiveType = (long)EActiveType.Active,
        PvPActiveType = (long)EActiveType.Active,
        IsUnlocked = true,
    };

    /// <summary>
    /// The total is labelled with its hero, so that the client can tell the entries apart.
    /// </summary>
    static StatusBase statusOf(Player fighters, CharacterData hero)
    {
        var total = fighters.Status.IndividualTotal(hero.CharacterType);
        total.CharacterType = hero.CharacterType;
        return total;
    }

    /// <summary>
    /// Relies on each hero in the party wearing an item of the given type. The caller picks the
    /// column: the weapon's sprite or the armour's character skin.
    /// </summary>
    static SkinRelation skinOf(Player fighters, CharacterData hero, EItemType type, Func<ItemBase, long> skin) => new()
    {
        CharacterType = hero.CharacterType,
        SkinId = skin(fighters.RowOf(fighters.Holdings.EquippedBy(hero.CharacterType, type)!)),
    };
}
