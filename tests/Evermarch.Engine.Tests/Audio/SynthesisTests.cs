/*
 * Checks the way from written text to sound at three points: the notes that a score lays out, the
 * effects rendered from recipes, and the balance of a rendered tune. The score is judged by its
 * keys and times alone. The other two tests measure the finished samples, so they do not depend on
 * how the sound is computed.
 */
using Evermarch.Engine.Audio;

namespace Evermarch.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    [Fact]
    public void A_score_lays_its_phrases_over_their_bars_and_accompaniments_follow_the_chords()
    {
        var score = new Score("""
            [band] tempo=120 bars=3
            chords changes 1-3
            flute  tune 2-3 octave=1 hold=1
            bass   walk 1-3 from=E2
            [changes]
            C | F#m Bb
            [tune]
            C4 - . Eb4 | - F#4
            [walk]
            3 5
            """);

        Assert.Equal(6, score.Seconds);
        // Six seconds over three bars make a bar 2 s, so the tune enters at 2. A dash lengthens
        // the note before it, even across a bar line: Eb4 gets 0.5 s from a bar of four steps and
        // 1 s from a bar of two.
        Assert.Equal([(72, 2, 1), (75, 3.5, 1.5f), (78, 5, 1)], score.Parts[0].Notes.Select(n => (n.Key, n.Start, n.Seconds)));
        // Roots lie at or above E2, key 40: C at 48 gives 52 and 55, F#m at 42 gives its third,
        // 45, and Bb at 46 its fifth, 53. Bar 3 starts the two bars of chords over.
        Assert.Equal([52, 55, 45, 53, 52, 55], score.Parts[1].Notes.Select(note => note.Key));
    }

    [Theory]
    [InlineData("plain", 440, 1, -20)]
    [InlineData("high-and-quick", 880, 0.5, -20)]
    [InlineData("quiet", 440, 1, -32)]
    public void An_effect_has_the_pitch_length_and_level_of_its_recipe(string name, int hertz, double seconds, int decibels)
    {
        var synthesizer = new Synthesizer([new SheetLine("sine wave=1 sustain=1 release=.002")], SheetSection.Parse("""
            [plain] level=-20
            sine A4 length=1
            [high-and-quick] like=plain shift=12 pace=2
            [quiet] like=plain level=-32
            """));

        var sound = synthesizer.RenderEffect(name);
        // A wave rises through zero once a cycle, so these crossings over the length give the
        // pitch.
        var cycles = sound.Samples.Zip(sound.Samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.Equal(seconds, sound.Seconds, tolerance: 0.01);
        Assert.Equal(hertz, cycles / sound.Seconds, tolerance: 4);
        Assert.Equal(decibels, 10 * Math.Log10(sound.Samples.Average(s => Math.Pow(s / 32768.0, 2))), tolerance: 0.3);
    }

    [Fact]
    public void A_part_in_the_middle_stays_there_through_the_hall()
    {
        var synthesizer = new Synthesizer([new SheetLine("bell wave=1 ring=.8 ring-ratio=3.5 ring-fade=.3 decay=.9 release=1.2")], []);
        var tune = synthesizer.RenderMusic(new Score("""
            [band] tempo=100 bars=4 room=.6 tail=2
            bell peal 1-4
            [peal]
            E5 . B5 . G5 . . . | C6 . . . . B4 . .
            """));

        double channelPower(int channel) => tune.Samples.Where((_, i) => i % 2 == channel).Average(sample => (double)sample * sample);
        // Even samples are one channel and odd ones the other; 0.5 dB allows their powers to
        // differ by about 12%.
        Assert.Equal(0, 10 * Math.Log10(channelPower(0) / channelPower(1)), tolerance: 0.5);
    }
}
