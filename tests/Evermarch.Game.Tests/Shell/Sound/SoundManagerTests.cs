/*
 * Plays the real sound manager inside an application on a fake clock and judges it by the samples
 * that leave the mixer. The constructor launches the application on a temporary folder, and every
 * wait goes through listen, which moves the clock, updates the application and reads its audio one
 * frame at a time, so durations are simulated and repeatable. Steady clips turn volumes into plain
 * numbers, while the two mixing tests use the game's own music and effects. Errors logged at any
 * point are gathered and fail the test when it is disposed.
 */
using Microsoft.Extensions.Time.Testing;

namespace Evermarch.Game.Tests.Shell;

public sealed class SoundManagerTests : IDisposable
{
    const int FramesPerSecond = 50;
    /// <summary>
    /// Nine tenths of 32767, cut to 29490.
    /// </summary>
    const int LimiterCeiling = (int)(0.9 * short.MaxValue);

    /// <summary>
    /// Outlives a single launch, so that a second one finds the settings the first has saved.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("evermarch-sound-");
    readonly FakeTimeProvider clock = new();
    readonly List<string> errors = [];
    Application app = null!;
    Application.Scope scope;
    SoundManager sounds = null!;

    public SoundManagerTests() => launch();

    public void Dispose()
    {
        // The application quits before its folder goes, and the errors are checked last, so that
        // those logged on quitting count and a failure leaves no folder behind.
        quit();
        folder.Delete(recursive: true);
        Assert.Empty(errors);
    }

    [Fact]
    public void Both_settings_start_on_are_saved_only_when_changed_and_survive_a_restart()
    {
        Assert.True(sounds.IsSoundOn && sounds.IsMusicOn);
        // A setting that was not touched has no entry, so its starting value has to come from the
        // absence of one.
        Assert.False(app.LocalSave.Has("IsSoundOn") || app.LocalSave.Has("IsMusicOn"));

        sounds.ToggleSound(false);
        quit();
        launch();
        Assert.Equal((false, true), (sounds.IsSoundOn, sounds.IsMusicOn));
    }

    [Fact]
    public void Music_cross_fades_in_two_real_seconds_and_a_new_fade_replaces_a_running_one()
    {
        // Doubled game time would finish a fade in one real second. After 1.5 real seconds the
        // fade must stand at three quarters: 0.25 * 1000 + 0.75 * 3000 = 2500.
        Time.Scale = 2;
        sounds.PlayBGM(steady(1000));
        listen(seconds: 3);
        sounds.PlayBGM(steady(3000));
        Assert.InRange(listen(seconds: 1.5)[^1], 2450, 2550);

        // Starts while the fade to 3000 still has half a second to go. If that one lived on, some
        // of the later samples would differ from -5000.
        sounds.PlayBGM(steady(-5000));
        listen(seconds: 2.1);
        Assert.All(listen(seconds: 3).Distinct(), sample => Assert.Equal(-5000, sample));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Muting_or_sleeping_stays_silent_through_a_fade_a_boss_run_and_a_reconnection(bool bySleep)
    {
        var boss = fighter();
        sounds.PlayBGM(steady(1000));
        sounds.PlayBossRunSound(ECharacterType.Admin_Golem, boss);
        // The tune is a constant 1000, so a sample below zero proves that the boss run is heard.
        Assert.Contains(listen(seconds: 0.6), sample => sample < 0);

        silence(bySleep, true);
        listen(seconds: 0.1);
        sounds.CheckTempButtonClickSoundDisable();
        sounds.PlayBossRunSound(ECharacterType.Admin_Golem, boss);
        sounds.PlayHitSound(ECharacterType.Admin_Golem, isCrit: true, boss);
        sounds.PlayAnimationSound(ECharacterType.Actor_Ro, ESkeletonAnimationType.Attack1, fighter());
        sounds.ToggleFootStepSound(true);
        sounds.PlayGoldSound();
        sounds.PlayButtonClick();
        // Three seconds outlast the fade that was cut into, so a tune that crept back would show
        // here.
        Assert.Equal([0], listen(seconds: 3).Distinct());

        silence(bySleep, false);
        // A new two-second fade would have reached only about 50 after 0.1 seconds, so the tune
        // must return at its full level.
        Assert.Equal(1000, listen(seconds: 0.1)[^1]);
    }

    [Fact]
    public void A_tune_chosen_while_music_is_off_is_there_when_it_comes_on_but_one_chosen_in_sleep_is_not()
    {
        sounds.ToggleMusic(false);
        sounds.PlayBGM(steady(1000));
        Assert.Equal([0], listen(seconds: 0.5).Distinct());
        sounds.ToggleMusic(true);
        Assert.Equal(1000, listen(seconds: 0.1)[^1]);

        silence(bySleep: true, true);
        sounds.PlayBGM(steady(2000));
        silence(bySleep: true, false);
        // Long enough for a whole fade, so a tune remembered from sleep would have reached 2000.
        Assert.Equal(1000, listen(seconds: 3)[^1]);
    }

    [Fact]
    public void The_death_sound_does_not_restart_while_it_plays()
    {
        sounds.PlayDeathSound();
        // The clip has to end between 0.16 and 0.28 seconds after the first call for this to tell
        // anything: the second call then falls within it, and a restart would still be sounding at
        // the end.
        listen(seconds: 0.16);
        sounds.PlayDeathSound();
        listen(seconds: 0.12);
        Assert.False(sounds.DeathAudioSource.IsPlaying);
    }

    [Fact]
    public void A_whole_wave_hit_at_once_under_music_and_four_ultimates_does_not_clip()
    {
        // Each of the 46 monsters has a source of its own, so their hits sound together.
        var wave = Enumerable.Range(0, 46).Select(i => (Type: ECharacterType.Slime_Red + i, Source: fighter())).ToList();
        sounds.PlayBGM(sounds.ThemeMusic(EMapType.BG_Forest1));
        listen(seconds: 2);
        for (var hero = ECharacterType.Actor_Ro; hero <= ECharacterType.Actor_Ar; hero++)
            sounds.PlayAnimationSound(hero, ESkeletonAnimationType.HideModel, sounds.UltimateAudioSource);

        for (var blow = 0; blow < 12; blow++)
        {
            wave.ForEach(monster => sounds.PlayHitSound(monster.Type, isCrit: true, monster.Source));
            // The lower bound proves that the blows are loud, the upper one that the peaks stay
            // clear of 32767. The cast to int matters because Math.Abs throws on the lowest short.
            Assert.InRange(listen(seconds: 0.2).Max(sample => Math.Abs((int)sample)), 10_000, 30_000);
        }
    }

    [Fact]
    public void In_a_busy_fight_the_music_still_carries_and_the_limiter_seldom_acts_and_never_flattens()
    {
        sounds.PlayBGM(sounds.ThemeMusic(EMapType.BG_Desert1));
        // The four recordings follow the same script and differ only in the second party and in
        // what is switched off, which makes their loudness comparable.
        var both = fight();
        var doubled = fight(doubled: true);
        sounds.ToggleSound(false);
        var music = fight();
        sounds.ToggleSound(true);
        sounds.ToggleMusic(false);
        var effects = fight();

        var (musicLoudness, effectsLoudness) = (LoudnessMeter.Integrated(music), LoudnessMeter.Integrated(effects));
        Assert.True(Math.Abs(effectsLoudness - musicLoudness) <= 3, $"Music {musicLoudness:F1} LUFS, effects {effectsLoudness:F1}");
        Assert.InRange(LoudnessMeter.ShareWithin(decibels: 2, of: LimiterCeiling, both), 0, 0.01);

        // Twice the fight does drive the mix into the limiter, which must round its peaks rather than flatten them.
        Assert.InRange(doubled.Max(sample => Math.Abs((int)sample)), LimiterCeiling - 300, LimiterCeiling);
        Assert.InRange(LoudnessMeter.LongestFlatPeak(doubled), 1, 2);
    }

    /// <summary>
    /// Four heroes, each striking every second and using its ultimate once, over ten seconds. A doubled fight has a second
    /// party a few hundredths of a second behind the first.
    /// </summary>
    short[] fight(bool doubled = false)
    {
        // In frames: 0.24 seconds. Four beats make a round, in which each hero has one turn, and
        // 40 beats last 9.6 seconds.
        const int Beat = 12;

        // Each measure hears the same stretch of the tune, once the blows of the last one have died away.
        listen(seconds: 3);
        sounds.BGMCurrentAudioSource.Stop();
        sounds.BGMCurrentAudioSource.Play();

        // Heroes strike at full fighting volume; the foes stand a little further off.
        var parties = Enumerable.Range(0, doubled ? 2 : 1)
            .Select(_ => (Heroes: fighters(ECharacterType.Actor_Ro, 0.7f), Foes: fighters(ECharacterType.Goblin_Ro, 0.5f)))
            .ToList();
        var heard = new List<short>();
        for (var frame = 0; frame < 40 * Beat; frame++)
        {
            for (var party = 0; party < parties.Count; party++)
            {
                // Negative during the second party's first three frames, which the switch below
                // turns into -1 so that no case applies. The division still gives beat 0, a valid
                // index.
                var at = frame - 3 * party;
                // For example, frame 101 of the first party is step 5 of beat 8 in round 2: foe 0
                // takes a critical hit, and no gold sounds because 8 is not a multiple of 3.
                var (beat, round) = (at / Beat, at / Beat / 4);
                var (hero, foe) = (parties[party].Heroes[beat % 4], parties[party].Foes[beat % 4]);
                switch (at < 0 ? -1 : at % Beat)
                {
                    case 0 when beat % 10 == 2:
                        sounds.PlayAnimationSound(hero.Type, ESkeletonAnimationType.HideModel, sounds.UltimateAudioSource);
                        break;
                    case 0:
                        sounds.PlayAnimationSound(hero.Type, ESkeletonAnimationType.Attack1 + round % 5, hero.Source);
                        break;
                    case 5:
                        sounds.PlayHitSound(foe.Type, isCrit: round % 3 == 2, foe.Source);
                        if (beat % 3 == 0)
                            sounds.PlayGoldSound();
                        break;
                    case 10 when beat % 4 == 1:
                        sounds.PlayAnimationSound(foe.Type, ESkeletonAnimationType.Attack1 + round % 2, foe.Source);
                        break;
                }
            }
            heard.AddRange(listen(seconds: 1.0 / FramesPerSecond));
        }
        return [.. heard];
    }

    List<(ECharacterType Type, AudioSource Source)> fighters(ECharacterType first, float volume)
    {
        var fighters = Enumerable.Range(0, 4).Select(i => (Type: first + i, Source: fighter())).ToList();
        fighters.ForEach(one => one.Source.Volume = volume);
        return fighters;
    }

    /// <summary>
    /// A single sample, so while the clip repeats, the output is its level times its volume and a
    /// fade can be read off directly.
    /// </summary>
    static AudioClip steady(short level) => new("steady", () => new Waveform([level], channels: 1));

    /// <summary>
    /// Enters the application before asking for the sound manager, whose instance belongs to it,
    /// and then runs one frame.
    /// </summary>
    void launch()
    {
        app = new Application(new(folder.FullName) { Time = clock, LogWriter = keepErrors });
        scope = app.Enter();
        sounds = SoundManager.Instance;
        listen(seconds: 0.02);
    }

    void quit()
    {
        app.Dispose();
        scope.Dispose();
    }

    void keepErrors(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    AudioSource fighter() => app.Scene.Add(new SceneObject("Fighter")).Add(new AudioSource());

    /// <summary>
    /// Sleep goes through the game's sleep mode and leaves both settings alone; otherwise both are
    /// switched, with the flag turned round.
    /// </summary>
    void silence(bool bySleep, bool isSilent)
    {
        if (!bySleep)
        {
            sounds.ToggleSound(!isSilent);
            sounds.ToggleMusic(!isSilent);
            return;
        }

        InGameManager.Instance.SetSleepMode(isSilent);
    }

    /// <summary>
    /// Rounds to whole frames of 20 ms and returns the samples of all channels interleaved. Waiting
    /// for the loading after each frame keeps a clip's arrival from depending on the speed of the
    /// machine.
    /// </summary>
    short[] listen(double seconds)
    {
        const int SamplesPerFrame = AudioMixer.SampleRate * AudioMixer.Channels / FramesPerSecond;
        var samples = new short[(int)Math.Round(seconds * FramesPerSecond) * SamplesPerFrame];
        for (var start = 0; start < samples.Length; start += SamplesPerFrame)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            app.Update();
            app.Audio.Read(samples.AsSpan(start, SamplesPerFrame));
            app.Audio.Loading.Wait();
        }
        return samples;
    }
}
