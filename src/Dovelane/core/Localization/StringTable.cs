namespace Dovelane;

/// <summary>The texts of one language: each text key with its text.</summary>
public sealed class StringTable(Locale locale, IReadOnlyDictionary<string, string> entries)
{
    public Locale Locale { get; } = locale;

    public IReadOnlyDictionary<string, string> Entries { get; } = entries;

    /// <summary>The text of the key, or null when this language has no entry for it.</summary>
    public string? GetText(string key) => Entries.GetValueOrDefault(key);
}
