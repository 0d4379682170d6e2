namespace Evermarch.Rules.Data;

/// <summary>One letter in the tree of forbidden words.</summary>
sealed class SlangNode
{
    readonly Dictionary<char, SlangNode> children = [];

    /// <summary>A word ends here. Longer words may still go on.</summary>
    public bool IsLeafNode { get; set; }

    public SlangNode AddChild(char letter) => FindChild(letter) ?? (children[letter] = new SlangNode());

    public SlangNode? FindChild(char letter) => children.GetValueOrDefault(letter);
}
