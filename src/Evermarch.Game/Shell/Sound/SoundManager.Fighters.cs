/*
 * Plays the sounds of fighters on sources that the callers pass in. OnCreate fills soundSetsDic
 * with one TempSoundSet per character type, and audibleSet hands out the right one, or null when
 * nothing may be heard. Attack and hit sounds are one-shots, while a boss run loops and is
 * remembered in bossRunSources. Switching the sound off or pausing the music calls
 * stopLongFighterSounds to end what would otherwise play on.
 */
namespace Evermarch.Game.Shell;

public sealed partial class SoundManager
{
    /// <summary>
    /// Filled with Add, so two sets for one character type would throw during OnCreate.
    /// </summary>
    readonly Dictionary<ECharacterType, TempSoundSet> soundSetsDic = [];
    readonly HashSet<AudioSource> bossRunSources = [];

    // Not the game's random numbers: switching the sound off must not change how a fight goes.
    readonly Random hitChoice = new(1);

    /// <summary>Lent to a hero for an ultimate, during which the hero's own model is hidden.</summary>
    public AudioSource UltimateAudioSource { get; } = new();

    public void PlayAnimationSound(ECharacterType characterType, ESkeletonAnimationType animationType, AudioSource audioSource)
    {
        // ClipFor may give null for an animation without a sound, and that null is passed on to
        // PlayOneShot.
        if (audibleSet(characterType) is { } set)
            audioSource.PlayOneShot(set.ClipFor(animationType, Time.Scale));
    }

    public void PlayHitSound(ECharacterType characterType, bool isCrit, AudioSource audioSource)
    {
        if (audibleSet(characterType) is not { } set)
            return;

        // Undoes the Loop that playLooped leaves on when the same source has played a boss run.
        audioSource.Loop = false;
        if (isCrit)
            audioSource.PlayOneShot(set.HitCrit);
        else if (set.Hits.Count > 0)
            audioSource.PlayOneShot(set.Hits[hitChoice.Next(set.Hits.Count)]);
    }

    public void PlayBossRunSound(ECharacterType characterType, AudioSource audioSource)
    {
        if (audibleSet(characterType) is not { } set)
            return;

        // A set, so a source that starts its run twice is still stored once.
        bossRunSources.Add(audioSource);
        playLooped(audioSource, set.RunBossSound);
    }

    /// <summary>
    /// Null stands both for effects being off and for a type without a set, so callers need one
    /// test only.
    /// </summary>
    TempSoundSet? audibleSet(ECharacterType type) => canPlayEffects ? soundSetsDic.GetValueOrDefault(type) : null;

    void stopLongFighterSounds()
    {
        foreach (var source in bossRunSources)
            source.Stop();
        bossRunSources.Clear();
        UltimateAudioSource.Stop();
    }

    /// <summary>The clips of one character type.</summary>
    public sealed class TempSoundSet
    {
        public required ECharacterType CharacterType { get; init; }
        public AudioClip? Attack0 { get; init; }
        public AudioClip? Attack1 { get; init; }
        public AudioClip? Attack2 { get; init; }
        public AudioClip? Attack3 { get; init; }
        public AudioClip? Attack4 { get; init; }
        public AudioClip? Ultimate { get; init; }
        public AudioClip? Ultimate2x { get; init; }
        public AudioClip? RunFast { get; init; }
        public AudioClip? RunBossSound { get; init; }
        public IReadOnlyList<AudioClip> Hits { get; init; } = [];
        public AudioClip? HitCrit { get; init; }

        /// <summary>
        /// Clip names count from zero and animations from one, so Attack3 plays Attack2. HideModel
        /// has a clip for a time scale of exactly 1 or 2; at 1.5 neither case matches and the
        /// result is null.
        /// </summary>
        public AudioClip? ClipFor(ESkeletonAnimationType animation, float timeScale) => animation switch
        {
            ESkeletonAnimationType.Attack1 => Attack0,
            ESkeletonAnimationType.Attack2 => Attack1,
            ESkeletonAnimationType.Attack3 => Attack2,
            ESkeletonAnimationType.Attack4 => Attack3,
            ESkeletonAnimationType.Attack5 => Attack4,
            ESkeletonAnimationType.Run => RunFast,
            ESkeletonAnimationType.HideModel when timeScale == 1 => Ultimate,
            ESkeletonAnimationType.HideModel when timeScale == 2 => Ultimate2x,
            _ => null,
        };
    }
}
