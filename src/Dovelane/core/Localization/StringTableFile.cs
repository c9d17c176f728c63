/*
 * Turns the JSON text of one language file into a StringTable for StringTableCollection.Load,
 * which skips a null result. Parse checks the outer shape and rejects the whole file when that is
 * wrong, while ReadEntries drops single bad entries and keeps the rest. The language code comes
 * from the caller, not from the JSON, and source serves only the log lines.
 */
using System.Text.Json;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Reads one language of a table collection: a file "{collection}.{code}.json" holding
/// {"language": English name, "entries": {key: text, …}}.
/// </summary>
public static class StringTableFile
{
    /// <summary>The table of the file's text, or null (with a log line) when the text is no such table.</summary>
    public static StringTable? Parse(string json, string code, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            // The object test must come first: TryGetProperty on a root such as [] throws
            // InvalidOperationException, which the catch below does not handle.
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("language", out var language) || language.ValueKind != JsonValueKind.String
                || string.IsNullOrWhiteSpace(language.GetString())
                || !root.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Object)
            {
                Log.Report(nameof(StringTableFile), nameof(Parse), $"{source} needs a \"language\" name and an \"entries\" object");
                return null;
            }

            return new StringTable(new Locale(code, language.GetString()!), ReadEntries(entries, source));
        }
        catch (JsonException e)
        {
            Log.Report(nameof(StringTableFile), nameof(Parse), $"{source} is not JSON: {e.Message}");
            return null;
        }
    }

    private static Dictionary<string, string> ReadEntries(JsonElement entries, string source)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in entries.EnumerateObject())
        {
            // For {"a": "x", "a": "y", "b": 3} the result holds just a = "x", with one log line
            // for the second a and one for b.
            if (entry.Value.ValueKind != JsonValueKind.String)
            {
                Log.Report(nameof(StringTableFile), nameof(Parse), $"{source}: {entry.Name} is not a text; left out");
            }
            else if (!texts.TryAdd(entry.Name, entry.Value.GetString()!))
            {
                Log.Report(nameof(StringTableFile), nameof(Parse), $"{source}: {entry.Name} appears twice; the first is kept");
            }
        }

        return texts;
    }
}
