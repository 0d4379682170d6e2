/*
 * Checks music and effects from their scores and rendered samples. Tunes supplies the distinct
 * names of the map and login music, and the theory takes each through key, length, loudness and
 * loop seam. The other test checks that fighters have the sounds their kind needs and that effects
 * are neither faint nor cut off abruptly.
 */
namespace Evermarch.Game.Tests.Shell;

public sealed class SoundContentTests
{
    /// <summary>
    /// Empty strings hold the places of the black keys, so an index is the number of semitones
    /// above C.
    /// </summary>
    static readonly string[] NoteLetters = ["C", "", "D", "", "E", "F", "", "G", "", "A", "", "B"];

    readonly SoundManager sounds = new();

    public static TheoryData<string> Tunes()
    {
        var sounds = new SoundManager();
        return [.. Enum.GetValues<EMapType>().Select(sounds.ThemeMusic).Append(sounds.LoginBgm).Select(t => t.Name).Distinct()];
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_is_long_in_key_evenly_loud_and_loops_without_a_click(string name)
    {
        var score = SoundLibrary.ScoreOf(name);
        var scale = score.Heading.List("scale").Select(semitoneOf).ToHashSet();
        Assert.All(score.Parts.SelectMany(part => part.Notes), note =>
        {
            // A note without a key has no pitch to check; others are compared regardless of
            // octave.
            Assert.True(note.Key is null || scale.Contains(note.Key.Value % 12), $"{note} is out of key");
            Assert.True(note.Start < score.Seconds, $"{note} is past the last bar");
        });

        var tune = sounds.Library.Tune(name).Render();
        Assert.True(tune.Seconds >= 30);
        // Samples alternate between two channels, so each chunk lasts two seconds. The last may be
        // shorter and is skipped.
        var passages = tune.Samples.Chunk(4 * Waveform.SampleRate).SkipLast(1);
        Assert.All(passages, passage => Assert.InRange(decibels(passage), -29, -15));
        // The loop seam is compared channel by channel: the first channel's last sample is second
        // from the end.
        Assert.InRange(tune.Samples[0] - tune.Samples[^2], -400, 400);
        Assert.InRange(tune.Samples[1] - tune.Samples[^1], -400, 400);
    }

    [Fact]
    public void Every_fighter_can_be_heard_and_every_effect_starts_and_ends_cleanly()
    {
        var sets = sounds.Library.SoundSets().ToDictionary(set => set.CharacterType);
        // Relies on the pets being twenty consecutive enum values from FlyPig_Orange.
        var pets = Enumerable.Range(0, 20).Select(i => ECharacterType.FlyPig_Orange + i);
        Assert.All(Enum.GetValues<ECharacterType>().Except([ECharacterType.None, ECharacterType.TreasureChest, .. pets]), type =>
        {
            var set = sets[type];
            AudioClip?[] needed = $"{type}".Split('_')[0] switch
            {
                "Actor" => [set.Attack2, set.Attack3, set.Attack4, set.Ultimate, set.Ultimate2x],
                "Admin" => [set.Attack2, set.Attack3, set.RunBossSound],
                _ => [set.RunBossSound],
            };
            // ElementAtOrDefault turns an empty Hits into null, so a missing hit sound fails this
            // check.
            Assert.DoesNotContain(null, needed.Concat([set.Attack0, set.Attack1, set.HitCrit, set.Hits.ElementAtOrDefault(0)]));
        });

        Assert.All(sounds.Library.Effects, effect =>
        {
            var samples = effect.Render().Samples;
            Assert.InRange(samples.Max(), 500, 30_000);
            Assert.InRange(samples[0] - samples[^1], -150, 150);
        });
    }

    /// <summary>
    /// The letter's index is raised by one for a sharp and lowered by one for a flat: F# is 5 + 1 =
    /// 6, Bb is 11 - 1 = 10.
    /// </summary>
    static int semitoneOf(string note) =>
        Array.IndexOf(NoteLetters, note[..1]) + note switch { [_, '#'] => 1, [_, 'b'] => -1, _ => 0 };

    /// <summary>
    /// Mean power against full scale: samples constantly at 16384 give 10 * log10(0.25), about -6
    /// dB. Pure silence gives negative infinity and so falls outside the allowed range.
    /// </summary>
    static double decibels(short[] samples) => 10 * Math.Log10(samples.Average(sample => Math.Pow(sample / 32768.0, 2)));
}
