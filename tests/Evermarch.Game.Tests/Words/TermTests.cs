/*
 * Compares the terms that the sources ask for with those in the table, in both directions, and the
 * values passed with the placeholders in the texts. TermScanner finds the uses, and ComposedTerms
 * expands each into full terms. The tests only describe the faults; assertNone joins these into
 * one message, so a failing run shows them all.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Evermarch.Game.Tests.Words;

/// <summary>Holds the table of words against the code that asks for them.</summary>
public sealed partial class TermTests
{
    /// <summary>
    /// Scanning means binding all the sources, so it happens once, for the first test that needs
    /// it, and the others share the result.
    /// </summary>
    static readonly Lazy<List<(TermUse Use, string Term)>> asked = new(() =>
        [.. from use in new TermScanner().Uses.Distinct() from term in ComposedTerms.Of(use).Distinct() select (use, term)]);

    static IReadOnlyDictionary<string, string> written => Localization.Terms;

    [Fact]
    public void Every_term_that_the_code_asks_for_is_written() => assertNone(
        from one in asked.Value
        where written.GetValueOrDefault(one.Term, "").Length == 0
        select $"{one.Term} ({one.Use.Place})");

    /// <summary>
    /// Placeholders count from zero, so a text with {1} needs two values. A term ending in Format
    /// that is asked for without values is exempt.
    /// </summary>
    [Fact]
    public void No_text_has_a_placeholder_that_its_caller_leaves_empty() => assertNone(
        from one in asked.Value
        let isFilledInLater = one.Use.Values == 0 && one.Term.EndsWith("Format", StringComparison.Ordinal)
        where !isFilledInLater && placeholdersOf(one.Term).Any(index => index >= one.Use.Values)
        select $"{one.Term} gets {one.Use.Values} values from {one.Use.Place}");

    // One call may serve several texts, and each of those may leave a value out.
    [Fact]
    public void Every_value_that_a_caller_passes_is_shown() => assertNone(
        from call in asked.Value.GroupBy(one => (one.Use.Place, one.Use.Values), one => one.Term)
        from index in Enumerable.Range(0, call.Key.Values).Except(call.SelectMany(placeholdersOf))
        select $"{call.First()} leaves out value {index} of {call.Key.Place}");

    [Fact]
    public void Every_written_term_is_used()
    {
        // ConversationTests has each of these said.
        var remarks = JsonNode.Parse(Content.ReadText("text/remarks.json"))!.AsObject().Select(remark => remark.Key);
        assertNone(written.Keys.Except([.. asked.Value.Select(one => one.Term), .. ComposedTerms.Conversations(), .. remarks]));
    }

    /// <summary>
    /// A term that is not written has no placeholders, so only the first test reports it. The
    /// pattern reads just the digits after the brace: {0:N0} gives 0.
    /// </summary>
    static IEnumerable<int> placeholdersOf(string term) =>
        placeholder().Matches(written.GetValueOrDefault(term, "")).Select(match => int.Parse(match.Groups[1].Value));

    static void assertNone(IEnumerable<string> faults)
    {
        // Without faults the joined text is empty and the test passes.
        if (string.Join('\n', faults) is { Length: > 0 } list)
            Assert.Fail(list);
    }

    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex placeholder();
}
