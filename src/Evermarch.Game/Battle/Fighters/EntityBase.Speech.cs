namespace Evermarch.Game.Battle;

public partial class EntityBase
{
    const float BossLineSeconds = 3;

    bool isPlayingConversation;

    public SpeechBubble SpeechBubble { get; private set; } = null!;

    bool mayChat => igm.GameMode == GameMode.Normal && !igm.SleepMode;

    /// <summary>A hero's remark on an occasion, unless it is in the middle of a conversation.</summary>
    public void Speak(ESpeechType speechType, float time, ESkillIdType skillId = ESkillIdType.None)
    {
        if (mayChat && !isPlayingConversation && (!IsDead || speechType == ESpeechType.Death))
            SpeechBubble.Say(cm.GetPCSpeech((int)CharacterType, (int)speechType, (int)skillId, Rng.Range(0, 2)), time);
    }

    /// <summary>A hero's line in a conversation.</summary>
    public void Speak(string speech, float time)
    {
        if (mayChat && !IsDead)
            SpeechBubble.Say(speech, time);
    }

    /// <summary>A pet's or a monster's remark, made once in so many occasions. A great boss never holds back.</summary>
    public void NPCSpeak(ESpeechType speechType, int odd, float time, bool isNormalAttack = false)
    {
        if (!Object.ActiveInHierarchy || igm.GameMode == GameMode.PvP || !isPet && !IsMonster)
            return;
        if (IsImportantBoss ? speechType == ESpeechType.SkillUsed && isNormalAttack : Rng.Range(0, odd) != 0)
            return;

        var (who, occasion, variant) = ((int)CharacterType, (int)speechType, Rng.Range(0, 2));
        var line = isPet ? cm.GetPetSpeech(who, occasion, variant) : cm.GetNPCSpeech(who, occasion, variant);
        if (!IsImportantBoss)
            SpeechBubble.Say(line, time, isHostile: !isPet || Alignment != EAlignmentEnum.Lawful);
        else if (line.Length > 0)
            igm.ShowLootMessage(line, BossLineSeconds);
    }

    public void StopSpeaking() => SpeechBubble.Hide();

    public void ResetText() => StopSpeaking();

    public void StartConversation() => isPlayingConversation = true;

    public void StopConversation() => isPlayingConversation = false;
}
