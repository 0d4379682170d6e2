namespace Evermarch.Game.Shell;

public sealed partial class SoundManager
{
    const float BGMVolume = 1;
    const float FadeSeconds = 2;

    Routine? crossFading;
    bool isMusicPaused;

    // Each music source's share of the full volume. Muting is kept apart, so that a fade cannot undo it.
    float currentShare = 1, newShare;

    public AudioSource BGMCurrentAudioSource { get; private set; } = new() { Loop = true };
    public AudioSource BGMNewAudioSource { get; private set; } = new() { Loop = true };

    public AudioClip LoginBgm => Library.Tune("Title");

    /// <summary>The two maps of a theme share its tune: BG_Cave1 and BG_Cave2 both play "Cave".</summary>
    public AudioClip ThemeMusic(EMapType map) => Library.Tune(map.ToString()["BG_".Length..^1]);

    public void PlayBGM(AudioClip clip)
    {
        if (igm.SleepMode)
            return;

        abandonFade();
        if (IsMusicOn)
        {
            crossFading = StartRoutine(crossFadeTo(clip));
            return;
        }

        currentShare = 1;
        startMusic(BGMCurrentAudioSource, clip);
    }

    /// <summary>Silences the music, and any long sound of a fighter, for sleep mode.</summary>
    public void PauseBGM()
    {
        isMusicPaused = true;
        applyMusicVolume();
        stopLongFighterSounds();
    }

    public void ResumeBGM()
    {
        isMusicPaused = false;
        applyMusicVolume();
    }

    IEnumerator<Wait> crossFadeTo(AudioClip clip)
    {
        startMusic(BGMNewAudioSource, clip);
        while (newShare < 1)
        {
            yield return Wait.Frame;
            var step = Time.RealDeltaTime / FadeSeconds;
            currentShare = Math.Max(currentShare - step, 0);
            newShare = Math.Min(newShare + step, 1);
            applyMusicVolume();
        }
        keepOnlyLouderMusic();
    }

    void abandonFade()
    {
        StopRoutine(crossFading);
        keepOnlyLouderMusic();
    }

    // The sources trade places, because handing a clip over while another thread plays it would be heard as a skip.
    void keepOnlyLouderMusic()
    {
        if (newShare > currentShare)
            (BGMCurrentAudioSource, BGMNewAudioSource, currentShare) = (BGMNewAudioSource, BGMCurrentAudioSource, newShare);
        BGMNewAudioSource.Stop();
        newShare = 0;
    }

    void startMusic(AudioSource source, AudioClip clip)
    {
        applyMusicVolume();
        source.Clip = clip;
        source.Play();
    }

    void applyMusicVolume()
    {
        var volume = IsMusicOn && !isMusicPaused ? BGMVolume : 0;
        BGMCurrentAudioSource.Volume = volume * currentShare;
        BGMNewAudioSource.Volume = volume * newShare;
    }
}
