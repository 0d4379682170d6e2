namespace Evermarch.Rules.Data;

/// <summary>Finds and masks forbidden words, in any case. It never changes once made, so threads may share it.</summary>
public sealed class ChatFilter
{
    readonly SlangNode root = new();

    /// <param name="wordList">One word a line. Spaces are part of a word.</param>
    public ChatFilter(string wordList)
    {
        foreach (var word in wordList.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            addSlang(word);
    }

    /// <summary>The filter of the game's own list, which leaves out the short words that hide inside harmless ones.</summary>
    public static ChatFilter Instance { get; } = new(readOwnList());

    public static string ConversionString(string text) => text.ToUpperInvariant();

    /// <summary>The length of the longest forbidden word that the text starts with, or 0.</summary>
    public int Match(ReadOnlySpan<char> text)
    {
        var longest = 0;
        var node = root;
        for (var i = 0; i < text.Length && node.FindChild(char.ToUpperInvariant(text[i])) is { } next; i++)
        {
            node = next;
            if (node.IsLeafNode)
                longest = i + 1;
        }
        return longest;
    }

    public bool HasSlang(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (Match(text.AsSpan(i)) > 0)
                return true;
        }
        return false;
    }

    /// <summary>The text with asterisks over every forbidden word.</summary>
    public string Filter(string text)
    {
        var masked = text.ToCharArray();
        for (var i = 0; i < text.Length;)
        {
            var length = Match(text.AsSpan(i));
            masked.AsSpan(i, length).Fill('*');
            i += Math.Max(1, length);
        }
        return new string(masked);
    }

    void addSlang(string word)
    {
        var node = root;
        foreach (var letter in ConversionString(word))
            node = node.AddChild(letter);
        node.IsLeafNode = true;
    }

    static string readOwnList()
    {
        using var reader = new StreamReader(typeof(ChatFilter).Assembly.GetManifestResourceStream("ForbiddenWords.txt")!);
        return reader.ReadToEnd();
    }
}
