/*
 * Picks a conversation's text by its term and lets the party speak it line by line. The public
 * Play methods all end in play, which splits the text and starts startConversation as a routine.
 * That routine shuffles a copy of the party and asks nextLiving for a speaker before each line.
 * runningConversation holds the routine while it talks, which is how StopConversation can cut it
 * short.
 */
namespace Evermarch.Game.Stage;

/// <summary>
/// The party's chatter: short conversations that the living heroes speak in turn, and everybody's battle remarks.
/// </summary>
public sealed partial class ConversationManager : Singleton<ConversationManager>
{
    /// <summary>
    /// Both how long a line is shown and how long the routine waits before the next.
    /// </summary>
    const float LineSeconds = 2;

    static readonly EConversationType[] randomConvs =
    [
        EConversationType.BonusBoxConv, EConversationType.ItempLevelUpConv,
        EConversationType.SkillConv, EConversationType.PvPConv,
    ];

    bool hasTriggeredBgConv, hasTriggeredNpcConv;
    Routine? runningConversation;

    public void PlayConversation(EConversationType type) => play(Localization.GetOrEmpty($"{type}_0"));

    public void PlayBossConversation(ECharacterType type) => play(ownOrFamilyTerm("Enc_", type, "_0"));

    /// <summary>Perhaps a word on the landscape or on a monster, once for each background, or one of the random kinds.</summary>
    public void PlayRandomConversation(int odd, int currentStage, bool hasThemeChanged, EMapType mapType, ECharacterType ctype)
    {
        if (hasThemeChanged)
            hasTriggeredBgConv = hasTriggeredNpcConv = false;

        // A turn counts as used even if the term turns out empty. While the landscape is still due
        // it has an even chance, and each later branch makes its own draw.
        if (!hasTriggeredBgConv && Rng.Range(0, 2) == 0)
        {
            hasTriggeredBgConv = true;
            play(Localization.GetOrEmpty($"Enc_{mapType}_0"));
        }
        else if (Rng.Range(0, odd) == 0 && !hasTriggeredNpcConv)
        {
            hasTriggeredNpcConv = true;
            PlayBossConversation(ctype);
        }
        else if (Rng.Range(0, odd) == 0 && randomConvs[Rng.Range(0, randomConvs.Length)] is var kind && currentStage >= (int)kind)
        {
            // The enum value is the threshold: at stage 200 a drawn SkillConv, 299, is dropped
            // without a second draw, while ItempLevelUpConv, 199, plays.
            PlayConversation(kind);
        }
    }

    public void StopConversation()
    {
        if (runningConversation is null)
            return;

        // A stopped routine does not reach its own closing lines, so the field and the heroes are
        // reset here.
        StopRoutine(runningConversation);
        runningConversation = null;
        foreach (var hero in EntityPoolManager.Instance.Players)
        {
            hero.StopConversation();
            hero.ResetText();
        }
    }

    // The heroes take their turns in a ring, and the fallen are passed over.
    static EntityBase? nextLiving(List<EntityBase> players, ref int next)
    {
        // One full round at most, so a fallen or empty party gives null. The index moves past the
        // chosen hero, and the next call starts behind it.
        for (var looks = 0; looks < players.Count; looks++)
        {
            if (players[next++ % players.Count] is { IsDead: false } hero)
                return hero;
        }
        return null;
    }

    void play(string text)
    {
        if (text.Length > 0)
            runningConversation = StartRoutine(startConversation(text.Split(ConstantVars.ConvSeperator)));
    }

    IEnumerator<Wait> startConversation(string[] lines)
    {
        // A copy, so that shuffling leaves the party's own order alone.
        List<EntityBase> players = [.. EntityPoolManager.Instance.Players];
        UnitHelper.Shuffle(players);
        players.ForEach(hero => hero.StartConversation());

        EntityBase? previous = null;
        var next = 0;
        foreach (var line in lines)
        {
            var speaker = nextLiving(players, ref next);
            // With one hero alive the first line is spoken, the second finds the same speaker and
            // goes unsaid. After the pause that hero says the ConvNoOne line, and the remaining
            // lines are dropped.
            var isAnswered = speaker is not null && speaker != previous;
            if (isAnswered)
                speaker!.Speak(line, LineSeconds);
            previous = speaker;
            yield return Wait.Seconds(LineSeconds);

            if (!isAnswered)
            {
                nextLiving(players, ref next)?.Speak(Localization.Get(ConstantVars.ConvNoOne), LineSeconds);
                break;
            }
        }

        runningConversation = null;
        players.ForEach(hero => hero.StopConversation());
    }
}
