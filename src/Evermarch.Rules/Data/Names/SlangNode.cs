namespace Evermarch.Rules.Data;

/// <summary>One letter in the tree of forbidden words.</summary>
sealed class SlangNode
{
    readonly Dictionary<char, SlangNode> m_Hash = [];

    /// <summary>A word ends here. Longer words may still go on.</summary>
    public bool IsLeafNode { get; set; }

    public SlangNode AddChild(char letter) => FindChild(letter) ?? (m_Hash[letter] = new SlangNode());

    public SlangNode? FindChild(char letter) => m_Hash.GetValueOrDefault(letter);
}
