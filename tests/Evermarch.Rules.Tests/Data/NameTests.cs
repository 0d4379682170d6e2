/*
 * Covers what players may write: ChatFilter masks forbidden words in talk, and NameRules returns
 * the term for the first rule that a new name breaks, or null for a good name.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Rules.Tests.Data;

public class NameTests
{
    /// <summary>
    /// The search goes from left to right and takes the longest word at each place: in ABC the
    /// match AB uses up the B, so BC is no longer found.
    /// </summary>
    [Theory]
    [InlineData("AB\nABC", "xabcx", "x***x")]
    [InlineData("AB\r\n\r\nABC\r\n", "abx", "**x")]
    [InlineData("bad", "Bad Day, BAD luck", "*** Day, *** luck")]
    [InlineData("AB\nBC", "ABC", "**C")]
    [InlineData("ABC", "ab", "ab")]
    public void The_longest_forbidden_word_is_masked_in_any_case(string words, string text, string masked)
    {
        var filter = new ChatFilter(words);
        Assert.Equal(masked, filter.Filter(text));
        Assert.Equal(masked != text, filter.HasSlang(text));
    }

    [Fact]
    public void Ordinary_talk_is_left_alone() =>
        Assert.False(ChatFilter.Instance.HasSlang("Hello, assassin class! Title, cocktail, whoever, grapes, 시발점."));

    /// <summary>
    /// The order of the rules shows in names that break several: "Nine char" has a space too, but
    /// its nine characters are reported first. Eight are allowed.
    /// </summary>
    [Theory]
    [InlineData("", "UserNameEmpty")]
    [InlineData("Old one!", "UserNameSame")]
    [InlineData("Nine char", "UserNameTooLong")]
    [InlineData("a b!", "UserNameAnyWhiteSpace")]
    [InlineData("<b>", "UserNameNoSpecial")]
    [InlineData("it's", "UserNameNoSpecial")]
    [InlineData("1234", "UserNameDigitsOnly")]
    [InlineData("_Bitch_", "UserNameHasSlang")]
    [InlineData("a_b", "NotSupportedChar")]
    [InlineData("Émile", "NotSupportedChar")]
    [InlineData("1234567a", null)]
    [InlineData("용사ㅋ7", null)]
    public void A_name_is_told_the_first_rule_that_it_breaks(string name, string? term) =>
        Assert.Equal(term, NameRules.FindFault(name, currentName: "Old one!"));
}
