/*
 * Plays the sounds of buttons, rewards, stages, duels, deaths and footsteps. The constructor takes
 * the clips from Library, and the public methods then pair a source with a clip. One-shot sounds
 * pass through playOnce, which drops them while the sound is off or sleep mode is on. Footsteps
 * are a loop instead, started and paused by ToggleFootStepSound, which makes its own checks.
 */
namespace Evermarch.Game.Shell;

public sealed partial class SoundManager
{
    public SoundManager()
    {
        // Library and the sources come from property initialisers, which run before this body and
        // so can be used here. The field igm cannot, because OnCreate assigns it later.
        FootStepSound = Library.Effect("footsteps");
        CoinSound = Library.Effect("coin");
        DeathSound = Library.Effect("death");
        LevelUpSound = Library.Effect("level-up");
        ItemFxSound = Library.Effect("item");
        UltimateOn = Library.Effect("ultimate-ready");
        NewStage = Library.Effect("new-stage");
        Extinction = Library.Effect("defeat");
        NewCharacter = Library.Effect("new-hero");
        PvPResult = Library.Effect("duel-result");
        PvPCount = Library.Effect("duel-count");
        PvPStart = Library.Effect("duel-start");
        // The button sources carry their clip themselves, since playButton reads it back from
        // source.Clip. The other clips are handed over at the moment of playing.
        ButtonClickAudioSource.Clip = Library.Effect("button-click");
        ButtonClickGetSource.Clip = Library.Effect("button-get");
        ButtonClickLevelUpSource.Clip = Library.Effect("button-level-up");
        ButtonClickBerserkSource.Clip = Library.Effect("button-berserk");
    }

    public AudioSource FootStepAudioSource { get; } = new();
    public AudioSource LevelUpAudioSource { get; } = new();
    public AudioSource DeathAudioSource { get; } = new();
    public AudioSource ItemFxAudioSource { get; } = new();
    public AudioSource ButtonClickAudioSource { get; } = new();
    public AudioSource ButtonClickGetSource { get; } = new();
    public AudioSource ButtonClickLevelUpSource { get; } = new();
    public AudioSource ButtonClickBerserkSource { get; } = new();

    public AudioClip FootStepSound { get; }
    public AudioClip CoinSound { get; }
    public AudioClip DeathSound { get; }
    public AudioClip LevelUpSound { get; }
    public AudioClip ItemFxSound { get; }
    public AudioClip UltimateOn { get; }
    public AudioClip NewStage { get; }
    public AudioClip Extinction { get; }
    public AudioClip NewCharacter { get; }
    public AudioClip PvPResult { get; }
    public AudioClip PvPCount { get; }
    public AudioClip PvPStart { get; }

    public void PlayButtonClick() => playButton(ButtonClickAudioSource);
    public void PlayButtonGet() => playButton(ButtonClickGetSource);
    public void PlayButtonLevelUp() => playButton(ButtonClickLevelUpSource);
    public void PlayButtonBerserk() => playButton(ButtonClickBerserkSource);

    public void PlayLevelUpSound() => playOnce(LevelUpAudioSource, LevelUpSound);
    public void PlayItemFxSound() => playOnce(ItemFxAudioSource, ItemFxSound);
    /// <summary>
    /// Gold shares the item source. That source is not in switchedSources, so ToggleSound leaves
    /// its Enabled alone and the check in playOnce is what keeps it quiet.
    /// </summary>
    public void PlayGoldSound() => playOnce(ItemFxAudioSource, CoinSound);
    /// <summary>
    /// This and the next six sounds borrow the berserk button's source but pass their own clip.
    /// They must not assign source.Clip, or PlayButtonBerserk would play the wrong sound.
    /// </summary>
    public void PlayUltimateOn() => playOnce(ButtonClickBerserkSource, UltimateOn);
    public void PlayNewStage() => playOnce(ButtonClickBerserkSource, NewStage);
    public void PlayExtinction() => playOnce(ButtonClickBerserkSource, Extinction);
    public void PlayNewCharacter() => playOnce(ButtonClickBerserkSource, NewCharacter);
    public void PlayPvPResult() => playOnce(ButtonClickBerserkSource, PvPResult);
    public void PlayPvPCount() => playOnce(ButtonClickBerserkSource, PvPCount);
    public void PlayPvPStart() => playOnce(ButtonClickBerserkSource, PvPStart);

    public void PlayDeathSound()
    {
        // Deaths that come while the last death sound is still playing add no second one.
        if (!DeathAudioSource.IsPlaying)
            playOnce(DeathAudioSource, DeathSound);
    }

    /// <summary>
    /// May be called again and again with the current state: a loop that is already playing is left
    /// to run rather than started anew.
    /// </summary>
    public void ToggleFootStepSound(bool isAnyMoving)
    {
        if (!FootStepAudioSource.Enabled)
            return;

        if (!IsSoundOn || !isAnyMoving)
            FootStepAudioSource.Pause();
        else if (!FootStepAudioSource.IsPlaying && !igm.SleepMode)
            playLooped(FootStepAudioSource, FootStepSound);
    }

    /// <summary>
    /// Checks no setting, so callers must do that first. Loop stays on afterwards, which matters to
    /// a source that later plays something else.
    /// </summary>
    static void playLooped(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Loop = true;
        source.Play();
    }

    void playButton(AudioSource source) => playOnce(source, source.Clip);

    void playOnce(AudioSource source, AudioClip? clip)
    {
        if (canPlayEffects)
            source.PlayOneShot(clip);
    }
}
