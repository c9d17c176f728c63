using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The localisation service: the string tables "My Strings", the selected language and the notice
/// raised when it changes. The language at start is the first with a table of: the program's --lang,
/// the player's saved choice, the system's; English otherwise.
/// </summary>
public sealed class LanguageAssistantS : Singleton<LanguageAssistantS>
{
    /// <summary>Preference key of the player's chosen language code.</summary>
    public const string keySettingLanguage = "set_Language";

    public StringTableCollection Tables { get; private set; } = new(StringTableCollection.GameTables, []);

    public Locale SelectedLocale { get; private set; } = Locale.English;

    /// <summary>The language the game started in: on the desktop, what stands for the device's language.</summary>
    public Locale StartLocale { get; private set; } = Locale.English;

    /// <summary>Raised with the new language after <see cref="SelectLocale"/> changes it.</summary>
    public event Action<Locale> SelectedLocaleChanged = delegate { };

    /// <summary>Replaces the tables and chooses the start language again among theirs; raises nothing.</summary>
    public void UseTables(StringTableCollection tables)
    {
        Tables = tables;
        var saved = World.Preferences.GetString(keySettingLanguage);
        StartLocale = SelectedLocale = tables.Choose([Tovik.Utils.Utils.LanguageOverride, saved, SystemLanguage.Code()]);
        Log.Info($"LanguageAssistantS :: UseTables :: {tables.Tables.Count} languages; texts in {SelectedLocale.DisplayName}");
    }

    /// <summary>Switches the texts to the language of the code and remembers it; false when there is no such table.</summary>
    public bool SelectLocale(string code)
    {
        var table = Tables.GetTable(code);
        if (table is null)
        {
            Log.Report(nameof(LanguageAssistantS), nameof(SelectLocale), $"no texts in language '{code}'");
            return false;
        }

        World.Preferences.SetString(keySettingLanguage, table.Locale.Code);
        if (table.Locale != SelectedLocale)
        {
            SelectedLocale = table.Locale;
            SelectedLocaleChanged(SelectedLocale);
        }

        return true;
    }

    protected override void Awake() => UseTables(StringTableCollection.Load(StringTableCollection.ShippedFolder));
}
