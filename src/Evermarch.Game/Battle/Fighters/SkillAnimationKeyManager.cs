using System.Text.Json;
using System.Text.Json.Serialization;

namespace Evermarch.Game.Battle;

/// <summary>The timing of the skills that hide their hero: a hidden model has no clip whose events could do it.</summary>
public sealed class SkillAnimationKeyManager : Singleton<SkillAnimationKeyManager>
{
    const string KeyFile = "effects/ultimate-keys.json";

    readonly AnimationKeySet[] animationKeySets = Content.Cached(KeyFile, static file =>
        JsonSerializer.Deserialize(Content.ReadText(file), AnimationKeyJson.Default.AnimationKeySetArray)!);

    /// <summary>A skill's keys, one for each of its strikes; none, and an error, when it has no list.</summary>
    public IReadOnlyList<AnimationKeySubset>? GetAnimationKeys(int characterType, int skillId)
    {
        var type = (ECharacterType)characterType;
        var sets = Array.FindAll(animationKeySets, set => set.CharacterType == type);
        if (Array.Find(sets, set => (int)set.SkillId == skillId) is { } found)
            return found.AnimationKeySubsets;

        Log.Error(sets.Length == 0 ? $"{type} is missing" : $"{type} {skillId} is missing");
        return null;
    }

    /// <summary>The keys of one skill of one character.</summary>
    public sealed record AnimationKeySet(
        ECharacterType CharacterType, ESkillIdType SkillId, AnimationKeySubset[] AnimationKeySubsets);

    /// <summary>The seconds to the next strike, and how the camera shakes at that one.</summary>
    public sealed record AnimationKeySubset(float Key, bool CameraShake, InGameManager.ShakeType ShakeType);
}

[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(SkillAnimationKeyManager.AnimationKeySet[]))]
sealed partial class AnimationKeyJson : JsonSerializerContext;
