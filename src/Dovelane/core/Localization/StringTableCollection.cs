using Dovelane.Engine;

namespace Dovelane;

/// <summary>A named collection of string tables, one per language, such as the game's "My Strings".</summary>
public sealed class StringTableCollection(string name, IEnumerable<StringTable> tables)
{
    public const string GameTables = "My Strings";

    /// <summary>The shipped tables, copied beside the program by the build.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "assets", "strings");

    public string Name { get; } = name;

    public IReadOnlyList<StringTable> Tables { get; } = [.. tables];

    /// <summary>The table whose language the code or culture name names, or null.</summary>
    public StringTable? GetTable(string? code) => Tables.FirstOrDefault(t => t.Locale.Matches(code));

    /// <summary>The language of the first code that has a table; English when none has.</summary>
    public Locale Choose(IEnumerable<string?> codes) =>
        codes.Select(GetTable).FirstOrDefault(t => t is not null)?.Locale
        ?? GetTable(Locale.English.Code)?.Locale
        ?? Locale.English;

    /// <summary>Every text of every language, for the renderer to know which glyphs to prepare.</summary>
    public IEnumerable<string> AllTexts() => Tables.SelectMany(t => t.Entries.Values);

    /// <summary>The files "{name}.{code}.json" of a folder, in order of code; unreadable files are left out.</summary>
    public static StringTableCollection Load(string folder, string name = GameTables)
    {
        var tables = new List<StringTable>();
        if (!Directory.Exists(folder))
        {
            Log.Report(nameof(StringTableCollection), nameof(Load), $"no folder {folder}; every text shows its key");
            return new StringTableCollection(name, tables);
        }

        foreach (var path in Directory.EnumerateFiles(folder, name + ".*.json").Order(StringComparer.Ordinal))
        {
            var code = Path.GetFileNameWithoutExtension(path)[(name.Length + 1)..];
            var table = StringTableFile.Parse(File.ReadAllText(path), code, Path.GetFileName(path));
            if (table is not null)
            {
                tables.Add(table);
            }
        }

        return new StringTableCollection(name, tables);
    }
}
