namespace Evermarch.Rules.Data;

/// <summary>What a player may be called. The name popup explains these rules and the server enforces them.</summary>
public static class NameRules
{
    public const int MaxLength = 8;

    const string SpecialCharacters = """~!@#$%^&*()=+|\/:;?"<>'""";

    /// <summary>The term that explains the first rule that the name breaks, or null when it breaks none.</summary>
    public static string? FindFault(string name, string currentName = "") => name switch
    {
        "" => "UserNameEmpty",
        _ when name == currentName => "UserNameSame",
        { Length: > MaxLength } => "UserNameTooLong",
        _ when name.Any(char.IsWhiteSpace) => "UserNameAnyWhiteSpace",
        _ when name.AsSpan().ContainsAny(SpecialCharacters) => "UserNameNoSpecial",
        _ when name.All(char.IsAsciiDigit) => "UserNameDigitsOnly",
        _ when ChatFilter.Instance.HasSlang(name) => "UserNameHasSlang",
        _ when !name.All(isSupported) => "NotSupportedChar",
        _ => null,
    };

    static bool isSupported(char letter) => char.IsAsciiLetter(letter) || char.IsDigit(letter) || isHangul(letter);

    static bool isHangul(char letter) => letter is (>= '\uAC00' and <= '\uD7A3') or (>= '\u3131' and <= '\u318E');
}
