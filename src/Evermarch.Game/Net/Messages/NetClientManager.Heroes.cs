/*
 * Sends the requests that improve or switch heroes, skills, investments and pets, and takes over
 * the server's answers. A request keeps its callback in the field of its kind; the reply reads the
 * changed records, stores them in ndb and then invokes the callback, which can rely on ndb being
 * up to date. Replies read their fields before the first change, so a body that throws while being
 * read leaves ndb as it was. They differ in whether the gold level is taken from the server, and
 * in how the user record is stored.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    /// <summary>
    /// Level-up and unlock share a result type but keep separate fields, so one of each can wait
    /// for its reply at the same time.
    /// </summary>
    Action<CharacterLevelUpResult>? characterLevelUpResultCallback;
    Action<CharacterLevelUpResult>? characterUnlockResultCallback;
    Action<CharacterActiveTypeResult>? characterActiveTypeResultCallback;
    Action<SkillLevelUpResult>? skillLevelUpResultCallback;
    Action<InvestmentLevelUpResult>? investmentLevelUpResultCallback;
    Action? petUltimateResultCallback;

    public void RequestCharacterLevelUp(CharacterLevelUpRequest request, Action<CharacterLevelUpResult>? resultCallback)
    {
        characterLevelUpResultCallback = resultCallback;
        send(MessageType.CharacterLevelUp, new MessageBody().Add("CharacterId", request.CharacterId));
    }

    void replyCharacterLevelUp(MessageBody body)
    {
        var hero = body.Record<CharacterData>("CharacterLevelUp");
        var skills = body.List<CharacterSkillLevel>("NewCharacterSkillLevels");
        ndb.SetUserData(userOf(body), updateGold: false);

        // The gold level on the field runs ahead of the server's until the next stage report.
        ndb.Merge(hero, updateGoldLevel: false);
        ndb.Merge(skills);
        // The new skill levels reach the caller through ndb; the result holds the hero alone.
        characterLevelUpResultCallback?.Invoke(new CharacterLevelUpResult { CharacterData = hero });
    }

    public void RequestCharacterUnlock(CharacterLevelUpRequest request, Action<CharacterLevelUpResult>? resultCallback)
    {
        characterUnlockResultCallback = resultCallback;
        send(MessageType.CharacterUnlock, new MessageBody().Add("CharacterId", request.CharacterId));
    }

    void replyCharacterUnlock(MessageBody body)
    {
        var hero = body.Record<CharacterData>("CharacterUnlock");
        // Here the server's gold level is taken over, unlike in a level-up, and no user record is
        // stored.
        ndb.Merge(hero, updateGoldLevel: true);
        characterUnlockResultCallback?.Invoke(new CharacterLevelUpResult { CharacterData = hero });
    }

    public void RequestCharacterActiveType(CharacterLevelUpRequest request, Action<CharacterActiveTypeResult>? resultCallback)
    {
        characterActiveTypeResultCallback = resultCallback;
        send(MessageType.CharacterActiveType, new MessageBody().Add("CharacterId", request.CharacterId));
    }

    void replyCharacterActiveType(MessageBody body)
    {
        var current = body.Record<CharacterData>("CurrentCharacter");
        // PreviousCharacter is optional: without it only the current hero is merged, and the
        // callback gets null for the previous one.
        var previous = body.Has("PreviousCharacter") ? body.Record<CharacterData>("PreviousCharacter") : null;

        // Levels that are paid for but not reported yet are newer than the server's record.
        ndb.Merge(current, updateGoldLevel: false);
        if (previous is not null)
            ndb.Merge(previous, updateGoldLevel: false);
        characterActiveTypeResultCallback?.Invoke(new() { CurrentCharacterData = current, PreviousCharacterData = previous });
    }

    public void RequestSkillLevelUp(SkillLevelUpRequest request, Action<SkillLevelUpResult>? resultCallback)
    {
        skillLevelUpResultCallback = resultCallback;
        send(MessageType.SkillLevelUp, new MessageBody()
            .Add("CharacterId", request.CharacterId)
            .Add("SkillId", request.SkillId));
    }

    void replySkillLevelUp(MessageBody body)
    {
        var skill = body.Record<CharacterSkillLevel>("SkillLevelUp");
        var user = userOf(body);
        // One level-up can bring further skill levels. They are merged as well, though the result
        // names only the skill from SkillLevelUp.
        var newSkills = body.List<CharacterSkillLevel>("NewCharacterSkillLevels");
        ndb.Merge(skill);
        ndb.SetUserData(user, updateGold: false);
        ndb.Merge(newSkills);
        skillLevelUpResultCallback?.Invoke(new SkillLevelUpResult { CharacterSkillLevel = skill });
    }

    public void RequestInvestmentLevelUp(InvestmentLevelUpRequest request, Action<InvestmentLevelUpResult>? resultCallback)
    {
        investmentLevelUpResultCallback = resultCallback;
        send(MessageType.InvestmentLevelUp, new MessageBody().Add("InvestmentId", request.InvestmentId));
    }

    void replyInvestmentLevelUp(MessageBody body)
    {
        var investment = body.Record<Investment>("InvestmentLevelUp");
        ndb.SetUserData(userOf(body), updateGold: false);
        ndb.Merge(investment);
        investmentLevelUpResultCallback?.Invoke(new InvestmentLevelUpResult { Investment = investment });
    }

    public void RequestPetUltimate(PetUltimateRequest request, Action? resultCallback = null)
    {
        petUltimateResultCallback = resultCallback;
        // The pet's id travels under the key CharacterId.
        send(MessageType.PetUltimate, bodyWithUserId().Add("CharacterId", request.PetId).Add("PetType", request.PetType));
    }

    void replyPetUltimate(MessageBody body)
    {
        // The user goes through storeUserShowingGoldGrant here, where the replies above that store
        // a user call SetUserData with updateGold: false.
        storeUserShowingGoldGrant(userOf(body));
        petUltimateResultCallback?.Invoke();
    }
}
