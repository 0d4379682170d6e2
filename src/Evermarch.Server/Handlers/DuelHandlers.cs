using System.Globalization;

namespace Evermarch.Server;

/// <summary>One duel: a match is paid for first, and is good for one look at the opponent's party and one report.</summary>
static class DuelHandlers
{
    public static MessageBody Match(Request request)
    {
        var (turn, player) = (request.Turn, request.Player);
        var candidates = turn.Store.PvPRanking.Neighbours(player.Id, player.Duels.Score, Tuning.OpponentsToChooseFrom);
        if (!player.User.PvPEnabled || candidates.Count == 0 || !player.TrySpend(ECurrencyType.PvPPoint, 1))
            return new MessageBody().Add("PvPMatchStatus", (int)EPvPMatchStatus.NoUser);

        var choice = request.Dice.Pick(candidates);
        var opponent = turn.Player(choice.Id);
        player.Duels.OpponentId = opponent.Id;

        // The reply's user record is the opponent's, so the player's own, a point lighter, travels by itself.
        turn.PushUserRecord(player);
        return new MessageBody()
            .Add("PvPMatchStatus", (int)EPvPMatchStatus.Okay)
            .AddRecord("UserData", new UserData { UserId = opponent.Id, UserName = opponent.User.UserName })
            .AddList("CharacterDatas", ComputerParties.FightersOf(opponent, turn).Party.Select(asDuellist))
            .AddRecord("PvPEnemyRank", StandingHandlers.PvPRankOf(choice))
            .AddRecord("PvPReward", opponent.Duels.LastSeason)
            .AddRecord("PvPWinRatio", opponent.Duels.Ratio);
    }

    public static MessageBody DescribeOpponent(Request request)
    {
        // Anybody but the matched opponent is described as an empty party.
        var fighters = matchedOpponent(request) is { } opponent
            ? ComputerParties.FightersOf(opponent, request.Turn)
            : new Player(new Account(), request.Tables, request.Dice, request.Turn.Now);
        var party = fighters.Party.ToList();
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

    public static MessageBody Report(Request request)
    {
        var player = request.Player;
        var (change, gems, itemPoints) = (0, 0, 0);
        if (matchedOpponent(request) is { } opponent && request.Choice<EPvPResult>("PvPResult") is { } result)
        {
            player.Duels.OpponentId = null;
            change = player.FinishDuel(opponent, result);
            (gems, itemPoints) = Tuning.DuelPay(result);
            player.Earn(ECurrencyType.Gem, gems);
            player.Earn(ECurrencyType.ItemPoint, itemPoints);
            request.Turn.Save();
        }

        return Replies.WithUser(player)
            .Add("MyScore", player.Duels.Score)
            .Add("MyScoreChange", change.ToString("+0;-0;0", CultureInfo.InvariantCulture))
            .Add("NewItemPoint", itemPoints)
            .Add("NewGem", gems)
            .Add("PvPMyRank", request.Turn.Store.PvPRanking.RankOf(player.Id))
            .AddQuestFlags(player);
    }

    static Player? matchedOpponent(Request request) =>
        request.Player.Duels.OpponentId is { } id && id == request.Text("OpponentId") ? request.Turn.FindPlayer(id) : null;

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

    static StatusBase statusOf(Player fighters, CharacterData hero)
    {
        var total = fighters.Status.IndividualTotal(hero.CharacterType);
        total.CharacterType = hero.CharacterType;
        return total;
    }

    static SkinRelation skinOf(Player fighters, CharacterData hero, EItemType type, Func<ItemBase, long> skin) => new()
    {
        CharacterType = hero.CharacterType,
        SkinId = skin(fighters.RowOf(fighters.Holdings.EquippedBy(hero.CharacterType, type)!)),
    };
}
