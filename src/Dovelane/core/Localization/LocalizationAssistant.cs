using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Turns a text key into the text of the selected language, and picks the fallback fonts the
/// renderer draws that language's glyphs with.
/// </summary>
public sealed class LocalizationAssistant : Component
{
    public const string ChipName = "CHIPNAME_";
    public const string ChipCategory = "CHIPCATEGORY_";
    public const string CategoryName = "CATEGORYNAME_";

    public static LocalizationAssistant? main => World.Current?.Services.Get<LocalizationAssistant>();

    /// <summary>The table collection "My Strings"; the service's when not set.</summary>
    public StringTableCollection? m_StringTable { get; set; }

    /// <summary>Fallback fonts, one per language that needs its own glyphs, matched by name in order.</summary>
    public List<LanguageFont> language_assets { get; } = [new("Korean", "NanumSquareRound")];

    /// <summary>The text of the key in the selected language, or exactly the key when the table lacks it.</summary>
    public string this[string entryName]
    {
        get
        {
            var code = LanguageAssistantS.Instance?.SelectedLocale.Code;
            return m_StringTable?.GetTable(code)?.GetText(entryName) ?? entryName;
        }
    }

    /// <summary>
    /// Sets the global fallback fonts for a language: none for English; otherwise the first asset whose
    /// name is contained in the language's name. Without a locale, the device's language is taken.
    /// </summary>
    public void LearnLanguage(Locale? locale)
    {
        TextFallback.Clear();
        var language = locale is null ? DeviceLanguageName() : NameBeforeFirstSpace(locale.DisplayName);
        if (language == Locale.English.Name)
        {
            return;
        }

        // An unnamed asset would be "contained" in every language; it names none.
        var asset = language_assets.FirstOrDefault(a => a.Name.Length > 0 && language.Contains(a.Name, StringComparison.Ordinal));
        if (asset is not null)
        {
            TextFallback.Add(asset.Font);
        }
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        m_StringTable ??= LanguageAssistantS.Instance?.Tables;
    }

    protected override void Start()
    {
        if (LanguageAssistantS.Instance is { } service)
        {
            service.SelectedLocaleChanged += LearnLanguage;
        }

        LearnLanguage(null);
    }

    protected override void OnDestroy()
    {
        if (LanguageAssistantS.Instance is { } service)
        {
            service.SelectedLocaleChanged -= LearnLanguage;
        }

        World.Services.Unregister(this);
    }

    private static string DeviceLanguageName() => LanguageAssistantS.Instance?.StartLocale.Name ?? Locale.English.Name;

    private static string NameBeforeFirstSpace(string displayName)
    {
        var space = displayName.IndexOf(' ', StringComparison.Ordinal);
        return space < 0 ? displayName : displayName[..space];
    }
}
