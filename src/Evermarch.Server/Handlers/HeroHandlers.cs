/*
 * Each change here finds the record by its id among the player's own, leaves the rules and the
 * price to a method of Player, and then replies with that same record. The client learns the
 * outcome from the record's new state, so the reply has to be built after the change.
 */
namespace Evermarch.Server;

/// <summary>
/// Grades, skills, the party's line-up and investments. These replies have no status: they refuse with unchanged records,
/// and answer an id that is not the player's with the player's first record of that kind.
/// </summary>
static class HeroHandlers
{
    public static MessageBody GradeUp(Request request)
    {
        var player = request.Player;
        var hero = heroOf(request);
        var hasRisen = hero is not null && player.TryGradeUp(hero, player.Status.PartyTotal());
        // The skill list is filled only after a rise, with the hero's skills that stand at level
        // New by then. Otherwise the key is still sent, with an empty list.
        return Replies.WithUser(player)
            .AddRecord("CharacterLevelUp", hero ?? player.Account.Heroes[0])
            .AddList("NewCharacterSkillLevels",
                hasRisen ? player.SkillsOf(hero!).Where(skill => skill.Level == (long)ESkillLevelType.New) : []);
    }

    public static MessageBody Hire(Request request)
    {
        var hero = heroOf(request);
        if (hero is not null)
            request.Player.TryHire(hero);
        return new MessageBody().AddRecord("CharacterUnlock", hero ?? request.Player.Account.Heroes[0]);
    }

    public static MessageBody Field(Request request)
    {
        var hero = heroOf(request);
        // Null covers both a refusal and a line-up change that benched nobody; in either case the
        // reply leaves out PreviousCharacter.
        var benched = hero is { IsUnlocked: true } ? request.Player.Field(hero) : null;
        var reply = new MessageBody().AddRecord("CurrentCharacter", hero ?? request.Player.Account.Heroes[0]);
        return benched is null ? reply : reply.AddRecord("PreviousCharacter", benched);
    }

    public static MessageBody LevelUpSkill(Request request)
    {
        var (player, id) = (request.Player, request.Text("SkillId"));
        var skill = player.Account.Skills.Find(held => held.Id == id);
        // Both ids must be found: a known skill sent with an unknown hero is answered unchanged.
        if (skill is not null && heroOf(request) is { } hero)
            player.TryLevelUpSkill(hero, skill, player.Status.PartyTotal());

        // Only a grade opens further skills.
        return Replies.WithUser(player)
            .AddRecord("SkillLevelUp", skill ?? player.Account.Skills[0])
            .AddList<CharacterSkillLevel>("NewCharacterSkillLevels", []);
    }

    public static MessageBody Invest(Request request)
    {
        var (player, id) = (request.Player, request.Text("InvestmentId"));
        var investment = player.Account.Investments.Find(held => held.Id == id);
        if (investment is not null)
            player.TryInvest(investment);
        return Replies.WithUser(player).AddRecord("InvestmentLevelUp", investment ?? player.Account.Investments[0]);
    }

    static CharacterData? heroOf(Request request) => request.Player.FindHero(request.Text("CharacterId"));
}
