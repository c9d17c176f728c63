namespace Dovelane;

/// <summary>A language the game's texts come in: its code ("ko") and its English name ("Korean").</summary>
public sealed record Locale(string Code, string Name)
{
    public static readonly Locale English = new("en", "English");

    /// <summary>The language's name, a space and its code in brackets: "Korean (ko)".</summary>
    public string DisplayName => $"{Name} ({Code})";

    /// <summary>Whether a language code or culture name ("ko", "ko-KR", "ko_KR.UTF-8") names this language.</summary>
    public bool Matches(string? code) =>
        !string.IsNullOrEmpty(code)
        && code.StartsWith(Code, StringComparison.OrdinalIgnoreCase)
        && (code.Length == Code.Length || code[Code.Length] is '-' or '_' or '.');
}
