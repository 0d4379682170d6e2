/*
 * Tests the mixer by reading samples straight from app.Audio, with no sound device. Every test
 * gets its own application, whose scene holds a single source. startListening gets clips made
 * without moving playback on, and listen then returns the next frames as interleaved samples, so
 * frame n starts at index n * Channels.
 */
using Evermarch.Engine.Audio;

namespace Evermarch.Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("evermarch-mixer-");
    readonly List<string> log = [];
    readonly AudioSource source = new();
    readonly Application app;
    readonly Application.Scope scope;
    /// <summary>
    /// Counts how often a waveform of steady has been made, not how many clips exist. It is settled
    /// only after waitForClips.
    /// </summary>
    int renders;

    public AudioMixerTests()
    {
        app = new Application(new(folder.FullName) { LogWriter = (_, line) => log.Add(line) });
        scope = app.Enter();
        app.Scene.Add(new SceneObject("Speaker", source));
    }

    public void Dispose()
    {
        // The application is disposed while its scope is still entered, and the folder it was
        // given goes last.
        app.Dispose();
        scope.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Nothing_is_made_until_somebody_listens_and_then_only_the_loop_is_heard()
    {
        loop(steady(1000));
        var blow = steady(5000);
        app.Audio.Preload(blow);
        source.PlayOneShot(blow);
        waitForClips();
        // Neither preloading nor playing makes a waveform before the first read.
        Assert.Equal(0, renders);

        startListening();
        Assert.Equal(2, renders);
        // The blow was struck before anyone listened, so it is dropped; otherwise the first
        // samples would be louder than the loop's 1000.
        Assert.All(listen(frames: 2000), sample => Assert.Equal(1000, sample));
    }

    [Fact]
    public void A_clip_loops_without_a_gap_and_resumes_where_it_was_paused()
    {
        loop(new AudioClip("ramp", () => new Waveform([.. Enumerable.Range(0, 3000).Select(i => (short)i)], channels: 1)));
        startListening();
        // Of 3002 frames the last four are 2998, 2999, 0 and 1, each once per channel.
        Assert.Equal([2998, 2998, 2999, 2999, 0, 0, 1, 1], listen(frames: 3002)[^8..]);

        // The ramp stands at frame 2 here. At 44,100 frames a second the fade adds 441, and the
        // last frame read after Play is 999 further on, so about 1442 is expected. Had the clip
        // run on through the pause, it would be near 2401.
        source.Pause();
        Assert.Equal(0, listen(frames: 1400)[^1]);
        Assert.False(source.IsPlaying);
        source.Play();
        // It ran on only for the 10 ms of its fade.
        Assert.InRange(listen(frames: 1000)[^1], 1430, 1450);
    }

    [Fact]
    public void One_shots_overlap_at_the_volume_of_their_source_and_end()
    {
        AudioClip brief = steady(1000, frames: 100), lasting = steady(4000, frames: 200);
        startListening(brief, lasting);
        source.Volume = 0.5f;
        source.PlayOneShot(brief);
        source.PlayOneShot(lasting);
        Assert.True(source.IsPlaying);

        var heard = listen(frames: 300);
        // The indexes are frames 50, 150 and 250: both clips at half volume give (1000 + 4000) /
        // 2, then the lasting one alone gives 2000, then both are over.
        Assert.Equal([2500, 2000, 0], new[] { heard[100], heard[300], heard[500] });
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_deactivated_source_fades_out_without_a_click_and_starts_nothing()
    {
        loop(steady(20_000));
        startListening();
        listen(frames: 10);
        source.Object.SetActive(false);
        source.Play();

        var heard = listen(frames: 1000);
        Assert.InRange(heard[0], 19_900, 20_000);
        // The difference may not be negative, so the sound never rises again, and with at most 100
        // a step the fade takes about 200 steps or more.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 100));
        Assert.Equal(0, heard[^1]);
    }

    [Theory]
    [InlineData(1, 100, 100)] // one clip many times at once is heard once
    [InlineData(60, 100, 100 * AudioMixer.MaxOneShots)]
    [InlineData(60, 30_000, 29_490)] // held under full scale, neither clipped nor wrapped
    public void A_crowd_of_blows_is_thinned_and_limited(int differentClips, short level, int expected)
    {
        // All these clips bear the same name, yet they count as different, since the second case
        // expects MaxOneShots of them to add up.
        var clips = Enumerable.Range(0, differentClips).Select(_ => steady(level)).ToArray();
        startListening(clips);
        for (var blow = 0; blow < 60; blow++)
            source.PlayOneShot(clips[blow % clips.Length]);

        Assert.All(listen(frames: 500), sample => Assert.InRange(sample, expected - 2, expected));
    }

    [Fact]
    public void A_loud_chord_is_eased_under_the_ceiling_instead_of_flattened_against_it()
    {
        // Three waves of 20,000 can add up to nearly 60,000, far above the 32,767 that a sample
        // can hold.
        var chord = new[] { 220, 277, 330 }.Select(hertz => new AudioClip($"{hertz}", () => new Waveform(
            [.. Enumerable.Range(0, 44_100).Select(i => (short)(20_000 * Math.Sin(2 * Math.PI * hertz * i / 44_100)))],
            channels: 1))).ToArray();
        startListening(chord);
        Array.ForEach(chord, source.PlayOneShot);

        // One channel is enough, and with both in the list each value would appear twice and upset
        // the search for flat crests.
        var heard = listen(frames: 22_050).Where((_, i) => i % 2 == 0).ToArray();
        // The lower bound makes sure that the chord is not turned down further than it has to be.
        Assert.InRange(heard.Max(sample => Math.Abs((int)sample)), 29_400, 29_490);
        // Three equal samples in a row at the top are a crest cut flat, not one rounded.
        Assert.DoesNotContain(Enumerable.Range(2, heard.Length - 2), i =>
            heard[i] == heard[i - 1] && heard[i] == heard[i - 2] && Math.Abs((int)heard[i]) > 29_000);
    }

    [Fact]
    public void A_transient_clip_is_not_made_while_muted_nor_kept_once_stopped()
    {
        source.Volume = 0;
        // Passing on the Render of a steady clip lets renders count how often the tune is made.
        loop(new AudioClip("tune", steady(1000).Render) { IsTransient = true });
        startListening();
        Assert.Equal(0, renders);

        source.Volume = 1;
        startListening();
        // Stopping discards the waveform, so playing again has to make it a second time.
        source.Stop();
        source.Play();
        startListening();
        Assert.Equal(2, renders);
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_reported_once_and_the_rest_still_play()
    {
        // The broken clip is both played and preloaded, yet only one line may reach the log.
        var broken = new AudioClip("kazoo", () => throw new FormatException());
        var sound = steady(700);
        loop(broken);
        startListening(broken, sound);
        source.PlayOneShot(sound);

        Assert.Equal(700, listen(frames: 10)[0]);
        waitForClips();
        Assert.Contains("kazoo", Assert.Single(log));
    }

    AudioClip steady(short level, int frames = 1000) => new("steady", () =>
    {
        renders++;
        return new Waveform([.. Enumerable.Repeat(level, frames)], channels: 1);
    });

    void loop(AudioClip clip)
    {
        (source.Clip, source.Loop) = (clip, true);
        source.Play();
    }

    void startListening(params AudioClip[] preloads)
    {
        Array.ForEach(preloads, app.Audio.Preload);
        // An empty read makes the mixer start on the clips but moves no playback position, so the
        // next listen begins at the first frame.
        listen(frames: 0);
        waitForClips();
    }

    void waitForClips() => app.Audio.Loading.Wait();

    short[] listen(int frames)
    {
        var samples = new short[frames * AudioMixer.Channels];
        app.Audio.Read(samples);
        return samples;
    }
}
