/*
 * Checks the markup rules of RichText, the wrapping of TextBlock and the editing of TextInput.
 * Only the input test needs a running application, since its keys and text arrive through the
 * scene; the others call the text code directly.
 */
namespace Evermarch.Engine.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("<color=red>a</color>b", "ab")]
    [InlineData("<color=#18A9E5FF>runs to the end", "runs to the end")]
    [InlineData("<color=nonsense>a", "<color=nonsense>a")]
    [InlineData("1 < 2 <color=", "1 < 2 <color=")]
    [InlineData("똠방각하", "똠방각하")]
    public void Only_real_tags_are_taken_out(string markup, string shown) => Assert.Equal(shown, RichText.Plain(markup));

    [Fact]
    public void Another_players_text_is_shown_as_written_on_one_line() =>
        Assert.Equal("</color><color=red>a b", RichText.Plain(RichText.Literal("</color><color=red>a\nb")));

    /// <summary>
    /// The second text has no spaces, so it only fits if a word may be broken. Measure without a
    /// width gives the height of one line, the yardstick for at least three.
    /// </summary>
    [Theory]
    [InlineData("several short words that need a few lines")]
    [InlineData("onewordthatisfarlongerthananyline")]
    public void A_wrapped_text_keeps_to_its_width(string text)
    {
        var block = new TextBlock { Text = text, Wraps = true };

        Assert.InRange(block.Measure(100).X, 50, 100);
        Assert.True(block.Measure(100).Y >= 3 * block.Measure().Y);
    }

    [Fact]
    public void An_input_composes_selects_pastes_and_keeps_to_its_length()
    {
        using var test = new TestApp();
        var input = test.App.Scene.Add(new TextInput { MaxLength = 6 });
        test.App.Input.Clipboard = new Clipboard { Text = "x\nyzzy" };
        input.Focus();

        // Text still being composed must stay out of Text until it arrives as Typed.
        test.Send(InputEvent.Composing("하"), InputEvent.KeyDown(Key.Backspace), InputEvent.Composing("한"));
        Assert.Equal("", input.Text);
        // The emoji takes two chars, and one Backspace must remove both.
        test.Send(InputEvent.Typed("한"), InputEvent.Typed("ab😀"), InputEvent.KeyDown(Key.Backspace));
        Assert.Equal("한ab", input.Text);
        // The keys select the "a", which the paste replaces. The line break turns into a space,
        // and as two characters stay, only four of the clipboard's six fit.
        test.Send(InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.Left, shift: true), InputEvent.KeyDown(Key.Paste));
        Assert.Equal("한x yzb", input.Text);
    }

    sealed class Clipboard : IClipboard
    {
        public required string Text { get; set; }
    }
}
