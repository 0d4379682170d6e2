namespace Evermarch.Game.Shell;

/// <summary>The player's two sound settings, the music, and every sound that the game makes.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    const string SoundKey = "IsSoundOn";
    const string MusicKey = "IsMusicOn";

    InGameManager igm = null!;

    public SoundLibrary Library { get; } = new();
    public bool IsSoundOn { get; private set; }
    public bool IsMusicOn { get; private set; }

    bool canPlayEffects => IsSoundOn && !igm.SleepMode;

    AudioSource[] switchedSources =>
    [
        FootStepAudioSource, LevelUpAudioSource, DeathAudioSource,
        ButtonClickAudioSource, ButtonClickGetSource, ButtonClickLevelUpSource, ButtonClickBerserkSource,
    ];

    public void ToggleSound(bool on)
    {
        IsSoundOn = on;
        App.LocalSave.Set(SoundKey, on);
        foreach (var source in switchedSources)
            source.Enabled = on;
        if (!on)
            stopLongFighterSounds();
    }

    public void ToggleMusic(bool on)
    {
        IsMusicOn = on;
        App.LocalSave.Set(MusicKey, on);
        applyMusicVolume();
    }

    /// <summary>Puts both settings back in force once a login is complete.</summary>
    public void CheckTempButtonClickSoundDisable()
    {
        ToggleSound(IsSoundOn);
        ToggleMusic(IsMusicOn);
    }

    protected override void OnCreate()
    {
        igm = InGameManager.Instance;
        IsSoundOn = App.LocalSave.Get(SoundKey, true);
        IsMusicOn = App.LocalSave.Get(MusicKey, true);

        // Screens set their switches while they are being built, which must not be heard as clicks.
        ButtonClickAudioSource.Enabled = false;
        Object.Add(new SceneObject("AudioSources",
            [.. switchedSources, ItemFxAudioSource, UltimateAudioSource, BGMCurrentAudioSource, BGMNewAudioSource]));

        foreach (var set in Library.SoundSets())
            soundSetsDic.Add(set.CharacterType, set);
        foreach (var clip in Library.Effects)
            App.Audio.Preload(clip);
    }

    protected override void OnStart() => ButtonClickAudioSource.Enabled = IsSoundOn;
}
