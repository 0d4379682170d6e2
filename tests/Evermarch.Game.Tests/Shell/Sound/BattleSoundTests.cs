/*
 * Steps the game one frame at a time and reads from the mixer just the samples that frame lasts,
 * so sound and fight stay in step. Both tests listen until a boss is alive, then gather one peak
 * per frame and judge loudness or silence from the list. Each reading goes through
 * peakOfNextFrame, which overwrites the shared frame buffer.
 */
namespace Evermarch.Game.Tests.Shell;

/// <summary>Listens to the whole game, as the speakers would, while a full party fights a hundredth stage.</summary>
public sealed class BattleSoundTests : IDisposable
{
    const int FramesPerSecond = 50;

    readonly Player player = Player.SignedIn("advance me 199");
    readonly short[] frame = new short[AudioMixer.SampleRate * AudioMixer.Channels / FramesPerSecond];

    /// <summary>
    /// Relies on the enum order from Admin_NoFace to Admin_Stone.
    /// </summary>
    static bool isBossAlive => EntityPoolManager.Instance.Entities.Any(fighter =>
        fighter is { IsDead: false, CharacterType: >= ECharacterType.Admin_NoFace and <= ECharacterType.Admin_Stone });

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_boss_fight_neither_clips_nor_drops_out()
    {
        listenUntilTheBossComes();
        var peaks = listenWhile(() => isBossAlive);

        Assert.True(peaks.Count > 3 * FramesPerSecond, "The fight was over too soon to tell");
        Assert.InRange(peaks.Max(), 8_000, 30_000);
        Assert.True(peaks.Min() > 50, $"Frame {peaks.IndexOf(peaks.Min())} of {peaks.Count} is silent");
    }

    [Theory]
    [InlineData("SettingsButton SoundToggle MusicToggle")]
    [InlineData("SleepModeButton")]
    public void A_boss_fight_falls_silent_and_stays_so_into_the_next_landscape(string clicks)
    {
        listenUntilTheBossComes();
        foreach (var button in clicks.Split(' '))
            player.Click(button);
        // Sounds already playing get a second to die away, and their peaks are dropped.
        listen(seconds: 1);
        Assert.True(isBossAlive);

        // The extra 30 seconds run on past the boss's death into the next stage.
        Assert.Equal(0, listenWhile(() => isBossAlive).Concat(listen(seconds: 30)).Max());
        Assert.True(NetLocalDBManager.Instance.UserData.CurrentStage > 199);
    }

    /// <summary>
    /// Max throws on an empty list, so no boss may be alive yet. A peak above zero proves that
    /// there was sound to silence.
    /// </summary>
    void listenUntilTheBossComes() => Assert.True(listenWhile(() => !isBossAlive).Max() > 0);

    List<int> listen(int seconds) => [.. Enumerable.Range(0, seconds * FramesPerSecond).Select(_ => peakOfNextFrame())];

    List<int> listenWhile(Func<bool> condition)
    {
        var peaks = new List<int>();
        while (condition())
        {
            Assert.True(peaks.Count < 300 * FramesPerSecond, "The fight is stuck");
            peaks.Add(peakOfNextFrame());
        }
        return peaks;
    }

    int peakOfNextFrame()
    {
        var mixer = player.Frames(1).App.Audio;
        mixer.Read(frame);
        mixer.Loading.Wait();
        // The cast comes first because Math.Abs throws for the lowest short; as an int, -32768
        // gives 32768.
        return frame.Max(sample => Math.Abs((int)sample));
    }
}
