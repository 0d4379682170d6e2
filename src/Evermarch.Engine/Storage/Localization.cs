using System.Collections.Frozen;
using System.Globalization;
using System.Text.Json;

namespace Evermarch.Engine.Storage;

/// <summary>The game's words: every file of <c>content/text</c>, merged into one table of terms.</summary>
public static class Localization
{
    static readonly Lazy<FrozenDictionary<string, string>> Table = new(load);

    public static IReadOnlyDictionary<string, string> Terms => Table.Value;

    /// <summary>The term's text. A missing term is logged and never shown as its key.</summary>
    public static string Get(string term)
    {
        if (Table.Value.TryGetValue(term, out var text))
            return text;

        Log.Error($"The term {term} is missing");
        return "";
    }

    /// <summary>For terms that may rightly be absent.</summary>
    public static string GetOrEmpty(string term) => Table.Value.GetValueOrDefault(term, "");

    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    static FrozenDictionary<string, string> load()
    {
        var terms = new Dictionary<string, string>();
        foreach (var file in Content.Files("text", "*.json"))
        {
            var defined = JsonSerializer.Deserialize(Content.ReadText(file), EngineJson.Default.DictionaryStringString)!;
            foreach (var (term, text) in defined)
            {
                if (!terms.TryAdd(term, text))
                    Log.Error($"{file} defines the term {term} a second time");
            }
        }
        return terms.ToFrozenDictionary();
    }
}
